namespace Korvath;

/// <summary>
/// Rewards that cannot be earned again. They are in the save for as long as their popup shows them, so that a crash or a
/// power cut only puts them off until the next start.
/// </summary>
public sealed class RewardPledge
{
    OwedReward[] rewards = [];

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    /// <summary>At start-up: pays whatever the last run still owed.</summary>
    public static void PayLeftOvers()
    {
        if (Profile.profile.owedRewards is [_, ..] owed)
            new RewardPledge { rewards = [.. owed] }.PayUnseen();
    }

    public void Make(params IEnumerable<OwedReward> earned)
    {
        Profile.profile.owedRewards.AddRange(rewards = [.. earned]);
        Profile.MarkedDirty();
        GameMaster.Instance.SaveUserProfile();
    }

    /// <summary>For a popup that is about to pay them itself.</summary>
    public void Withdraw()
    {
        foreach (var reward in rewards)
            Profile.profile.owedRewards.Remove(reward);
        Profile.MarkedDirty();
        rewards = [];
    }

    /// <summary>Straight into the profile, when there is no time or no screen to show it. Only the first call pays.</summary>
    public void PayUnseen()
    {
        foreach (var (type, amount, golds) in rewards)
            RewardEntry.Credit(type, amount, golds);
        Withdraw();
        GameMaster.Instance.SaveUserProfile();
    }
}
