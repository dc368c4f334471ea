/// <summary>One stop on the chest track.</summary>
public sealed class IconProgression : Component
{
    public Image? imgIcon, imgInfo;

    /// <summary>The badge when it is reached, and while it lies ahead.</summary>
    public Sprite[] infoSprites = [];

    public Label txtStage = null!;

    Sprite?[] iconSprites = [];

    public int Stage { get; private set; }

    /// <summary>A chest's id, or the key of the next chapter's emblem.</summary>
    public string Reward { get; private set; } = "";

    /// <param name="sprites">The icon while it lies ahead, and when it is reached.</param>
    public void Initialized(Sprite?[] sprites, bool isActive, int stage, string reward)
    {
        (iconSprites, Stage, Reward) = (sprites, stage, reward);
        txtStage.Text = $"{stage}";
        SetActive(isActive);
    }

    public void SetActive(bool isActive)
    {
        imgInfo?.Sprite = infoSprites[isActive ? 0 : 1];
        imgIcon?.Sprite = iconSprites[isActive ? 1 : 0] ?? imgIcon.Sprite;
    }

    public Vector3 GetIconPos() => (imgIcon?.Node ?? Node).Position;
}
