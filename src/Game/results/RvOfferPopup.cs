/*
 * Offers one skin in exchange for a rewarded video. Create loads the pop-up and stores the item,
 * OnStart fills in picture and name and hooks the buttons, and a watched video passes the item to
 * SkinManager. Reward, exit and no-thanks end in Close, which only destroys the scene object;
 * OnClose is raised from OnDestroyed.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>After a result: a random locked skin that a watched video gives.</summary>
public sealed class RvOfferPopup : Component
{
    public const string TemplatePath = "RvOfferPopup";

    /// <summary>Raised when the pop-up is gone, however it closed.</summary>
    public Action? OnClose;

    public Image? m_ItemIcon;
    public CommonRvButton? m_RVButton;
    public Text? m_ItemName;
    public Button? m_NoThanks;
    public Button? m_Exit;
    public SkinItemData? itemData;

    public static RvOfferPopup? Create(SkinItemData pData)
    {
        var popup = LoadTool.Instantiate<RvOfferPopup>(TemplatePath, GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);
        // OnStart reads itemData for the picture and the name, so it has to be set before the
        // component starts.
        if (popup != null) popup.itemData = pData;
        return popup;
    }

    protected override void OnStart()
    {
        if (m_ItemIcon != null && RvOfferTool.GetSkinSprite(itemData) is { } sprite)
        {
            m_ItemIcon.Sprite = sprite;
            m_ItemIcon.SetNativeSize();
        }
        if (m_ItemName != null) m_ItemName.Content = RvOfferTool.GetSkinName(itemData) ?? "";
        if (m_RVButton != null) m_RVButton.OnRvCallBack += OnRvWatched;
        m_NoThanks?.OnClick.AddListener(OnNoThanksClicked);
        m_Exit?.OnClick.AddListener(Close);
        m_NoThanks?.SceneObject.SetActive(false);
    }

    void OnRvWatched(bool pResult)
    {
        // An unwatched video leaves the pop-up open, so the offer can be tried again.
        if (!pResult || itemData == null || !this.Exists()) return;
        EventManager.LogEvent(4, "onSkinAfterUnlock", new Dictionary<string, object> { ["itemName"] = itemData.ID }, false, false);
        if (SkinManager.Instance is { } skins)
        {
            // GainSkin takes no argument; the item travels through TempGainSkin, which is
            // therefore set first.
            skins.TempGainSkin = itemData;
            skins.GainSkin();
        }
        Close();
    }

    void OnNoThanksClicked() => StageServices.ShowInterstitials("skipSkinAfterUnlocks", Close);

    void Close()
    {
        // Several routes lead here, and a late call on a destroyed pop-up does nothing.
        if (this.Exists() && !SceneObject.IsDestroyed) Destroy(SceneObject);
    }

    protected override void OnDestroyed()
    {
        if (m_RVButton != null) m_RVButton.OnRvCallBack -= OnRvWatched;
        OnClose?.Invoke();
    }
}
