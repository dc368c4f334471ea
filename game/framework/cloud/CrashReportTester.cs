namespace Tavrel.GameFramework;

/// <summary>Put on any node, it throws about once a second, to show that crash reports get through.</summary>
public class CrashReportTester : Component
{
    int _updatesBeforeException;

    protected override void EveryFrame(float dt)
    {
        if (--_updatesBeforeException >= 0)
            return;
        _updatesBeforeException = 60;
        Log.Error("[Cloud]Throwing a test exception for the crash reporter.");
        throw new InvalidOperationException("test exception please ignore");
    }
}
