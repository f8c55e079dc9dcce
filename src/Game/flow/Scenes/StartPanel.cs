using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The start screen: on its start button the game goes on into the transition scene.</summary>
public sealed class StartPanel : Component
{
    public void OnStartClick()
    {
        Log.Info("SatrtBtn Click");
        Scenes.Load(MLStringDefine.TransitionScene, LoadMode.Single);
    }
}
