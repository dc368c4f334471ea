/*
 * Checks the small components that move scenery and cameras: scrolling textures, rotors, drifters,
 * models turned by dragging and the viewer's camera. Each test adds its nodes to an empty scene
 * and steps it with frames of chosen length or with pointer input, so the expected place or angle
 * can be worked out by hand. Scenes and input live in the shared Play, which is disposed after
 * each test.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public sealed class SceneryMotionTests : IDisposable
{
    readonly Play play = Play.Nothing();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_texture_scrolls_by_the_second_and_a_node_without_a_model_is_left_alone()
    {
        var water = new Model(new Mesh([], [], []));
        Scenes.Add(new Node("Water", water, new UVScroll { SpeedX = .5f, SpeedY = 2, Direction = -1 }),
            new Node("Bare", new UVScroll()));

        // The two frames add up to one second, so the offset is speed times direction: .5 x -1 and
        // 2 x -1.
        play.Frame(.25f);
        play.Frame(.75f);

        Assert.Equal(new Vector2(-.5f, -2), water.Material.TextureOffset);
    }

    [Theory]
    [InlineData(false, 0, 0, 1)]
    [InlineData(true, 1, 0, 0)]
    public void A_rotor_turns_by_the_frame_about_its_own_axes_or_the_worlds(bool worldAxes, float x, float y, float z)
    {
        var tipped = new Node("Mill", new Rotation { yForceDirection = 15, speedMultiplier = 2, worldPivote = worldAxes })
            .Turned(x: 90);
        Scenes.Add(tipped);

        // Each frame turns it by 15 x 2 = 30 degrees however long it lasts, so three uneven frames
        // make 90. Tipped about X, its up axis points along Z: a turn about its own Y leaves that
        // as it is, and a turn about the world's Y brings it to X.
        foreach (float seconds in (float[])[.01f, .5f, .03f])
            play.Frame(seconds);

        AssertNear(new(x, y, z), tipped.ToWorld(Vector3.UnitY));
    }

    [Fact]
    public void A_drifter_goes_out_and_comes_back_and_keeps_still_along_an_axis_of_no_length()
    {
        var duck = new Node("Duck", new Rulemovement { y_length = 0 }).At(5, 1, 2);
        Scenes.Add(duck);

        // Half a second moves it by .5, and it turns back after one unit, so a full round takes
        // two seconds. Y stays at 1 because its length is 0.
        foreach (float x in (float[])[5.5f, 6, 5.5f, 5, 5.5f])
        {
            play.Frame(.5f);
            AssertNear(new(x, 1, 2), duck.Position);
        }
    }

    [Fact]
    public void A_drag_turns_a_model_a_degree_a_pixel_from_where_the_last_drag_left_it()
    {
        var model = new Node("Model", new BallCollider(1), new RotateView());
        Scenes.Add(new Node("Camera", new Camera()).At(0, 0, -10), model);
        var middle = Screen.Current.Size / 2;

        play.DragPointer(middle, middle + new Vector2(30, 0));
        // Starts from the middle again. The turns must add up, 30 + 60 = 90 degrees, where a model
        // that forgot the first drag would stand at 60.
        play.DragPointer(middle, middle + new Vector2(60, 0));

        AssertNear(-Vector3.UnitX, model.ToWorld(Vector3.UnitZ));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_swings_the_viewers_camera_round_the_model_unless_it_is_on_a_button(bool isOnButton)
    {
        var camera = Orbiting(isOnButton);

        play.DragPointer(new(100, 100), new(160, 100));
        play.Seconds(2);

        // Rounding turns a tiny drift into 0, so the sign tells a real swing from none.
        Assert.Equal(isOnButton ? 0 : -1, Math.Sign(MathF.Round(camera.Node.Position.X, 2)));
        Assert.Equal(5, (camera.Node.Position with { Y = 0 }).Length(), .001);
        // The point one unit above the origin stays in the middle of the view, whether or not the
        // camera has moved.
        AssertNear(new(.5f, .5f, 0), camera.WorldToViewport(Vector3.UnitY) with { Z = 0 });
    }

    [Fact]
    public void Each_right_click_eases_the_zoom_in_or_out()
    {
        var camera = Orbiting();

        foreach (var (from, to) in ((float, float)[])[(40, 22), (22, 40)])
        {
            // Pressed and released before the frame runs, so the click has to be noticed within
            // one frame.
            Pointer.SetSecondary(true);
            Pointer.SetSecondary(false);
            play.Frame();
            // The first frame must move the zoom a little, which rules out both a jump to the end
            // and a click that was missed.
            Assert.InRange(Math.Abs(camera.FieldOfView - from), .1, 5);
            play.Seconds(3);
            Assert.Equal(to, camera.FieldOfView, .01);
        }
    }

    static Camera Orbiting(bool isOnButton = false)
    {
        var camera = new Camera();
        Scenes.Add(new Node("Camera", camera, new CameraRotate { cam = camera, clickingButton = isOnButton }).At(0, 3, -5));
        return camera;
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < .001f, $"{actual} is not {expected}");
}
