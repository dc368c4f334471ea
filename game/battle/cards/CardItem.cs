using Korvath.Data;

namespace Korvath;

/// <summary>One hero level in the store. How far below the highest it is decides whether it is sold, and for what.</summary>
public sealed partial class CardItem : Component
{
    /// <summary>How far below the highest hero the gold cards begin.</summary>
    const int indexOfPriceGolds = 5;

    /// <summary>Until the highest hero is this one, the currencies lie as if it were.</summary>
    const int minHeroIDToCheckPrice = 9;

    const int totalPriceGems = 2;

    public delegate void InfoHandler(string text, float xAnchored, bool isLocked);

    public Label txtDamage = null!, txtSkillRate = null!, txtLevel = null!, txtLockedLevel = null!;
    public Image avatar = null!, lockedAvatar = null!, imgSkill = null!, imgSkillLocked = null!;
    public Node unlockedGroup = null!, lockedGroup = null!, btnPreUnlock = null!, loading = null!, infoGroup = null!;

    Level? level;
    InfoHandler? OnShowInfo;
    string lockedText = "", unlockedText = "";

    public int id { get; private set; }

    public Currency currency { get; private set; }

    static UserProfile Profile => GameMaster.Instance.GetUserProfile();

    static int HeroCount => GameMaster.Instance.MaxHeroCount;

    // Both gaps close at the top of the ladder, so that in the end every hero can be bought.
    static int indexOfPriceGems => Math.Min(HeroCount - 1 - Profile.MaxHeroID, totalPriceGems);

    static int indexOfPriceAds => indexOfPriceGems + totalPriceGems;

    public void SetLevel(Level? level) => this.level = level;

    public void SetOnShowInfoEvent(InfoHandler? handler) => OnShowInfo = handler;

    public void SetCurrency(Currency currency) => this.currency = currency;

    public void ScrollCellIndex(int index) => _ = UpdateData(index);

    public void OnPressedAvatar() => OnShowInfo?.Invoke(unlockedText, Node.Offset.X, isLocked: false);

    static Currency CurrencyOf(int index)
    {
        int below = Math.Max(Profile.MaxHeroID, minHeroIDToCheckPrice) - index;
        if (below >= indexOfPriceGolds || below > indexOfPriceAds || below < indexOfPriceGems)
            return Currency.GOLD;
        return below == indexOfPriceAds ? Currency.ADS : Currency.GEM;
    }

    async Flow UpdateData(int index)
    {
        (loading.Active, infoGroup.Active, Node.Name) = (true, false, "CardItem" + index);
        if (GameMaster.Instance.GetCharacterDataAt(index) is not { } data)
            return;

        // All but the pictures is set at once, so a card that is reused meanwhile never sells one hero under another's look.
        var pictures = Initialized(data, CurrencyOf(index));
        if (index <= Profile.MaxHeroID - indexOfPriceGems)
            Unlock();
        else if (index > Profile.MaxHeroID)
            Lock();
        else
            PreUnlock();
        Reset();
        await pictures;
        (loading.Active, infoGroup.Active) = (false, true);
    }

    async Flow Initialized(CharacterData data, Currency currency)
    {
        (id, this.currency, baseGems) = (data.Id, currency, data.Gems);
        UpdatePriceGems();
        UpdatePriceGolds();
        txtLevel.Text = txtLockedLevel.Text = $"{id + 1}";
        (txtDamage.Text, txtSkillRate.Text) = ($"{data.Atk}", $"{data.SkillRate}%");
        lockedText = $"Unlocked when you got level {Math.Min(id + 3, HeroCount)} champion";
        var skill = SkillEffectSystem.Instance.GetDataBySkillType(data.SkillType);
        unlockedText = skill.Time > 0
            ? $"{skill.UnlockDes} enemy for {skill.Time} second with {data.SkillRate}% chance"
            : $"{skill.UnlockDes} enemy with {data.SkillRate}% chance";

        var portrait = await AssetManager.Instance.GetSprite($"T{id}");
        var skillIcon = await AssetManager.Instance.GetSprite($"{data.SkillType}");
        if (id != data.Id)
            return;
        avatar.Sprite = lockedAvatar.Sprite = portrait ?? avatar.Sprite;
        imgSkill.Sprite = imgSkillLocked.Sprite = skillIcon ?? imgSkill.Sprite;
    }

    void Unlock()
    {
        (unlockedGroup.Active, lockedGroup.Active, btnPreUnlock.Active) = (true, false, false);
        CheckEnableButton(currency);
        ShowWhatIsAffordable();
    }

    /// <summary>The player has had this hero, but it is too near the top to be bought.</summary>
    void PreUnlock()
    {
        (unlockedGroup.Active, lockedGroup.Active, btnPreUnlock.Active) = (true, false, true);
        CheckEnableButton(null);
    }

    void Lock() => (unlockedGroup.Active, lockedGroup.Active) = (false, true);
}
