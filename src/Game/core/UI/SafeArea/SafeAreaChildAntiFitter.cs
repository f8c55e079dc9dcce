/*
 * Cancels a parent fitter's inset for one child by giving it anchors that can lie outside 0 to 1.
 * Init finds the fitter and stores the child's starting anchors, then a routine calls AntiFit if
 * the fitter has already refreshed. A side moves only when both components select it; the other
 * sides keep their stored anchors.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;

namespace Pellora;

/// <summary>Stretches a child of a fitted panel back out to the screen edge on the chosen sides.</summary>
public class SafeAreaChildAntiFitter : Component
{
    public SafeAreaFitter.FitMode _antiFitMode = SafeAreaFitter.FIT_MODE_ALL;
    RectTransform? _trans;
    SafeAreaFitter? _parentFitter;
    Vector2 _originalAnchorMin;
    Vector2 _originalAnchorMax;

    protected override void OnStart()
    {
        if (Init()) StartRoutine(Counteract());
    }

    public bool Init()
    {
        _trans = RectTransform;
        if (_trans == null) return false;
        _parentFitter = GetComponentInParent<SafeAreaFitter>();
        if (_parentFitter == null) return false;
        _originalAnchorMin = _trans.AnchorMin;
        _originalAnchorMax = _trans.AnchorMax;
        return true;
    }

    public void AntiFit()
    {
        if (_trans == null || _parentFitter?.Panel is not { } panel) return;
        var pmin = panel.AnchorMin;
        var pmax = panel.AnchorMax;
        // Child anchors are fractions of the panel, so the screen edge at 0 solves pmin + a *
        // (pmax - pmin) = 0. A panel from 0.1 to 0.9 gives -0.1 / 0.8 = -0.125, and 1.125 for the
        // far edge.
        var min = new Vector2(
            Both(SafeAreaFitter.FitMode.Left) ? -pmin.X / (pmax.X - pmin.X) : _originalAnchorMin.X,
            Both(SafeAreaFitter.FitMode.Bottom) ? -pmin.Y / (pmax.Y - pmin.Y) : _originalAnchorMin.Y);
        var max = new Vector2(
            Both(SafeAreaFitter.FitMode.Right) ? (1 - pmax.X) / (pmax.X - pmin.X) + 1 : _originalAnchorMax.X,
            Both(SafeAreaFitter.FitMode.Top) ? (1 - pmax.Y) / (pmax.Y - pmin.Y) + 1 : _originalAnchorMax.Y);
        _trans.SetAnchors(min, max);
    }

    public bool MatchAntiFitMode(SafeAreaFitter.FitMode fitMode) => (fitMode & ~_antiFitMode) == 0;

    public bool ShouldAntiFit(SafeAreaFitter.FitMode fitMode) => MatchAntiFitMode(fitMode) && _parentFitter != null && _parentFitter.MatchFitMode(fitMode);

    bool Both(SafeAreaFitter.FitMode side) => MatchAntiFitMode(side) && _parentFitter!.MatchFitMode(side);

    IEnumerator Counteract()
    {
        while (true)
        {
            if (_parentFitter.Exists() && _parentFitter.AlreadyRefreshed) AntiFit();
            yield return Wait.EndOfFrame;
            // A fitter that is not continuous gets a single pass; a continuous one is followed
            // frame by frame while it exists.
            if (!_parentFitter.Exists() || !_parentFitter.RefreshIsContinuous) yield break;
        }
    }
}
