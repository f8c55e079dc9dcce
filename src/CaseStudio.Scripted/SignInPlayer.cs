using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for the day's calendar reward on the order panel, by pointer only: it waits for
/// the weekly calendar (open by itself, or its button tapped once the badge says a claim waits), taps
/// Claim, waits for the coins to land and closes the pop-up. It reports the moments a window run
/// photographs ("daily-rewards: calendar at frame N", then "claimed" and "closed").
/// </summary>
public sealed class SignInPlayer : PointerScript
{
    /// <summary>About a minute at 60 frames a second: long enough for a loaded machine.</summary>
    const int Patience = 3600;

    IEnumerator<object?>? _script;
    int _frameCount;

    public bool Done { get; private set; }

    /// <summary>Why the player stopped short, when it did.</summary>
    public string? Stuck { get; private set; }

    public static SignInPlayer Start() => new SceneObject("SignInPlayer").AddComponent<SignInPlayer>();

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
        Release();
        Mark(Stuck == null ? "done" : "stuck: " + Stuck);
    }

    void Mark(string moment, int photoAfter = 0) => Marks.Say("daily-rewards", moment, _frameCount, photoAfter);

    static SevenDayPopUp? PopUp() => Runtime.FindObjectsOfType<SevenDayPopUp>().FirstOrDefault(p => !p.IsDestroyed);

    IEnumerator<object?> Script()
    {
        SevenDayPopUp? popup = null;
        for (var guard = 0; guard < Patience && popup == null; guard++)
        {
            popup = PopUp();
            if (popup != null) break;
            var button = Runtime.FindObjectOfType<SevenSignButton>();
            if (button != null && button.m_UpdateTip.Exists() && button.m_UpdateTip.ActiveInHierarchy)
            {
                foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
                continue;
            }
            yield return null;
        }
        if (popup?.ui is not { } ui)
        {
            Stuck = "no calendar";
            yield break;
        }
        foreach (var x in Until(() => Shown(ui.Button_claim), 600)) yield return x;
        // The pop-up grows in over a third of a second; the photograph wants it at its full size.
        foreach (var x in Wait(40)) yield return x;
        if (!Shown(ui.Button_claim))
        {
            Stuck = "no claim";
            yield break;
        }
        Mark("calendar");
        foreach (var x in Tap(Centre(ui.Button_claim!.SceneObject))) yield return x;
        foreach (var x in Until(() => !popup.Exists() || (GameSettingPrefs.ShowSignTimer && !Shown(ui.Image_mask)), 600)) yield return x;
        foreach (var x in Wait(30)) yield return x;
        Mark("claimed");
        if (popup.Exists() && Shown(ui.Button_back))
        {
            foreach (var x in Tap(Centre(ui.Button_back!.SceneObject))) yield return x;
        }
        foreach (var x in Until(() => !popup.Exists(), 120)) yield return x;
        Mark("closed");
    }

    /// <summary>The calendar has no case to stroke; points stay where they are.</summary>
    protected override Vector2 CaseScreen(Vector2 local) => local;

    static bool Shown(Component? c) => c.Exists() && c.SceneObject.ActiveInHierarchy;

}
