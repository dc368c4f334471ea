/*
 * Shows a hero's numbers, model and skill, and holds its gems and gold until the player claims
 * them. ShowInfoHero enters the same reward twice: in the claim, which pays it on screen, and in
 * the pledge, which covers quitting before that. Both claim buttons go through lockButton and end
 * in ClaimReward, which withdraws the pledge, pays, lingers and hides.
 */
using System.Globalization;
using Korvath.Data;

namespace Korvath;

/// <summary>Presents a hero level reached for the first time and pays its reward, twice over after a video.</summary>
public sealed class UnlockPopup : Component
{
    public const string FIRST_UNLOCK = "first_unlock", ADS_LOCATION = "UnlockHeroReward";

    /// <summary>After a hero's key, names the model that stands on the canvas.</summary>
    public const string ShowcaseSuffix = "_Showcase";

    public Popup self = null!;
    public Label levelText = null!, atkText = null!, fireRateText = null!, skillRateText = null!, skillNameText = null!;
    public Image skillIcon = null!;
    public Node hero3D = null!, rewardBtn = null!, tutorialHand = null!, rewardGroupTransf = null!;
    public Template rewardText = null!;
    public TopHUD topHUD = null!;

    readonly RewardClaim OnClaimRewardEvent = new();
    readonly RewardPledge pledge = new();
    readonly ButtonLock lockButton = new();

    public async Flow ShowInfoHero(int characterId)
    {
        if (GameMaster.Instance.GetCharacterDataAt(characterId) is not { } characterData)
            return;
        ShowNumbers(characterData);
        var gems = new RewardEntry(RewardType.Gems, characterData.RewardGems);
        // Pledged before the first await, so quitting while the model or icon still loads pays the
        // reward too. The gold goes in the third argument, as a big number, and leaves the plain
        // amount at 0.
        pledge.Make(gems.AsOwed(), new OwedReward(RewardType.Gold, 0, characterData.RewardGolds));
        OnClaimRewardEvent.Add(rewardText, rewardGroupTransf, gems, topHUD);
        OnClaimRewardEvent.AddGold(rewardText, rewardGroupTransf, characterData.RewardGolds, topHUD);

        var model = await AssetManager.Instance.GetTemplate(characterData.NameID + ShowcaseSuffix);
        // The popup may have been destroyed during the load, and hero3D with it.
        if (!IsDestroyed)
            model?.Instantiate(hero3D);
        skillIcon.Sprite = await AssetManager.Instance.GetSprite($"{characterData.SkillType}") ?? skillIcon.Sprite;
    }

    public void OnStartLoadView() => GameMaster.Instance.TriggerPlayUnlockFX();

    public void OnStartHideView() => GameMaster.Instance.TriggerStopUnlockFX();

    public void OnClickClaimBtn()
    {
        if (lockButton.TryLock())
            _ = ClaimReward(isX2: false);
    }

    public void OnClickX2RewardBtn() => lockButton.WatchVideo(ADS_LOCATION, () => _ = ClaimReward(isX2: true));

    // The very first new hero teaches the plain claim, so no video is offered beside it.
    protected override void WhenActivated()
    {
        rewardBtn.Active = Preferences.Has(FIRST_UNLOCK);
        tutorialHand.Active = !rewardBtn.Active;
    }

    // The level is recorded as reached already, so this popup will never come again.
    protected override void WhenQuitting() => pledge.PayUnseen();

    void ShowNumbers(CharacterData hero)
    {
        // Ids count from zero, so hero 0 reads LEVEL 1.
        levelText.Text = $"LEVEL {hero.Id + 1}";
        atkText.Text = $"{hero.Atk}";
        // The invariant culture keeps the decimal point a dot, as in 1.5, whatever the device's
        // language.
        fireRateText.Text = hero.Speed.ToString(CultureInfo.InvariantCulture);
        skillRateText.Text = $"{hero.SkillRate}%";
        skillNameText.Text = SkillEffectSystem.Instance.GetDataBySkillType(hero.SkillType).UnlockDes;
    }

    async Flow ClaimReward(bool isX2)
    {
        tutorialHand.Active = false;
        // Withdrawn before paying: a pledge still standing during the linger would pay the reward
        // a second time if the player quit then.
        pledge.Withdraw();
        OnClaimRewardEvent.Pay(isX2);
        await Wait.Milliseconds(RewardClaim.LingerMilliseconds, this);
        Hide();
    }

    void Hide()
    {
        self.Hide();
        // Set on closing rather than on opening, so that the first popup still finds the key
        // missing and shows the hand. Later ones find it and offer the video.
        if (!Preferences.Has(FIRST_UNLOCK))
            Preferences.SetInt(FIRST_UNLOCK, 1);
    }
}
