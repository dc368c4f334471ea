using Tavrel.GameFramework;

public partial class GameMaster
{
    /// <summary>Seconds from one save until the next automatic one may happen.</summary>
    public const float MAX_TIMER_SAVE = 5;

    /// <summary>While the disk refuses, each automatic try waits twice as long as the last, up to this many seconds.</summary>
    public const float MAX_TIMER_RETRY = 30;

    /// <summary>Tries at reading a save that the disk holds back, a second apart, as when another program has it open.</summary>
    public const int LOAD_TRIES = 3;

    const string ENCODE_STR = BuildSettings.SavePassword;

    // Null until the profile is loaded, so that quitting early cannot save an empty record over the player's.
    SaveStore? esSettings;

    float autoSaveTicker = MAX_TIMER_SAVE;

    /// <summary>Saves that the disk has refused since the last one that it took.</summary>
    int refusedSaves;

    public bool isBootCompleted { get; private set; }
    public bool isSaveEnable { get; private set; } = true;
    public UserProfile userProfile { get; } = new();

    /// <summary>Whether the progress since the last save is at risk because the disk refused it.</summary>
    public bool isSaveError => refusedSaves > 0;

    public UserProfile GetUserProfile() => userProfile;

    public void BootCompleted()
    {
        isBootCompleted = true;
        TellOfTheLoad();
        if (isSaveError)
            Toast(SaveRefusedText);
    }

    /// <summary>A tutorial turns saving off, so that a player who leaves halfway finds it at its beginning.</summary>
    public void SetSaveEnable(bool isEnable) => isSaveEnable = isEnable;

    /// <summary>Writes any unsaved changes at once, also while the disk has been refusing: a payment must not wait.</summary>
    public void SaveUserProfile() => WriteChanges(tellsPlayer: true);

    protected override void EveryFrame(float dt)
    {
        if (!isBootCompleted)
            return;
        if (autoSaveTicker > 0)
            autoSaveTicker -= dt;
        if (autoSaveTicker <= 0)
            SaveUserProfile();
    }

    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (isInBackground)
            WriteChanges(tellsPlayer: false);
    }

    // Unlike the other managers it stays within reach, since whatever is told of the quit later may still need the profile.
    protected override void WhenQuitting() => WriteChanges(tellsPlayer: false);

    async Flow LoadUserProfile()
    {
        var store = new SaveStore(Run.Host.PlayerFiles, CommonUtils.Decode(ENCODE_STR));
        var saved = store.Load<ProfileData>(GetAppId());
        for (int tries = 1; store.Withheld is not null && tries < LOAD_TRIES; tries++)
        {
            await Wait.Seconds(1);
            saved = store.Load<ProfileData>(GetAppId());
        }
        if (store.Withheld is { } withheld)
            Log.Error($"[Save]{withheld} still cannot be read, so progress will not be saved until the game starts again.");
        esSettings = store;
        userProfile.SetProfile(saved ?? new ProfileData());
        userProfile.CleanDirty();
    }

    void WriteChanges(bool tellsPlayer)
    {
        if (esSettings is null || esSettings.Withheld is not null || !isSaveEnable || !userProfile.IsDirty)
            return;
        try
        {
            esSettings.Save(GetAppId(), userProfile.profile);
            userProfile.CleanDirty();

            // Some rewards are marked as taken in the preferences, and paid into the save. Had the disk refused the mark, the
            // save alone would bring the same reward back after a crash, to be paid again.
            Preferences.Flush();
            autoSaveTicker = MAX_TIMER_SAVE;
            if (isSaveError)
                OnSavedAgain(tellsPlayer);
        }
        catch (IOException fault)
        {
            OnRefused(fault, tellsPlayer);
        }
    }

    void OnRefused(IOException fault, bool tellsPlayer)
    {
        // One line for the whole spell, however long it lasts.
        if (refusedSaves++ == 0)
            Log.Error("Save error: " + fault.Message);
        autoSaveTicker = Math.Min(MAX_TIMER_SAVE * MathF.Pow(2, refusedSaves - 1), MAX_TIMER_RETRY);
        if (tellsPlayer)
            Toast(SaveRefusedText);
    }

    void OnSavedAgain(bool tellsPlayer)
    {
        Log.Info($"[Save]Saved again after {refusedSaves} refused saves.");
        refusedSaves = 0;
        if (tellsPlayer)
            Toast(SaveResumedText);
    }
}
