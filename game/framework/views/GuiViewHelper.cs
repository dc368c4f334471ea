/*
 * Finds views by category and name, and drives both their visibility and the UIBehaviorBase that
 * makes their content. Showing requests fresh content first and then shows the view; hiding starts
 * the hide and, on request, drops the content. The loading view is a special case: it is started
 * here, but LoadingManager decides when it closes.
 */
using static Tavrel.GameFramework.UI.UINameConstants;

namespace Tavrel.GameFramework.UI;

/// <summary>Shows and hides the full-screen views by name.</summary>
public static class GuiViewHelper
{
    public static View? GetGeneralView(string viewName) => GetView(UI_View_Base_Category, viewName);

    public static View? GetView(string category, string viewName) => View.Find(category, viewName);

    public static void ShowGeneralGUI(string viewName, bool isInstant = false, params object?[] data) =>
        ShowSingleGUI(UI_View_Base_Category, viewName, isInstant, data);

    /// <param name="data">For the view's fresh content. Without any, that gets the data of the last show that had some.</param>
    public static void ShowSingleGUI(string category, string viewName, bool isInstant = false, params object?[] data)
    {
        if (Require(category, viewName) is not { } view)
            return;
        if (BehaviorOf(view, viewName) is { } behavior)
        {
            // The load begun here reads the data after waiting for the end of the frame, so the
            // data set next still reaches it.
            behavior.SetGuiByContentKey(viewName);
            if (data.Length > 0)
                behavior.SetAdditionalData(data);
        }
        // A view without a UIBehaviorBase gets here too, and is shown as it stands.
        view.Show(isInstant);
    }

    public static void HideGeneralGUI(string viewName, bool isInstant = false, bool destroyContent = false) =>
        HideSingleGUI(UI_View_Base_Category, viewName, isInstant, destroyContent);

    public static void HideSingleGUI(string category, string viewName, bool isInstant = false, bool destroyContent = false)
    {
        GetView(category, viewName)?.Hide(isInstant);
        // A missing view is passed over quietly by the hide, and logged when its content is to go
        // as well. The content is dropped without waiting for the hide to finish.
        if (destroyContent && Require(category, viewName) is { } view)
            BehaviorOf(view, viewName)?.OnGUIHide();
    }

    /// <summary>The overlay always fades, whatever is asked.</summary>
    public static void ShowDarkenOverlayGUI(bool isInstant = false)
    {
        // A view in mid-fade is neither Hidden nor Visible, so a call during a fade does nothing.
        if (GetGeneralView(UI_View_DarkenOverlay) is { Visibility: Visibility.Hidden } overlay)
            overlay.Show();
    }

    /// <inheritdoc cref="ShowDarkenOverlayGUI"/>
    public static void HideDarkenOverlayGUI(bool isInstant = false)
    {
        if (GetGeneralView(UI_View_DarkenOverlay) is { Visibility: Visibility.Visible } overlay)
            overlay.Hide();
    }

    public static void ShowLoadingView()
    {
        GetGeneralView(UI_View_Loading)?.Show();
        // This resets the count and withdraws any earlier permission to close, so CloseUILoading
        // has to be called after it.
        LoadingManager.Instance.StartLoading = true;
    }

    static View? Require(string category, string viewName)
    {
        var view = GetView(category, viewName);
        if (view is null)
            Log.Error($"View name: {viewName} in Category: {category} is not available");
        return view;
    }

    static UIBehaviorBase? BehaviorOf(View view, string viewName)
    {
        var behavior = view.Node.Get<UIBehaviorBase>();
        if (behavior is null)
            Log.Error("Missing UIBehaviorBase Script at UIView: " + viewName);
        return behavior;
    }
}
