/*
 * Paints the face and adds the hair that frames it. Face draws the head ball and then lays eyes
 * and mouth on it through Mark, which works in offsets from the head's centre and stacks
 * overlapping marks by layer. Eyelids makes a separate cover for the eyes, which HeroFigure shows
 * for a moment in each idle clip. Fringe and Beard do not add Head themselves, so they must be
 * called where the origin is already the head's centre, as Headgear does.
 */
using static Korvath.Content.MeshBuilder;
using static Korvath.Content.Palette;

namespace Korvath.Content;

sealed partial class HeroKit
{
    const float EyeGap = .135f;

    /// <summary>Shown over the eyes for a blink.</summary>
    public void Eyelids() => b.Pair(() =>
    {
        // Layers 6 to 8 lie over the eye's 1 to 5, and this oval is a little larger than the eye's
        // .07 by .092. The smaller skin oval then leaves only a rim of the ink, the closed lid.
        Mark(EyeGap, -.018f, .078f, .099f, skin, 6);
        Mark(EyeGap, -.035f, .068f, .04f, Ink, 7, cut: 0);
        Mark(EyeGap, -.026f, .06f, .028f, skin, 8, cut: .1f);
    });

    void Face(bool isCheering)
    {
        b.Ball(Head, HeadSize, new Paint(skin, skin.Mixed(0xF09070, .2f), Glow: .55f), 15);
        bool isFierce = !isCheering && family is not (Family.Villager or Family.Celestial);
        Eye(-1, isFierce);
        Eye(1, isFierce);
        // These two need no mouth: the Ninja's Cowl and the Wizard's Beard cover that place.
        if (family is Family.Ninja or Family.Wizard)
            return;

        Mark(0, -.128f, .062f, isFierce ? .056f : .08f, 0x6E1830, 2, isFierce ? 8 : 0, .05f);
        if (isFierce)
            Mark(0, -.134f, .05f, .036f, White, 3, 8, .05f);
        else
            Mark(0, -.18f, .032f, .02f, 0xFF7A8A, 3);
    }

    void Eye(int side, bool isFierce)
    {
        float x = side * EyeGap;
        Mark(side * .225f, -.125f, .048f, .03f, skin.Mixed(0xFF6070, .5f), 1);
        Mark(x, -.018f, .07f, .092f, Ink, 2, isFierce ? side * 12 : 0, isFierce ? .78f : 1);
        Mark(x, -.06f, .044f, .034f, scheme.Light, 3);
        Mark(x, -.03f, .032f, .038f, Ink, 4);
        // The offset is not multiplied by side, so both eyes catch the light on the same side.
        Mark(x + .022f, .012f, .028f, .03f, White, 5);
        // The Wizard is left out because Beard gives him bushy brows.
        if (isFierce && family != Family.Wizard)
            Mark(x, .09f, .066f, .015f, Ink, 2, side * 15);
        else if (family == Family.Celestial)
            Mark(side * .2f, .045f, .04f, .013f, Ink, 2, side * 35);
    }

    void Mark(float x, float y, float rx, float ry, Color colour, int layer, float turn = 0, float cut = 1) =>
        b.Spot(Head, HeadSize, x, y, rx, ry, colour, layer, turn, cut);

    void Fringe(Color colour)
    {
        for (int i = -1; i <= 1; i++)
            b.Tube(V(i * .08f, .26f, .15f), V(i * .16f, .22f, .3f), V(i * .24f - .03f, .075f, i == 0 ? .31f : .24f),
                Paint.Solid(colour).NoLine, 5, .08f, .08f, 0);
    }

    void Beard()
    {
        var hair = new Paint(White, 0xDCE0F5, Glow: .3f).Thin;
        b.Tube(V(0, -.15f, .2f), V(0, -.28f, .32f), V(0, -.48f, .33f), hair, 7, .17f, .15f, 0);
        b.Pair(() =>
        {
            b.Tube(V(0, -.14f, .34f), V(.11f, -.22f, .37f), V(.25f, -.15f, .31f), hair, 5, .03f, .052f, 0);
            b.Tube(V(.05f, .08f, .31f), V(.15f, .14f, .3f), V(.28f, .12f, .24f), hair, 5, .025f, .042f, 0);
            b.Tube(V(.3f, .14f, .06f), V(.38f, -.04f, .1f), V(.36f, -.26f, .12f), hair, 5, .06f, .08f, 0);
        });
        b.Ball(V(0, -.095f, .36f), .042f, Paint.Solid(0xFFAE94).NoLine, 6);
    }
}
