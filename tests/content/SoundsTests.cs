using Korvath.Content;

namespace Korvath.Tests;

public class SoundsTests
{
    public static TheoryData<string> Played =>
    [
        "button_click", "buy_hero", "Select_Hero", "UnSelect_Hero", "merge_sound_1", "hero_appear",
        "Bow_Shot", "Magic_Shot_1", "Bow_Hit", "Magic_Hit_1", "Get_coin_1",
        "win", "lose", "chest_appear", "chest_start", "chest_open", "Collect_Coins", "Collect_Gems",
    ];

    [Theory]
    [MemberData(nameof(Played))]
    public void A_played_sound_is_audible_leaves_room_for_others_and_ends_without_a_click(string name)
    {
        float[] samples = [.. Assert.Contains(name, Sounds.Sfx.Clips).Samples];

        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.5f);
        Assert.InRange(samples[^1], -0.002f, 0.002f);
    }
}
