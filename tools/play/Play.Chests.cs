using Tavrel.GameFramework.UI;

namespace Korvath.Tools;

public sealed partial class Play
{
    /// <summary>Waits for a chest and taps until all its rewards lie in view. One more tap collects them.</summary>
    public ChestPopup EmptyChest()
    {
        var chest = UntilPopup(UINameConstants.ChestPopup).Node.Get<ChestPopup>()!;
        while (true)
        {
            Until(() => chest.tapText.IsActive);
            if (chest.resultGroup.Active)
                break;
            Click(Device.ScreenSize / 2);
        }
        Until(() => chest.state == ChestPopup.State.Result);
        return chest;
    }
}
