/*
 * Deals today's gifts into eleven slots, joins them with lines and keeps them in step with the
 * clock. Initialize brings the track up to date, creates the slots and deals. After that the
 * one-second Tick either deals again, when the track's Round has moved past shownRound, or
 * rechecks the waiting slot. A claim comes back through a slot's OnUpdateUI and refreshes the
 * states alone.
 */
namespace Korvath;

/// <summary>The endless track's popup: today's gifts along a winding path.</summary>
public sealed class SeedingUI : Component
{
    const int LineMilliseconds = 20;

    /// <summary>The slots in the order in which a grid of three columns makes a snake of them.</summary>
    static readonly int[] path = [2, 1, 0, 3, 4, 5, 8, 7, 6, 9, 10];

    public Label txtRemainingTime = null!;
    public Template seedingItem = null!, lineTemplate = null!;
    public Node rewardGroupTransf = null!, lineGroup = null!, loadingGroup = null!;
    public TopHUD topHUD = null!;

    /// <summary>
    /// Indexed by slot number, not by place in the grid. Empty until Initialize has run, which Tick
    /// takes as a sign to leave the track alone.
    /// </summary>
    SeedingItem[] items = [];
    int shownRound;

    public IReadOnlyList<SeedingItem> Slots => items;

    static SeedingSystem Track => SeedingSystem.Instance;

    public async Flow Initialize()
    {
        // Fewer than eleven records make no list, and GetConfigByIndex would then take a remainder
        // by zero.
        if (Track is not { ListCount: > 0 })
            return;
        Track.CalculateCountDownTime();
        items = new SeedingItem[path.Length];
        foreach (int index in path)
        {
            items[index] = seedingItem.Instantiate<SeedingItem>(rewardGroupTransf);
            items[index].OnUpdateUI += isReset => _ = UpdateUI(isReset);
        }
        await Deal((slot, index) => slot.Initialize(Track.GetConfigByIndex(index), index, topHUD));
        await Wait.EndOfFrame(this);
        await DrawLines();
        loadingGroup.Active = false;
    }

    /// <param name="isReset">Deals out today's list anew.</param>
    public async Flow UpdateUI(bool isReset)
    {
        if (!isReset)
        {
            Array.ForEach(items, CheckSeedingItem);
            return;
        }
        await Deal((slot, index) => slot.Reset(Track.GetConfigByIndex(index), topHUD));
        loadingGroup.Active = false;
    }

    /// <summary>
    /// With CurrentIndex 3, slot 2 is claimed, slot 3 is next and slot 4 is unavailable; at 11 all
    /// are claimed. SetState makes the next one available if its wait is over.
    /// </summary>
    public void CheckSeedingItem(SeedingItem slot) => slot.SetState((slot.index - Track.SeedingData.CurrentIndex) switch
    {
        < 0 => TrackState.CLAIMED,
        0 => TrackState.UNCLAIMED_NEXT,
        _ => TrackState.UNCLAIMED_UNAVAILABLE,
    });

    /// <summary>Whole seconds until the track starts again.</summary>
    public int GetRemainingTime() => (int)(Utilities.LocalMidnight(daysAhead: 1) - Utilities.LocalSeconds());

    protected override void WhenActivated()
    {
        TimerSystem.Instance.UnpauseOneSecondChanged += Tick;
        Tick();
    }

    protected override void WhenDeactivated() => TimerSystem.Instance?.UnpauseOneSecondChanged -= Tick;

    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (!isInBackground)
            Tick();
    }

    void Tick()
    {
        txtRemainingTime.Text = "RESET IN " + Utilities.GetTimerString(GetRemainingTime());
        if (items.Length == 0)
            return;
        // Comes before the comparison, since it may start a new day and raise Round. Deal stores
        // the new round before it awaits anything, so later ticks don't deal again while pictures
        // load.
        Track.CalculateCountDownTime();
        if (shownRound != Track.Round)
            _ = UpdateUI(isReset: true);
        else if (Array.Find(items, slot => slot.state == TrackState.UNCLAIMED_NEXT) is { } waiting)
            CheckSeedingItem(waiting);
    }

    // All slots change in one frame, so that none still offers yesterday's gift while another's picture loads.
    Flow Deal(Func<SeedingItem, int, Flow> fill)
    {
        shownRound = Track.Round;
        loadingGroup.Active = true;
        // The spread runs every fill up to its first await, so each slot has its index and gift
        // before CheckSeedingItem reads the index.
        Flow[] pictures = [.. items.Select(fill)];
        Array.ForEach(items, CheckSeedingItem);
        return Flow.All(pictures);
    }

    async Flow DrawLines()
    {
        for (int i = 0; i + 1 < items.Length; i++)
        {
            var line = lineTemplate.Instantiate(lineGroup);
            var way = items[i + 1].Node.Offset - items[i].Node.Offset;
            line.Position = items[i].Node.Position;
            line.Turned(z: float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
            await Wait.Milliseconds(LineMilliseconds, this);
        }
    }
}
