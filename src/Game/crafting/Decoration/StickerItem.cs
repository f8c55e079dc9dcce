/*
 * Turns a press on a sticker list entry into a placed sticker, and lets placed 3D decorations be
 * picked up again. OnPointerDown creates the preview and raises _HadDraged; from then on OnUpdate
 * polls the finger, moving the preview with Preview until Release either keeps the 3D object or
 * hands over to PlaceDecal. The finger is tested against the case through Ray, with OffCase
 * rejecting hits that do not count. Entries coordinate through the shared OrderStage: IsDrag marks
 * a drag from the list, MoveCount and Move3d a placed decoration in hand. Placed items end up in
 * the stage's _2DSticker or _3DSticker list.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// One entry of a sticker list. A press starts a drag: a preview follows the finger over the case
/// and, on release, becomes a decal (2D and laser stickers) or stays as a 3D decoration. Every entry
/// also watches for a finger held on a placed 3D decoration and moves it; one entry takes it.
/// </summary>
public sealed class StickerItem : PellScrollDragButton
{
    public const int CaseLayer = 9;
    /// <summary>
    /// Layer masks hold one bit per layer, so layer 9 becomes 1 &lt;&lt; 9 = 512 and rays with this
    /// mask hit that layer alone.
    /// </summary>
    public const int CaseMask = 1 << CaseLayer;
    public const float PreviewScale2D = 0.1f;
    public const float PreviewScale3D = 2.6f;

    public Image? Mask;
    public Text? DayText;
    public float zOffset = 0.09f;
    public float arcyZoffset = 0.13f;
    public float scaleOffset = 0.005f;
    public Sprite? Sprite;
    public SceneObject? DecalPrefab;
    public SceneObject? Modle_3d;
    public StickerType StickerType;
    [NotCopied] public SceneObject? _Sticker;
    [NotCopied] public bool _HadDraged;
    public Image? RootImg, MoveImg;
    Image? image;
    /// <summary>
    /// Flips with each decal placed; PlaceDecal cancels the fade when it was false, so on the
    /// first, third and fifth decal but not on the second or fourth.
    /// </summary>
    bool t;
    public float interval = 0.2f;
    float time;
    bool move;
    SceneObject? moveGo;
    Decal? decal;
    public int ID;
    public bool EnableDrag;

    /// <summary>
    /// Null until a decal has been projected, and null again if a later projection fails, because
    /// PlaceDecal overwrites the field before checking it.
    /// </summary>
    public SceneObject? LastDecal => decal?.SceneObject;

    protected override void OnStart()
    {
        m_DragTrans ??= Transform;
        m_EnableDrag = false;
        base.OnStart();
        image = RootImg;
        // The two flat kinds share one decal prefab from the resources, which replaces whatever
        // was assigned; a 3D entry is placed from Modle_3d instead.
        if (StickerType is StickerType.Stciker_2D or StickerType.laser) DecalPrefab = Resources.Load<SceneObject>(MLStringDefine.StickerReciver);
    }

    static IOrderStage? Manager => OrderStage.Current;

    /// <summary>The order's case model for the decoration, by maker.</summary>
    public static SceneObject? CaseModel()
    {
        // Without a stage the maker is null, which falls to the default arm and gives null, so
        // callers must cope with having no model.
        var stage = OrderStage.Current;
        return stage?.Maker switch
        {
            PrepareType.Acrylic => stage?.TargetOp,
            PrepareType.Marble => stage?.Phone_Marble,
            _ => stage?.Phone_Glue,
        };
    }

    /// <summary>
    /// A ray can hit a collider that is not the case's outside; a miss, the "Plane" object and the
    /// ReverseMesh child are treated alike, as a drop beside the case.
    /// </summary>
    public static bool OffCase(SceneObject? o) => o == null || o.Name is "Plane" or ReverseMesh.ChildName;

    public override void OnPointerDown(PointerEventData e)
    {
        if (EnableDrag) return;
        time = Time.TimeSinceStart;
        var m = Manager;
        if (StickerType is StickerType.Stciker_2D or StickerType.laser)
        {
            var template = Resources.Load<SceneObject>(MLStringDefine.SpriteTicker);
            // Leaving before any flag is set means a missing template starts no drag.
            if (template == null) return;
            StepSounds.PlayGeneralSFX();
            _Sticker = EngineObject.Instantiate(template);
            if (_Sticker.Transform.FindChild("Sprite")?.SceneObject.GetComponent<MeshRenderer>() is { } r && r.Material is { } mat)
                mat.MainTexture = Art.Stickers.StickerArt.Texture(Sprite);
            // The mark keeps its default 2D kind, also for laser entries, and that is how Release
            // tells a flat preview from a 3D one.
            _Sticker.AddComponent<StickerMark>().Id = Mark?.Id ?? SceneObject.Name;
            _HadDraged = true;
            if (m != null) m.IsDrag = true;
            if (image != null) image.RaycastTarget = false;
            // Rays skip disabled colliders, so a flat sticker dragged across a placed 3D
            // decoration lands on the case behind it.
            foreach (var id in CaseModel()?.GetComponentsInChildren<StickerID>(true) ?? [])
                if (id.GetComponent<MeshCollider>() is { } c) c.Enabled = false;
            return;
        }
        if (Modle_3d == null) return;
        StepSounds.PlayGeneralSFX();
        _Sticker = EngineObject.Instantiate(Modle_3d);
        if (_Sticker.Transform.Children.Count > 0)
        {
            // The first child carries the collider and gets the StickerID by which TakePlaced3D
            // recognises it later. The collider stays off during the drag so the decoration cannot
            // catch its own finger ray; Release turns it on again.
            var first = _Sticker.Transform.Children[0].SceneObject;
            if (first.GetComponent<MeshCollider>() is { } collider) collider.Enabled = false;
            first.GetOrAddComponent<StickerID>();
        }
        _HadDraged = true;
        if (m != null) m.IsDrag = true;
        var mark = _Sticker.AddComponent<StickerMark>();
        mark.StickerType = StickerType.Stciker_3D;
        mark.Id = Mark?.Id ?? SceneObject.Name;
        // Hidden until the finger first reaches the case, where Preview activates it.
        _Sticker.SetActive(false);
    }

    /// <summary>
    /// Does nothing on purpose of the polling design: DragFromList notices the release from the
    /// input state, wherever the finger is.
    /// </summary>
    public override void OnPointerUp(PointerEventData e) { }

    StickerMark? Mark => GetComponent<StickerMark>();

    protected override void OnUpdate()
    {
        TakePlaced3D();
        ReleasePlaced3D();
        if (_HadDraged) DragFromList();
    }

    /// <summary>A held finger on a placed 3D decoration: exactly one entry takes it.</summary>
    void TakePlaced3D()
    {
        var m = Manager;
        // This tests the held button rather than the moment of the press, so a finger that slides
        // onto a decoration takes it too.
        if (m == null || !Input.GetMouseButton(0) || m.IsDrag || m.PaintType is PaintType.MarkPen or PaintType.Compelete or PaintType.Glitter) return;
        if (move || !Ray(1000f, Physics.DefaultRaycastLayers, out var hit)) return;
        moveGo = hit.SceneObject;
        if (moveGo.Name.Contains("decoration", StringComparison.Ordinal)) m.SetCollider(true, false);
        // MoveCount is shared by the entries, so once one has raised it to 1 the others stop here,
        // even if their ray hits a different decoration.
        if (moveGo.GetComponent<StickerID>() is not { } id || m.MoveCount >= 1) return;
        m.Move3d = true;
        move = true;
        id.CanMove = true;
        // With its collider off, the carried decoration no longer blocks rays to the case below
        // it.
        if (moveGo.GetComponent<MeshCollider>() is { } c) c.Enabled = false;
        m.MoveCount++;
    }

    /// <summary>Letting go of a moved 3D decoration: it stays on the case, or goes when dropped off it.</summary>
    void ReleasePlaced3D()
    {
        var m = Manager;
        if (m == null || !Input.GetMouseButtonUp(0) || !move || m.IsDrag || m.PaintType is PaintType.MarkPen or PaintType.Glitter) return;
        m.SetCollider(true, true);
        // The shared claim is given back first, so that entries can take a decoration again at the
        // next touch.
        m.MoveCount = 0;
        m.Move3d = false;
        if (moveGo?.GetComponent<StickerID>() is not { } id) return;
        id.CanMove = false;
        move = false;
        if (Ray(100f, CaseMask, out var hit) && !OffCase(hit.SceneObject))
        {
            if (moveGo.GetComponent<MeshCollider>() is { } c) c.Enabled = true;
            return;
        }
        // The StickerID sits on a child, while _3DSticker lists the parent. The parent leaves the
        // list before the check is invoked, so listeners see the list without it.
        var root = moveGo.Transform.Parent?.SceneObject;
        if (root == null) return;
        m._3DSticker.Remove(root);
        StepDecoration.Instance?.DecarotionCheck?.Invoke();
        Destroy(root);
    }

    void DragFromList()
    {
        if (_Sticker == null) { _HadDraged = false; return; }
        // The second test also ends the drag when the button is simply no longer down, in case the
        // frame of the release was missed.
        if (Input.GetMouseButtonUp(0) || !Input.GetMouseButton(0))
        {
            Release();
            return;
        }
        if (Ray(100f, CaseMask, out var hit) && !OffCase(hit.SceneObject)) Preview(_Sticker, hit);
        else
        {
            if (image != null) image.RaycastTarget = true;
            _Sticker.SetActive(false);
        }
    }

    void Preview(SceneObject sticker, RaycastHit hit)
    {
        var phone = CaseModel();
        sticker.SetActive(true);
        var depth = OrderStage.Current?.Maker == PrepareType.Acrylic ? arcyZoffset : zOffset;
        // The hit is converted to the case's own space, so the offsets below hold however the case
        // is turned.
        var local = phone.Exists() ? phone.Transform.InverseTransformPoint(hit.Point) : Vector3.Zero;
        var is3D = sticker.GetComponent<StickerMark>()?.StickerType == StickerType.Stciker_3D;
        var airPod = OrderStage.Current?.AirPodStepStart == true;
        // With a flat sticker's default depth of 0.09, a hit at local Z −0.05 needs only 0.07 and
        // keeps 0.09; a hit at −0.12 needs 0.14, so the preview goes to Z −0.14.
        float scale, z;
        if (is3D) { scale = airPod ? 1.5f : PreviewScale3D; z = airPod ? 0.1f : 0.08f; }
        else { scale = airPod ? 0.04f : PreviewScale2D; z = airPod ? 0.15f : depth; }
        // Never inside the case: the earbud case's front lies deeper than those offsets.
        z = MathF.Max(z, -local.Z + SurfaceLift);
        // The parent has to be set before the local position, rotation and scale, which are
        // relative to it.
        if (phone.Exists() && sticker.Transform.Parent != phone.Transform) sticker.Transform.SetParent(phone.Transform, false);
        // Our case's outside faces local −Z: the preview sits in front of it, facing out.
        sticker.Transform.LocalPosition = new Vector3(local.X, local.Y, -z);
        sticker.Transform.LocalRotation = Quaternion.Identity;
        sticker.Transform.LocalScale = new Vector3(scale);
        if (image != null) image.RaycastTarget = false;
    }

    /// <summary>How far a preview or decoration stands off the surface the finger is over, at the least.</summary>
    public const float SurfaceLift = 0.02f;

    void Release()
    {
        var m = Manager;
        // The drag state is cleared before any check, so each way out below leaves the entry ready
        // for the next press.
        if (image != null) image.RaycastTarget = true;
        _HadDraged = false;
        if (m != null) m.IsDrag = false;
        var sticker = _Sticker!;
        _Sticker = null;
        if (!Ray(100f, CaseMask, out var hit) || OffCase(hit.SceneObject))
        {
            Destroy(sticker);
            m?.SetCollider(true, true);
            return;
        }
        var mark = sticker.GetComponent<StickerMark>();
        if (mark?.StickerType == StickerType.Stciker_3D)
        {
            // One last positioning at the release point, which also shows the object if it was
            // hidden in the previous frame.
            Preview(sticker, hit);
            // The preview kept the entry from taking presses while it followed the finger; placed, the entry is free again.
            if (image != null) image.RaycastTarget = true;
            m?._3DSticker.Add(sticker);
            StepDecoration.Instance?.DecarotionCheck?.Invoke();
            StepSounds.PlaySFX("attaching_sticker");
            m?.vibration.LightImpact();
            m?.SetCollider(true, true);
            // Only now can rays hit the decoration, which is what lets TakePlaced3D pick it up.
            foreach (var id in sticker.GetComponentsInChildren<StickerID>(true))
                if (id.GetComponent<MeshCollider>() is { } c) c.Enabled = true;
            return;
        }
        // The decal needs the point and normal of the nearest surface, so this ray covers the
        // default layers except TouchLayer, not just the case layer.
        if (!Ray(200f, Physics.DefaultRaycastLayers & ~(1 << StickerItem.TouchLayer), out var surface) || surface.SceneObject.Name == "Plane")
        {
            Destroy(sticker);
            m?.SetCollider(true, true);
            return;
        }
        Destroy(sticker);
        PlaceDecal(surface);
    }

    void PlaceDecal(RaycastHit hit)
    {
        var m = Manager;
        var receiver = CaseModel() ?? hit.SceneObject;
        if (DecalPrefab == null) return;
        // The point and normal come from the surface hit, but the decal is projected onto the
        // maker's case model when there is one.
        decal = Decal.Project(DecalPrefab, receiver, hit.Point, hit.Normal);
        if (decal == null) return;
        var template = DecalPrefab.GetComponent<MeshRenderer>()?.SharedMaterial;
        Material material;
        if (StickerType == StickerType.laser)
        {
            material = new Material(Resources.Load<Material>(StickerTemplates.LaserMaterial) ?? template!);
            material.MainTexture = Resources.Load<Texture>("Laser/" + (Mark?.Id ?? ""));
        }
        else
        {
            material = new Material(template!);
            material.MainTexture = Art.Stickers.StickerArt.Texture(Sprite);
        }
        decal.Material = material;
        // Each decal takes the next queue number: with the counter at 10 this one gets 10 and the
        // next 11, so newer stickers draw over older ones.
        material.RenderQueue = StickerConfig.RenderQueue++;
        var decalMark = decal.SceneObject.AddComponent<StickerMark>();
        // Laser decals are marked as 2D as well, so the mark does not tell the two apart.
        decalMark.StickerType = StickerType.Stciker_2D;
        decalMark.Id = Mark?.Id ?? SceneObject.Name;
        decal.Transform.LocalScale = new Vector3(StickerConfig.OriginScale);
        var wasT = t;
        t = !t;
        if (!wasT) decal.CancelFade();
        m?._2DSticker.Add(decal.SceneObject);
        StepSounds.PlaySFX("attaching_sticker");
        StepDecoration.Instance?.StickerCheck?.Invoke();
        decal.Unbake();
        StickerConfig.CurSelectStick = decal;
        m?.vibration.LightImpact();
        m?.SetCollider(true, true);
    }

    public const int TouchLayer = 21;

    /// <summary>
    /// Casts from the stage's camera, or the main camera without one; with no camera it returns
    /// false and an empty hit.
    /// </summary>
    static bool Ray(float distance, int mask, out RaycastHit hit)
    {
        hit = default;
        var cam = Manager?.MainCamera ?? Camera.Main;
        return cam != null && Physics.Raycast(cam.ScreenPointToRay(Input.MousePosition), out hit, distance, mask);
    }
}
