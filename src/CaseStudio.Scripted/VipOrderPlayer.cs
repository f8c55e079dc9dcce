using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for a VIP customer's own parts of her order: it starts the order from her panel
/// by the start video, hands the input over while the matching set is played, and taps every face of
/// the face reward once her result has handed back. It marks the moments a window run photographs
/// ("vip-order: panel at frame N").
/// </summary>
public sealed class VipOrderPlayer : PointerScript
{
    IEnumerator<object?>? _script;

    public bool Done { get; private set; }

    /// <summary>The player holds the pointer for the faces.</summary>
    public bool Tapping { get; private set; }

    /// <summary>The VIP order has started from her panel.</summary>
    public bool Started { get; private set; }

    /// <summary>The faces the player tapped.</summary>
    public int FacesTapped { get; private set; }

    public static VipOrderPlayer Start()
    {
        var player = new SceneObject(nameof(VipOrderPlayer)).AddComponent<VipOrderPlayer>();
        player.SceneObject.KeepAcrossLoads();
        return player;
    }

    protected override void OnCreate() => _script = Script();

    protected override void OnUpdate()
    {
        if (_script == null || _script.MoveNext()) return;
        _script = null;
        Done = true;
        Release();
        Mark("done");
    }

    // The frames are the run's own: this player comes in the middle of a run.
    void Mark(string moment, int photoAfter = 0) => Marks.Say("vip-order", moment, Time.FrameCount, photoAfter);

    static VipPanel? Panel => UIPanel.Instance?.VipPopUp is { IsDestroyed: false } panel ? panel : null;

    IEnumerator<object?> Script()
    {
        Drive();
        foreach (var x in Until(() => Panel is { canClick: true, m_StartBtn: { } b } && b.SceneObject.ActiveInHierarchy, 60 * 30)) yield return x;
        foreach (var x in CloseCalendar()) yield return x;
        if (Panel is not { m_StartBtn: { } start }) yield break;
        Mark("panel", photoAfter: 30);
        foreach (var x in Wait(RevengeOrderPlayer.Look)) yield return x;
        if (MissionManager.Instance is { } mission) mission.PrepareType = PrepareType.Spray;
        foreach (var x in Tap(Centre(start.SceneObject))) yield return x;
        foreach (var x in Until(() => Panel == null, 600)) yield return x;
        Started = true;
        Mark("started");
        // The matching set itself is played by another player; this one comes back for the faces.
        Release();
        foreach (var x in Until(() => Faces() != null, int.MaxValue)) yield return x;
        Drive();
        Tapping = true;
        foreach (var x in TapFaces()) yield return x;
    }

    static FaceRewardPopUp? Faces() => Runtime.FindObjectsOfType<FaceRewardPopUp>().FirstOrDefault(p => !p.IsDestroyed);

    IEnumerable<object?> TapFaces()
    {
        if (Faces() is not { } popup) yield break;
        foreach (var x in Until(() => popup.faces.Count(f => f.SceneObject.ActiveInHierarchy) >= Math.Min(FaceRewardPopUp.vipFaceCount, popup.faces.Length), 30)) yield return x;
        foreach (var x in Wait(20)) yield return x;
        Mark("faces");
        foreach (var face in popup.faces.Where(f => f.SceneObject.ActiveInHierarchy).ToList())
        {
            foreach (var x in Tap(Centre(face.SceneObject))) yield return x;
            FacesTapped++;
        }
        Mark("faces tapped");
        foreach (var x in Until(() => Faces() == null, 60 * 10)) yield return x;
    }

    /// <summary>This player never strokes a case.</summary>
    protected override Vector2 CaseScreen(Vector2 local) => Vector2.Zero;
}
