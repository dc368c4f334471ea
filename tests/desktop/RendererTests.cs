/*
 * Draws small scenes, each test on an Easel of its own, and checks colours at chosen points, the
 * extent of what was painted, or one picture against another. Points are counted from the middle
 * of a sheet of 200 by 200, y upwards, and Palette.Ink shows where nothing is drawn. One unit of
 * the world takes 50 of the sheet, so a ball at (-1, 1, 0) is looked for at (-50, 50). Where
 * pictures are kept or warmed, the order of draws matters, as earlier ones prepare what later ones
 * are measured against.
 */
using Korvath.Content;
using Korvath.Tools;
using SkiaSharp;
using static Korvath.Tests.Desktop.Easel;

namespace Korvath.Tests.Desktop;

// The software renderer takes one window at a time, so the tests that draw take turns.
[Collection(nameof(Easel))]
public sealed class RendererTests
{
    static readonly Color Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF;

    [Fact]
    public void Cameras_and_sheets_are_drawn_by_their_order_and_each_camera_sees_only_its_layers()
    {
        using var easel = new Easel();
        easel.AddCamera(order: -10, Layers.Mask("Default"));
        easel.AddCamera(order: 2, Layers.Mask("Raised"));
        easel.Add(Ball(Red).At(-1, 1, 0), Ball(Red).At(-1, -1, 0), Ball(Green).At(1, -1, 0).OnLayer("Raised"));
        easel.Canvas.Holding(Patch(Blue, 200, 100).At(0, -50));

        // The sheet is drawn between the two cameras: its blue patch hides the lower red ball of
        // the first, but not the green ball of the second.
        easel.Expect((-50, 50, Red), (-50, -50, Blue), (50, -50, Green), (50, 50, Palette.Ink));
    }

