using Tavrel.GameFramework;

namespace Korvath.Content;

/// <summary>The group "Sfx": which sound goes by which name, how loud it is and how often it may repeat.</summary>
public static class Sounds
{
    public static readonly SoundGroup Sfx = new(SoundSettings.STR_SFX_VOLUME, new Dictionary<string, SoundClip>
    {
        ["Bow_Shot"] = Patter(BattleSounds.BowShot(), -29, gap: 0.19f),
        ["Magic_Shot_1"] = Patter(BattleSounds.MagicShot(), -30, gap: 0.23f),
        ["Bow_Hit"] = Patter(BattleSounds.BowHit(), -27, gap: 0.16f),
        ["Magic_Hit_1"] = Patter(BattleSounds.MagicHit(), -28, gap: 0.21f),
        ["Get_coin_1"] = Answer(BattleSounds.Bounty(), -26),

        ["button_click"] = Answer(BoardSounds.Click(), -23),
        ["Select_Hero"] = Answer(BoardSounds.PickUp(), -22),
        ["UnSelect_Hero"] = Answer(BoardSounds.PutDown(), -22),
        ["buy_hero"] = Answer(BoardSounds.Buy(), -20),
        ["hero_appear"] = Answer(BoardSounds.Unwrap(), -21),
        ["merge_sound_1"] = Answer(BoardSounds.Merge(), -19),

        ["win"] = Jingle(RewardSounds.Win(), -17),
        ["lose"] = Jingle(RewardSounds.Lose(), -19),
        ["chest_appear"] = Jingle(RewardSounds.ChestAppear(), -20),
        ["chest_start"] = Jingle(RewardSounds.ChestLand(), -19),
        ["chest_open"] = Jingle(RewardSounds.ChestOpen(), -18),
        ["Collect_Coins"] = Jingle(RewardSounds.Coins(), -22),
        ["Collect_Gems"] = Jingle(RewardSounds.Gems(), -20),
    });

    public static void Register() => Catalogue.Add(SoundGroup.KeyPrefix + SoundHelper.EffectsGroup, () => Sfx);

    // A full board asks for dozens a second. Most are dropped, and unequal gaps keep the rest from falling into one beat.
    // A gap is only kept while the clip lasts, so the clip ends in silence if the sound is shorter.
    static SoundClip Patter(Synth sound, float decibels, float gap) =>
        new(Math.Max(sound.Seconds, gap), pcm => sound.Render(pcm, decibels)) { ShortestGap = gap, PitchSpread = 0.14f };

    static SoundClip Answer(Synth sound, float decibels) =>
        new(sound.Seconds, pcm => sound.Render(pcm, decibels)) { MostVoices = 3, ShortestGap = 0.07f, PitchSpread = 0.02f };

    // Several rewards are often claimed in one frame, and are heard as one.
    static SoundClip Jingle(Synth sound, float decibels) =>
        new(sound.Seconds, pcm => sound.Render(pcm, decibels)) { MostVoices = 2, ShortestGap = 0.2f };
}
