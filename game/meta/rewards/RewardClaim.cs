namespace Korvath;

/// <summary>The rewards that one popup offers. They are paid together, and only once.</summary>
public sealed class RewardClaim
{
    /// <summary>How long a popup stays after paying, so that the icons are seen to land.</summary>
    public const int LingerMilliseconds = 1000;

    readonly List<RewardItemUI> widgets = [];

    /// <summary>How many are still to be paid.</summary>
    public int Count => widgets.Count;

    public void Add(RewardItemUI widget) => widgets.Add(widget);

    /// <summary>Makes a widget for a reward of the configuration.</summary>
    public RewardItemUI Add(Template template, Node parent, RewardEntry reward, TopHUD? topHUD) =>
        Add(template, parent, reward.Type, reward.Amount, reward.Golds, topHUD);

    /// <summary>Makes a widget for an amount of gold that is not counted in gold units.</summary>
    public RewardItemUI AddGold(Template template, Node parent, BigNumber golds, TopHUD? topHUD)
    {
        var widget = Add(template, parent, RewardType.Gold, 0, golds, topHUD);
        widget.UpdateRewardText($"{golds}");
        return widget;
    }

    /// <summary>Withdraws the offer unpaid.</summary>
    public void Clear() => widgets.Clear();

    public void Pay(bool isX2)
    {
        RewardItemUI[] due = [.. widgets];
        widgets.Clear();
        foreach (var widget in due)
            widget.ClaimReward(isX2);
    }

    RewardItemUI Add(Template template, Node parent, RewardType type, int amount, BigNumber golds, TopHUD? topHUD)
    {
        var widget = template.Instantiate<RewardItemUI>(parent);
        widget.SetGolds(golds);
        widget.Initilized(amount, type, topHUD);
        Add(widget);
        return widget;
    }
}
