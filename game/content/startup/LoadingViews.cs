using Tavrel.GameFramework.UI;
using static Tavrel.GameFramework.UI.UINameConstants;

namespace Korvath.Content;

/// <summary>What covers the game while it starts, while a scene loads, and while an ad or the store is awaited.</summary>
static class LoadingViews
{
    const int SpinnerDots = 8;

    public static void Register()
    {
        Contents.AddView(View_GameLoading, TitleScreen.Build);
        Contents.AddView(UI_View_Loading, Spinner);
    }

    /// <summary>It leaves through the dark, since in a fade its layers would show through each other.</summary>
    public static Node GameLoading()
    {
        var view = new View(UI_View_Base_Category, View_GameLoading) { ShowSeconds = .01f, HideSeconds = .4f };
        var title = new UIBehaviorBase();
        var curtain = Kit.Backdrop(1).With(new CanvasLayer(Sheets.Loading + 1));
        view.Transition = presence =>
        {
            float gone = view.Visibility == Visibility.Hiding ? 1 - presence : 0;
            curtain.Opacity = Ease.Arch(gone);
            title.GetGuiContent()?.Opacity = gone < .5f ? 1 : 0;
        };
        return Cover(view, Sheets.Loading).With(title).Holding(curtain);
    }

    public static Node Loading()
    {
        var bar = Kit.Bar(Tone.Green, 560, 30, out var fill).At(0, -250).Hidden();
        var manager = new LoadingManager { OnStartLoadingEvent = () => bar.Active = true, OnEndLoadingEvent = () => bar.Active = false };
        var view = new View(UI_View_Base_Category, UI_View_Loading);
        view.HideEnded += manager.OnViewFinishAnimation;

        // The view switches its node off as soon as it is created, so the manager has to come before it.
        return Cover(view, Sheets.Loading, manager).With(new UIBehaviorBase(), manager._progressor = new ProgressBar(fill))
            .Holding(Kit.Backdrop(.7f), bar);
    }

    public static Node DarkenOverlay() =>
        Cover(new View(UI_View_Base_Category, UI_View_DarkenOverlay) { ShowSeconds = .15f, HideSeconds = .4f }, Sheets.Overlay)
            .Holding(Kit.Backdrop(1));

    static Node Cover(View view, int sheet, params Component[] first) =>
        new Node("Cover", first).With(view, new CanvasLayer(sheet), new PointerTarget()).Stretched();

    static Node Spinner() => Kit.Picture(Faces.Plaque, 460, 380).Holding(
        Kit.Group(Enumerable.Range(0, SpinnerDots).Select(Dot)).At(0, 50).With(new AutoRotary { vector = new(0, 0, -300) }),
        Kit.Text("Please wait", Lettering.Outlined(52), 400).At(0, -116));

    static Node Dot(int index) =>
        Kit.Group(Kit.Icon(Faces.Disc(Tone.Yellow), 40 - index * 3.5f).At(0, 76)).Turned(z: index * 360f / SpinnerDots);
}
