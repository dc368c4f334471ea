using System.Security.Cryptography;
using System.Text.Json;

namespace Tavrel.Platform;

/// <summary>One encrypted record in the player's folder, with its predecessor as a backup.</summary>
public sealed class SaveStore(IFolder folder, string password)
{
    public const string SaveFile = "save.dat", BackupFile = "save.bak";
    const string DraftFile = SaveFile + ".new";

    readonly SaveCipher cipher = new(password);

    /// <summary>Files that were read and found damaged. Nothing is saved until they are out of the way.</summary>
    readonly HashSet<string> damaged = [];

    /// <summary>
    /// Files that the disk would not give up, through a lock, a permission or because they are no plain files. They may well
    /// hold the player's progress, so nothing is written over them, nor over the other file.
    /// </summary>
    readonly List<string> withheld = [];

    /// <summary>The first file of the last load that could not be read off the disk, or null when saving is safe.</summary>
    public string? Withheld => withheld.FirstOrDefault();

    /// <summary>Whether the last load found saves, all of them damaged, and so gave nothing.</summary>
    public bool IsStartingAfresh { get; private set; }

    /// <summary>The newest record that can be read, or null. It can be asked again, in case the disk has let go.</summary>
    public T? Load<T>(string key) where T : class
    {
        withheld.Clear();
        IsStartingAfresh = false;
        if (Read<T>(key, SaveFile) is { } saved)
            return saved;

        var backup = Read<T>(key, BackupFile);
        if (backup is not null)
            Log.Warning($"[Save]Going on from {BackupFile}.");
        else if (withheld.Count == 0 && damaged.Count > 0)
        {
            IsStartingAfresh = true;
            Log.Warning("[Save]No save can be read: starting afresh.");
        }
        return backup;
    }

    /// <summary>Wherever this is cut off, the next load gives the old record or the new one.</summary>
    /// <exception cref="IOException">The disk refused, or the last load left a file that could not be read.</exception>
    public void Save<T>(string key, T record)
    {
        if (Withheld is { } kept)
            throw new IOException($"{kept} could not be read, so nothing is written over it.");
        foreach (string file in damaged.Where(folder.Exists))
            SetAside(file);
        damaged.Clear();

        folder.Write(DraftFile, cipher.Seal(key, Json.Write(record)));
        if (folder.Exists(SaveFile))
            folder.Move(SaveFile, BackupFile);
        folder.Move(DraftFile, SaveFile);
    }

    T? Read<T>(string key, string file) where T : class
    {
        byte[]? bytes;
        try
        {
            bytes = folder.ReadIfThere(file);
        }
        catch (IOException fault)
        {
            // The disk may let go of it in a moment, so whoever loads decides whether this is an error.
            Log.Warning($"[Save]{file} cannot be read from the disk, so it is left as it is: {fault.Message}");
            withheld.Add(file);
            return null;
        }
        if (bytes is null)
            return null;

        try
        {
            return Json.Parse<T>(cipher.Open(key, bytes));
        }
        catch (Exception fault) when (fault is CryptographicException or JsonException)
        {
            Log.Error($"[Save]{file} cannot be read: {fault.Message}");
            damaged.Add(file);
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
