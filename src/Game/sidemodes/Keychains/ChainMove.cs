using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// Lets the player drag a keychain's attachment point over the face of the case: a press on the
/// keychain's handle starts a drag, during which the case does not turn; the keychain stays where it
/// is released, and stops at the case's edge.
/// </summary>
public sealed partial class ChainMove : Component
{
    /// <summary>The layer of the keychain's handle.</summary>
    public const int HandleLayer = 18;

    /// <summary>The layer of the case's face that the keychain slides on.</summary>
    public const int CaseLayer = 9;

    /// <summary>How much faster than the finger a dragged tool moves, from where the drag began.</summary>
    public const float FingerExpand = 1.3f;

    public string KeyChainLayer = "KeyChainMove";
    public SceneObject? DragUi;
    public Transform? MoveRoot;
    public bool expand;
    public bool moseDown;
    RaycastHit _hit;
    CheckChainPos? _chainPos;

    protected override void OnCreate()
    {
        var mesh = OrderStage.Current?.PaintPhoneData?.MarkPenMesh;
        if (mesh != null && Transform.Parent?.GetComponent<MeshCollider>() is { } collider) collider.SharedMesh = mesh;
    }

    protected override void OnStart()
    {
        DragUi = OrderStage.Current?.DragUi?.SceneObject;
        MoveRoot = Transform.FindChild("MoveRoot");
    }

    static Camera? MainCamera => OrderStage.Current?.MainCamera ?? Camera.Main;

    protected override void OnUpdate()
    {
        if (!MoveRoot.Exists() || MainCamera is not { } camera) return;
        if (GameSettingPrefs.Offset_Finger && Input.GetMouseButtonDown(0) && HitsHandle(camera))
            ChainPos().mouseDown = true;
        if (Input.GetMouseButton(0) && HitsHandle(camera))
        {
            ChainPos();
            DragUi?.SetActive(false);
        }
        if (!Input.GetMouseButtonUp(0) || !DragUi.Exists() || DragUi.ActiveSelf) return;
        DragUi.SetActive(true);
        if (_chainPos.Exists()) Destroy(_chainPos);
        _chainPos = null;
    }

    bool HitsHandle(Camera camera) =>
        Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out _hit, 1000f, Physics.AllLayers)
        && _hit.Collider?.SceneObject.Layer == HandleLayer;

    CheckChainPos ChainPos()
    {
        if (!_chainPos.Exists()) _chainPos = MoveRoot!.GetComponent<CheckChainPos>() ?? MoveRoot.AddComponent<CheckChainPos>();
        return _chainPos;
    }

    internal RaycastHit LastHit => _hit;
}
