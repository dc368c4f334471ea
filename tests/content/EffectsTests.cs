/*
 * Builds the arrow and effect templates named by their enums and checks how they pair up and how
 * long they last. Effects report their end through a callback, which takes their name off a list,
 * so what remains on it is still playing.
 */
using Korvath.Tools;

namespace Korvath.Tests;

public class EffectsTests
{
    [Fact]
    public void Every_arrow_has_a_hit_effect_of_its_own()
    {
        using var play = Play.Launch();

        var hits = Enum.GetNames<ArrowType>().Select(name => TemplateOf(name).Build().Get<Arrow>()!.vfxType).ToList();

        Assert.Distinct(hits);
        Assert.All(hits, hit => Assert.StartsWith("ArrowHit", hit.ToString()));
    }

    [Fact]
    public void Every_effect_ends_by_itself_but_for_the_stun_which_its_enemy_ends()
    {
        using var play = Play.From(_ => { });
        var effects = Enum.GetNames<VFXType>().Select(name => TemplateOf(name).Instantiate<VFXParticleSystem>(null)).ToList();
        var playing = effects.Select(effect => effect.Node.Name).ToList();

        foreach (var effect in effects)
        {
            effect.SetVFXEndEvent(ended => playing.Remove(ended.Node.Name));
            effect.PlayEffect();
        }
        // Two frames in, none may have ended yet; this shows that the later removals come from
        // playing out, not from starting.
        play.Frames(2);
        Assert.Equal(effects.Count, playing.Count);
        play.Seconds(2);

        Assert.Equal([nameof(VFXType.VFXStun)], playing);
    }

    static Template TemplateOf(string name) => Catalogue.Get<Template>(AssetManager.DefaultTemplatePrefix + name);
}
