/*
 * Recycles the nodes of a scrolling list: GetObject hands one out with the level and info handler
 * set, ProvideData fills it for its index, and ReturnObject hides it under this node until it is
 * wanted again.
 */
namespace Korvath;

/// <summary>Keeps the cards that the store's list has no use for just now, and hands them out again.</summary>
public sealed class InitOnStart : Component, ICellSource
{
    public Template item = null!;

    readonly Stack<Node> pool = [];
    Level? level;
    CardItem.InfoHandler? onShowInfoEvent;

    /// <summary>
    /// The first level given stays; a later call changes nothing.
    /// </summary>
    public void SetLevel(Level level) => this.level ??= level;

    public void SetOnShowInfoEvent(CardItem.InfoHandler handler) => onShowInfoEvent = handler;

    public Node GetObject(int index)
    {
        var cell = pool.TryPop(out var idle) ? idle : item.Instantiate(Node);
        cell.Active = true;
        cell.Get<CardItem>()?.SetLevel(level);
        cell.Get<CardItem>()?.SetOnShowInfoEvent(onShowInfoEvent);
        return cell;
    }

    public void ReturnObject(Node cell)
    {
        (cell.Active, cell.Parent) = (false, Node);
        pool.Push(cell);
    }

    public void ProvideData(Node cell, int index) => cell.Get<CardItem>()?.ScrollCellIndex(index);
}
