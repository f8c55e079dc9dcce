using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>Registers the game's scenes in build order and the templates the flow builds.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        StepTemplates.Register();
        ResultTemplates.Register();
        FlowCoreLinks.Link();
        Scenes.Register(MLStringDefine.InitScene, BuildLoading);
        Scenes.Register(MLStringDefine.TransitionScene, BuildTransition);
        Scenes.Register(MLStringDefine.PhoneScene, PhoneScene.Build);
        Scenes.Register(MLStringDefine.ClearMemory, BuildClearMemory);
    }

    static void BuildLoading()
    {
        var panel = new SceneObject("StartPanel").AddComponent<StartPanel>();
        panel.AddComponent<StartScreenLook>().Panel = panel;
    }

    static void BuildTransition() => new SceneObject("TransitionSceneManager").AddComponent<TransitionSceneManager>();

    static void BuildClearMemory() => new SceneObject("ClearMemory").AddComponent<ClearMemory>();
}
