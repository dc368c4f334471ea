namespace Korvath.Tools;

public sealed partial class Play
{
    /// <summary>The cards in view, from the left.</summary>
    public IEnumerable<CardItem> Cards => Hud.cardStore.Node.GetAll<CardItem>().Where(card => card.IsActive).OrderBy(card => card.id);

    /// <summary>Opens the card store and lets its list come to rest.</summary>
    public void OpenCards()
    {
        Tap(Hud.btnCard);
        Seconds(1.1);
    }

    /// <summary>Wheels the open store until that hero's card is well in view.</summary>
    public CardItem Card(int id)
    {
        Pointer.Move(Canvas.ToScreen(Hud.cardStore.scrollRect.Node.Position.XY));
        for (int notch = 0; notch < 200; notch++)
        {
            if (Cards.FirstOrDefault(card => card.id == id) is { Node.Position.X: > -440 and < 440 } found)
                return found;
            Pointer.Scroll(id <= Cards.ElementAt(2).id ? 1 : -1);
            Seconds(.2);
        }
        throw new TimeoutException($"The card of hero {id} never came into view.");
    }
}
