using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The auction stage, built round the world origin where the buyer steps forward: a curtained back
/// wall, a wooden stage, a gold pedestal with the turntable in the middle, four places in a row before
/// it, hanging confetti, speech bubbles and the stage's own camera.
/// </summary>
public static class AuctionStageTemplate
{
    /// <summary>Places of bidders 0 to 3, from left to right as the camera sees them.</summary>
    public static readonly float[] PlaceX = [-1.275f, -0.425f, 0.425f, 1.275f];

    public const float PlaceZ = 0.35f;
    /// <summary>The pedestal's top, where the turntable stands; the case turns about its middle above it.</summary>
    public const float PedestalTop = 0.95f;

    public static readonly Vector3 TurntablePosition = new(0, 1.95f, 1.6f);
    public static readonly Vector3 CameraPosition = new(0, 1.7f, -6f);

    static readonly Color Curtain = new(0.72f, 0.12f, 0.22f), CurtainFold = new(0.58f, 0.08f, 0.17f);
    static readonly Color Gold = Palette.Star, GoldDeep = new(0.85f, 0.62f, 0.15f), Valance = new(0.62f, 0.36f, 0.1f);
    static readonly Color[] Confetti = [Palette.Star, Palette.Primary, Palette.Accent, new(0.55f, 0.7f, 1f), new(0.75f, 0.55f, 0.95f)];

    public static void Register() => Resources.Register(AuctionManager.StageTemplate, Build);

    static SceneObject Build()
    {
        var root = new SceneObject(AuctionManager.StageTemplate);
        var scene = root.AddComponent<Auction_Scene>();
        Backdrop(root.Transform);

        var pedestal = SceneObject.Create("Pedestal", root.Transform).Transform;
        pedestal.LocalPosition = TurntablePosition with { Y = 0 };
        ShapeKit.Add(pedestal, "Column", ShapeKit.Cylinder, Color.White, new(0, PedestalTop / 2, 0), new(0.55f, PedestalTop, 0.55f));
        ShapeKit.Add(pedestal, "Foot", ShapeKit.Cylinder, GoldDeep, new(0, 0.06f, 0), new(0.8f, 0.12f, 0.8f));
        ShapeKit.Add(pedestal, "Top", ShapeKit.Cylinder, Gold, new(0, PedestalTop, 0), new(0.95f, 0.1f, 0.95f));
        var turntable = SceneObject.Create("m_PhoneCaseParent", root.Transform).Transform;
        turntable.LocalPosition = TurntablePosition;
        // The case keeps a unit scale under the turntable, which brings it to a size that stands on the pedestal.
        turntable.LocalScale = new Vector3(1.15f);
        scene.m_PhoneCaseParent = turntable;

        for (var i = 0; i < PlaceX.Length; i++)
        {
            var place = SceneObject.Create("Place" + i, root.Transform).Transform;
            place.LocalPosition = new Vector3(PlaceX[i], 0, PlaceZ);
            // Figures face +Z; the places turn them to the camera.
            place.LocalEulerAngles = new Vector3(0, 180, 0);
            scene.m_playersPos.Add(place);
        }

        scene.Particles = Sparkles(root.Transform);
        Lights(root.Transform);
        var cameraObject = SceneObject.Create("Camera", root.Transform);
        cameraObject.Transform.LocalPosition = CameraPosition;
        cameraObject.Transform.LookAt(new Vector3(0, 0.9f, PlaceZ));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 52f;
        camera.Depth = 5f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = CurtainFold;
        camera.CullingMask = 1 << Auction_Scene.StageLayer;
        scene.m_Camera = camera;

        Bubbles(root.Transform, scene);
        return root;
    }

    static void Backdrop(Transform root)
    {
        ShapeKit.Add(root, "Stage", ShapeKit.Box, Palette.Wood, new(0, -0.1f, 1f), new(9f, 0.2f, 6f));
        ShapeKit.Add(root, "Edge", ShapeKit.Box, Palette.WoodDark, new(0, -0.15f, -2.05f), new(9f, 0.3f, 0.12f));
        ShapeKit.Add(root, "Floor", ShapeKit.Box, new Color(0.3f, 0.18f, 0.2f), new(0, -0.35f, -5f), new(14f, 0.2f, 8f));
        for (var i = -7; i <= 7; i++)
            ShapeKit.Add(root, "Fold" + i, ShapeKit.Cylinder, i % 2 == 0 ? Curtain : CurtainFold, new(i * 0.55f, 3f, 3.9f), new(0.6f, 6.5f, 0.35f));
        ShapeKit.Add(root, "Valance", ShapeKit.Box, Valance, new(0, 4.1f, 3.6f), new(9f, 0.45f, 0.3f));
    }

    /// <summary>A warm key light from over the audience and a soft fill, so the bidders' faces read.</summary>
    static void Lights(Transform root)
    {
        var key = SceneObject.Create("KeyLight", root).AddComponent<Light>();
        key.Transform.LocalEulerAngles = new Vector3(35, 20, 0);
        key.Color = new Color(1f, 0.95f, 0.86f);
        key.Intensity = 1.15f;
        var fill = SceneObject.Create("FillLight", root).AddComponent<Light>();
        fill.Transform.LocalEulerAngles = new Vector3(20, -35, 0);
        fill.Color = new Color(0.85f, 0.88f, 1f);
        fill.Intensity = 0.45f;
    }

    /// <summary>Confetti hanging over the stage; the stage sets it turning when it opens.</summary>
    static SceneObject Sparkles(Transform root)
    {
        var group = SceneObject.Create("Particles", root);
        var random = new Random(31);
        for (var i = 0; i < 26; i++)
        {
            var x = -2.1f + 4.2f * (float)random.NextDouble();
            var y = 2.5f + 1.2f * (float)random.NextDouble();
            var z = 0.2f + 2.8f * (float)random.NextDouble();
            ShapeKit.Add(group.Transform, "Confetti" + i, ShapeKit.Box, Confetti[i % Confetti.Length], new(x, y, z), new(0.09f, 0.14f, 0.01f),
                new(random.Next(0, 360), random.Next(0, 360), random.Next(0, 360)));
        }
        group.SetActive(false);
        return group;
    }

    static void Bubbles(Transform root, Auction_Scene scene)
    {
        var canvas = UiKit.Canvas("Bubbles", -5);
        canvas.Transform.SetParent(root, false);
        for (var i = 0; i < PlaceX.Length; i++)
        {
            // The bubble holds its card, the card's shadow and the text, so one switch shows or hides them all.
            var bubble = UiKit.Rect(canvas.Transform, "Bubble" + i, UiKit.Centre, Vector2.Zero, new Vector2(300, 110));
            UiKit.Panel(bubble, "Card", UiKit.Centre, Vector2.Zero, new Vector2(300, 110));
            var text = UiKit.Label(bubble, "Text", "", Palette.BodySize, Palette.Text, UiKit.Centre, Vector2.Zero, new Vector2(280, 100));
            scene.m_Text.Add(text);
            bubble.SceneObject.SetActive(false);
        }
    }
}
