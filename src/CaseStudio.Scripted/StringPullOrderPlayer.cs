using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one string-pull order, through the pointer alone: it taps the order's start
/// and the string-pull maker, picks the first palette, circles a finger to lay the string and tugs it
/// from side to side until it is off the case. It logs each step it starts and finishes with the frame.
/// </summary>
public sealed class StringPullOrderPlayer : PointerScript
{
    IEnumerator<object?>? _script;
    int _frameCount;

    public bool Done { get; private set; }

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
        Log.Info($"string-pull: done at frame {_frameCount}");
    }

    static GameSceneManager? Manager => GameSceneManager.Instance;

    void Mark(string step, string what) => Log.Info($"string-pull: {step} {what} frame {_frameCount}");

    IEnumerator<object?> Script()
    {
        while (Manager == null || PhoneManager.Instance == null) yield return null;
        var done = new HashSet<Component>();
        for (var guard = 0; guard < 60 * 120; guard++)
        {
            if (UIPanel.Instance.Exists() && UIPanel.Instance.m_StartButton is { Interactable: true } start && start.SceneObject.ActiveInHierarchy)
            {
                if (MissionManager.Instance is { } m) m.PrepareType = PrepareType.StringPull;
                foreach (var x in Tap(Centre(start.SceneObject))) yield return x;
                continue;
            }
            if (MakerButton() is { } maker)
            {
                foreach (var x in Tap(Centre(maker.SceneObject))) yield return x;
                continue;
            }
            if (Manager?.EndedTimes > 0) yield break;
            var step = ActiveStep();
            if (step == null || done.Contains(step)) { yield return null; continue; }
            done.Add(step);
            var name = step is PlaceholderStep p ? p.StepName : step.GetType().Name;
            Mark(name, "at");
            var work = step switch
            {
                StepPalette palette => Pick(palette),
                StepPlaceString place => Lay(place),
                StepPullString pull => Pull(pull),
                StepVipSelect select => ChooseCase(select),
                PlaceholderStep stand => StandIn(stand),
                _ => Wait(30),
            };
            foreach (var x in work) yield return x;
            Mark(name, "worked at");
        }
    }

    static Button? MakerButton()
    {
        foreach (var b in Runtime.FindObjectsOfType<FeatureItemButtonStringPull>())
            if (b.SceneObject.ActiveInHierarchy && b.GetComponent<FeatureItem>()?.Button_bg is { Interactable: true } bg && bg.SceneObject.ActiveInHierarchy)
                return bg;
        return null;
    }

    static Component? ActiveStep()
    {
        var m = Manager;
        if (m == null) return null;
        foreach (var c in m.GetComponentsInChildren<Component>())
            if (c is StepVipSelect or StepPalette or StepPlaceString or StepPullString or PlaceholderStep && c.SceneObject.ActiveInHierarchy) return c;
        return null;
    }

    IEnumerable<object?> Pick(StepPalette palette)
    {
        foreach (var x in Until(() => palette.content?.ChildCount > 0 && palette.palette?.AnchoredPosition.Y > -1, 120)) yield return x;
        foreach (var x in Wait(20)) yield return x;
        foreach (var x in Tap(Centre(palette.content!.GetChild(0).SceneObject))) yield return x;
        foreach (var x in Until(() => palette.colorSelect?.ActiveSelf == true, 120)) yield return x;
        foreach (var x in Wait(30)) yield return x;
        if (palette.next != null) foreach (var x in Tap(Centre(palette.next.SceneObject))) yield return x;
        foreach (var x in Until(() => !palette.SceneObject.ActiveInHierarchy, 120)) yield return x;
    }

    IEnumerable<object?> Lay(StepPlaceString place)
    {
        foreach (var x in Wait(40)) yield return x;
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var radius = new Vector2(Screen.Width * 0.3f, Screen.Height * 0.22f);
        for (var turn = 0; turn < 30 && place.Progress < 1; turn++)
        {
            var from = turn * 0.7f;
            Point(centre + Around(from) * radius, true);
            yield return null;
            for (var i = 1; i <= 40; i++)
            {
                Point(centre + Around(from + i / 40f * MathF.Tau) * radius, true);
                yield return null;
            }
            Point(centre + Around(from) * radius, false);
            yield return null;
        }
        foreach (var x in Until(() => !place.SceneObject.ActiveInHierarchy, 300)) yield return x;
    }

    static Vector2 Around(float a) => new(MathF.Cos(a), MathF.Sin(a));

    IEnumerable<object?> Pull(StepPullString pull)
    {
        foreach (var x in Wait(40)) yield return x;
        var y = Screen.Height * 0.45f;
        for (var tug = 0; tug < 40 && pull.Progress < 1; tug++)
            foreach (var x in Stroke([new(Screen.Width * 0.35f, y), new(Screen.Width * 0.65f, y)], 30)) yield return x;
        foreach (var x in Until(() => !pull.SceneObject.ActiveInHierarchy, 600)) yield return x;
    }

    IEnumerable<object?> StandIn(PlaceholderStep step)
    {
        foreach (var x in Wait(20)) yield return x;
        step.Next();
        yield return null;
    }

    /// <summary>The player works on the screen, not on points of the case.</summary>
    protected override Vector2 CaseScreen(Vector2 local) => local;
}
