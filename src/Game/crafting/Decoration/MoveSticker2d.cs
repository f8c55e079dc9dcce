/*
 * Turns pointer events on a placed decal into selection, movement and removal. A tap or the start
 * of a drag makes the decal StickerConfig.CurSelectStick; OnDrag then casts a ray from the finger
 * to the case and moves the decal to the hit point. OnEndDrag casts again to decide whether the
 * decal stays. The stage's IsDrag flag is set for the length of the drag.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// On the touch area of a placed decal: a tap selects it, a drag moves it over the case, and a drop
/// on the background removes it. Its collider follows the touch image's switch.
/// </summary>
public sealed class MoveSticker2d : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public bool drag;
    Decal? m_decal;
    DecalTouch? _touch;
    BoxCollider? _collider;

    /// <summary>The decal two levels up.</summary>
    public Decal? Decal => m_decal ??= Transform.Parent?.Parent?.SceneObject.GetComponent<Decal>();

    protected override void OnCreate()
    {
        _touch = GetComponent<DecalTouch>();
        _collider = GetComponent<BoxCollider>();
    }

    protected override void OnUpdate()
    {
        if (_collider != null && _touch != null) _collider.Enabled = _touch.RaycastTarget;
    }

    static PaintType? Phase => OrderStage.Current?.PaintType;

    public void OnPointerClick(PointerEventData e) => Select();

    public void OnBeginDrag(PointerEventData e) => Select();

    void Select()
    {
        var decal = GetComponentInParent<Decal>();
        if (decal != null) StickerConfig.CurSelectStick = decal;
    }

    public void OnDrag(PointerEventData e)
    {
        var m = OrderStage.Current;
        // No dragging while the pen or glitter is in use, or while the stage's Move3d is on.
        if (Phase is PaintType.MarkPen or PaintType.Glitter || m?.Move3d == true || Decal is not { } decal) return;
        // Other stickers' colliders would stop the ray before the case, and only a hit on the case
        // itself moves the decal. When the ray misses, the decal stays at its last point.
        foreach (var id in StickerItem.CaseModel()?.GetComponentsInChildren<StickerID>(true) ?? [])
            if (id.GetComponent<MeshCollider>() is { } c) c.Enabled = false;
        decal.Unbake();
        drag = true;
        if (m != null) m.IsDrag = true;
        var cam = m?.MainCamera ?? Camera.Main;
        var phone = StickerItem.CaseModel();
        if (cam == null || phone == null) return;
        // Along the surface: where the finger's ray meets the case, the decal follows.
        if (Physics.Raycast(cam.ScreenPointToRay(e.Position), out var hit, 100f, StickerItem.CaseMask) && hit.SceneObject == phone)
            decal.Transform.Position = hit.Point;
    }

    public void OnEndDrag(PointerEventData e)
    {
        var m = OrderStage.Current;
        Decal?.Unbake();
        if (Phase is not (PaintType.MarkPen or PaintType.Glitter))
        {
            drag = false;
            if (m != null) m.IsDrag = false;
            var cam = m?.MainCamera ?? Camera.Main;
            // Having no camera or hitting nothing also counts as off the case, so the decal is
            // removed then too.
            var offCase = cam == null || !Physics.Raycast(cam.ScreenPointToRay(e.Position), out var hit, 1000f, StickerItem.CaseMask) || StickerItem.OffCase(hit.SceneObject);
            if (offCase && Decal is { } decal)
            {
                // Taken off the list before StickerCheck runs, so the check no longer finds it
                // there.
                m?._2DSticker.Remove(decal.SceneObject);
                StepDecoration.Instance?.StickerCheck?.Invoke();
                Destroy(decal.SceneObject);
                StickerConfig.CurSelectStick = null;
            }
        }
        // Runs in every phase, even when the drag itself was ignored.
        m?.SetCollider(true, true);
    }
}
