namespace Korvath;

// The enemies' bars and the heroes' level labels. They are handed out hidden, and kept for the next taker.
public sealed partial class HUD
{
    public Node hpParent = null!, lvlGroup = null!;
    public Template hpTemplate = null!, lvlTemplate = null!;

    SceneObjectPool playerHP => field ??= new SceneObjectPool(hpTemplate, 0, hpParent);

    SceneObjectPool playerLevel => field ??= new SceneObjectPool(lvlTemplate, 0, lvlGroup);

    public HPBar? GetHPBar() => playerHP.Get<HPBar>();

    public void ReturnHPPool(HPBar bar) => playerHP.Deactive(bar.Node);

    public LevelBar? GetLvlBar() => playerLevel.Get<LevelBar>();

    public void ReturnLvlBarPool(LevelBar bar) => playerLevel.Deactive(bar.Node);
}
