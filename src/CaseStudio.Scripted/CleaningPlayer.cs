using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for a returning client, through the input path a finger uses. Until a returning
/// client stands at the counter it plays the orders in hand as sprays and leaves their results; then
/// it helps her, mops the mud off her case or sucks the dust out of its port, presses Next and stays
/// until the next customer comes. It reports the moments a window run photographs ("clean-order:
/// client at frame N").
/// </summary>
public sealed class CleaningPlayer : PointerScript
{
    IEnumerator<object?>? _script;
    int _frameCount;
    SprayOrderPlayer? _order;

    public bool Done { get; private set; }

    /// <summary>Orders played before the returning client came.</summary>
    public int OrdersPlayed { get; private set; }

    /// <summary>Keep mopping over the case every frame and never finish, for a frame bench of the mud step.</summary>
    public bool EndlessMop;

    public static CleaningPlayer Start()
    {
        var player = new SceneObject("CleaningPlayer").AddComponent<CleaningPlayer>();
        player.SceneObject.KeepAcrossLoads();
        return player;
    }

    protected override void OnCreate() => _script = Script();

    bool _driving;

    protected override void OnUpdate()
    {
        _frameCount++;
        if (_driving && Input.Override == null) Drive();
        if (_script == null || _script.MoveNext()) return;
        _script = null;
        Done = true;
        Frame = Frame with { Button0 = false };
        Mark("done");
    }

    void Mark(string moment, int photoAfter = 0) => Marks.Say("clean-order", moment, _frameCount, photoAfter);

    static GameSceneManager? Manager => GameSceneManager.Instance;

    static bool Returning => MiniGameCleanDirty.Instance?.nextReturn == true;

