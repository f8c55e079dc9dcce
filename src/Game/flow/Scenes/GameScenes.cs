using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>Registers the game's scenes in build order and the templates the flow builds.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        StepTemplates.Register();
        Scenes.Register(FlowScenes.InitScene, BuildLoading);
        Scenes.Register(FlowScenes.TransitionScene, BuildTransition);
        Scenes.Register(FlowScenes.PhoneScene, PhoneScene.Build);
        Scenes.Register(FlowScenes.ClearMemory, BuildClearMemory);
    }

    static void BuildLoading()
    {
        var panel = new SceneObject("StartPanel").AddComponent<StartPanel>();
        panel.AddComponent<StartScreenLook>().Panel = panel;
    }

    static void BuildTransition() => new SceneObject("TransitionSceneManager").AddComponent<TransitionSceneManager>();

    static void BuildClearMemory() => new SceneObject("ClearMemory").AddComponent<ClearMemory>();
}
