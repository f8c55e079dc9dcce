using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The start screen: starts the music and the publisher's services, answers the privacy consent,
/// and on its start button goes on into the transition scene.
/// </summary>
public sealed class StartPanel : Component
{
    public Button? m_StartBtn;
    public SoundManager? _soundManager;

    protected override void OnStart()
    {
        if (_soundManager.Exists())
        {
            _soundManager.PlayBgmLoop();
            _soundManager.SceneObject.KeepAcrossLoads();
        }
        QLPCore.Setup();
        QLPPrivacySettings.OnRemoteConsentModeReadyEvent += QLPRegister;
        m_StartBtn?.OnClick.AddListener(OnStartClick);
    }

    protected override void OnDestroyed() => QLPPrivacySettings.OnRemoteConsentModeReadyEvent -= QLPRegister;

    void QLPRegister(QLPPrivacySettings.ConsentFormType consentFormType) =>
        QLPPrivacySettings.CustomConsentSetConsent(QLPPrivacySettings.ConsentType.NPA);

    public void OnStartClick()
    {
        Log.Info("SatrtBtn Click");
        Scenes.Load(MLStringDefine.TransitionScene, LoadMode.Single);
    }
}
