/*
 * Owns the content node of a view. SetGuiByContentKey leads to OnGUIShow, which drops the old
 * content and starts LoadContent; that waits for the end of the frame, instantiates the template
 * and hands it the data. Until then GetGuiContent returns null.
 */
namespace Tavrel.GameFramework.UI;

/// <summary>Gives a view fresh content each time it is shown: the template that bears the view's name.</summary>
public sealed class UIBehaviorBase : Component
{
    public bool _allowLoadGuiContent = true;

    string guiContentKey = "";
    Node? guiContent;
    object?[] _data = [];
    int latestLoad;

    public Node? GetGuiContent() => guiContent;

    public bool IsGuiContentCreated() => guiContent is not null;

    public T? GetControllerScriptInGui<T>() where T : Component => guiContent?.Get<T>();

    public void SetAdditionalData(object?[] data) => _data = data;

    public void SetGuiByContentKey(string key)
    {
        guiContentKey = key;
        OnGUIShow();
    }

    public void OnGUIShow()
    {
        DropContent();
        if (_allowLoadGuiContent && guiContentKey != "")
            _ = LoadContent();
    }

    public void OnGUIHide()
    {
        if (_allowLoadGuiContent)
            DropContent();
    }

    async Flow LoadContent()
    {
        // Two shows in one frame might start loads 1 and 2. When load 1 wakes, latestLoad is 2, so
        // it makes nothing.
        int load = latestLoad;
        try
        {
            var template = Catalogue.Get<Template>(guiContentKey);
            await Wait.EndOfFrame(this);

            // Shown twice in one frame, the view must still end up with one content.
            if (load == latestLoad)
                OnDoneLoadingContent(template.Instantiate(Node));
        }
        catch (KeyNotFoundException missing)
        {
            Log.Error(missing.Message);
        }
    }

    void OnDoneLoadingContent(Node content)
    {
        guiContent = content;
        // With no data SetDataParam is not called at all, so the content cannot count on it.
        if (_data.Length > 0)
            content.Get<IGUIBehaviorInterface>()?.SetDataParam(_data);
    }

    void DropContent()
    {
        // Raising the number also cancels a load that is still waiting; otherwise content could
        // appear after the view was hidden.
        latestLoad++;
        guiContent?.Destroy();
        guiContent = null;
    }
}
