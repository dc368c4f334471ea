namespace Korvath;

// The enemies' bars and the heroes' level labels. They are handed out hidden, and kept for the next taker.
public sealed partial class HUD
{
    public Node hpParent = null!, lvlGroup = null!;
    public Template hpTemplate = null!, lvlTemplate = null!;

    SceneObjectPool PlayerHP => field ??= new SceneObjectPool(hpTemplate, 0, hpParent);

    SceneObjectPool PlayerLevel => field ??= new SceneObjectPool(lvlTemplate, 0, lvlGroup);

    public HPBar? GetHPBar() => PlayerHP.Get<HPBar>();

    public void ReturnHPPool(HPBar bar) => PlayerHP.Deactive(bar.Node);

    public LevelBar? GetLvlBar() => PlayerLevel.Get<LevelBar>();

    public void ReturnLvlBarPool(LevelBar bar) => PlayerLevel.Deactive(bar.Node);
}
