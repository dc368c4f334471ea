namespace Korvath.Tools;

public sealed partial class Bot
{
    /// <summary>The slots, roughly from the one that reaches most of the road.</summary>
    static readonly int[] BestSlots = [4, 1, 7, 3, 5, 0, 2, 10, 6, 8, 9, 11];

    IEnumerable<BoardItem> Slots => BestSlots.Where(index => index < Level.BoardItems.Count).Select(play.Slot);

    IEnumerable<BoardItem> Manned => Slots.Where(slot => slot.HasHero);

    BoardItem? Weakest => Manned.MinBy(slot => slot.Hero!.ID);

    int FreeSlots => Slots.Count(slot => slot.IsAvailable());

    BoardItem? NextSlot => Level.BoardItems.FirstOrDefault(slot => !slot.IsUnlocked);

    static int LastHero => GameMaster.Instance.MaxHeroCount - 1;

    bool Merge() =>
        Manned.GroupBy(slot => slot.Hero!.ID).Where(equals => equals.Key < LastHero && equals.Count() > 1)
            .MinBy(equals => equals.Key) is { } twins && Drag(twins.Last(), twins.First());

    bool OpenGift() =>
        Slots.FirstOrDefault(slot => slot.Item is GiftBox { IsSpecial: false, animator: { } box } && box.Current == box.Clips[0])
            is { } gift && Tap(gift);

    bool OpenSlot() =>
        !Hud.cardStore.IsShowing && NextSlot is { IsUnlocking: false, activePrice.Active: true } slot && Tap(slot);

    /// <summary>A full board without a pair loses every gift, so the weakest hero has to go.</summary>
    bool MakeRoom() =>
        FreeSlots == 0 && Slots.All(slot => slot.HasHero || !slot.IsUnlocked) && Weakest is { } weakest && IsLeftOver(weakest)
        && Drag(play.SlotPoint(weakest.Index), play.TrashPoint);

    /// <summary>No gift will ever match it, or its slot would do for the twin of the next weakest.</summary>
    bool IsLeftOver(BoardItem weakest) =>
        weakest.Hero!.ID < Profile.GetMinDropID()
        || (Manned.Where(slot => slot != weakest).Min(slot => slot.Hero?.ID) is { } next
            && next > weakest.Hero.ID && CanBuy(next));

    /// <summary>The two strongest heroes do most of the damage, so they get the best places.</summary>
    bool Arrange()
    {
        var places = Slots.Where(slot => slot.IsUnlocked).Take(2);
        foreach (var (place, strong) in places.Zip(Manned.OrderByDescending(slot => slot.Hero!.ID)))
            if (place.Item is null or Hero && (place.Hero?.ID ?? -1) < strong.Hero!.ID)
                return Drag(strong, place);
        return false;
    }

    bool Tap(BoardItem slot) => Click(play.SlotPoint(slot.Index));

    bool Drag(BoardItem from, BoardItem to) => Drag(play.SlotPoint(from.Index), play.SlotPoint(to.Index));
}
