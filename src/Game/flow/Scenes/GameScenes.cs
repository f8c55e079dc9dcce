using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Effects;
using CaseStudio.Game.Art.Sounds;

namespace CaseStudio.Game.Flow;

/// <summary>Registers the game's scenes in build order and the templates the flow builds.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        RegisterScenes();
        RegisterTemplates();
    }

    /// <summary>
    /// The statics' reset and the scenes in build order: cheap, so a scene name can be checked
    /// before the art, sounds and templates are registered (the game does that while its window opens).
    /// </summary>
    public static void RegisterScenes()
    {
        GameStatics.Install();
        Scenes.Register(MLStringDefine.InitScene, BuildLoading);
        Scenes.Register(MLStringDefine.TransitionScene, BuildTransition);
        Scenes.Register(MLStringDefine.PhoneScene, PhoneScene.Build);
        Scenes.Register(MLStringDefine.ClearMemory, BuildClearMemory);
    }

    /// <summary>The art, sounds and templates the scenes build from; touches no window.</summary>
    public static void RegisterTemplates()
    {
        GameArt.Register();
        GameSounds.Register();
        EffectTemplates.Register();
        StepTemplates.Register();
        CaseModelTemplates.Register();
        FlowSprites.Register();
        HudSprites.Register();
        DebugPopUpTemplate.Register();
        HudTemplate.Register();
        SideModeTemplates.Register();
        OrderPanelTemplate.RegisterPhoneIcon();
        CustomerSetup.Register();
        MakerTemplates.Register();
        SpecialOrderTemplates.Register();
        ResultTemplates.Register();
        AirPodTemplates.Register();
        AirPodPanelTemplates.Register();
        CaseSelectTemplates.Register();
    }

    static void BuildLoading()
    {
        PlatformServices.Create();
        new SceneObject(nameof(GameCloseLog)).AddComponent<GameCloseLog>();
        new SceneObject("GameGldInit").AddComponent<GameGldInit>();
        var panel = StartScreenTemplate.Build();
        panel._soundManager = new SceneObject("SoundManager").AddComponent<SoundManager>();
    }

    static void BuildTransition()
    {
        var canvas = UiKit.Canvas("TransitionCanvas");
        var fade = UiKit.Fill(canvas.Transform, "Fade");
        var group = fade.SceneObject.AddComponent<CanvasGroup>();
        UiKit.Image(UiKit.Fill(fade, "Backdrop"), Color.White, ArtPaths.Backdrop);
        UiKit.Text(UiKit.Rect(fade, "Message", new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(900, 120)),
            "Opening the workshop...", Palette.BodySize, Palette.Text);
        canvas.AddComponent<TransitionSceneManager>().m_CavansGroup = group;
    }

    static void BuildClearMemory() => new SceneObject("ClearMemory").AddComponent<ClearMemory>();

}
