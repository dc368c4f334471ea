/*
 * Finds the shipped data and the player's folder, then builds the window, the run and the loop,
 * and stays in the loop until the player quits. A missing data folder or one already in use ends
 * the program early with what Refusal.Tell returns, while an unwritable one only brings a warning
 * and a different window title.
 */
using Korvath.Content;
using Korvath.Desktop;

NativeHeap.KeepFreedMemory();
string shippedPath = Path.Combine(AppContext.BaseDirectory, "data");
if (!Directory.Exists(shippedPath))
    return Refusal.Tell($"Korvath cannot find its data folder, which belongs at {shippedPath}.");

var shipped = new DiskFolder(shippedPath);
var headStart = new HeadStart(shipped);
using var signals = new QuitSignals();
using var home = new PlayerFolder(PlayerFolder.UsualPath);
if (home.IsInUse)
    return Refusal.Tell($"Korvath is already running on the progress in {home.Root}.");
if (!home.IsWritable)
    Console.Error.WriteLine($"Korvath cannot write to {home.Root}, so progress will not be saved.");

// It stands outside the try, so it is still open in the catch blocks, after the loop, run and
// window have been disposed of in that order.
using var log = new LogFile(Path.Combine(home.Root, LogFile.Name));
try
{
    using var window = new GameWindow(home.IsWritable ? "Korvath" : "Korvath (progress cannot be saved)");
    using var run = new Run(new Host
    {
        ShippedFiles = shipped,
        PlayerFiles = new DiskFolder(home.Root),
        Log = log,
        System = new DesktopSystem(),
        Services = LocalServices.Create(),
        Time = TimeProvider.System,
        Seed = Random.Shared.Next(),
        GiveBackMemory = SpareMemory.GiveBack,
    });
    using var loop = new FrameLoop(run, window, signals);
    KorvathGame.Launch();
    loop.RunUntilQuit(headStart);
    return 0;
}
catch (NoDisplayException failure)
{
    log.Write(LogLevel.Error, failure.Message, null);
    return Refusal.Tell(failure.Message);
}
catch (Exception failure)
{
    log.Write(LogLevel.Error, failure.Message, failure);
    return Refusal.Tell($"Korvath had to stop, and {Path.Combine(home.Root, LogFile.Name)} says why.");
}
