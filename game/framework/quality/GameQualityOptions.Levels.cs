namespace Tavrel.GameFramework;

public partial class GameQualityOptions
{
    public enum GameQualityLevel { None = -1, Low, Mid, High, VeryHigh, UltraHigh, VeryUltraHigh }

    public class GameOptions
    {
        /// <summary>One for each level, in ascending order of density.</summary>
        public QualityConfig[] qualityConfigs = [];
    }

    public class QualityConfig
    {
        /// <summary>The densest picture that the level draws.</summary>
        public float targetDPI = 360;

        /// <summary>A machine that averages fewer frames a second than this is moved down a level.</summary>
        public float minFPSDrop = 50;

        public int maxFBS = 60;
        public bool isVsyncOff;
    }
}
