using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.AirPod;

/// <summary>The earbud pop-it: its designs and their list, the sponge, and the three pop-it steps.</summary>
public static class AirPodPopItTemplates
{
    public const string ConfigPath = "AirPod_PopIt/AirPod_PopItConfig";
    public const string CasePath = "AirPod_PopIt/AirPods_pop_{0:D3}";
    public const string PaintStep = StepFolders.AirPod + "AirPodsStepPopItPaint";
    public const string DryStep = StepFolders.AirPod + "AirPodsStepPopItDry";
    public const string PlayStep = StepFolders.AirPod + "AirPodStepPopItPlay";

    static (int Columns, int Rows, Color Silicone)[] Designs =>
    [
        (4, 3, Color.FromBytes(0xFF, 0xD6, 0xE8)),
        (5, 4, Color.FromBytes(0xD8, 0xF0, 0xFF)),
        (3, 3, Color.FromBytes(0xFF, 0xF1, 0xC8)),
    ];

    public static void Register()
    {
        for (var i = 0; i < Designs.Length; i++)
        {
            var (columns, rows, silicone) = Designs[i];
            var name = string.Format(CultureInfo.InvariantCulture, CasePath, i + 1);
            Resources.Register(name, () => Case(name, columns, rows, silicone));
        }
        Resources.Register(ConfigPath, BuildConfig);
        Resources.Register(AirPod_StepPopItDry.Sponge, () => PopItStepTemplates.Sponge("AirPods_sponge_001", Color.FromBytes(0xFF, 0xE0, 0x6A)));
        Resources.Register(PaintStep, BuildPaint);
        Resources.Register(DryStep, () => PopItStepTemplates.SpongeStep<AirPod_StepPopItDry>("AirPodsStepPopItDry"));
        Resources.Register(PlayStep, () => PopItStepTemplates.PlayStep<AirPod_StepPopItPlay>("AirPodStepPopItPlay"));
    }

    /// <summary>The earbud pebble with bubbles over its front, inside the oval where the front is flat enough.</summary>
    static SceneObject Case(string name, int columns, int rows, Color silicone)
    {
        var body = EarbudCaseMesh.Build(name + "_body");
        const float w = EarbudCaseMesh.Width * 0.72f, h = EarbudCaseMesh.Height * 0.7f;
        var points = PopItCaseBuilder.Grid(w, h, columns, rows, p => (p.X * p.X) / (w * w * 0.3f) + (p.Y * p.Y) / (h * h * 0.3f) > 1f);
        var radius = MathF.Min(w / columns, h / rows) * 0.38f;
        var spots = PopItCaseBuilder.SpotsOn(body, -Vector3.UnitZ, points);
        return PopItCaseBuilder.Build(name, body, spots, radius, silicone);
    }

    static PopItPhoneConfig BuildConfig()
    {
        var config = new PopItPhoneConfig();
        for (var i = 0; i < Designs.Length; i++)
            config.PopItConfigs.Add(new PopItConfig
            {
                Index = i,
                Template = Resources.Load<SceneObject>(string.Format(CultureInfo.InvariantCulture, CasePath, i + 1)),
                Icon = Resources.Load<Sprite>("AirPod_FeatureSelect/icon_pop_it"),
                Select = Resources.Load<Sprite>(ArtPaths.Button),
            });
        return config;
    }

    static SceneObject BuildPaint()
    {
        var root = new SceneObject("AirPodsStepPopItPaint");
        root.SetActive(false);
        var step = root.AddComponent<AirPod_StepPopItPaint>();
        root.AddComponent<HitScreen>().Spacing = 0.25f;
        var canvas = StepPanels.Canvas(root.Transform);
        var panel = StepPanels.Panel(canvas);
        var (_, content) = StepPanels.Row(panel);
        var (next, view) = StepPanels.Next(canvas);
        step.Content = content;
        step.NextButton = next;
        step.NextButtonView = view;
        step.CancleButton = StepPanels.Round(canvas, "CancleBtn", Vector2.Zero, StepPanels.UndoPosition, ArtPaths.Icon("close"), Palette.Accent);
        step.chooseText = StepPanels.Instruction(canvas, "chooseText", CraftTexts.ChooseColor, Palette.BodySize);
        step.newChooseText = StepPanels.Instruction(canvas, "newChooseText", CraftTexts.ChooseColor, Palette.HeadingSize);
        step.newChooseText.SetActive(false);
        return root;
    }
}
