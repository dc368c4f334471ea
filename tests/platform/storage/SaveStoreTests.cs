/*
 * Checks that SaveStore brings back a record after interrupted writes, damage, wrong keys and
 * files that cannot be read. The store keeps the latest record in SaveFile and the one before in
 * BackupFile, so after WithSaves(2) these hold "save 2" and "save 1". The tests prepare such a
 * disk, spoil it, and then look at what a store loads, which files are left and what was logged.
 * PowerCut stands between store and disk to stop a save partway.
 */
using System.Diagnostics;
using CsCheck;
using Korvath.Tools;
using static Tavrel.Platform.SaveStore;

namespace Korvath.Tests;

public class SaveStoreTests
{
    const string Key = "app", Password = "password";

    sealed record Note(string Text);

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "save 1")]
    [InlineData(2, "save 2")]
    public void A_save_cut_off_at_any_step_leaves_the_old_record_or_the_new(int earlierSaves, string? old)
    {
        // Lets one more change through on each round until the save completes, so every point at
        // which it can be cut off is tried without knowing how many there are.
        for (int steps = 0; ; steps++)
        {
            // A new disk for each round, since a cut save leaves its remains behind.
            using var play = Play.Nothing(WithSaves(earlierSaves));
            var home = play.Device.Home;

            var cut = Record.Exception(() => new SaveStore(new PowerCut(home, steps), Password).Save(Key, new Note("new")));

            // Read from the disk itself, as after a restart. A save that failed must leave the old
            // record, or null if there was none.
            Assert.Equal(cut is null ? "new" : old, Load(home));
            // Remains of a cut save are expected and must not be logged as damage.
            Assert.Empty(play.Device.Errors);
            if (cut is null)
                return;
            // The remains must not hinder the next save either.
            new SaveStore(home, Password).Save(Key, new Note("later"));
            Assert.Equal("later", Load(home));
        }
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_its_predecessor_used() =>
        Damage.Of(WithSaves(2).Home.Files[SaveFile]).Sample(damaged =>
        {
            // Each sample needs its own disk, because loading moves the damaged file aside.
            using var play = Play.Nothing(WithSaves(2));
            var home = play.Device.Home;
            home.Files[SaveFile] = damaged;

            Assert.Equal("save 1", Load(home));
            Assert.Equal(damaged, home.Files["save.dat.damaged"]);
            Assert.Contains(SaveFile, Assert.Single(play.Device.Errors));
        }, iter: 500);

    [Theory]
    [InlineData("another app", Password)]
    [InlineData(Key, "another password")]
    public void When_nothing_can_be_read_both_files_are_kept_and_the_player_starts_afresh(string key, string password)
    {
        using var play = Play.Nothing(WithSaves(2));

        Assert.Null(new SaveStore(play.Device.Home, password).Load<Note>(key));

        // These are the only files left, so neither keeps its usual name, where a later save could
        // replace it.
        Assert.Equal(["save.bak.damaged", "save.dat.damaged"], play.Device.Home.Files.Keys.Order());
        Assert.Contains(play.Device.LogLines, line => line.Message.Contains("afresh"));
    }

    [Fact]
    public void A_damaged_save_that_could_not_be_moved_at_first_never_replaces_the_backup()
    {
        using var play = Play.Nothing(WithSaves(2));
        var home = play.Device.Home;
        // The same store loads and saves, so the save is made by the one that met the damage and
        // could not move it.
        var store = new SaveStore(home, Password);
        byte[] backup = home.Files[BackupFile];
        (home.Files[SaveFile], home.IsFailing) = ([1, 2, 3], true);
        Assert.Equal(new Note("save 1"), store.Load<Note>(Key));

        home.IsFailing = false;
        store.Save(Key, new Note("new"));

        // An ordinary save would make the current file the backup. Here that file is damaged, so
        // it is set aside instead and the good backup stays.
        Assert.Equal(backup, home.Files[BackupFile]);
        Assert.Equal([1, 2, 3], home.Files["save.dat.damaged"]);
    }

    [Theory]
    [InlineData(SaveFile)]
    [InlineData(BackupFile)]
    public void A_file_that_the_disk_withholds_is_written_over_by_nothing(string withheld)
    {
        using var play = Play.Nothing(WithSaves(2));
        var home = play.Device.Home;
        // Taken before the save is spoilt below, so it holds the bytes that the withheld file must
        // still have at the end.
        var before = home.Files.ToDictionary();
        home.Withheld.Add(withheld);
        // The backup matters only when the save cannot be used, so the save is damaged to make the
        // store turn to it.
        if (withheld == BackupFile)
            home.Files[SaveFile] = [1, 2, 3];
        var store = new SaveStore(home, Password);

        Assert.Equal(withheld == SaveFile ? "save 1" : null, store.Load<Note>(Key)?.Text);
        Assert.Equal(withheld, store.Withheld);
        Assert.Throws<IOException>(() => store.Save(Key, new Note("new")));
        Assert.Equal(before[withheld], home.Files[withheld]);
        // Loading may have given null, but a record still exists on the disk, so this must not
        // count as a fresh start.
        Assert.False(store.IsStartingAfresh);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless")]
    [InlineData("huge")]
    public void A_save_that_is_no_plain_file_or_too_large_is_refused_at_once_and_kept(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices stand in for files like this on Linux.");
        using var play = Play.Nothing();
        using var scratch = new ScratchFolder();
        string path = scratch.Locate(SaveFile);
        if (kind == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        else if (kind == "endless")
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            using (var file = File.Create(path))
                file.SetLength(DiskFolder.MostBytes + 1);
        var folder = new DiskFolder(scratch.Root);

        // A read that waited for a writer would never come back, so the test gives up on it rather than hang.
        Exception? refusal = null;
        // A background thread does not keep the process alive if the read never returns.
        var reader = new Thread(() => refusal = Record.Exception(() => folder.Read(SaveFile))) { IsBackground = true };
        reader.Start();
        Assert.True(reader.Join(Eventually.Limit), "The read did not come back.");
        // The type must match exactly, so a FileNotFoundException, though derived from
        // IOException, would fail: the file is there and must not pass for missing.
        Assert.IsType<IOException>(refusal);
        var store = new SaveStore(folder, Password);
        Assert.Null(store.Load<Note>(Key));
        Assert.Equal(SaveFile, store.Withheld);
        // The file keeps its name, as it is withheld rather than damaged.
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(scratch.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void The_same_record_is_never_written_alike_nor_in_the_clear()
    {
        byte[] first = WithSaves(1).Home.Files[SaveFile], second = WithSaves(1).Home.Files[SaveFile];

        // Comparing the ends shows that the difference is not confined to the beginning of the
        // file.
        Assert.NotEqual(first[^10..], second[^10..]);
        Assert.Equal(-1, first.IndexOf("save 1"u8));
    }

    /// <summary>
    /// Makes a new store each time, so the result comes from the files and not from anything an
    /// earlier store remembers.
    /// </summary>
    static string? Load(IFolder home) => new SaveStore(home, Password).Load<Note>(Key)?.Text;

    /// <summary>
    /// Saves "save 1", "save 2" and so on in turn, each through a new store. A count of 0 leaves
    /// the disk empty.
    /// </summary>
    static Device WithSaves(int count)
    {
        var device = new Device { ExpectsErrors = true };
        for (int number = 1; number <= count; number++)
            new SaveStore(device.Home, Password).Save(Key, new Note($"save {number}"));
        return device;
    }

    /// <summary>Lets so many changes through. A write that it stops leaves half its bytes behind.</summary>
    sealed class PowerCut(IFolder disk, int steps) : IFolder
    {
        public string Locate(string path) => path;

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Half the bytes go to the disk before the step is counted, so a write that is stopped
            // leaves a truncated file, while one let through replaces it with the whole.
            disk.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            disk.Write(path, bytes);
        }

        /// <summary>
        /// Fails however many steps are left, so the store under test can only use Write and Move.
        /// </summary>
        public long Append(string path, ReadOnlySpan<byte> bytes) => throw new NotSupportedException();

        public void Move(string from, string to)
        {
            // Counted before the move, which therefore happens completely or not at all.
            Step();
            disk.Move(from, to);
        }

        void Step()
        {
            // With 2 steps, two changes pass and the third throws. The count goes on falling, so
            // later changes fail as well.
            if (steps-- <= 0)
                throw new IOException("The power is gone.");
        }
    }
}
