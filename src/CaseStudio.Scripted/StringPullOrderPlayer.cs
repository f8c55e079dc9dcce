using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art.StringPull;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one string-pull order, through the input path a finger uses: it takes the
/// case, picks the first palette and unticks one colour, lays the string with one held zigzag until
/// every point is down, pulls it off with the finger held and swung from side to side, and stops
/// when the result is up. It reports the moments a window run photographs
/// ("stringpull-order: palette at frame N").
/// </summary>
public sealed class StringPullOrderPlayer : PointerScript
{
    IEnumerator<object?>? _script;
    int _frameCount;

    public bool Done { get; private set; }

    /// <summary>Whether the pull step takes the finger: the frames a bench times.</summary>
    public static bool Pulling => Manager is { } m && m.StepPullString.Pulling;

    public static StringPullOrderPlayer Start()
    {
        var player = new SceneObject("StringPullOrderPlayer").AddComponent<StringPullOrderPlayer>();
        player.SceneObject.KeepAcrossLoads();
        return player;
    }

    protected override void OnCreate()
    {
        Drive();
        _script = Script();
    }

    protected override void OnUpdate()
    {
        _frameCount++;
        if (_script == null || _script.MoveNext()) return;
        _script = null;
        Done = true;
        Frame = Frame with { Button0 = false };
        Mark("done");
    }

    void Mark(string moment, int photoAfter = 0) => Marks.Say("stringpull-order", moment, _frameCount, photoAfter);

    static GameSceneManager? Manager => GameSceneManager.Instance;

    IEnumerator<object?> Script()
    {
        while (Manager == null || PhoneManager.Instance == null) yield return null;
        Pick();
        while (!(UIPanel.Instance.Exists() && UIPanel.Instance.m_StartButton is { Interactable: true } s && s.SceneObject.ActiveInHierarchy)) yield return null;
        Pick();
        foreach (var x in CloseCalendar()) yield return x;
        foreach (var x in Tap(Centre(UIPanel.Instance!.m_StartButton!.SceneObject))) yield return x;
        var select = Manager!.StepVipSelect;
        foreach (var x in Until(() => select.SceneObject.ActiveInHierarchy, 600)) yield return x;
        foreach (var x in ChooseCase(select)) yield return x;

        var palette = Manager.StepPalette;
        foreach (var x in Until(() => palette.SceneObject.ActiveInHierarchy && palette.palette is { } p && p.SceneObject.ActiveInHierarchy && p.AnchoredPosition.Y > -1, 900)) yield return x;
        foreach (var x in Wait(10)) yield return x;
        Mark("palette", photoAfter: Pause / 2);
        foreach (var x in Wait(Pause)) yield return x;
        var rows = palette.content!;
        foreach (var x in Tap(Centre(rows.GetChild(0).SceneObject))) yield return x;
        foreach (var x in Until(() => palette.colorSelect?.ActiveInHierarchy == true, 300)) yield return x;
        foreach (var x in Wait(20)) yield return x;
        if (palette.toggles.Count > 2) foreach (var x in Tap(Centre(palette.toggles[2].SceneObject))) yield return x;
        foreach (var x in Wait(20)) yield return x;
        Mark("colours");
        foreach (var x in Tap(Centre(palette.next!.SceneObject))) yield return x;

        foreach (var x in Lay()) yield return x;
        foreach (var x in Pull()) yield return x;

        foreach (var x in Until(ResultShown, 1800)) yield return x;
        Mark("result");
        foreach (var x in Wait(90)) yield return x;
        Mark("photo");
    }

