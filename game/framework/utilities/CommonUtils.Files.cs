/*
 * Reads shipped files through Run.Host.ShippedFiles. The methods with a callback go through
 * Request, which waits for the end of the frame, reads, and turns an IOException into a value for
 * the callback. The ones that return the contents read at once, and check first that the file
 * exists.
 */
namespace Tavrel.GameFramework;

public static partial class CommonUtils
{
    /// <summary>Reads a shipped file. On a failure the text that comes back says what went wrong.</summary>
    public static async Flow LoadTextFileFromStreamingAsset(string filePath, Action<bool, string>? callbackDone)
    {
        var (text, failure) = await Request(filePath, Run.Host.ShippedFiles.ReadText);
        callbackDone?.Invoke(failure is null, text ?? $"[{failure!.GetType().Name}]{failure.Message}");
    }

    public static async Flow LoadDataFileFromStreamingAsset(string filePath, Action<bool, byte[]?>? callbackDone)
    {
        var (bytes, failure) = await Request(filePath, Run.Host.ShippedFiles.Read);
        callbackDone?.Invoke(failure is null, bytes);
    }

    /// <summary>
    /// A file that does not exist reads as empty text, but an IOException from the read itself goes
    /// to the caller.
    /// </summary>
    public static string LoadTextFileFromStreamingAsset(string fileName) =>
        Run.Host.ShippedFiles.Exists(fileName) ? Run.Host.ShippedFiles.ReadText(fileName) : "";

    public static byte[]? LoadDataFileFromStreamingAsset(string fileName) =>
        Run.Host.ShippedFiles.Exists(fileName) ? Run.Host.ShippedFiles.Read(fileName) : null;

    /// <summary>
    /// An exception of another kind passes through here and skips the callback.
    /// </summary>
    static async Flow<(T? Contents, IOException? Failure)> Request<T>(string filePath, Func<string, T> read) where T : class
    {
        Log.Info("[LoadFile]Read data from file: " + Run.Host.ShippedFiles.Locate(filePath));
        await Wait.EndOfFrame();
        try
        {
            return (read(filePath), null);
        }
        catch (IOException failure)
        {
            return (null, failure);
        }
    }
}
