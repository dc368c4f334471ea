/*
 * Brings a chest's rewards out one by one, then lays them out together. ChestUI's callback starts
 * TakeOut for each opening, and rewardCount falls as each showing ends. The last one sets off the
 * result animation, and OnTriggerShowResultDone moves the rewards to the result group and sets the
 * state in which a tap claims them.
 */
using Korvath;

public sealed partial class ChestPopup
{
    public Template rewardChest = null!;
    public Node rewardAppearTransf = null!, rewardDestination = null!, resultGroup = null!;

    readonly List<RewardChest> rewardChests = [];

    /// <summary>How many rewards have not had their showing yet.</summary>
    int rewardCount;

    public void OnTriggerShowResultDone()
    {
        state = State.Result;

        // An eager tap on the empty chest may have hidden the hint.
        youtGotText.Active = tapText.Node.Active = true;
        foreach (var reward in rewardChests)
        {
            reward.Node.Parent = resultGroup;
            reward.ShowInResult();
        }
    }

    async Flow TakeOut(int index)
    {
        if (index >= rewards.Length)
            return;
        var reward = rewardChest.Instantiate<RewardChest>(contentTransform);
        reward.Node.Position = rewardAppearTransf.Position;
        reward.SetDestination(rewardDestination);
        reward.Begin();
        rewardChests.Add(reward);
        reward.Init(rewards[index], topHUD);
        OnClaimedReward.Add(reward);

        await Wait.Until(() => reward.IsDone, this);
        reward.SetVisible(false);
        tapText.Node.Active = true;
        // Counting finished showings, not indexes, holds the result back until the last is over,
        // even if two overlap.
        if (--rewardCount > 0)
            return;
        tapText.Text = "TAP TO CLOSE";
        resultGroup.Active = true;
        animator.SetTrigger(TRIGGER_SHOW_RESULT);
    }
}
