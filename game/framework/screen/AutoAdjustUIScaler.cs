/// <summary>Fits the canvas to the screen's height when the screen is wider than the design, and else to its width.</summary>
public sealed class AutoAdjustUIScaler : Component
{
    public Canvas? canvasScaler;

    float constantAspectRatio;
    bool isTablet;

    public void UpdateAspectRatio()
    {
        if (canvasScaler is not null)
            constantAspectRatio = canvasScaler.ReferenceSize.X / canvasScaler.ReferenceSize.Y;
    }

    protected override void WhenStarted()
    {
        canvasScaler ??= Node.Get<Canvas>();
        isTablet = Run.Host.System.DeviceModel.Contains("iPad");
        UpdateAspectRatio();
        Fit();
    }

    // A window, unlike a phone, can change its shape at any time.
    protected override void EveryFrame(float dt) => Fit();

    void Fit() => canvasScaler?.Match = isTablet || constantAspectRatio < Screen.Current.Aspect ? 1 : 0;
}
