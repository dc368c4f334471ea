namespace Tavrel.GameFramework.UI;

public interface IGUIBehaviorInterface
{
    void SetDataParam(object?[] data);
}

/// <summary>The content of a view that is shown with the <see cref="Game"/> as its first datum.</summary>
public class UIContent : Component, IGUIBehaviorInterface
{
    protected Game? game;

    public virtual void SetDataParam(object?[] data)
    {
        SetGame(data.FirstOrDefault() as Game);
        OnDataLoaded(data);
    }

    public virtual void OnDataLoaded(object?[] data) { }

    public virtual void OnHideView() { }

    public void SetGame(Game? game) => this.game = game;
}
