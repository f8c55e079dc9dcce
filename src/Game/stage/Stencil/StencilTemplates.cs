using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The stencil's objects: the paper (a see-through sheet on a hinge, with its pull corner), the
/// invisible counting copy of the case, the mask, the transparent start texture; and the final peel's
/// widgets on a step's canvas.
/// </summary>
public static class StencilTemplates
{
    public static void Register()
    {
        Resources.Register(StencilLook.Transparent, Transparent);
        Resources.Register(StencilLook.Mask, Mask);
        foreach (var look in new[] { StencilLook.Phone, StencilLook.PhoneImproved, StencilLook.Earbud })
        {
            Resources.Register(look.PaperPath, () => Paper(look.PaperPath));
            Resources.Register(look.TranPath, () => Tran(look.TranPath));
        }
    }

    static Texture Transparent()
    {
        var t = new Texture(4, 4) { Name = "Transparent" };
        t.Fill(new Color(1, 1, 1, 0));
        t.Apply();
        return t;
    }

    static SceneObject Mask()
    {
        var o = new SceneObject("Mask");
        o.AddComponent<PaintMask>();
        return o;
    }

    static SceneObject Paper(string name)
    {
        var root = new SceneObject(name[(name.LastIndexOf('/') + 1)..]);
        var sheet = root.AddComponent<StencilSheet>();
        var hinge = SceneObject.Create("hinge", root.Transform);
        var paper = SceneObject.Create("paper", hinge.Transform);
        // Just off the face, so the case never shows through the paper.
        paper.Transform.LocalPosition = new Vector3(0.5f, 0, -0.004f);
        paper.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad();
        var material = new Material(Shader.Transparent) { Color = Color.White, Name = "stencil_paper" };
        material.SetFloat(StencilSheet.Peel, StencilSheet.Off);
        paper.AddComponent<MeshRenderer>().SharedMaterial = material;
        var pull = SceneObject.Create("pullit", paper.Transform);
        pull.Transform.LocalPosition = new Vector3(StencilDrawings.PullCorner.X - 0.5f, StencilDrawings.PullCorner.Y - 0.5f, 0);
        sheet.Hinge = hinge.Transform;
        sheet.Paper = paper.GetComponent<MeshRenderer>();
        return root;
    }

    static SceneObject Tran(string name)
    {
        var root = new SceneObject(name[(name.LastIndexOf('/') + 1)..]);
        root.AddComponent<MeshFilter>();
        // Never seen: the spray lands on it only to be counted.
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Color = new Color(1, 1, 1, 0) };
        root.AddComponent<ChannelCounter>();
        return root;
    }

    /// <summary>The final peel's drag area, the blocker, the hint hand and the pull marker, on the step's canvas.</summary>
    public static StencilRun Widgets(SceneObject stepRoot, RectTransform canvas)
    {
        var run = stepRoot.AddComponent<StencilRun>();
        var blocker = UiKit.Fill(canvas, "uiMask");
        UiKit.Image(blocker, new Color(1, 1, 1, 0), raycast: true);
        blocker.SceneObject.SetActive(false);
        var drag = UiKit.Fill(canvas, "DragUI");
        UiKit.Image(drag, new Color(1, 1, 1, 0), raycast: true);
        run._dragUi = drag.SceneObject.AddComponent<DragUI>();
        drag.SceneObject.SetActive(false);
        var pull = UiKit.Rect(canvas, "pullIt", Vector2.Zero, new Vector2(220, 96));
        run.pullIt = UiKit.Image(pull, Palette.Primary, ArtPaths.Pill, sliced: true);
        UiKit.Text(UiKit.Fill(pull, "Text"), CraftTexts.Get(CraftTexts.Pull), Palette.CaptionSize, Palette.TextOnPrimary);
        pull.SceneObject.SetActive(false);
        var hand = UiKit.Rect(canvas, "hand", Vector2.Zero, new Vector2(180, 180));
        UiKit.Image(hand, Color.White, "UI/HandTip");
        hand.SceneObject.SetActive(false);
        run.hand = hand.SceneObject;
        run._uiMask = blocker.SceneObject;
        return run;
    }
}
