using System.Text;
using System.Text.Json.Nodes;
using Tavrel.GameFramework;

namespace Korvath.Tools;

public sealed partial class Play
{
    public UserProfile Profile => GameMaster.Instance.GetUserProfile();

    /// <summary>What the next start would find on the disk; null when there is no save.</summary>
    public ProfileData? Saved => StoreOn(Device).Load<ProfileData>(Device.AppId);

    /// <summary>Starts the game from a save: that of a player with no gold who has seen every tutorial, as arranged.</summary>
    public static Play From(Action<ProfileData> arrange, Device? device = null)
    {
        Save(device ??= new Device(), arrange);
        return Start(device);
    }

    /// <summary>Leaves such a save on the device, without starting the game.</summary>
    public static void Save(Device device, Action<ProfileData> arrange)
    {
        var profile = new ProfileData { isOldUser = true, passedTutorial = [.. Enum.GetValues<Tutorial>()] };
        arrange(profile);
        StoreOn(device).Save(device.AppId, profile);
        if (!device.HasDailyGiftWaiting)
            MarkDailyGiftClaimed(device);
    }

    static void MarkDailyGiftClaimed(Device device)
    {
        string stored = device.Home.Exists(Preferences.FileName) ? device.Home.ReadText(Preferences.FileName) : "{}";
        var preferences = JsonNode.Parse(stored)!;
        double midnight = Utilities.LocalSeconds(device.Time.GetLocalNow().Date.AddDays(1));
        preferences[DailyReward.LAST_REWARD_TIME] = CommonUtils.ConverDoubleToString(midnight);
        device.Home.Write(Preferences.FileName, Encoding.UTF8.GetBytes(preferences.ToJsonString()));
    }

    static SaveStore StoreOn(Device device) => new(device.Home, CommonUtils.Decode(BuildSettings.SavePassword));
}
