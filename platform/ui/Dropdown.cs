namespace Tavrel.Platform;

/// <summary>One choice out of a list of texts. The list unfolds below the caption, a row for each option.</summary>
/// <param name="list">Holds the rows, and is active only while unfolded.</param>
/// <param name="buildRow">Makes the row for an option; the drop-down adds the button to it.</param>
public sealed class Dropdown(Label caption, Node list, Func<string, Node> buildRow) : Component
{
    readonly List<string> options = [];

    public IReadOnlyList<string> Options => options;

    /// <summary>The first option until the player picks another; none while there are no options.</summary>
    public string? Chosen { get; private set => caption.Text = (field = value) ?? ""; }

    public Action? OnChanged { get; set; }

    public void AddOption(string option)
    {
        var row = buildRow(option);
        list.Holding(row.At(0, -row.Size.Y * options.Count).With(new Button(() => Choose(option))));
        options.Add(option);
        Chosen ??= option;
    }

    protected override void WhenCreated()
    {
        list.Active = false;
        Node.Add(new Button(() => list.Active = !list.Active));
    }

    void Choose(string option)
    {
        list.Active = false;
        if (option == Chosen)
            return;
        Chosen = option;
        OnChanged?.Invoke();
    }
}
