/*
 * Schedules the fairy's visits and opens her offer. InitFairy reads the settings and starts
 * fairyTimer, OnCountDownFairyTime lowers it by one per call and launches her at zero, and
 * OnHideFairy refills it once she has gone. With "60|30|70" she comes after 60 counted calls, and
 * brings gift boxes with a chance of 30 percent.
 */
using System.Globalization;
using Tavrel.GameFramework.UI;

namespace Korvath;

public sealed partial class Level
{
    public Fairy? fairy;

    /// <summary>The seconds between two visits, then the weights of her gifts. None means that she never comes.</summary>
    int[]? fairyConfig;

    float fairyTimer;

    public float GetFairyTimer() => fairyConfig?[0] ?? 0;

    public void OnHideFairy() => fairyTimer = GetFairyTimer();

    public void ShowFairyPopup(Fairy fairy, string reward)
    {
        if (Popups.Open<FairyPopup>(UINameConstants.FairyPopup) is not { } offer)
            return;
        offer.Initilized(this, fairy, reward);
        fairy.Node.Active = false;
    }

    void InitFairy()
    {
        // Without a HUD or a fairy the settings aren't parsed at all, and the timer isn't started.
        if (hud is null || fairy is null || (fairyConfig = ParseFairyConfig()) is not [_, var eggs, var gold, ..])
            return;
        fairyTimer = GetFairyTimer();
        fairy.SetConfig([eggs, gold]);
        AddItem(fairy);
    }

    static int[]? ParseFairyConfig()
    {
        string[] parts = Params.FairyBonus.Split('|');
        int[] numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        return numbers.Length >= 3 ? numbers : null;
    }

    void OnCountDownFairyTime()
    {
        // Zero is reached once per countdown; the timer then rests there during her visit, so she
        // isn't launched twice.
        if (state is not (State.LOAD_DATA or State.INTRO) && fairyTimer > 0 && --fairyTimer == 0)
            fairy?.Initilized();
    }
}