    IEnumerable<object?> Lay()
    {
        foreach (var x in Until(() => RopePointControl.Instance is { m_RopeState: RopePointControl.RopeState.PutRope }, 900)) yield return x;
        var rope = RopePointControl.Instance!;
        var place = Manager!.StepPlaceString;
        var half = false;
        // One held zigzag over the shape, row under row and back up: the string's end follows it at a smaller scale.
        for (var pass = 0; pass < 40 && !place.Finished; pass++)
        {
            var centre = CaseScreen(StringPullShapes.Centre);
            var path = new List<Vector2>();
            for (var row = 0; row < 4; row++)
            {
                var y = centre.Y + Screen.Height * (0.15f - 0.1f * row) * (pass % 2 == 0 ? 1 : -1);
                var side = row % 2 == 0 ? 1 : -1;
                path.Add(new Vector2(centre.X - side * Screen.Width * 0.4f, y));
                path.Add(new Vector2(centre.X + side * Screen.Width * 0.4f, y));
            }
            if (pass > 0) path.Insert(0, Frame.Pointer);
            foreach (var x in ScreenStroke(path, 120, keepHeld: true))
            {
                yield return x;
                if (half || rope.RopePointCount < (rope.PointCount - 1) / 2) continue;
                half = true;
                Mark("half-laid", photoAfter: Pause / 2);
                foreach (var y in Still()) yield return y;
            }
        }
        Point(Frame.Pointer, false);
        yield return null;
        Mark("laid");
    }

    IEnumerable<object?> Pull()
    {
        var pull = Manager!.StepPullString;
        foreach (var x in Until(() => pull.Pulling, 900)) yield return x;
        Mark("pulling");
        var centre = CaseScreen(StringPullShapes.Centre);
        var art = false;
        Point(centre, true);
        yield return null;
        for (var f = 0; f < 60 * 60 && !pull.Finished; f++)
        {
            // Swinging from side to side while held: the string is pulled up the case and steered sideways.
            var x = centre.X + MathF.Sin(f * 0.08f) * Screen.Width * 0.25f;
            Point(new Vector2(x, centre.Y), true);
            yield return null;
            if (art || RopePointControl.Instance is not { m_Points.Count: > 2 } rope || rope.firstDrag < 0.8f * (rope.m_Points.Count - 2)) continue;
            art = true;
            Mark("art", photoAfter: Pause / 2);
            foreach (var y in Still()) yield return y;
        }
        Point(Frame.Pointer, false);
        yield return null;
        Mark("pulled");
    }

    /// <summary>Frames the player rests at each moment a window run photographs, its picture taken halfway through.</summary>
    public const int Pause = 40;

    /// <summary>Lifts the finger where it is for <see cref="Pause"/> frames, then puts it down again there.</summary>
    IEnumerable<object?> Still()
    {
        var at = Frame.Pointer;
        Point(at, false);
        for (var i = 0; i < Pause; i++) yield return null;
        Point(at, true);
        yield return null;
    }

    /// <summary>Holds the finger down along screen points over the frames given.</summary>
    IEnumerable<object?> ScreenStroke(IReadOnlyList<Vector2> path, int frames, bool keepHeld = false)
    {
        Point(path[0], true);
        yield return null;
        for (var f = 1; f <= frames; f++)
        {
            var t = f / (float)frames * (path.Count - 1);
            var k = Math.Min(path.Count - 2, (int)t);
            Point(Vector2.Lerp(path[k], path[k + 1], t - k), true);
            yield return null;
        }
        if (keepHeld) yield break;
        Point(Frame.Pointer, false);
        yield return null;
    }

    static bool ResultShown() => Runtime.FindObjectOfType<ResultPanel>() is { } p && p.SceneObject.ActiveInHierarchy;

    static void Pick()
    {
        if (MissionManager.Instance is not { } mission) return;
        mission.PrepareType = PrepareType.StringPull;
        mission.PaintSelect = false;
    }

    /// <summary>A point of the string-pull case's back, in its local units, on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        var phone = PhoneManager.Instance?.Phone_Glue;
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (phone == null || cam == null) return new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var depth = phone.GetComponent<MeshFilter>()?.SharedMesh?.Bounds.Min.Z ?? -0.06f;
        var s = cam.WorldToScreenPoint(phone.Transform.TransformPoint(new Vector3(local.X, local.Y, depth)));
        return new Vector2(s.X, s.Y);
    }
}
