namespace Korvath.Content;

/// <summary>What is drawn over what: the orders of the cameras and of the canvas's sheets, from the back.</summary>
public static class Sheets
{
    public const int World = -10;

    public const int CoinRain = -3;

    /// <summary>Health bars and level badges.</summary>
    public const int Marks = -2;

    public const int FloatingTexts = -1;
    public const int Hud = 0;

    // At 1 lie the pieces of the HUD that a tutorial has raised out of its shade.
    public const int HighlightCamera = 2;
    public const int Tutorial = 3;

    public const int Popups = 10;
    public const int Celebrations = 12;

    /// <summary>The top popup's gold and gems, which the confetti falls behind.</summary>
    public const int Counters = 13;

    public const int Flyers = 14;
    public const int Banner = 20;
    public const int Overlay = 30;
    public const int Loading = 32;
    public const int Toast = 40;
    public const int FullScreenAd = 50;
}