    IEnumerator<object?> Script()
    {
        for (var orders = 0; orders < 12; orders++)
        {
            while (!Manager.Exists() || UIPanel.Instance == null) yield return null;
            if (Returning) break;
            foreach (var x in PlayOrder()) yield return x;
        }
        _driving = true;
        var visit = Manager;
        foreach (var x in Until(() => StartButton() != null, 900)) yield return x;
        foreach (var x in Wait(30)) yield return x;
        // Her picture is taken a little after this mark, before the tap.
        Mark("client", photoAfter: 15);
        foreach (var x in Wait(40)) yield return x;
        foreach (var x in CloseCalendar()) yield return x;
        if (StartButton() is { } start) foreach (var x in Tap(Centre(start.SceneObject))) yield return x;
        foreach (var x in Until(() => ActiveStep() is { begin: true }, 900)) yield return x;
        var step = ActiveStep();
        foreach (var x in step switch
        {
            StepCleanDirty mud => Mop(mud),
            StepCleanCharing port => Suck(port),
            _ => Wait(1),
        }) yield return x;
        if (EndlessMop) yield break;
        foreach (var x in Until(() => step?._nextButtonView?.IsShown == true, 900)) yield return x;
        // The clean case's picture, before the praise comes over it.
        foreach (var x in Wait(10)) yield return x;
        Mark("clean");
        foreach (var x in Wait(10)) yield return x;
        if (step?._next is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
        foreach (var x in Wait(60)) yield return x;
        Mark("leaving");
        foreach (var x in Until(() => Manager.Exists() && Manager != visit && UIPanel.Instance != null, 1800)) yield return x;
        Mark("next");
    }

    /// <summary>A regular order: the spray player works it, then this player leaves the result for the next customer.</summary>
    IEnumerable<object?> PlayOrder()
    {
        var before = Manager;
        _order = SprayOrderPlayer.Start();
        while (!_order.Done) yield return null;
        // It lets go of the pointer as it is destroyed; this player takes it back each frame it drives.
        Destroy(_order.SceneObject);
        _order = null;
        _driving = true;
        var tileTapped = false;
        for (var guard = 0; guard < 200 && Manager == before; guard++)
        {
            foreach (var x in Wait(20)) yield return x;
            if (Manager != before) continue;
            var button = MoveOnButton(tiles: !tileTapped);
            // A tile picked, and no Next yet: wait a round before picking one again.
            tileTapped = button?.SceneObject.Name == KeychainTile;
            if (button == null) continue;
            foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
        }
        OrdersPlayed++;
        Mark("order");
        _driving = false;
        Release();
    }

    IEnumerable<object?> Mop(StepCleanDirty step)
    {
        foreach (var x in Wait(30)) yield return x;
        Mark("mud");
        var half = false;
        for (var pass = 0; pass < 60 && !step.end; pass++)
        {
            if (EndlessMop) pass = 0;
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 8, 0.36f, 0.74f), 70))
            {
                yield return x;
                if (half || step.percent < 0.5f) continue;
                half = true;
                Mark("half", photoAfter: 2);
            }
        }
        Mark("mopped");
    }

    IEnumerable<object?> Suck(StepCleanCharing step)
    {
        foreach (var x in Wait(30)) yield return x;
        Mark("port");
        for (var round = 0; round < 4 && !step.end; round++)
        {
            var pieces = Dust(step).ToList();
            foreach (var piece in pieces)
            {
                if (step.end) break;
                if (!piece.Exists() || piece.GetComponent<MeshCollider>() is not { Enabled: true }) continue;
                var at = Screen(piece.Transform.Position);
                for (var f = 0; f < 6 && piece.GetComponent<MeshCollider>() is { Enabled: true }; f++)
                {
                    Point(at, true);
                    yield return null;
                }
                if (step.curNum == step.total / 2) Mark("half");
            }
            Point(Frame.Pointer, false);
            yield return null;
        }
        Point(Frame.Pointer, false);
        yield return null;
        Mark("sucked");
    }

    static IEnumerable<SceneObject> Dust(StepCleanCharing step)
    {
        var phone = MiniGameCleanDirty.Instance?.DirtyPhone;
        if (phone == null) yield break;
        foreach (var c in phone.GetComponentsInChildren<MeshCollider>())
            if (c.SceneObject.Layer == StepCleanCharing.DustLayerIndex) yield return c.SceneObject;
    }

    static CleanBase? ActiveStep() =>
        Runtime.FindObjectsOfType<CleanBase>().FirstOrDefault(s => s.SceneObject.ActiveInHierarchy);

    static Button? StartButton() =>
        UIPanel.Instance is { m_StartButton: { Interactable: true } start } && start.SceneObject.ActiveInHierarchy ? start : null;

    /// <summary>What moves a finished order on: Next, Continue or no thanks, else a keychain or strap to pick (which brings a Next).</summary>
    static readonly string[] MoveOn = ["Next", "NextBtn", "Confirm", "Continue", "ContinueBtn", "NoThanksBtn", "Close", "NoThanks", KeychainTile];

    const string KeychainTile = "Image_Icon";

    static Button? MoveOnButton(bool tiles)
    {
        var buttons = Runtime.FindObjectsOfType<Button>()
            .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && b.SceneObject.Transform.Parent?.SceneObject.Name != "CommonSelectIcon")
            .ToList();
        foreach (var name in tiles ? MoveOn : MoveOn[..^1])
            if (buttons.FirstOrDefault(b => b.SceneObject.Name == name) is { } found) return found;
        return null;
    }

    static Vector2 Screen(Vector3 world)
    {
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A point of the mud's case (its local units, on its outside) on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        var phone = MiniGameCleanDirty.Instance?.TargetClean ?? MiniGameCleanDirty.Instance?.DirtyPhone;
        if (phone == null) return Vector2.Zero;
        var depth = phone.GetComponent<MeshFilter>()?.SharedMesh?.Bounds.Min.Z ?? -0.06f;
        return Screen(phone.Transform.TransformPoint(new Vector3(local.X, local.Y, depth)));
    }
}
