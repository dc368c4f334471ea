/*
 * Checks what the player sees and can press: popups, full views, the loading bar, the toast and
 * the fit to the screen. All but the last test start the whole game, act through its managers and
 * step time to look just before and just after a change. The last asks AspectRatioHelper alone,
 * with no game running around it.
 */
using Korvath.Tools;
using Tavrel.GameFramework.UI;
using static Tavrel.GameFramework.UI.UINameConstants;

namespace Korvath.Tests;

public class ViewTests
{
    [Fact]
    public void A_replaced_message_runs_its_own_callback_and_the_new_one_waits_for_its_button()
    {
        using var game = Play.Start();
        List<string> closed = [];
        PopUpManager.Instance.ShowPopup("First", "one", () => closed.Add("first"));
        game.Seconds(.1);
        // Replacing the first message counts as closing it, so its callback runs although nobody
        // pressed its button.
        PopUpManager.Instance.ShowPopup("Second", "two", () => closed.Add("second"));
        game.Seconds(1);
        // Escape must not close the second message: its callback is still missing from the list a
        // second later.
        game.Escape();
        game.Seconds(1);
        Assert.Equal(["first"], closed);
        Assert.True(game.Shows("Second") && game.Shows("two"));

        game.Tap("OK");
        game.Until(() => Popups.IsEmpty);

        Assert.Equal(["first", "second"], closed);
    }

    [Fact]
    public void A_view_shown_twice_in_a_frame_has_one_content_and_keeps_presses_from_a_popup()
    {
        using var game = Play.Start();
        PopUpManager.Instance.ShowPopup("Title", "text");
        var ok = game.UntilPopup(PopUpManager.DefaultPopupName).Buttons[0].Node;

        GuiViewHelper.ShowGeneralGUI(UI_View_Loading, isInstant: true);
        // Repeated before a frame has run, while the first request may still be loading. The view
        // must end up with a single content.
        GuiViewHelper.ShowGeneralGUI(UI_View_Loading, isInstant: true);
        game.Frames(2);
        Assert.Single(GuiViewHelper.GetGeneralView(UI_View_Loading)!.Node.Children, child => child.Name == UI_View_Loading);
        // The loading view lies over the popup and takes its presses.
        Assert.False(game.CanTap(ok));

        GuiViewHelper.HideGeneralGUI(UI_View_Loading, isInstant: true);
        // Hiding at once still leaves the button blocked until a frame has passed, so a press in
        // the same frame does not fall through.
        Assert.False(game.CanTap(ok));
        game.Frame();
        Assert.True(game.CanTap(ok));
    }

    [Fact]
    public void The_loading_bar_closes_its_view_only_when_it_is_full_and_closing_is_allowed()
    {
        using var game = Play.Start();
        var view = GuiViewHelper.GetGeneralView(UI_View_Loading)!;
        int finished = 0;
        GuiViewHelper.ShowLoadingView();
        // Closing is allowed from the start, so only the unfilled bar keeps the view up at 1.9
        // seconds. By 2.4 it is full, and the callback has run once.
        LoadingManager.Instance.CloseUILoading(() => finished++);

        game.Seconds(1.9);
        Assert.Equal(Visibility.Visible, view.Visibility);
        game.Seconds(.5);
        Assert.Equal((Visibility.Hidden, 1), (view.Visibility, finished));
    }

    [Fact]
    public void The_toast_comes_and_goes_by_itself()
    {
        using var game = Play.Start();
        Warning.Instance.Trigger("Mind the gap");
        game.Seconds(.5);
        Assert.True(game.Shows("Mind the gap"));
        // The toast is still there after .5 seconds and gone by 2.5 without being dismissed.
        game.Seconds(2);
        Assert.False(game.Shows("Mind the gap"));
    }

    [Theory]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(1600, 800, 3840, 1920)]
    public void The_whole_design_stays_on_the_screen_when_the_window_changes_shape(int width, int height, float wide, float tall)
    {
        using var game = Play.Start();
        // The canvas grows along the side with room to spare: 540 by 1200 doubles to 1080 by 2400,
        // while 1600 by 800 is scaled by 2.4 to 3840 by 1920. It is never narrower than 1080 or
        // lower than 1920.
        Screen.Current.Size = new Vector2(width, height);
        game.Frames(2);

        // Viewport point (1, 1) is a corner and the canvas has its origin in the middle, so the
        // answer is half the size.
        Assert.Equal(new Vector2(wide, tall) / 2, PositionMapper.Instance.ViewportPointToCanvasPosition(1, 1), (a, b) => (a - b).Length() < .01f);
    }

    [Theory]
    [InlineData(1080, 2160, 1080, 2340, 1125, 2436)]
    [InlineData(1080, 1920, 1080, 1920, 1080, 1920)]
    [InlineData(800, 1280, 768, 1280, 768, 1280)]
    [InlineData(1, 1.5999999f, 800, 1280, 800, 1280)]
    [InlineData(1, 1.5999982f, 640, 960, 640, 960)]
    [InlineData(1536, 2048, 768, 1024, 1536, 2048)]
    public void A_screen_is_matched_to_the_nearest_common_resolution_of_each_kind_of_device(float width, float height,
        float androidWidth, float androidHeight, float appleWidth, float appleHeight)
    {
        using var game = Play.Nothing();
        // Only the shape counts, so 1 by 1.5999999 passes for 800 by 1280, a ratio of 1.6. At
        // 1.5999982 the gap is too wide and the answer is 640 by 960. The two device lists differ:
        // 800 by 1280 itself becomes 768 by 1280 on the Apple side.
        Screen.Current.Size = new Vector2(width, height);
        var helper = new AspectRatioHelper();

        Assert.Equal((new Vector2(androidWidth, androidHeight), new Vector2(appleWidth, appleHeight)),
            (helper.GetResolutionReference(), helper.GetReferenceResolution_IOS()));
        // The Apple answer was asked for last, yet currentResolution still holds the Android one.
        Assert.Equal(new Vector2(androidWidth, androidHeight), helper.currentResolution);
    }
}
