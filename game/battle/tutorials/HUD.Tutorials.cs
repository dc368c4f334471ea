/*
 * Gives tutorials their hold on the HUD: items found by name, a parent for hands, a shade and one
 * speech bubble. ShowDialog stores the position ID in the dialog, so the level can read
 * DialogPositionID later, look the place up again and pass the result to UpdateDialogPosition.
 * Shade and dialog may be unset, and calls that act on them then do nothing.
 */
namespace Korvath;

public sealed partial class HUD
{
    public sealed record TutorialMapper(string name, TutorialItem item);

    public const string PurchaseItem = "purchase_button";

    /// <summary>Holds the hands. It lies at the canvas's centre.</summary>
    public Node tutorialParent = null!;

    /// <summary>The shade, which keeps presses from every button that a script has not raised.</summary>
    public Node? tutorialOverlay;

    public TutorialMapper[] tutorialMapper = [];
    public Dialog? dialog;

    public string DialogPositionID => dialog?.PositionID ?? "";

    public TutorialItem? GetTutorialItem(string name) => Array.Find(tutorialMapper, entry => entry.name == name)?.item;

    /// <summary>
    /// The HUD may be destroyed while the template loads, so IsDestroyed is read after the await.
    /// Callers get null then, just as for a missing template.
    /// </summary>
    public async Flow<Node?> InstantiateTutorialObject(string name) =>
        await AssetManager.Instance.GetTemplate(name) is { } template && !IsDestroyed
            ? template.Instantiate(tutorialParent)
            : null;

    public void SetActiveTutorial(bool isActive)
    {
        if (tutorialOverlay is null || tutorialOverlay.Active == isActive)
            return;
        Log.Info($"==========Set Active Tutorial overlay: {isActive}");
        ShowTutorialOverlay(isActive);
    }

    public void ShowTutorialOverlay(bool isActive) => tutorialOverlay?.Active = isActive;

    public void ShowDialog(string text, Vector2 anchoredPosition, string positionID)
    {
        dialog?.SetCurrentPositionID(positionID);
        dialog?.SetPosition(anchoredPosition);
        dialog?.SetText(text);
        dialog?.SetActive(true);
    }

    public void HideDialog() => dialog?.SetActive(false);

    public void UpdateDialogPosition(Vector2 anchoredPosition) => dialog?.SetPosition(anchoredPosition);
}
