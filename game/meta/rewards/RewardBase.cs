namespace Korvath;

/// <summary>A picture with a number that only shows a reward and cannot pay one.</summary>
public class RewardBase : Component
{
    public Image icon = null!;
    public Label numberText = null!;

    int number;

    public void Initilized(int number) => this.number = number;

    public void UpdateNumberText() => numberText.Text = $"X{number}";

    public virtual async Flow LoadIcon(string iconName) =>
        icon.Sprite = await AssetManager.Instance.GetSprite(iconName) ?? icon.Sprite;

    public void ClaimReward() { }
}
