using System.Security.Cryptography;
using System.Text.Json;

namespace Tavrel.Platform;

/// <summary>One encrypted record in the player's folder, with its predecessor as a backup.</summary>
public sealed class SaveStore(IFolder folder, string password)
{
    public const string SaveFile = "save.dat", BackupFile = "save.bak";
    const string DraftFile = SaveFile + ".new";

    readonly SaveCipher cipher = new(password);

    /// <summary>Files that could not be read. Nothing is saved until they are out of the way.</summary>
    readonly HashSet<string> unreadable = [];

    /// <summary>The newest record that can be read, or null.</summary>
    public T? Load<T>(string key) where T : class
    {
        if (Read<T>(key, SaveFile) is { } saved)
            return saved;

        var backup = Read<T>(key, BackupFile);
        if (backup is not null)
            Log.Warning($"[Save]Going on from {BackupFile}.");
        else if (unreadable.Count > 0)
            Log.Warning("[Save]No save can be read: starting afresh.");
        return backup;
    }

    /// <summary>Wherever this is cut off, the next load gives the old record or the new one.</summary>
    /// <exception cref="IOException">The disk refused.</exception>
    public void Save<T>(string key, T record)
    {
        foreach (string file in unreadable.Where(folder.Exists))
            SetAside(file);
        unreadable.Clear();

        folder.Write(DraftFile, cipher.Seal(key, Json.Write(record)));
        if (folder.Exists(SaveFile))
            folder.Move(SaveFile, BackupFile);
        folder.Move(DraftFile, SaveFile);
    }

    T? Read<T>(string key, string file) where T : class
    {
        if (!folder.Exists(file))
            return null;
        try
        {
            return Json.Parse<T>(cipher.Open(key, folder.Read(file)));
        }
        catch (Exception fault) when (fault is IOException or CryptographicException or JsonException)
        {
            Log.Error($"[Save]{file} cannot be read: {fault.Message}");
            unreadable.Add(file);
        }

        try
        {
            SetAside(file);
        }
        catch (IOException fault)
        {
            Log.Warning($"[Save]{file} cannot be set aside yet: {fault.Message}");
        }
        return null;
    }

    void SetAside(string file) => Log.Warning($"[Save]{file} is kept as {folder.SetAside(file)}.");
}
