/*
 * Supplies the texts that the house ads show and the component that rotates them. TipCard asks
 * nextTip for a tip when it is created, after each click and when its time is up, and writes it
 * into the widgets that the screen builder has assigned.
 */
using Korvath.Content;

namespace Korvath.Desktop;

sealed record Tip(Sprite Icon, string Title, string Text)
{
    public static readonly Tip[] All =
    [
        new(Icons.Merge, "TWO MAKE ONE", "Drop a hero on its twin to get the next, stronger hero."),
        new(Icons.Gift, "FREE RECRUITS", "Gift boxes only land on empty slots, so keep one clear."),
        new(Icons.Bolt, "SAVE THE STORM", "Boosters do the most good when the boss is on the road."),
        new(Icons.SkillSlow, "HOLD THEM UP", "Wizards slow enemies, giving everyone more time to shoot."),
        new(Icons.Moon, "GOLD IN YOUR SLEEP", "Your heroes go on earning gold while you are away."),
        new(Icons.Cards, "SKIP A STEP", "The card store sells heroes that are already merged."),
        new(Icons.ChestGolden, "FOLLOW THE KEYS", "Every stage you clear brings the next chest closer."),
        new(Icons.Calendar, "DROP IN DAILY", "A new reward waits in the calendar every day."),
    ];
}

/// <summary>Keeps a tip on show.</summary>
sealed class TipCard(Func<Tip> nextTip, Action onClick) : Component
{
    const float SecondsPerTip = 20;

    public Image icon = null!;
    public Label title = null!, text = null!;

    float shownFor;

    /// <summary>
    /// Reports the click first, then moves on to the next tip.
    /// </summary>
    public void Click()
    {
        onClick();
        TurnOver();
    }

    protected override void WhenCreated() => TurnOver();

    protected override void EveryFrame(float dt)
    {
        if ((shownFor += dt) >= SecondsPerTip)
            TurnOver();
    }

    void TurnOver()
    {
        (icon.Sprite, title.Text, text.Text) = nextTip();
        // Restarts the wait after a click too, so each new tip gets its full 20 seconds.
        shownFor = 0;
    }
}
