/*
 * Flips the player's settings and shows them. A press changes the shared sound settings first,
 * then UpdateButtons reads all four values back, so the faces follow what is stored. The music and
 * sound presses also feed the Morse key, whose translator is made in WhenStarted.
 */
using Tavrel.GameFramework;

namespace Korvath;

/// <summary>The player's switches, the version and the links.</summary>
public sealed partial class SettingsView : Component
{
    public Label version = null!;
    public ToggleButton btnMusic = null!, btnSfx = null!, btnVibrate = null!, btnNoti = null!;
    public Node btnRestore = null!;

    static SoundSettings Settings => SoundHelper.Instance.SoundSettings;

    public void OnClick_ButtonMusic()
    {
        Settings.ToggleMusic();
        UpdateButtons();
        // Each press also sets the pause timer back to zero: music then sound within .45 s is
        // dash-dot in one letter, while a longer gap splits them into two.
        AddSignal(MorseTranslator.DASH);
    }

    public void OnClick_ButtonSfx()
    {
        Settings.ToggleSfx();
        UpdateButtons();
        AddSignal(MorseTranslator.DOT);
    }

    public void OnClick_ButtonVibrate()
    {
        Settings.ToggleVibrate();
        UpdateButtons();
    }

    public void OnClick_ButtonNoti()
    {
        Settings.ToggleNotification();
        UpdateButtons();
        // Comes after the toggle, so that the helper gets the new value.
        NotificationHelper.Instance.UpdateNotificationSetting(Settings.IsNotificationOn);
    }

    public void OnClick_ButtonRate() => _ = PageLinks.Open(CommonUtils.GetStoreUrl(GameMaster.Instance.GetAppId()));

    public void OnClick_PrivacyButton() => _ = PageLinks.Open(CommonUtils.GetPrivacyURL());

    public void OnClick_TemrsButton() => _ = PageLinks.Open(CommonUtils.GetTermsURL());

    public void OnClick_RestoreButton() => IAPHelper.Instance.RestorePurchase();

    protected override void WhenStarted()
    {
        version.Text = GameMaster.Instance.Version;
        UpdateButtons();
        // While this is null, EveryFrame returns at once, so no letters are decoded when the cheat
        // is already on.
        translator = GameMaster.Instance.IsCheatActive ? null : new MorseTranslator();
        btnRestore.Active = false;
    }

    void UpdateButtons()
    {
        btnMusic.OnToggle(Settings.IsMusicOn);
        btnSfx.OnToggle(Settings.IsSfxOn);
        btnVibrate.OnToggle(Settings.IsVibrateOn);
        btnNoti.OnToggle(Settings.IsNotificationOn);
    }
}
