using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// The finger of a scripted player: it feeds the engine's pointer through <see cref="Input.Override"/>
/// and offers the gestures a player makes (taps, strokes over the case, waits). Subclasses say where a
/// point of their case is on screen.
/// </summary>
public abstract class PointerScript : Component
{
    protected InputFrame Frame;

    /// <summary>Where a point of the case, in its local units, is on screen.</summary>
    protected abstract Vector2 CaseScreen(Vector2 local);

    protected void Drive() => Input.Override = _ => Frame;

    protected static void Release() => Input.Override = null;

    protected override void OnDestroyed()
    {
        if (Input.Override != null) Release();
    }

    protected void Point(Vector2 screen, bool down) => Frame = new InputFrame { Pointer = screen, Button0 = down };

    protected IEnumerable<object?> Tap(Vector2 at)
    {
        Point(at, true);
        yield return null;
        Point(at, false);
        yield return null;
    }

    /// <summary>Holds the finger down along points of the case (its local units), over the frames given.</summary>
    protected IEnumerable<object?> Stroke(IReadOnlyList<Vector2> path, int frames)
    {
        Point(CaseScreen(path[0]), true);
        yield return null;
        for (var f = 1; f <= frames; f++)
        {
            var t = f / (float)frames * (path.Count - 1);
            var k = Math.Min(path.Count - 2, (int)t);
            Point(CaseScreen(Vector2.Lerp(path[k], path[k + 1], t - k)), true);
            yield return null;
        }
        Point(Frame.Pointer, false);
        yield return null;
    }

    /// <summary>Rows across the case from side to side, from the bottom up (or the top down).</summary>
    protected static Vector2[] ZigZag(bool down, int rows, float halfWidth, float halfHeight)
    {
        var pts = new List<Vector2>();
        for (var i = 0; i < rows; i++)
        {
            var y = -halfHeight + 2f * halfHeight * i / (rows - 1);
            if (!down) y = -y;
            pts.Add(new Vector2(i % 2 == 0 ? -halfWidth : halfWidth, y));
            pts.Add(new Vector2(i % 2 == 0 ? halfWidth : -halfWidth, y));
        }
        return pts.ToArray();
    }

    protected static IEnumerable<object?> Until(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) yield return null;
    }

    protected IEnumerable<object?> Wait(int frames, bool hold = false)
    {
        for (var i = 0; i < frames; i++)
        {
            if (!hold) Frame = Frame with { Button0 = false };
            yield return null;
        }
    }

    /// <summary>Where a UI object is on the frame the player sees.</summary>
    /// <summary>The case selection opens on a chosen case: the player takes it with Next once Next shows.</summary>
    protected IEnumerable<object?> ChooseCase(StepVipSelect select)
    {
        foreach (var x in Until(() => select._nextButtonView?.IsShown == true, 600)) yield return x;
        foreach (var x in Wait(20)) yield return x;
        if (select.m_NextBtn is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
    }

    /// <summary>
    /// The day's calendar, when it has opened by itself over the order panel: a player closes it to
    /// get on with the order. Nothing when none is open.
    /// </summary>
    protected IEnumerable<object?> CloseCalendar()
    {
        var close = CalendarClose();
        if (close == null) yield break;
        // The pop-up grows in first; a tap on its close button before it stands still may miss.
        foreach (var x in Wait(40)) yield return x;
        close = CalendarClose();
        if (close != null) foreach (var x in Tap(Centre(close.SceneObject))) yield return x;
        foreach (var x in Wait(10)) yield return x;
    }

    static Button? CalendarClose()
    {
        Button? Open<T>(Func<T, Button?> close) where T : Component =>
            Runtime.FindObjectsOfType<T>().Where(p => !p.IsDestroyed).Select(close).FirstOrDefault(b => b.Exists() && b.SceneObject.ActiveInHierarchy);
        return Open<SevenDayPopUp>(p => p.ui?.Button_back) ?? Open<ThreeDayPopUp>(p => p.ui?.Button_back) ?? Open<ThirtyDayPopUp>(p => p.ui?.Button_back);
    }

    /// <summary>Drags the first entry of a sticker row onto a point of the case.</summary>
    protected IEnumerable<object?> DragEntry(Transform? row, Vector2 target)
    {
        var entry = row != null && row.Children.Count > 0 ? row.Children[0] : null;
        if (entry == null) yield break;
        var from = Centre(entry.SceneObject);
        var to = CaseScreen(target);
        Point(from, true);
        yield return null;
        for (var i = 1; i <= 40; i++)
        {
            Point(Vector2.Lerp(from, to, i / 40f), true);
            yield return null;
        }
        foreach (var x in Wait(10, true)) yield return x;
        Point(to, false);
        yield return null;
        yield return null;
    }

    protected static Vector2 Centre(SceneObject o)
    {
        UISystem.UpdateLayout();
        return o.RectTransform is { } rt ? rt.LocalToScreen(rt.Rect.Center) : Vector2.Zero;
    }
}
