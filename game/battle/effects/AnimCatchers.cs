namespace Korvath;

/// <summary>Passes the moment of the shot from a hero's animation on to the hero.</summary>
public sealed class HeroAnimCatcher : Component
{
    public Action? AttackEvent;

    public void TriggerAttack() => AttackEvent?.Invoke();
}

/// <summary>Passes the end of an enemy's death on to the enemy.</summary>
public sealed class EnemyAnimCatcher : Component
{
    public Action? DeadEndEvent;

    public void TriggerDeadEnd() => DeadEndEvent?.Invoke();
}

/// <summary>Passes any animation's events on by number.</summary>
public sealed class GeneralAnimCatcher : Component
{
    public Action[] animationEvents = [];

    public void TriggerEvent(int id) => animationEvents.ElementAtOrDefault(id)?.Invoke();
}
