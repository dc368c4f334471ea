namespace Tavrel.Platform;

public enum AdAction { Request, Loaded, Show, FailedShow, Clicked, RewardReceived }

public enum Progression { Start, Complete, Fail }

/// <summary>The second analytics service, the one that the designers read.</summary>
public interface IDesignAnalytics
{
    void Start();

    /// <summary>Has the service record what each ad earned.</summary>
    void FollowRevenue(IAdMediation mediation);

    void RecordDesign(string name, IReadOnlyDictionary<string, object?> parameters);

    void RecordAd(AdAction action, AdFormat format, string unitId, string network);

    void RecordProgression(Progression progression, string level);
}
