/*
 * Checks the model viewer, which lists folders of the catalogue in a dropdown, shows one model of
 * the chosen folder and offers buttons for that model's clips. The constructor fills the catalogue
 * first and then builds the scene, and one frame lets the viewer start, so each test begins with
 * the first folder, "Beasts", on show. The tests then call the viewer's click handlers or tap the
 * dropdown and read back its models and buttons.
 */
using Korvath.Content;
using Korvath.Tools;

namespace Korvath.Tests;

public sealed class ModelViewerTests : IDisposable
{
    readonly Play play = Play.Nothing();
    readonly Node player = new("Player");
    readonly ChangeMesh viewer = new()
    {
        Parent = new Node("Stand"),
        ObjChangeButton = [new(), new(), new(), new()],
        AllButton = [new("Walk"), new("Fly"), new("Idle")],
    };

    public ModelViewerTests()
    {
        // Three models in this folder leave the last of the four change buttons hidden. The clips
        // are listed with "Idle" first on purpose: the order of AllButton, not of the clips,
        // decides which one plays.
        Shelve("Beasts/Bat", "Idle", "Fly");
        Shelve("Beasts/Rat", "Idle", "Walk");
        Shelve("Beasts/Slug", "Idle");
        Catalogue.AddTemplate(ChangeMesh.KeyPrefix + "Rocks/", "Pebble", () => new Node());

        var (caption, list) = (new Label(Lettering.Outlined(30)), new Node("List").At(0, -60));
        viewer.dropdown = new Dropdown(caption, list, Row) { OnChanged = viewer.DropdownValueChanged };
        Staging.Canvas(960, new Node("Folders", caption, viewer.dropdown).Sized(200, 60).Holding(list));
        Scenes.Add(player, viewer.Parent, new Node("Viewer", viewer));
        play.Frame();

        static Node Row(string option) => new Node(option, new Label(Lettering.Outlined(30), option)).Sized(200, 60);
    }

    /// <summary>
    /// The models all stay under the stand, so the one on show is told by its place, within 100
    /// units of the stand's origin.
    /// </summary>
    IEnumerable<string> OnShow =>
        viewer.Parent.Children.Where(model => model.Position.Length() < 100).Select(model => model.Name);

    IEnumerable<string> ClipButtons => viewer.AllButton.Where(button => button.Active).Select(button => button.Name);

    public void Dispose() => play.Dispose();

    [Fact]
    public void One_model_is_on_show_with_buttons_for_its_own_clips_and_the_first_of_them_playing()
    {
        Assert.False(player.Active);
        Assert.Equal([true, true, true, false], viewer.ObjChangeButton.Select(button => button.Active));
        Assert.Equal(["Bat"], OnShow);
        Assert.Equal(["Fly", "Idle"], ClipButtons);

        viewer.OnClickMeshChange(1);

        var rat = viewer.Parent.Children[1].Get<Animator>()!;
        Assert.Equal(["Rat"], OnShow);
        Assert.Equal(["Walk", "Idle"], ClipButtons);
        Assert.Equal("Walk", rat.Current.Name);

        viewer.OnClickButton(viewer.AllButton[2]);
        Assert.Equal("Idle", rat.Current.Name);
    }

    [Fact]
    public void Picking_another_folder_replaces_the_models_and_folds_the_list()
    {
        Assert.False(play.Shows("Rocks"));

        play.Tap(viewer.dropdown);
        play.Tap("Rocks");

        Assert.Equal("Pebble", Assert.Single(viewer.Parent.Children).Name);
        Assert.Equal([true, false, false, false], viewer.ObjChangeButton.Select(button => button.Active));
        // One label in all means that the caption has changed and the list is folded, as an open
        // list would add its rows.
        Assert.Equal(["Rocks"], play.Labels.Select(label => label.Text));
    }

    /// <summary>
    /// The part after the slash names the template, so "Beasts/Bat" gives a model called "Bat".
    /// </summary>
    static void Shelve(string key, params string[] clips) => Catalogue.Add(ChangeMesh.KeyPrefix + key, () =>
        new Template(key.Split('/')[1], () => new Node("", new Animator([.. clips.Select(name => new Clip(name, 1))]))));
}
