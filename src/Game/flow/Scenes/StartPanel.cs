using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>The start screen: on its start button the game goes on into the transition scene.</summary>
public sealed class StartPanel : Component
{
    public Button? m_StartBtn;

    protected override void OnStart() => m_StartBtn?.OnClick.AddListener(OnStartClick);

    public void OnStartClick()
    {
        Log.Info("SatrtBtn Click");
        Scenes.Load(MLStringDefine.TransitionScene, LoadMode.Single);
    }
}
