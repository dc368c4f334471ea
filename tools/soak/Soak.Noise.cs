/*
 * MakeNoise draws one deed from a weighted list, and PlayRoughly calls it in bursts with a few
 * frames between. Most deeds here act through the pointer, the keyboard or play's own gestures,
 * and write to the diary what they are about to do. Points, counts and choices come from the
 * seeded dice, so adding, removing or reordering a draw changes what every seed plays.
 */
namespace Korvath.Tools;

// What a careless hand does.
public sealed partial class Soak
{
    /// <summary>
    /// Each deed is repeated as often as its weight, so an even pick favours it: PressButton has 30
    /// chances in 98. The list is built on first use and then kept.
    /// </summary>
    Action[] Noises => field ??= [.. new (int Weight, Action Make)[]
    {
        (30, PressButton), (8, PressAnywhere), (14, DragOnBoard), (6, TapSlot), (4, DragAnywhere), (3, HoldOn), (2, Wheel),
        (2, ChaseFairy), (8, PressKeys), (5, LongFrame), (4, GoAway), (2, JumpClock), (1, SetClockWrongAWhile), (1, Resize),
        (4, UpsetServices), (1, UpsetDisk), (1, ThrowAwayTheBest), (2, MaybeRestart),
    }.SelectMany(noise => Enumerable.Repeat(noise.Make, noise.Weight))];

    /// <summary>
    /// Rolls anew at each read, so two reads give two points; store it to use one point twice.
    /// </summary>
    Vector2 AnyPoint => device.ScreenSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>
    /// Before there is a level, there are no slots to aim at, and any point serves.
    /// </summary>
    Vector2 AnySlot => play.Level is null ? AnyPoint : play.SlotPoint(dice.Next(Level.COLUMN * Level.ROW));

    void MakeNoise() => dice.Pick(Noises)();

    /// <summary>Any that can be seen, whether or not it is ready for the press, and sometimes over and over.</summary>
    void PressButton()
    {
        // A button counts only if a hit test at its own position finds it, which leaves out
        // covered ones.
        var buttons = Tree.Active<Button>(Scenes.Roots).FindAll(button => Canvas.TargetAt(button.Node.Position.XY) == button);
        if (buttons is [])
            return;
        var node = dice.Pick(buttons).Node;
        diary.Note("press on a button", $"{node} {node.GetAll<Label>().FirstOrDefault()?.Text}");
        // Worked out once before the clicks, so repeated ones land on the same spot even if the
        // first moves or closes the button.
        var at = Canvas.ToScreen(node.Position.XY);
        for (int times = dice.Pick(1, 1, 1, 2, 5); times > 0; times--)
            play.Click(at);
    }

    void PressAnywhere() => Press("press anywhere", AnyPoint);

    void TapSlot()
    {
        var at = AnySlot;
        for (int times = dice.Pick(1, 2); times > 0; times--)
            Press("tap on a slot", at);
    }

    void ChaseFairy()
    {
        if (play.Level?.fairy is { IsActive: true })
            Press("press on the fairy", play.FairyPoint);
    }

    void Press(string kind, Vector2 at)
    {
        diary.Note(kind, at);
        play.Click(at);
    }

    void DragOnBoard() => Drag(AnySlot, play.Level is not null && dice.OneIn(20) ? play.TrashPoint : AnySlot);

    /// <summary>Sensible play hardly ever loses a boss wave.</summary>
    void ThrowAwayTheBest()
    {
        // The remainder is checked again on each pass, because the drag takes time. Empty slots
        // have a null key and lose to any hero; on an empty board nothing is dragged.
        for (int count = 0; count < 3 && play.Level.GetChapter().GetWaveRemainder() == 0; count++)
            if (play.Level.BoardItems.MaxBy(slot => slot.Hero?.ID) is { HasHero: true } best)
                Drag(play.SlotPoint(best.Index), play.TrashPoint);
    }

    // Some end outside the window.
    void DragAnywhere() => Drag(AnyPoint, AnyPoint * 1.4f - device.ScreenSize * .2f);

    void Drag(Vector2 from, Vector2 to)
    {
        diary.Note("drag", $"{from} {to}");
        play.DragPointer(from, to, steps: dice.Next(8));
    }

    /// <summary>The finger stays down through whatever comes next.</summary>
    void HoldOn()
    {
        var (from, to) = (dice.Pick(AnySlot, AnyPoint), AnySlot);
        diary.Note("hold", $"{from} {to}");
        Pointer.Press(from);
        play.Frame();
        Pointer.Move(to);
        play.Seconds(dice.Spread(.05, 4));
    }

    void Wheel()
    {
        diary.Note("wheel");
        Pointer.Move(AnyPoint);
        // The upper bound is exclusive, so this gives -30 to 30.
        Pointer.Scroll(dice.Next(-30, 31));
    }

    void PressKeys()
    {
        string keys = dice.OneIn(3) ? dice.GetString("abcXYZ019 -<>\b\n\e", dice.Next(1, 9)) : $"{Keyboard.Escape}";
        // Escaped so that line breaks and control characters stay readable on one diary line.
        diary.Note("keys", Uri.EscapeDataString(keys));
        Keyboard.Type(keys);
    }

    void Resize()
    {
        device.ScreenSize = dice.Pick<Vector2>(new(540, 960), new(540, 960), new(1600, 900), new(400, 900), new(768, 1024));
        diary.Note("resize", Screen.Current.Size = device.ScreenSize);
    }
}
