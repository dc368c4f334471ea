/*
 * Runs the reminder, review and vibration helpers against a recorded device and asserts on what
 * reached it. Play builds a whole game around that device; the helpers are then reached through
 * their static instances, so a test must start its game before it touches them. Results are read
 * back from the scheduled reminders, the home folder, the sent events and the device's log. For
 * vibration, Phone is put in as the native bridge while the services are set up, and it writes
 * down whatever is handed to "vibrate".
 */
using Korvath.Desktop;
using Korvath.Tools;
using Tavrel.GameFramework;

namespace Korvath.Tests;

public sealed class DeviceServiceTests
{
    [Fact]
    public void Reminders_need_the_switch_and_are_called_off_when_the_player_returns()
    {
        using var game = Play.From(profile => profile.AtWave(1));
        var (helper, device) = (NotificationHelper.Instance, game.Services.Notifications);
        // Scheduling while the switch is off gives -1 in place of an id.
        Assert.Equal(-1, Remind());
        Assert.Throws<InvalidOperationException>(new NotificationHelper().CreateNotification);

        helper.UpdateNotificationSetting(true);
        int id = Remind();
        var reminder = Assert.Single(device.Scheduled);
        Assert.Equal((id, "OfflineGold_Channel", "smallicon"), (reminder.Id, reminder.Group, reminder.SmallIcon));
        Assert.Contains("Gold!", game.Device.Home.ReadText(NotificationFile.Name));

        // Naming the reminder as the opener makes the return count as opened from it, so its id
        // and name travel in the open_via_pn event. The saved wave 1 is reported there as
        // level_no=2.
        device.Opener = reminder;
        game.Away();
        Assert.Equal("[]", game.Device.Home.ReadText(NotificationFile.Name));
        Assert.Contains($"open_via_pn level_no=2 pn_id={id} pn_name=Gold!", game.Services.Events.Select(ServicePlay.Spelt));

        int Remind() =>
            helper.ScheduleNotification("Gold!", "Come back.", Clock.LocalNow.AddHours(2), ChannelID.OfflineGold_Channel);
    }

    [Fact]
    public void A_review_needs_its_level_and_a_request_and_is_shown_once_in_an_install()
    {
        using var game = Play.From(_ => { });
        int level = InAppReview.Instance.ReviewLevel;

        // Checked with no request pending: had this shown a prompt, the next line would count 1
        // instead of 0.
        InAppReview.Instance.CheckShowReview(level);
        Assert.Equal(0, Ask(level - 1));
        Assert.Equal(1, Ask(level));
        game.KillAndRestart();
        Assert.Equal(1, Ask(level + 1));

        // Returns the running total of review lines in the device's log, which outlives a restart,
        // so a total still at 1 means that no second prompt came.
        int Ask(int atLevel)
        {
            InAppReview.Instance.TriggerRequestReviewFlow(atLevel);
            InAppReview.Instance.CheckShowReview(atLevel);
            return game.Device.LogLines.Count(line => line.Message.StartsWith("[Review]"));
        }
    }

    /// <summary>
    /// The three haptics together leave one entry, the 100. Below API 26 the raw numbers go to
    /// "vibrate"; from 26 on effects are created first, and the predefined effect shows up just in
    /// the API 29 row.
    /// </summary>
    [Theory]
    [InlineData(false, 30, true, "")]
    [InlineData(true, 25, true, "100; 50; 60; [0,9] -1; [0,9] 0")]
    [InlineData(true, 26, false,
        "createOneShot 100 255; createOneShot 50 255; createOneShot 60 255; createWaveform [0,9] -1; createWaveform [0,9] 0")]
    [InlineData(true, 29, true,
        "createOneShot 100 255; createOneShot 50 255; createOneShot 60 80; "
        + "createWaveform [0,9] [1,255] -1; createWaveform [0,9] 0; createPredefined 2")]
    public void Each_phone_is_asked_only_for_the_vibrations_it_can_make(bool isAndroid, int api, bool hasAmplitudes, string felt)
    {
        var phone = new Phone(api, hasAmplitudes);
        var device = new Device { IsAndroid = isAndroid, Script = services => services.NativeBridge = phone };
        using var game = Play.From(_ => { }, device);
        var sound = SoundHelper.Instance;

        sound.TriggerHaptic(HapticType.Heavy);
        sound.SoundSettings.ToggleVibrate();
        sound.TriggerHaptic(HapticType.Light);
        sound.TriggerHaptic(HapticType.Success);
        // 300 is cut to 255. The 0 in the next call asks for the default, 80 on a phone with
        // amplitude control and 255 on the one without.
        AndroidVibration.Vibrate(50, 300);
        AndroidVibration.Vibrate(60, 0);
        // Parsing turns "-5, 9 " into [0,9], and the amplitudes [0, 400] are brought into range as
        // [1,255].
        AndroidVibration.Vibrate(AndroidVibration.ParsePattern("-5, 9 "), [0, 400]);
        // The unreadable "x" counts as 0, and one amplitude for two timings does not fit, so the
        // waveform is created without amplitudes.
        AndroidVibration.Vibrate(AndroidVibration.ParsePattern("x,9"), [7], repeat: 0);
        AndroidVibration.VibratePredefined(AndroidVibration.PredefinedEffect.EFFECT_TICK);

        Assert.Equal(felt, string.Join("; ", phone.Felt));
    }

    /// <summary>Stands for every native object at once.</summary>
    sealed class Phone(int api, bool hasAmplitudes) : INativeBridge, INativeObject
    {
        public List<string> Felt { get; } = [];

        public INativeObject CurrentActivity => this;

        public INativeObject FindClass(string name) => this;

        public object Read(string field) =>
            field switch { "SDK_INT" => api, "DEFAULT_AMPLITUDE" => 80, "EFFECT_TICK" => 2, _ => 0 };

        public object Invoke(string method, params object?[] arguments)
        {
            // A create call returns its own name and arguments as text, and "vibrate" then records
            // that text: createOneShot with 50 and 255 is felt as "createOneShot 50 255". Strings
            // skip the JSON step so that they gain no quotes.
            string given = string.Join(' ', arguments.Select(argument => argument as string ?? Json.Write(argument)));
            if (method == "vibrate")
                Felt.Add(given);
            return method switch
            {
                "getSystemService" => this,
                "hasVibrator" => true,
                "hasAmplitudeControl" => hasAmplitudes,
                _ => $"{method} {given}",
            };
        }
    }
}
