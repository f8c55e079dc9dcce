using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The pieces a stencil run puts on a case: the paper sheet, the invisible copy of the case's surface
/// on which a layer's paint is counted, the mask that keeps the spray to the cut-out, the clear
/// texture, and the step widgets of the final peel (drag area, blocker, hand and pull marker).
/// </summary>
public static class StencilPieces
{
    /// <summary>The paper: light and a little see-through; the cut-out shows the case.</summary>
    public static readonly Color Paper = new(0.99f, 0.97f, 0.93f, 0.9f);

    public const string HandSprite = "UI/HandTip";

    /// <summary>A square sheet <paramref name="size"/> across, its pull corner at the bottom of its free edge.</summary>
    public static SceneObject Sheet(string name, float size)
    {
        var root = new SceneObject(name);
        root.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad(size, size);
        var look = new Material(Shader.Transparent) { Name = name, Color = Color.White };
        look.SetFloat(StencilPainting.Peel, StencilPainting.Away);
        root.AddComponent<MeshRenderer>().SharedMaterial = look;
        root.AddComponent<StencilSheet>().HalfWidth = size / 2;
        var pull = SceneObject.Create(StencilPainting.PullItChild, root.Transform);
        pull.Transform.LocalPosition = new Vector3(-size * 0.42f, -size * 0.42f, 0);
        return root;
    }

    /// <summary>The counting copy: no look of its own, a paint layer whose painted texels the counter counts.</summary>
    public static SceneObject Tran(string name)
    {
        var root = new SceneObject(name);
        root.AddComponent<MeshFilter>();
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = name, Color = Color.Clear };
        var paint = root.AddComponent<PaintableTexture>();
        paint.SlotIndex = 0;
        paint.SlotName = "_MainTex";
        paint.Color = Color.Clear;
        root.AddComponent<Paintable>();
        root.AddComponent<ChannelCounter>();
        return root;
    }

    public static SceneObject Mask()
    {
        var root = new SceneObject("Mask");
        root.AddComponent<PaintMask>();
        return root;
    }

    public static Texture Transparent()
    {
        var t = new Texture(4, 4) { Name = "Transparent" };
        t.Fill(Color.Clear);
        t.Apply();
        return t;
    }

    /// <summary>
    /// Gives the counting copy the case's surface in its own frame, so it lies exactly on the case
    /// whatever scale its template has, and starts its paint layer at the paint size.
    /// </summary>
    public static void FitTran(SceneObject tran, SceneObject? phone)
    {
        var mesh = phone?.GetComponent<MeshFilter>()?.SharedMesh;
        if (mesh == null || tran.GetComponent<MeshFilter>() is not { } filter) return;
        Matrix4x4.Invert(tran.Transform.LocalToWorld, out var toTran);
        var m = phone!.Transform.LocalToWorld * toTran;
        var copy = new Mesh
        {
            Name = mesh.Name + " (stencil)",
            Vertices = mesh.Vertices.Select(v => Vector3.Transform(v, m)).ToArray(),
        };
        copy.Normals = mesh.Normals.Select(n => Vector3.Normalize(Vector3.TransformNormal(n, m))).ToArray();
        copy.Uv = mesh.Uv;
        for (var i = 0; i < mesh.SubMeshCount; i++) copy.SetTriangles(mesh.GetTriangles(i), i);
        filter.SharedMesh = copy;
        var size = GameConstConfig.Paint_Texture_Size;
        if (tran.GetComponent<PaintableTexture>() is { } paint) { paint.Width = paint.Height = size; }
        PaintLayers.Activate(tran);
    }

    /// <summary>The final peel's widgets on a step's canvas: blocker, drag area over it, hand and pull marker, all hidden.</summary>
    public static void Widgets(RectTransform canvas, StencilPainting run)
    {
        var blocker = UiKit.Fill(canvas, "uiMask");
        UiKit.Image(blocker, Color.White.WithAlpha(0f), raycast: true);
        blocker.SceneObject.SetActive(false);
        var drag = UiKit.Fill(canvas, "DragUi");
        UiKit.Image(drag, Color.White.WithAlpha(0f), raycast: true);
        run._dragUi = drag.SceneObject.AddComponent<DragUI>();
        drag.SceneObject.SetActive(false);
        var pull = UiKit.Rect(canvas, "pullIt", UiKit.Centre, Vector2.Zero, new Vector2(110, 110));
        run.pullIt = UiKit.Image(pull, Palette.Accent, ArtPaths.Icon("arrow_right"));
        pull.SceneObject.SetActive(false);
        var hand = UiKit.Rect(canvas, "hand", UiKit.Centre, Vector2.Zero, new Vector2(150, 150));
        UiKit.Image(hand, Color.White, HandSprite);
        hand.SceneObject.SetActive(false);
        run._uiMask = blocker.SceneObject;
        run.hand = hand.SceneObject;
    }
}
