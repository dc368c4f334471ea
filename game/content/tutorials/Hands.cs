namespace Korvath.Content;

/// <summary>The hands that scripts can name.</summary>
static class Hands
{
    const float Slant = 22;

    /// <summary>World units to a canvas unit, at which a hand over the board is as large as one on the HUD.</summary>
    const float WorldScale = .0058f;

    public static void Register()
    {
        Contents.AddTemplate("Hand", () => Kit.Group(Kit.PointingHand()));
        // For the foot of the screen, where there is no room below a button.
        Contents.AddTemplate("HandDown", () => Kit.Group(Kit.PointingHand(180 - Slant)));
        Contents.AddTemplate("HandDrag", () => Dragging(new HandDrag(), out _));
        Contents.AddTemplate("WorldHandDrag", InTheField);
    }

    static Node InTheField()
    {
        var drag = new WorldHandDrag();
        return Dragging(drag, out drag.handIcon).With(new Signboard()).OnLayer(BattleLayers.Highlight).Scaled(WorldScale);
    }

    static Node Dragging(HandDrag drag, out Image icon)
    {
        (drag.fadeTimer, drag.movingTimer, drag.delayTimer) = (.3f, 1, .25f);
        return Kit.Group(Kit.Group(Kit.Hand(out icon)).Turned(z: Slant).As(out drag.display)).With(drag);
    }
}
