/*
 * Times the loading cover. Setting StartLoading to true resets the clock and the permission to
 * close. EveryFrame then fills the bar, and hides the view once the time is nearly up and
 * CloseUILoading has been called. The callback given there is kept until OnViewFinishAnimation
 * runs it.
 */
namespace Tavrel.GameFramework.UI;

/// <summary>Keeps the loading cover up for a least time, and after that until someone allows it to close.</summary>
public sealed class LoadingManager : NonPersistentSingleton<LoadingManager>
{
    /// <summary>
    /// With a duration of 2 seconds the cover may close from 1.98 seconds on.
    /// </summary>
    const float Full = .99f;

    public float totalLoadDuration = 2;
    public ProgressBar? _progressor;
    public Action? OnStartLoadingEvent, OnEndLoadingEvent;

    Action? OnLoadingFinish;
    float _currentProgress;
    bool _canCloseLoadingUI;

    public bool StartLoading
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            (_canCloseLoadingUI, _currentProgress) = (false, 0);
            _progressor?.Progress = 0;
            OnStartLoadingEvent?.Invoke();
        }
    }

    public void CloseUILoading(Action? onCloseCallBack = null)
    {
        // A call without a callback keeps the one from an earlier call.
        OnLoadingFinish = onCloseCallBack ?? OnLoadingFinish;
        _canCloseLoadingUI = true;
    }

    public void OnViewFinishAnimation()
    {
        // Taken out before it runs, so that it runs once and may itself register the next one.
        var finish = OnLoadingFinish;
        OnLoadingFinish = null;
        finish?.Invoke();
    }

    protected override void WhenStarted() => _progressor ??= Node.Get<ProgressBar>();

    protected override void EveryFrame(float dt)
    {
        if (!StartLoading)
            return;
        _currentProgress += dt;
        float _currentPercent = _currentProgress / totalLoadDuration;
        _progressor?.Progress = _currentPercent;
        if (_currentPercent < Full || !_canCloseLoadingUI)
            return;
        (_canCloseLoadingUI, StartLoading) = (false, false);
        OnEndLoadingEvent?.Invoke();
        GuiViewHelper.HideGeneralGUI(UINameConstants.UI_View_Loading);
    }
}
