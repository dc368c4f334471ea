/// <summary>The message popup: a title, a text and one button. A newer message takes the place of the one that is up.</summary>
public sealed class PopUpManager : PersistentSingleton<PopUpManager>
{
    public const string DefaultPopupName = "InfoPopup";

    public string PopupName = DefaultPopupName;

    Popup? m_popup;

    /// <param name="onOk">Runs once, when this message has gone, whether by its button or by being replaced.</param>
    public void ShowPopup(string title, string message, Action? onOk = null)
    {
        if (Popups.Open(PopupName) is not { } popup)
            return;
        m_popup?.Hide();
        m_popup = popup;

        popup.CloseButton = null;
        popup.HideEnded += onOk;
        foreach (var button in popup.Buttons)
            button.OnClick = OnClick_ButtonOK;
        foreach (var (label, text) in popup.Labels.Zip([title, message]))
            label.Text = text;
    }

    void OnClick_ButtonOK()
    {
        m_popup?.Hide();
        m_popup = null;
    }
}
