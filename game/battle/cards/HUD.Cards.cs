namespace Korvath;

/// <summary>The button that opens the card store, with a mark for cards that have not been seen.</summary>
public sealed class BtnCard : Component
{
    public Node? notificationGroup;

    public void SetNotificationGroupVisible(bool isVisible) => notificationGroup?.Active = isVisible;
}

public sealed partial class HUD
{
    public CardStore cardStore = null!;
    public BtnCard btnCard = null!;

    public void OnPressedBtnCardStore()
    {
        btnCard.SetNotificationGroupVisible(false);
        cardStore.SetLevel(level!);
        _ = cardStore.Show();
    }

    /// <summary>Puts an open store out of sight, or brings it back.</summary>
    public void SetStoreVisible(bool isVisible)
    {
        if (cardStore.IsShowing)
            cardStore.SetVisible(isVisible);
    }

    public void ForceHideCardStore()
    {
        if (cardStore.IsShowing)
            cardStore.OnHide();
    }

    void OnCheckNotificationStatus(int maxHeroID)
    {
        if (!cardStore.IsShowing)
            btnCard.SetNotificationGroupVisible(true);
    }
}
