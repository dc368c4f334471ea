public partial class GameMaster
{
    public const float MIN_SPEED = 1;
    const string TuningFile = "config.dat";

    /// <summary>The calendar stays hidden until the player sees this wave number.</summary>
    public int dailyLevel = 5;

    /// <summary>The same for the endless gifts.</summary>
    public int UnlockEndlessLevel = 75;

    string _defaultGameParams = "";
    GameParams _gameParams = new();

    public float GameSpeed { get; private set; } = 1;

    /// <summary>The tuning in force: the built-in values until start-up has applied the real ones.</summary>
    public GameParams GetGameParams() => _gameParams;

    /// <summary>Puts the remote text in force or, when that is empty, damaged or out of bounds, the shipped one.</summary>
    public void SetGameParamValue(string? text)
    {
        var shipped = JsonHelper.TryParse(nameof(GameParams), TuningFile, _defaultGameParams, Json.Parse<GameParams>)
                      ?? new GameParams();
        _gameParams = JsonHelper.TryParse(nameof(GameParams), "The remote value", text,
            // An endless wait before each wave would bring none ever again, and negative gold would start a player in debt.
            remote => Amounts.Checked(Json.Parse<GameParams>(remote), shipped)) ?? shipped;
    }

    public void SetDailyLevel(int level) => dailyLevel = level;

    public void SetGameSpeed(float speed)
    {
        if (speed >= MIN_SPEED)
            GameSpeed = speed;
    }

    void OnTuningRead(bool ok, string text)
    {
        if (!ok)
        {
            Log.Error("[GameParams]" + text);
            return;
        }
        _defaultGameParams = text;
        Log.Info("[GameParams]Get GameParams from file successfully: " + text);
    }
}
