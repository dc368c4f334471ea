namespace Korvath.Content;

/// <summary>The reward widgets, the counters and the flying icons that every paying popup is made with.</summary>
public static class RewardKit
{
    /// <summary>By <see cref="RewardType"/>.</summary>
    public static readonly Sprite?[] Pictures =
    [
        Icons.Coins, Icons.Gems, null, Icons.Key,
        Icons.Bolt, Icons.Snowflake, Icons.DoubleCoins, Icons.FastGift, Icons.Merge, Icons.Gift,
    ];

    /// <summary>A glossy card, 216 by 244, in the colour of its reward.</summary>
    public static readonly Template Card = new("Reward", () =>
    {
        var reward = new RewardIcon { iconsSprite = Pictures };
        var card = Kit.PrizeCard(null, 216, 244, Kit.Icon(null, 160, out reward.icon), out var amount);

        // The picture already says what is counted, so the amount drops its sprite and leans over the blank that is left.
        amount.Style = amount.Style with { Sprites = [] };
        amount.Node.Offset -= new Vector2(6, 0);
        reward.txtRewardNumber = amount;
        return card.With(reward, new CardColour(reward));
    });

    /// <summary>A small icon and an amount on a pill, 300 by 80. Hidden, it serves the popups that show the offer themselves.</summary>
    public static readonly Template Line = new("Reward", () =>
    {
        var reward = new RewardText();
        return Kit.Pill(Lettering.Outlined(54), 300, 80, out reward.txtRewardNumber).With(reward);
    });

    /// <summary>A picture over its amount, 130 by 150.</summary>
    public static readonly Template Daily = new("Reward", () => Pictured(new RewardDailyIcon()));

    public static void Register() => RegisterPictures(RewardDailyIcon.TemplateFolder, picture => Kit.Icon(picture, 0).Stretched());

    /// <summary>The templates that a <see cref="RewardPicture"/> looks for in that folder.</summary>
    public static void RegisterPictures(string folder, Func<Sprite?, Node> build)
    {
        foreach (var type in Enum.GetValues<RewardType>().Where(type => type == RewardType.Gold || type.IsBooster))
            Contents.AddTemplate(folder + type, () => build(Pictures[(int)type]));
    }

    public static Tone ToneOf(RewardType type) => type switch
    {
        RewardType.Gold => Tone.Blue,
        RewardType.Gems => Tone.Violet,
        RewardType.Key => Tone.Green,
        _ => Tone.Red,
    };

    /// <summary>A dialog's row for <see cref="Card"/>s, which shrink when there are many.</summary>
    public static Node Tray(out Node cards) => Kit.Well(Kit.BodyWidth, 292,
        new Node("Rewards", new Grid(int.MaxValue, new Vector2(Kit.Gap, 0)) { ShrinksToFit = true }).Sized(736, 260).As(out cards));

    public static Node Pictured(RewardPicture reward) => new Node("Reward", reward).Sized(130, 150).Holding(
        Kit.Group(Kit.Icon(null, 0, out reward.icon).Stretched()).Sized(116, 116).At(0, 16).As(out reward.iconTransf),
        Kit.Text(Lettering.Outlined(38), 134, 48, out reward.txtRewardNumber).At(0, -52));

    /// <summary>For the top of a popup's sheet, where they come up over the HUD's own when something flies to them.</summary>
    public static Node Counters(out TopHUD topHUD)
    {
        var counters = topHUD = new TopHUD();
        return new Node("Counters", counters, new CanvasLayer(Sheets.Counters), new RaisedOnTop()).Anchored(Anchors.Top).Holding(
            Kit.GoldPurse(out counters.goldIconTransf, out counters.txtGold).Hidden().As(out counters.goldHUDTransf),
            Kit.GemPurse(out counters.gemsIconTransf, out counters.txtGem).Hidden().As(out counters.gemsHUDTransf));
    }

    public static Node Flyers()
    {
        Sprite[] icons = [Icons.Coin, Icons.Gem, Icons.Bolt, Icons.Snowflake, Icons.DoubleCoins, Icons.FastGift, Icons.Merge, Icons.Key];
        var kinds = icons.Select(icon => new Template("Flyer", () => Kit.Icon(icon, 88).With(new FlyerItem())));
        var manager = new FlyerManager { flyerTemplates = [.. kinds.Select(kind => new FlyerManager.FlyerTemplate(kind, null, 1))] };
        return new Node("Flyers", new CanvasLayer(Sheets.Flyers), manager);
    }

    /// <summary>Raises the counters over the confetti while their popup is the top one, and lowers them under any popup above it.</summary>
    sealed class RaisedOnTop : Component
    {
        protected override void AfterEveryFrame()
        {
            var layer = Node.Get<CanvasLayer>()!;
            bool isOnTop = Popups.Stack is [.., var top] && Node.IsWithin(top.Node);
            if (layer.IsRaised != isOnTop)
                layer.IsRaised = isOnTop;
        }
    }

    internal sealed class CardColour(RewardItemUI reward) : Component
    {
        protected override void WhenStarted() => Node.Get<Image>()!.Sprite = Faces.Card(ToneOf(reward.rewardType));
    }
}
