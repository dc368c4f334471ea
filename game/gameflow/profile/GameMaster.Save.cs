using Tavrel.GameFramework;

public partial class GameMaster
{
    /// <summary>Seconds from one save until the next automatic one may happen.</summary>
    public const float MAX_TIMER_SAVE = 5;

    const string ENCODE_STR = BuildSettings.SavePassword;

    // Null until the profile is loaded, so that quitting early cannot save an empty record over the player's.
    SaveStore? esSettings;

    float autoSaveTicker = MAX_TIMER_SAVE;
    bool isSaveError;

    public bool isBootCompleted { get; private set; }
    public bool isSaveEnable { get; private set; } = true;
    public UserProfile userProfile { get; } = new();

    public UserProfile GetUserProfile() => userProfile;

    public void BootCompleted() => isBootCompleted = true;

    /// <summary>A tutorial turns saving off, so that a player who leaves halfway finds it at its beginning.</summary>
    public void SetSaveEnable(bool isEnable) => isSaveEnable = isEnable;

    /// <summary>Writes any unsaved changes. Once the disk has refused, they wait until the player leaves the game.</summary>
    public void SaveUserProfile()
    {
        if (!isSaveError)
            WriteChanges();
    }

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
            WriteChanges();
    }

    // Unlike the other managers it stays within reach, since whatever is told of the quit later may still need the profile.
    protected override void WhenQuitting() => WriteChanges();

    void LoadUserProfile()
    {
        esSettings = new SaveStore(Run.Host.PlayerFiles, CommonUtils.Decode(ENCODE_STR));
        userProfile.SetProfile(esSettings.Load<ProfileData>(GetAppId()) ?? new ProfileData());
        userProfile.CleanDirty();
    }

    void WriteChanges()
    {
        if (esSettings is null || !isSaveEnable || !userProfile.IsDirty)
            return;
        try
        {
            esSettings.Save(GetAppId(), userProfile.profile);
            userProfile.CleanDirty();
        }
        catch (IOException fault)
        {
            if (!isSaveError)
                Log.Error("Save error: " + fault.Message);
            isSaveError = true;
        }
        autoSaveTicker = MAX_TIMER_SAVE;
    }
}
