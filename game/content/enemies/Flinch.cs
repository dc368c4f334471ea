namespace Korvath.Content;

/// <summary>
/// What happens to a monster whatever its clip: it swells out of the lair, and winces at a blow. It keeps its own time,
/// since a stun stops the animator.
/// </summary>
sealed class Flinch(Enemy enemy, Monster kind, Material skin, Node shadow) : Component
{
    const float EntranceSeconds = .35f, FlashSeconds = .12f;

    // Blows in between are not shown, or a boss under a full board's fire would be white all the time.
    const float WinceSeconds = .26f;

    // The slow's own blue would turn a red monster black. Drained of its colours and lit by this, any turns to ice.
    static readonly Color Ice = new(.85f, 1.4f, 2.1f);

    float age, sinceBlow;

    protected override void WhenCreated() => enemy.Hurt += () => sinceBlow = sinceBlow < WinceSeconds ? sinceBlow : 0;

    protected override void WhenActivated()
    {
        (age, sinceBlow) = (0, WinceSeconds);
        EveryFrame(0);
    }

    protected override void EveryFrame(float dt)
    {
        (age, sinceBlow) = (age + dt, sinceBlow + dt);
        float size = Ease.Spring(Ease.Span(age, 0, EntranceSeconds)), wince = Ease.Span(sinceBlow, 0, WinceSeconds);
        new Pose(Squash: .2f * Ease.Wave(wince) * (1 - wince), Shrink: 1 - size * kind.Scale).Apply(Node);
        float dying = enemy.animator.Current.Trigger == Enemy.DeadTrigger ? enemy.animator.Progress : -1;
        float flash = 1 - (dying < 0 ? Ease.Span(sinceBlow, 0, FlashSeconds) : Ease.Span(dying, 0, .2f));
        skin.IsGrey = skin.Tint != Color.White;
        (skin.Tint, skin.Flash) = (skin.IsGrey ? Ice : Color.White, .6f * flash);

        shadow.Rotation = Quaternion.Identity;
        shadow.LocalScale = new Vector3(kind.Footprint * size * (1 - Ease.Span(dying, .3f, MonsterFigure.Vanished)));
    }
}
