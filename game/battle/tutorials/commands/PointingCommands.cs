namespace Korvath;

/// <summary><c>ShowHand HandDown purchase_button</c> points; <c>ShowHand HandDrag board|0 board|1</c> drags.</summary>
public class ShowHandCommand : FlowCommand
{
    protected override Flow Perform() => Word(3) == "" ? level.ShowHandAt(Word(1), Word(2)) : Drag(Word(1), Word(2), Word(3));

    protected virtual Flow Drag(string handName, string fromID, string toID) => level.ShowDragHand(handName, fromID, toID);
}

/// <summary><c>ShowWorldHand WorldHandDrag weakest trashCan</c> drags between two things of the field.</summary>
public sealed class ShowWorldHandCommand : ShowHandCommand
{
    protected override Flow Drag(string handName, string fromID, string toID) => level.ShowWorldDragHand(handName, fromID, toID);
}

public sealed class HideHandCommand : InstantCommand
{
    protected override void Apply() => level.ClearHands();
}

/// <summary><c>ShowText TUT_MERGE board|7</c> shows a text of the language file at the height of that place.</summary>
public sealed class ShowTextCommand : InstantCommand
{
    protected override void Apply()
    {
        if (Word(1) != "")
            level.ShowDialog(Word(1), Word(2));
    }
}

public sealed class HideTextCommand : InstantCommand
{
    protected override void Apply() => level.HideDialog();
}

/// <summary><c>UIHighLight purchase_button true</c>. Only what is raised out of the shade can be pressed.</summary>
public sealed class UIHighLightCommand : InstantCommand
{
    protected override void Apply() => level.SetHighlighUIItem(Word(1), Flag(2));
}
