using Tavrel.GameFramework;

// What the player is told of the save. The log alone would leave them playing on, sure that their progress is safe.
public partial class GameMaster
{
    const string SaveRefusedText = "UI_SAVE_REFUSED", SaveResumedText = "UI_SAVE_RESUMED";
    const string SaveWithheldText = "UI_SAVE_WITHHELD", SaveAfreshText = "UI_SAVE_AFRESH";

    /// <summary>Behind the loading view nobody would see it, so start-up tells of a refusal once it is over.</summary>
    void Toast(string textId)
    {
        if (!isBootCompleted)
            return;
        string text = Localization.Instance.GetText(textId);
        if (textId == SaveResumedText)
            Warning.Instance.TriggerGoodNews(text);
        else
            Warning.Instance.Trigger(text);
    }

    void TellOfTheLoad()
    {
        var folder = Run.Host.PlayerFiles;
        if (esSettings?.Withheld is { } withheld)
            ShowNotice(SaveWithheldText, folder.Locate(withheld));
        else if (esSettings is { IsStartingAfresh: true })
            ShowNotice(SaveAfreshText, folder.Locate(""));
    }

    static void ShowNotice(string textId, string place)
    {
        var texts = Localization.Instance;
        string notice = texts.GetText(textId).Replace("{0}", CommonUtils.Breakable(place));
        PopUpManager.Instance.ShowPopup(texts.GetText("UI_NOTICE"), notice);
    }
}
