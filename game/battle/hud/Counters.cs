namespace Korvath;

public sealed class GoldHUD : Component
{
    public Label gold = null!;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    protected override void WhenActivated()
    {
        Profile.GoldChangedEvent += Show;
        Show(Profile.Golds);
    }

    protected override void WhenDeactivated() => Profile.GoldChangedEvent -= Show;

    void Show(BigNumber amount) => gold.Text = $"{amount}";
}

public sealed class GemHUD : Component
{
    public Label display = null!;

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    protected override void WhenActivated()
    {
        Profile.GemChangedEvent += Show;
        Show(Profile.Gems);
    }

    protected override void WhenDeactivated() => Profile.GemChangedEvent -= Show;

    void Show(int gems) => display.Text = $"{gems}";
}
