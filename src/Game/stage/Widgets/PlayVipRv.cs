using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The widget on a locked goods icon that offers to try the item for a rewarded video on a VIP
/// customer's order; on a revenge spray icon it carries the spray's video button.
/// </summary>
public sealed class PlayVipRv : Component
{
    public Action<PlayVipRv>? RvResultCallBack;
    public bool CanShow;
    public Button? ClickBtn;
    public Button? ThisBtn;
    public Button? m_EnableRv;
    public Button? m_DisAbleRv;
    public SceneObject? special;
    public SceneObject? VipMask;
    public SceneObject? normask;
    public CommonRvButton? m_rvButton;

    public CommonRvButton? rvButton => m_rvButton;

    public void EnableSpecial(bool flag)
    {
        if (special.Exists()) special.SetActive(flag);
    }

    /// <summary>Leaves the icon alone: the try parts and the advert button go.</summary>
    public void ShowOnlyIcon()
    {
        m_EnableRv?.SceneObject.Transform.Parent?.SceneObject.SetActive(false);
        m_DisAbleRv?.SceneObject.Transform.Parent?.SceneObject.SetActive(false);
        Transform.FindChild("VipTry")?.SceneObject.SetActive(false);
        m_rvButton?.SceneObject.SetActive(false);
    }
}
