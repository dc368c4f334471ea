using Tavrel.GameFramework;

public partial class GameMaster
{
    /// <summary>The layers of the canvas that the console can fade out for a clean picture.</summary>
    public Node[] UICanvasGroups = [];

    string cheatPass = BuildSettings.DeveloperPass;
    bool uiEnabled = true;

    /// <summary>Videos pay at once, other ads stay away and waves are kept out of the funnel, until the run ends.</summary>
    public bool IsCheatActive { get; private set; }

    public bool IsUIEnable => uiEnabled;

    public void SetCheatPass(string? pass)
    {
        if (!string.IsNullOrWhiteSpace(pass))
            cheatPass = pass;
    }

    public bool IsCheatPass(string word) => word == cheatPass;

    public void ActiveCheat()
    {
        IsCheatActive = true;
        AdWrapper.Instance.HideBanner();
    }

    public void ToggleUI(bool isEnable)
    {
        uiEnabled = isEnable;
        foreach (var group in UICanvasGroups)
            group.Opacity = isEnable ? 1 : 0;
    }
}
