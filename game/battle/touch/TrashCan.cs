namespace Korvath;

/// <summary>Appears while an item is held. What is dropped on it is gone.</summary>
public sealed class TrashCan : LevelItem
{
    public const string OpenBool = "open";

    public Animator animator = null!;

    HighlightSwitch? highlight;

    /// <summary>The held item is over it.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>A tutorial is pointing at it, so it stays in sight between drags.</summary>
    public bool IsHighlighted { get; private set; }

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        animator.SetBool(OpenBool, isSelected);
    }

    public override void SetHighlight(bool isHighlight)
    {
        IsHighlighted = isHighlight;
        (highlight ??= new HighlightSwitch(Node)).Set(isHighlight);
    }
}
