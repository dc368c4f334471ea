namespace Korvath.Tools;

/// <summary>A sensible player who never watches an ad or pays money. It uses the pointer alone, at a person's pace.</summary>
/// <remarks>It decides each step afresh from the game, so anything may happen between two steps, a restart included.</remarks>
public sealed partial class Bot(Play play, int seed = 1)
{
    const double GlanceSeconds = .5, DragSeconds = .3, ShortestPause = .4, LongestPause = 1;

    readonly Random dice = new(seed);

    Level Level => play.Level;

    HUD Hud => play.Hud;

    UserProfile Profile => play.Profile;

    static GameParams Params => GameMaster.Instance.GetGameParams();

    /// <summary>Does the most pressing thing, or else watches for a moment. Either way some frames pass.</summary>
    /// <returns>False when there was nothing to do.</returns>
    public bool Step()
    {
        bool hasActed = Act();
        play.Seconds(hasActed ? ShortestPause + dice.NextDouble() * (LongestPause - ShortestPause) : GlanceSeconds);
        return hasActed;
    }

    bool Act()
    {
        bool isInBattle = play.Level is { HUD: not null, state: > Level.State.LOAD_DATA };
        if (isInBattle)
            NoteProgress();
        if (play.TopPopup is { } popup)
            return popup.Visibility == Visibility.Visible && Answer(popup);
        if (!isInBattle || Level.isMergeInFlight)
            return false;
        if (Level.HasTutorial)
            return play.FollowHand();
        return Merge() || OpenGift() || OpenSlot() || BuyWithGems() || BuyWithGold() || CloseCards() || MakeRoom()
            || UseBooster() || CatchFairy() || FetchPresent() || Arrange();
    }

    /// <returns>False when it is not there to be tapped just now.</returns>
    bool Tap(Node? node) => node is not null && play.CanTap(node) && Click(Canvas.ToScreen(node.Position.XY));

    bool Click(Vector2 at)
    {
        play.Click(at);
        return true;
    }

    bool Drag(Vector2 from, Vector2 to)
    {
        play.DragPointer(from, to, steps: (int)Math.Ceiling(DragSeconds * play.Device.FrameRate));
        return true;
    }
}
