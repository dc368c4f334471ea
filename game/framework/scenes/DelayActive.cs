/// <summary>Keeps its node out of sight for a while when it first appears.</summary>
public sealed class DelayActive : Component
{
    /// <summary>In milliseconds.</summary>
    public int timeDelay = 2000;

    protected override void WhenStarted() => _ = HideForAWhile();

    async Flow HideForAWhile()
    {
        Node.Active = false;
        await Wait.Milliseconds(timeDelay, this);
        Node.Active = true;
    }
}
