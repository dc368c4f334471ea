using Korvath.Data;
using MessagePack;
using Tavrel.GameFramework;

/// <summary>The controller that lasts the whole run. It holds the game's data and the player's progress.</summary>
public partial class GameMaster : SingletonNoAutoGen<GameMaster>
{
    public const int _MAX_HERO_ID = 64;

    /// <summary>The codes of reward texts.</summary>
    public const string GOLD_PREFIX = "G", KEY_PREFIX = "K", GEM_PREFIX = "GEM", BOOSTER_PREFIX = "B", EGGS_PREFIX = "E";

    const string DatabaseFile = "db.dat";

    public Camera? uiCamera;

    MemoryDatabase? database;

    /// <summary>Empty when version.txt cannot be read.</summary>
    public string Version { get; private set; } = "";

    public Camera? UICamera => uiCamera;
    public int MaxHeroCount => _MAX_HERO_ID;

    public string GetAppId() => Run.Host.System.AppId;

    /// <summary>Ends when every file has been read and the profile is loaded.</summary>
    public async Flow Initialize()
    {
        var version = CommonUtils.LoadTextFileFromStreamingAsset("version.txt", OnVersionRead);
        await CommonUtils.LoadDataFileFromStreamingAsset(DatabaseFile, (_, bytes) => OnDatabaseRead(bytes));
        var tuning = CommonUtils.LoadTextFileFromStreamingAsset(TuningFile, OnTuningRead);

        await LoadUserProfile();
        TrackFirstOpen();
        SaveUserProfile();
        InitGoldProcess();

        await Flow.All(version, tuning);
    }

    /// <summary>Null, with an error in the log, when there is no such hero.</summary>
    public CharacterData? GetCharacterDataAt(int id)
    {
        try
        {
            return (database?.CharacterDataTable ?? new([])).FindById(id);
        }
        catch (KeyNotFoundException missing)
        {
            Log.Error(missing.Message);
            return null;
        }
    }

    void OnVersionRead(bool ok, string text)
    {
        if (!ok)
        {
            Log.Error("[Version]" + text);
            return;
        }
        Version = text.Trim();
        Log.Info("[Version]Get Version from file successfully: " + Version);
    }

    void OnDatabaseRead(byte[]? bytes)
    {
        if (bytes is null)
        {
            Log.Error("[Database] null");
            return;
        }
        try
        {
            database = new MemoryDatabase(bytes, internString: true);
            Log.Info("[Database]Init database successfully");
        }
        catch (MessagePackSerializationException fault)
        {
            Log.Error($"[Database]{DatabaseFile} cannot be read: {fault.GetBaseException().Message}");
        }
    }
}
