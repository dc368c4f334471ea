/*
 * Checks popups and views from showing to the end of hiding. WithPopups sets up a canvas with the
 * Popups component and two templates: "Closable", with a close button in its middle, and
 * "Stubborn", with none. Showing and hiding take time, so a Pass(1) lets them finish, and steps
 * without one happen halfway through.
 */
namespace Korvath.Tests.Engine;

public class PopupTests
{
    [Fact]
    public void A_popup_counts_from_its_opening_to_the_end_of_its_hiding_and_takes_clicks_only_between()
    {
        using var bench = WithPopups();
        var popup = Popups.Open("Closable")!;
        popup.HideEnded += () => bench.Note(Popups.IsEmpty ? "gone" : "still counted");
        Assert.True(popup.IsActive && !Popups.IsEmpty);

        // Comes while the popup is still being shown, so the button must ignore it.
        bench.Click(0, 0);
        bench.Pass(1);
        // Lands on the popup but outside its button, which reaches only 25 units from the middle.
        bench.Click(200, 200);
        Assert.Equal("", bench.TakeNotes());

        bench.Click(0, 0);
        // The first click has begun the hiding. This one and the call to Hide must not start it
        // again, and the popup is counted until it ends.
        bench.Click(0, 0);
        popup.Hide();
        Assert.False(Popups.IsEmpty);
        bench.Pass(1);
        // The popup is already destroyed, and hiding it again must not raise HideEnded a second
        // time.
        popup.Hide();
        bench.Pass(1);
        Assert.Equal(("close, gone", true), (bench.TakeNotes(), popup.IsDestroyed));
    }

    [Fact]
    public void Escape_presses_only_the_top_popups_visible_close_button()
    {
        using var bench = WithPopups();
        int LeftAfterEscape()
        {
            // Lets earlier showing and hiding finish, so that the key meets popups at rest.
            bench.Pass(1);
            Keyboard.Type($"{Keyboard.Escape}");
            bench.Pass(1);
            return Popups.Stack.Count;
        }
        Popup bottom = Popups.Open("Closable")!, middle = Popups.Open("Closable")!, top = Popups.Open("Stubborn")!;
        // The top popup has no close button, so nothing closes, not even the popups below it.
        Assert.Equal(3, LeftAfterEscape());

        top.Hide();
        middle.CloseButton!.Node.Active = false;
        // Only the popup hidden by hand is gone. The middle one's button is invisible, and Escape
        // does not go on to the bottom one.
        Assert.Equal(2, LeftAfterEscape());

        middle.CloseButton.Node.Active = true;
        Assert.Equal(1, LeftAfterEscape());
        Assert.Same(bottom, Popups.Stack[0]);
    }

    [Fact]
    public void An_unknown_popup_is_an_error_and_opens_nothing()
    {
        using var bench = WithPopups();

        Assert.Null(Popups.Open("Nowhere"));

        Assert.True(Popups.IsEmpty);
        // Taking the error is also needed for the test to pass, since Dispose fails on any that
        // are left.
        Assert.Contains("Nowhere", Assert.Single(bench.TakeErrors()));
    }

    [Fact]
    public void A_view_starts_hidden_can_turn_back_halfway_and_is_no_popup()
    {
        using var bench = WithPopups();
        bench.Add(new Node("", new View("Menus", "Map")));
        var view = View.Find("Menus", "Map")!;
        view.ShowEnded += () => bench.Note("shown");
        view.HideEnded += () => bench.Note("hidden");
        Assert.False(view.IsActive);

        view.Show(isInstant: true);
        view.Hide();
        bench.Frame();
        view.Show();
        bench.Pass(1);
        // Turning back halfway raises ShowEnded again but no HideEnded, and the opacity returns to
        // its full 1.
        Assert.Equal(("shown, shown", 1, true), (bench.TakeNotes(), view.Node.Opacity, Popups.IsEmpty));

        view.Hide();
        bench.Pass(1);
        // Unlike a popup, a hidden view is not destroyed and can be shown again.
        Assert.Equal(("hidden", false, false), (bench.TakeNotes(), view.IsActive, view.IsDestroyed));
    }

    static Workbench WithPopups()
    {
        var bench = new Workbench();
        bench.AddCanvas().Holding(new Node("", new Popups()).Stretched());
        Catalogue.AddTemplate(Popups.KeyPrefix, "Stubborn", () => new Node("", new Popup()));
        Catalogue.AddTemplate(Popups.KeyPrefix, "Closable", () =>
        {
            // Made before the button, whose handler captures it. The whole is built inside the
            // factory because several popups of this kind are open at once, and each needs its own
            // button.
            var popup = new Popup();
            popup.CloseButton = new Button(() =>
            {
                bench.Note("close");
                popup.Hide();
            });
            return new Node("", popup, new PointerTarget()).Stretched().Holding(new Node("", popup.CloseButton).Sized(50, 50));
        });
        return bench;
    }
}
