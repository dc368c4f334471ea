namespace Korvath;

public sealed partial class HUD
{
    /// <summary>In the order of <see cref="BoosterType"/>.</summary>
    public BoosterBase[] boosters = [];

    public BoosterBase[] BoostersList => boosters;

    /// <summary>Without a configuration, each booster gets an empty record, and so is open from the first stage.</summary>
    public void InitBoosters(int stage)
    {
        if (level is null)
            return;
        foreach (var (index, booster) in boosters.Index())
        {
            booster.SetLevel(level);
            booster.Initialize(BoosterSystem.Instance.GetDataByIndex(index));
            booster.CheckState(stage);
        }
    }

    public void ActiveBoosterHint() => boosters.FirstOrDefault()?.ActiveHintAnim(true);
}
