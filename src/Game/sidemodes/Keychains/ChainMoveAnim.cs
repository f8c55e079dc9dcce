using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The hand over a freshly hung keychain that shows it can be dragged; gone at the first touch after
/// it appears (the tap that hung the keychain does not count), and with the keychain it points at.
/// </summary>
public sealed class ChainMoveAnim : Component
{
    public const string HintPath = "WW5/Anim/hand_hinge";

    public SceneObject? hand_hinge;
    public static bool Created;
    public bool begin;
    int _shownAt = -1;

    internal static void ResetStatics() => Created = false;

    public void CreatHandHinge()
    {
        var scene = OrderStage.Current;
        hand_hinge = LoadTool.Instantiate(HintPath, scene?._Canvas, LoadTool.TransStayOption.Non);
        if (hand_hinge == null) return;
        var camera = scene?.MainCamera ?? Camera.Main;
        if (camera != null && hand_hinge.RectTransform is { } rt && scene?._Canvas is RectTransform canvas)
        {
            var screen = camera.WorldToScreenPoint(Transform.Position);
            if (canvas.ScreenToLocal(new Vector2(screen.X, screen.Y), out var local)) rt.AnchoredPosition = local;
        }
        hand_hinge.Transform.FindChild("hand")?.GetComponent<Animator>()?.Play(GameSettingPrefs.StencilPaint ? "hand_hinge 1" : "hand_hinge");
        if (scene != null) scene.KeyHandTip = hand_hinge;
        begin = true;
        Created = true;
        _shownAt = Time.FrameCount;
    }

    protected override void OnUpdate() => HideHand();

    void HideHand()
    {
        if (!begin || Time.FrameCount == _shownAt || !Util.InputFinger()) return;
        Hide();
    }

    void Hide()
    {
        begin = false;
        if (hand_hinge.Exists()) hand_hinge.SetActive(false);
    }

    // Another keychain replacing this one, or the case leaving, would leave the hand pointing at nothing.
    protected override void OnDisabled() => Hide();

    protected override void OnDestroyed() => Hide();
}