    [Fact]
    public void Scenery_hides_the_figures_behind_it_and_its_kept_picture_follows_the_camera_and_the_scene()
    {
        using var easel = new Easel();
        var camera = easel.AddCamera();
        var rock = Ball(Green, isStatic: true).At(0, 0, 0);
        var figure = Ball(Red).At(0, 0, 2);
        easel.Add(rock, figure);
        easel.Expect((0, 0, Green));

        // Only the figure moves, from behind the rock to before it, so the kept scenery must still
        // know its depth.
        figure.At(0, 0, -2);
        easel.Expect((0, 0, Red));

        figure.Active = false;
        // With the camera one unit further left, the rock must appear 50 to the right and leave
        // nothing at its old place.
        camera.Position -= Vector3.UnitX;
        easel.Expect((50, 0, Green), (0, 0, Palette.Ink));

        rock.Active = false;
        easel.Expect((50, 0, Palette.Ink));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scenery_seen_by_a_moving_camera_is_drawn_as_it_is_when_the_camera_stands_still(bool isSignBetween)
    {
        using var easel = new Easel();
        var camera = easel.AddCamera();
        var figure = Ball(Red).At(.6f, 0, 2);
        easel.Add(Ball(Green, isStatic: true), Ball(Blue, isStatic: true).At(-1.5f, 1, 1), figure);
        if (isSignBetween)
            easel.Add(new Node("Sign", new Signboard { IsBehindFigures = true }).Scaled(.02f).At(0, -.5f, 1)
                .Holding(Patch(Blue, 60, 30)));
        // This picture is taken at the starting place, so that the loop's first step already
        // counts as a move.
        easel.Renderer.Capture().Dispose();

        foreach (float step in (ReadOnlySpan<float>)[.1f, .1f, .3f])
        {
            camera.Position += new Vector3(step, step / 2, 0);
            figure.Position += Vector3.UnitY * step;
            // The first picture of each new place is drawn on the move; the same place again is drawn from what was kept.
            // On the move the figure is drawn in among the scenery's samples, which here changes nothing but the rounding.
            using var moving = easel.Renderer.Capture();
            using var still = easel.Renderer.Capture();
            Assert.InRange(Apart(still, moving), 0, 1);
            // Two pictures that both lacked the figure would be alike too, so some clear red has
            // to be found.
            Assert.Contains(moving.Pixels, pixel => pixel.Red > 200 && pixel.Green < 50);
        }
    }

    [Fact]
    public void Scenery_behind_a_solid_bar_is_left_out_on_the_move_but_its_rounded_corners_and_its_fading_still_show_it()
    {
        using var easel = new Easel();
        var camera = easel.AddCamera();
        // Solid is given the same 20 as the painted corners, which let the scenery show through.
        var bar = new PaintedSprite((painter, area) => painter.Layer(area, 20, Blue)) { Solid = 20 };
        // The bar reaches from -130 to -30 in height, so its upper corners are in sight and its
        // lower ones are not.
        var foot = new Node("Foot", new Image(bar)).Sized(200, 100).At(0, -80);
        easel.Canvas.Holding(foot);
        easel.Add(Ball(Green, isStatic: true).Scaled(5));
        easel.Renderer.Capture().Dispose();

        foreach (float opacity in (ReadOnlySpan<float>)[1, .5f])
        {
            // At half opacity the scenery shows through the whole bar, so leaving it out on the
            // move would now change the picture.
            foot.Opacity = opacity;
            camera.Position += new Vector3(.05f, 0, 0);
            using var moving = easel.Renderer.Capture();
            using var still = easel.Renderer.Capture();
            Assert.Equal(still.Pixels, moving.Pixels);
        }
    }

    [Fact]
    public void Textured_ground_does_not_swallow_the_line_round_what_is_sunk_in_it()
    {
        using var easel = new Easel();
        easel.AddCamera();
        var ground = MeshBuilder.Build(b => b.Quad(default, 9, 9, Palette.White));
        var lawn = new PaintedSprite((painter, area) => painter.Box(area, 0, Green));
        // The turned ground faces the camera and passes through the middle of the flattened ball,
        // so half of the ball and its line lie behind the lawn.
        easel.Add(new Node("Ground", new Model(ground, new Material { Texture = lawn }) { IsStatic = true }).Turned(x: -90),
            Ball(Red).Scaled(1, 1, .1f).Changed(ball => ball.Get<Model>()!.Material.LineWidth = .1f));

        easel.Expect((0, 0, Red), (27, 0, Palette.Ink), (40, 0, Green));
    }

    [Fact]
    public void Images_are_filled_clipped_faded_and_added_and_models_keep_their_place_among_them()
    {
        using var easel = new Easel();
        // What is held later is drawn over what came before, so the blue patch is the ground for
        // all the rest.
        easel.Canvas.Holding(
            Patch(Blue, 200, 200),
            new Node("Bar", new Image(Faces.Flat) { Color = Red, Fill = .25f }).Sized(200, 10).At(0, 90),
            new Node("Dial", new Image(Faces.Flat) { Color = Red, Fill = .3f, FillStyle = FillStyle.Clockwise }).Sized(40, 40)
                .At(-70, 50),
            new Node { ClipsChildren = true }.Sized(20, 20).At(0, 50).Holding(Patch(Red, 60, 60)),
            new Node { Opacity = .5f }.At(70, 50).Holding(Patch(Red, 20, 20)),
            new Node("Light", new Image(Faces.Flat) { Color = Red, Material = Kit.Light }).Sized(20, 20).At(-70, 0),
            Ball(Green).Scaled(80).At(0, -50),
            Patch(Red, 20, 20).At(20, -50));

        // A quarter of the bar ends at -50, between the first two points. The dial's .3 is 108
        // degrees clockwise from the top: (-55, 48) lies at about 98 and is red, (-65, 35) at
        // about 162 and is blue. Half red over blue gives 0x800080, and red added to blue
        // 0xFF00FF. The ball covers the blue, but the last patch covers the ball.
        easel.Expect((-55, 90, Red), (-45, 90, Blue), (-60, 60, Red), (-55, 48, Red), (-65, 35, Blue), (-80, 60, Blue),
            (5, 50, Red), (15, 50, Blue), (70, 50, 0x800080), (-70, 0, 0xFF00FF), (-20, -50, Green), (20, -50, Red));
    }

    [Fact]
    public void A_portrait_stands_upright_and_unmirrored()
    {
        using var easel = new Easel();
        // Height 4 on an icon of 200 gives 50 for each unit. The hidden blue ball must leave the
        // middle empty.
        var portrait = new RenderedSprite(() => Kit.Group(Ball(Red).At(-1, 1, 0), Ball(Green).At(1, -1, 0), Ball(Blue).Hidden()))
        {
            Eye = new Vector3(0, 0, -10),
            Target = Vector3.Zero,
            Height = 4,
        };
        easel.Canvas.Holding(Kit.Icon(portrait, 200));

        easel.Expect((-50, 50, Red), (50, -50, Green), (0, 0, Palette.Ink));
    }

    [Theory]
    [InlineData("1234567890", 120, 60, 0, 30)]
    [InlineData("one two three four five <sprite=0> six", 120, 90, 60, 90)]
    [InlineData("a\nb\nc\nd", 150, 80, 60, 80)]
    public void A_label_wraps_and_shrinks_into_its_rectangle(string text, int width, int height, int leastHigh, int mostHigh)
    {
        using var easel = new Easel();
        easel.Canvas.Holding(Kit.Text(text, Lettering.Plain(60) with { Color = Red }, width, height));

        var written = easel.Painted();

        // The digits have nowhere to break and must shrink to one low line, while the other texts
        // must be high enough for several lines.
        Assert.InRange(written.Height, leastHigh + 1, mostHigh);
        // Here y runs downwards from the top left, so a label of 120 by 60 must stay within the
        // rectangle that starts at (40, 70).
        Assert.True(SKRectI.Create(100 - width / 2, 100 - height / 2, width, height).Contains(written), $"It covers {written}.");
    }

    [Fact]
    public void A_sentence_breaks_into_lines_of_like_length()
    {
        using var easel = new Easel();
        easel.Canvas.Holding(Kit.Text("one two three four", Lettering.Plain(26) with { Color = Red }, 190, 90));

        var written = easel.Painted();

        Assert.InRange(written.Height, 31, 90);
        // Filling the first line as far as it goes would make it wider than this, with a short
        // rest below.
        Assert.True(written.Width < 150, $"It covers {written}.");
    }

    [Fact]
    public void A_long_word_goes_on_in_the_next_line_at_its_soft_breaks_rather_than_shrinking_out_of_sight()
    {
        using var easel = new Easel();
        string address = string.Join(Label.SoftBreak, "store.example.com/", "apps/", "details?", "id=korvath");
        easel.Canvas.Holding(Kit.Text(address, Lettering.Plain(40) with { Color = Red }, 180, 160));

        var written = easel.Painted();

        // All 41 characters on one line of 180 would be far less than 45 high, so this height
        // shows that the breaks were used.
        Assert.InRange(written.Height, 45, 160);
        Assert.True(SKRectI.Create(10, 20, 180, 160).Contains(written), $"It covers {written}.");
    }

    [Fact]
    public void A_warmed_button_springs_without_a_bake_or_an_allocation_until_the_screen_is_resized()
    {
        using var easel = new Easel();
        var button = Kit.TextButton("<sprite=0>850", Tone.Green, 160, 60, null);
        easel.AddCamera();
        easel.Add(Ball(Red), Ball(Green, isStatic: true));
        easel.Renderer.Draw();
        easel.Renderer.Warm(button);
        // Counted after the warming, so that any bake during the springing shows up as a
        // difference.
        int bakes = easel.Renderer.BakeCount;
        easel.Canvas.Holding(button);
        // Sizes that change and sizes that stay for some frames are both tried, as either could
        // call for a new bake.
        float[] scales = [.3f, .5f, .7f, .9f, 1.15f, 1, 1, .9f, .9f, .9f];

        long Spring()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (float scale in scales)
            {
                button.LocalScale = new Vector3(scale);
                easel.Renderer.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate what is needed only once, such as in code that runs for the
        // first time. Its bakes still count, as the number was taken before it.
        Spring();
        Assert.Equal(0, Spring());
        Assert.Equal(bakes, easel.Renderer.BakeCount);

        // At twice the size the warmed pictures no longer fit, so new bakes must follow.
        Screen.Current.Size *= 2;
        easel.Renderer.Draw();
        Assert.True(easel.Renderer.BakeCount > bakes);
    }

    [Fact]
    public void Upcoming_scenery_is_painted_ahead_and_kept_until_it_is_shown()
    {
        using var easel = new Easel();
        int paintings = 0;
        // The first painting is green and any later one red, so green at the end proves that the
        // first was kept.
        var lawn = new PaintedSprite((painter, area) => painter.Box(area, 0, ++paintings == 1 ? Green : Red)) { Size = new(600) };
        var ground = MeshBuilder.Build(b => b.Quad(default, 9, 9, Palette.White));
        // Each call makes a new node around the same mesh and sprite, so the one shown later is
        // not the one that was warmed.
        Node Field() => new Node("Ground", new Model(ground, new Material { Texture = lawn })).Turned(x: -90);
        easel.AddCamera();
        Upcoming.Scenery = () => [Field()];

        // WarmSome does a part of the work at a time and returns false once nothing is left to do.
        Eventually.True(() => !easel.Renderer.WarmSome(), "the end of the warming");
        Assert.Equal(1, paintings);
        // The lawn goes unseen for 300 frames, and that must not make its picture give way.
        for (int frame = 0; frame < 300; frame++)
        {
            easel.Renderer.Draw();
            easel.Renderer.WarmSome();
        }
        easel.Add(Field());

        easel.Expect((0, 0, Green));
    }

    [Fact]
    public void A_screen_too_dense_to_be_worth_it_gets_the_same_picture_in_fewer_pixels()
    {
        using var easel = new Easel();
        easel.Canvas.Holding(Patch(Red, 100, 100).At(50, 50));
        (Screen.Current.Size, Screen.Current.Dpi) = (Screen.Current.Size * 2, 2000);

        // The patch covers 0 to 100 both ways, so these points lie 5 inside two of its corners and
        // 5 outside its left edge.
        easel.Expect((5, 5, Red), (95, 95, Red), (-5, 5, Palette.Ink));
    }

    [Fact]
    public void A_picture_of_fewer_pixels_is_enlarged_to_fill_the_window()
    {
        using var easel = new Easel();
        easel.Canvas.Holding(Patch(Red, 100, 100).At(50, 50));
        Screen.Current.Dpi = 2000;

        Assert.True(easel.ShowsInWindow(5, 5, Red) && easel.ShowsInWindow(95, 95, Red));
        // Ink just left of the patch and just below it shows that the picture was enlarged without
        // being shifted.
        Assert.True(easel.ShowsInWindow(-5, 5, Palette.Ink) && easel.ShowsInWindow(5, -5, Palette.Ink));
    }

    [Fact]
    public void Pages_kept_in_use_by_one_small_picture_each_give_way_and_the_picture_still_shows()
    {
        using var easel = new Easel();
        Color[] colours = [Red, Green, Blue];
        var kept = new List<(int X, int Y, Color Color)>();
        for (int page = 0; page < 18; page++)
        {
            // Nine of these fill most of a page, and the small one that stays in sight takes the rest.
            var passing = Enumerable.Range(0, 9).Select(_ => Kit.Picture(Box(Palette.White), 300, 300)).ToArray();
            easel.Canvas.Holding(passing);
            easel.Renderer.Capture().Dispose();
            Array.ForEach(passing, node => node.Active = false);

            // Six small pictures make a row, 30 apart: page 7 goes to (-45, 50) and is green.
            var (x, y, colour) = (-75 + page % 6 * 30, 80 - page / 6 * 30, colours[page % 3]);
            easel.Canvas.Holding(Kit.Picture(Box(colour), 12, 12).At(x, y));
            kept.Add((x, y, colour));
            // The nine large pictures are out of sight for 125 frames, long enough to give way,
            // while the small one is drawn in each.
            for (int frame = 0; frame < 125; frame++)
                easel.Renderer.Draw();
        }

        // The bound is 15 times 1,048,576, or 15,728,640 texels, after eighteen rounds of filling.
        // The small pictures from all the rounds must have outlived the pages given up.
        Assert.InRange(easel.Renderer.PictureTexels, 0, (14 << 20) + (1 << 20));
        easel.Expect([.. kept]);

        static PaintedSprite Box(Color colour) => new((painter, area) => painter.Box(area, 0, colour));
    }

    [Fact]
    public void A_frame_does_not_wait_for_a_slow_picture_and_a_later_one_shows_it()
    {
        using var easel = new Easel();
        using var finish = new ManualResetEventSlim();
        // The painting is held until the test allows it. If that never happens, it ends at the
        // limit in red, so the test fails instead of hanging.
        var slow = new PaintedSprite((painter, area) => painter.Box(area, 0, finish.Wait(Eventually.Limit) ? Green : Red));
        easel.Renderer.Draw();
        easel.Canvas.Holding(Kit.Picture(slow, 100, 100));

        // The frame must come out while the painting is still held, with the background where the
        // picture will be.
        Assert.True(easel.ShowsInWindow(0, 0, Palette.Ink));
        Assert.False(easel.Renderer.IsComplete);
        finish.Set();

        Eventually.True(() => easel.ShowsInWindow(0, 0, Green), "the picture");
        Assert.True(easel.Renderer.IsComplete);
    }

    [Fact]
    public void A_missing_drawing_is_reported_once_and_the_rest_is_drawn()
    {
        using var easel = new Easel();
        easel.Canvas.Holding(Patch(Red, 200, 200), Kit.Icon(Sprite.Svg("art/lost.svg"), 100));

        easel.Expect((0, 0, Red));
        // The same scene is drawn again, as an error reported with every picture would now be
        // there twice.
        easel.Expect((0, 0, Red));

        Assert.Contains("art/lost.svg", Assert.Single(easel.Bench.TakeErrors()));
    }
}
