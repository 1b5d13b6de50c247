/*
 * Moves a bar to 90 percent over the loading time, waits briefly, then fills the rest, hides the
 * node and calls back. Show starts the first tween and the WaitingShowAOA routine, which takes
 * over from it.
 */
namespace VQ.UI;

/// <summary>A loading bar that fills by the clock rather than by any work done.</summary>
public class UIFakeLoading : Component
{
    const float MainFill = 0.9f;
    const float PauseSeconds = 0.5f;
    const float FinishSeconds = 0.5f;

    public required Image _imgBar;
    public int _timeLoading = 6;
    public Ease _easeLoading = Ease.Linear;

    Action? _actionEnd;
    Tween _tweener;

    public void SetTime(int timeLoading) => _timeLoading = timeLoading;

    public void ShowNotHide()
    {
        _imgBar.Fill = 0;
        Node.Active = true;
    }

    public void Show(Action? actionStart, Action? actionEnd)
    {
        _actionEnd = actionEnd;
        // Activated before the fill begins, because OnEnabled empties the bar.
        Node.Active = true;
        actionStart?.Invoke();
        _tweener = FillBar(0, MainFill, _timeLoading);
        Run(WaitingShowAOA());
    }

    /// <summary>Fills the bar once more and closes, without calling back.</summary>
    public void Hide() => FillBar(0, 1, _timeLoading).OnDone(() => Node.Active = false);

    protected override void OnEnabled() => _imgBar.Fill = 0;

    protected override void OnDisabled()
    {
        _imgBar.Fill = 0;
        Node.KillTweens();
    }

    IEnumerator<Wait> WaitingShowAOA()
    {
        // By default 6 seconds of loading, 0.5 of pause and 0.5 of finish put the end callback
        // about 7 seconds after Show.
        yield return Wait.Seconds(_timeLoading + PauseSeconds);
        _tweener.Kill();
        FillBar(_imgBar.Fill, 1, FinishSeconds).OnDone(() =>
        {
            Node.Active = false;
            _actionEnd?.Invoke();
        });
    }

    Tween FillBar(float from, float to, float seconds) =>
        Tween.Value(_imgBar, from, to, seconds, fill => _imgBar.Fill = fill).Eased(_easeLoading);
}
