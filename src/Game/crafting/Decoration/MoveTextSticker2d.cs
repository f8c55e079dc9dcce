using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// On the touch area of a placed text decal: a tap selects it, a drag moves it over the case, and a
/// drop on the background removes it. Unlike a picture sticker's, the end of a drag leaves the
/// colliders and touch areas as they are.
/// </summary>
public sealed class MoveTextSticker2d : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public bool drag;
    Decal? m_decal;

    /// <summary>The decal two levels up.</summary>
    public Decal? Decal => m_decal ??= Transform.Parent?.Parent?.SceneObject.GetComponent<Decal>();

    static PaintType? Phase => OrderStage.Current?.PaintType;

    public void OnPointerClick(PointerEventData e) => Select();

    public void OnBeginDrag(PointerEventData e) => Select();

    void Select()
    {
        if (Decal is { } decal) StickerConfig.CurSelectStick = decal;
    }

    public void OnDrag(PointerEventData e)
    {
        var m = OrderStage.Current;
        if (Phase is PaintType.MarkPen or PaintType.Glitter || m?.Move3d == true || Decal is not { } decal) return;
        var decorated = m?.Maker == PrepareType.Acrylic ? m.Phone_AcrylicModle : m?.Phone_Glue;
        foreach (var id in decorated?.GetComponentsInChildren<StickerID>(true) ?? [])
            if (id.GetComponent<MeshCollider>() is { } c) c.Enabled = false;
        decal.Unbake();
        drag = true;
        if (m != null) m.IsDrag = true;
        var cam = m?.MainCamera ?? Camera.Main;
        var phone = StickerItem.CaseModel();
        if (cam == null || phone == null) return;
        if (Physics.Raycast(cam.ScreenPointToRay(e.Position), out var hit, 100f, StickerItem.CaseMask) && hit.SceneObject == phone)
            decal.Transform.Position = hit.Point;
    }

    public void OnEndDrag(PointerEventData e)
    {
        var m = OrderStage.Current;
        Decal?.Unbake();
        if (Phase is PaintType.MarkPen or PaintType.Glitter) return;
        drag = false;
        if (m != null) m.IsDrag = false;
        var cam = m?.MainCamera ?? Camera.Main;
        if (cam == null || Decal is not { } decal) return;
        // The background: the plane behind the case, or nothing at all where the room has no plane there.
        var hitSomething = Physics.Raycast(cam.ScreenPointToRay(e.Position), out var hit, 1000f, Physics.DefaultRaycastLayers & ~(1 << StickerItem.TouchLayer));
        if (hitSomething && hit.SceneObject.Name != "Plane") return;
        m?._2DSticker.Remove(decal.SceneObject);
        StepDecoration.Instance?.StickerCheck?.Invoke();
        Destroy(decal.SceneObject);
        StickerConfig.CurSelectStick = null;
    }
}
