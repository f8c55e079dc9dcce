/*
 * Turns the safe area's pixel edges into anchor fractions on a panel. The create, start and update
 * callbacks pass their own flag to Refresh, which goes on only if the mode holds that flag and
 * either no refresh has succeeded yet or the mode is continuous. RefreshSafeArea then leaves the
 * anchors alone when neither the safe area nor the fit mode has changed. SafeAreaChildAntiFitter
 * reads the panel and the refresh state from here.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;

namespace Pellora;

/// <summary>Moves a panel's anchors so that the chosen sides follow the screen's safe area, at the moments its refresh mode names.</summary>
public class SafeAreaFitter : Component
{
    [Flags]
    public enum FitMode
    {
        Left = 1,
        Right = 2,
        Top = 4,
        Bottom = 8,
    }

    [Flags]
    public enum RefreshFlag
    {
        Once = 0,
        Continuous = 1,
        OnAwake = 256,
        OnStart = 512,
        AfterStart = 1024,
        OnUpdate = 2048,
    }

    /// <summary>
    /// The values reuse RefreshFlag's bits so that the two can be tested against each other:
    /// OnUpdateContinuously is OnUpdate (2048) plus Continuous (1).
    /// </summary>
    public enum RefreshMode
    {
        OnAwake = 256,
        OnStart = 512,
        AfterStart = 1024,
        OnUpdateOnce = 2048,
        OnUpdateContinuously = 2049,
    }

    public const FitMode FIT_MODE_ALL = (FitMode)15;

    public RefreshMode _refreshMode = RefreshMode.OnStart;
    bool _alreadyRefreshed;
    public FitMode _fitMode = FIT_MODE_ALL;
    FitMode _lastFitMode;
    Vector2 _originalAnchorMin;
    Vector2 _originalAnchorMax;
    public RectTransform? _panel;
    Rect _lastSafeArea;

    public bool AlreadyRefreshed => _alreadyRefreshed;
    public bool RefreshIsContinuous => ((int)_refreshMode & (int)RefreshFlag.Continuous) != 0;
    public RectTransform? Panel => _panel;

    protected override void OnCreate() => Refresh(RefreshFlag.OnAwake);

    protected override void OnStart()
    {
        Refresh(RefreshFlag.OnStart);
        if (_refreshMode == RefreshMode.AfterStart) StartRoutine(AfterFirstFrame());
    }

    protected override void OnUpdate() => Refresh(RefreshFlag.OnUpdate);

    /// <summary>A focus gain fits again whatever the mode; losing focus does nothing.</summary>
    protected override void OnAppFocus(bool focused)
    {
        if (!focused || _panel == null) return;
        var safeArea = SafeAreaBinding.SafeArea;
        FitSafeArea(safeArea);
        _lastSafeArea = safeArea;
        _lastFitMode = _fitMode;
    }

    public void Refresh(RefreshFlag refreshPoint)
    {
        if (!ShouldRefresh(refreshPoint)) return;
        if (RefreshSafeArea()) _alreadyRefreshed = true;
    }

    public bool RefreshSafeArea()
    {
        _panel ??= RectTransform;
        // False leaves _alreadyRefreshed unset, so a later matching refresh point can try again.
        if (_panel == null) return false;
        var safeArea = SafeAreaBinding.SafeArea;
        if (!NeedFitSafeArea(safeArea)) return true;
        FitSafeArea(safeArea);
        _lastSafeArea = safeArea;
        _lastFitMode = _fitMode;
        return true;
    }

    public void FitSafeArea(Rect safeArea)
    {
        if (_panel == null) return;
        // Recorded only until a refresh has succeeded; after that the panel holds fitted anchors,
        // which would replace the starting values that unselected sides return to.
        if (!_alreadyRefreshed)
        {
            _originalAnchorMin = _panel.AnchorMin;
            _originalAnchorMax = _panel.AnchorMax;
        }
        float w = Screen.Width, h = Screen.Height;
        // Pixels become fractions of the screen: a safe area from y 100 to 1900 on a screen 2000
        // high gives anchors 0.05 and 0.95.
        var min = new Vector2(
            MatchFitMode(FitMode.Left) ? safeArea.X / w : _originalAnchorMin.X,
            MatchFitMode(FitMode.Bottom) ? safeArea.Y / h : _originalAnchorMin.Y);
        var max = new Vector2(
            MatchFitMode(FitMode.Right) ? safeArea.XMax / w : _originalAnchorMax.X,
            MatchFitMode(FitMode.Top) ? safeArea.YMax / h : _originalAnchorMax.Y);
        _panel.SetAnchors(min, max);
    }

    /// <summary>
    /// True when the mode holds every bit of the flag: mode 2049 accepts 2048 but not 512.
    /// </summary>
    public bool MatchRefreshFlag(RefreshFlag flag) => ((int)flag & ~(int)_refreshMode) == 0;

    public bool ShouldRefresh(RefreshFlag refreshPoint) => MatchRefreshFlag(refreshPoint) && (!_alreadyRefreshed || RefreshIsContinuous);

    public bool MatchFitMode(FitMode fitMode) => (fitMode & ~_fitMode) == 0;

    public bool NeedFitSafeArea(Rect safeArea) => safeArea != _lastSafeArea || _fitMode != _lastFitMode;

    IEnumerator AfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        Refresh(RefreshFlag.AfterStart);
    }
}
