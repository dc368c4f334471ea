/*
 * Describes Snow and AuroraGlacier, a pale land and a darker one with glowing crystals. Snow's
 * getter fills a new Land from a few shared paints and props. AuroraGlacier reads Snow and
 * overrides nearly everything, adding a Sheen and shining pools that Snow does not set. Both
 * getters run afresh on every read.
 */
using static Korvath.Content.Buildings;
using static Korvath.Content.Palette;
using static Korvath.Content.Plants;
using static Korvath.Content.Rocks;

namespace Korvath.Content;

static partial class Lands
{
    public static Land Snow
    {
        get
        {
            // These two paints trade places between buildings: Lodge is given the logs first and
            // the drifts second, while Cottage takes its roof first and so gets the drifts before
            // the logs.
            Paint drifts = new(White, 0xD0E2FC, Glow: .45f), logs = new(0xD08C50, 0x94562E, Glow: .15f);
            Prop fir = Pine(0x4CC49A, 0x1C7C78, White), ice = Crystals(White, 0x54B8F5, .8f);
            // Weather comes from the common falling emitter, with its Count of 12 raised to 20 for
            // a denser snowfall.
            return new()
            {
                Name = nameof(Snow),
                Ground = (0xE8F3FF, White, 0xB0CCF2, 0xA4BCEC),
                Litter = turf => turf.Ripples(26, 0xC4DAF7).Glints(50, White).Pebbles(26, White).Tufts(26, 0x94B0D4),
                Lane = (0xB8DAF8, 0x5C88D4, Paving.Earth),
                Pools = (White, 0x3C8CE0, 0x84DCFA, White),
                Frame = 0x4C74D0,
                Shade = 0x3454B0,
                Lair = Lairs.IceCave(0xB4C8F0, 0x5464B0, new(White, 0x44B4F5, Glow: .35f)),
                Portal = (0x2CB4FF, 0x101C64),
                Stronghold = Strongholds.Lodge(logs, drifts, 0xFF4A55),
                Tall = [fir, fir, fir, fir, fir, Crystals(White, 0x54B8F5, 1.35f), fir],
                Low = [Boulders(0xA4B0D8, 0x606CA4, White), ice, Bush(White, 0x84B8C8, 0xFF3A55), Fence()],
                Showpieces = (Snowman(), fir),
                Landmarks = (Peak(0xA4B4E0, 0x5C68A8, 0xD0E2FC), Cottage(drifts, logs)),
                Floater = Floe(White, 0xB4DCFA),
                Weather = Weather.Falling(Sparks.Dot, .085f, White) with { Count = 20 },
            };
        }
    }

    public static Land AuroraGlacier
    {
        get
        {
            // Mint colours the second glints, the sheen, the flags and some of the specks; orchid
            // goes to the sheen, the stronghold and the specks. Changing either one retints all of
            // these together.
            Color mint = 0x4CFFC4, orchid = 0xD074FF;
            // The green and violet crystals are showpieces and also stand once each in Tall among
            // four firs. The smaller green ones in Low repeat the colours as numbers and do not
            // follow a change here.
            Prop fir = Pine(0x3C94B0, 0x1C4484, 0xC4DCFF), green = Crystals(0xE0FFF4, 0x1FD8B0, 1.4f, glows: true);
            Prop violet = Crystals(0xFFE0FF, 0xA44CF5, 1.3f, glows: true);
            // Only Floater is kept from what Snow sets, so the same white floe drifts here. The
            // igloo has no Light of its own and is given one in Landmarks with a further with
            // expression, which leaves the Igloo factory as it is.
            return Snow with
            {
                Name = nameof(AuroraGlacier),
                Ground = (0x4468C0, 0x6C98E4, 0x2C409A, 0x7470B8),
                Litter = turf => turf.Cracks(20, 0x7CA8EC).Ripples(14, 0x3452A8).Glints(46, 0xC4F0FF).Glints(20, mint),
                Lane = (0xB4DCFA, 0x4C78CC, Paving.Flagstones),
                Pools = (0xC4DCFF, 0x148CA8, 0x3CE8D0, White),
                PoolsShine = true,
                Frame = 0x7C64D8,
                Shade = 0x101450,
                Sheen = [mint, orchid, 0x4CD4FF],
                Lair = Lairs.IceCave(0x8C84D8, 0x383480, new(0xFFE0FF, 0xA44CF5, Glow: .55f)),
                Portal = (0xF054D0, 0x280C54),
                Stronghold = Strongholds.Castle(new(0xF0FAFF, 0x9CC4F0, Glow: .4f),
                    new(0xB4FFEC, 0x1FB0C0, Glow: .4f, Facets: true), orchid),
                Flags = mint,
                Tall = [fir, green, fir, fir, fir, violet],
                Low = [Crystals(0xE0FFF4, 0x1FD8B0, .75f, glows: true), Boulders(0x7C8CD0, 0x3C448C, 0xC4DCFF),
                    Crystals(White, 0x54B8F5, .7f)],
                Showpieces = (green, violet),
                Landmarks = (Peak(0x7C94E0, 0x343C90, 0xA4F0E4), Igloo() with { Light = 0xFFE27A }),
                Weather = Weather.Floating(mint, White, orchid),
            };
        }
    }
}
