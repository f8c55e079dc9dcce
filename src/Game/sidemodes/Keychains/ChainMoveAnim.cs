using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The hand over a freshly hung keychain that shows it can be dragged; gone at the first touch.</summary>
public sealed class ChainMoveAnim : Component
{
    public const string HintPath = "WW5/Anim/hand_hinge";

    public SceneObject? hand_hinge;
    public static bool Created;
    public bool begin;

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
    }

    protected override void OnUpdate() => HideHand();

    void HideHand()
    {
        if (!begin || !Util.InputFinger()) return;
        begin = false;
        if (hand_hinge.Exists()) hand_hinge.SetActive(false);
    }
}
