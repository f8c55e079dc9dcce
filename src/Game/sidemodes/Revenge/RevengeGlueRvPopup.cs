using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The revenge offer of poisoned glue or soap for a rewarded video. A watched video takes it; the
/// refusal, shown after a while, goes through an interstitial first. Either way the step goes on only
/// through <see cref="EndAction"/>.
/// </summary>
public sealed class RevengeGlueRvPopup : Component
{
    public const string GluePath = "Prefabs/RevengeGlueRvPopup";
    public const string SoapPath = "Prefabs/RevengePoisonsoapGlueRVPopup";
    public const string GlueRefusal = "skipPoisonGlue";
    public const string SoapRefusal = "skipPosionWater";
    public const float RefusalDelay = 3f;

    public Action<bool>? EndAction;
    public CommonRvButton? m_RVButton;
    public Button? m_NoThanksButton;
    public string InterLocation = "";

    Tween? m_ThanksRoutine;
    bool _ended;

    static Transform? Canvas => CounterCustomer.Current?.Canvas;

    public static RevengeGlueRvPopup Create_Glue() => Create(GluePath, GlueRefusal);

    public static RevengeGlueRvPopup Create_Soap() => Create(SoapPath, SoapRefusal);

    static RevengeGlueRvPopup Create(string path, string refusal)
    {
        var popup = LoadTool.Instantiate<RevengeGlueRvPopup>(path, Canvas, LoadTool.TransStayOption.Local)
            ?? new SceneObject(path).AddComponent<RevengeGlueRvPopup>();
        popup.InterLocation = refusal;
        popup.Wire();
        return popup;
    }

    void Wire()
    {
        m_NoThanksButton?.SceneObject.SetActive(false);
        m_ThanksRoutine = SceneObject.DelayedCall(RefusalDelay, () =>
        {
            if (m_NoThanksButton.Exists()) m_NoThanksButton.SceneObject.SetActive(true);
        });
        if (m_RVButton != null) m_RVButton.OnRvCallBack += OnVideo;
        m_NoThanksButton?.OnClick.AddListener(() => ShowRv(false));
        // Without its buttons (a template that failed to load) the offer cannot be answered: it is refused.
        if (m_RVButton == null && m_NoThanksButton == null) ShowRv(false);
    }

    void OnVideo(bool success)
    {
        if (success) ShowRv(true);
    }

    void ShowRv(bool pShowRv)
    {
        if (_ended) return;
        if (pShowRv)
        {
            End(true);
            return;
        }
        m_NoThanksButton?.SceneObject.SetActive(false);
        StageServices.ShowInterstitials(InterLocation, () => End(false));
    }

    void End(bool watched)
    {
        if (_ended) return;
        _ended = true;
        var end = EndAction;
        if (SceneObject.Exists()) Destroy(SceneObject);
        end?.Invoke(watched);
    }

    protected override void OnDestroyed()
    {
        m_ThanksRoutine?.Kill();
        if (m_RVButton != null) m_RVButton.OnRvCallBack -= OnVideo;
    }
}
