/*
 * Switches the views of a single chest between closed, coin prize, keychain prize and video offer.
 * It decides no prize itself: a tap goes out through OnClickItem, and OpenChestPopup answers with
 * ShowCoinPrize or ShowKeychainPrize, which both go through Open. Init restores the closed state,
 * while InitRvBox dresses the chest for the video offer. Unassigned parts are skipped.
 */
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>One chest of the chest pop-up: closed until tapped, then showing its coins or its keychain.</summary>
public sealed class ChestItem : Component
{
    public const string CoinState = "OpenChestItem_coin";
    public const string KeyState = "OpenChestItem_key";

    public SceneObject? m_boxObject;
    public SceneObject? m_prizeRoot;
    public Button? m_clickRoot;
    public Image? m_keychainImage;
    public SceneObject? m_coinRoot;
    public Text? m_coinCount;
    public Animator? m_chestAnim;
    public SceneObject? m_light;
    public Image? m_Coin;
    public Transform? IconTarget;
    public Image? m_BoxTopImage, m_BoxBottomImage, m_BoxBg;
    public SceneObject? m_Mask;
    public SceneObject? m_RVRoot;
    public SceneObject? m_RVEffect;
    public CommonRvButton? m_RvButton;

    public CommonRvButton? RvButton => m_RvButton;

    public event Action<ChestItem>? OnClickItem;
    /// <summary>
    /// Raised on a fixed half-second delay after ShowKeychainPrize begins; it does not follow the
    /// length of the animation.
    /// </summary>
    public event Action? OnShowKeychainPrizeEnd;

    public bool IsOpened { get; private set; }

    bool _wired;

    protected override void OnStart()
    {
        // A second listener would report each tap twice.
        if (_wired) return;
        _wired = true;
        m_clickRoot?.OnClick.AddListener(() => OnClickItem?.Invoke(this));
    }

    public void Init()
    {
        m_boxObject?.SetActive(true);
        m_clickRoot?.SceneObject.SetActive(true);
        m_prizeRoot?.SetActive(false);
        m_keychainImage?.SceneObject.SetActive(false);
        m_coinRoot?.SetActive(false);
        IsOpened = false;
    }

    public void SetSprite(Sprite? sprite)
    {
        // A null sprite keeps the current picture, so a failed load does not blank the coin.
        if (m_Coin != null && sprite != null) m_Coin.Sprite = sprite;
    }

    public void ShowCoinPrize(int pCount)
    {
        Open(CoinState);
        m_light?.SetActive(false);
        m_coinRoot?.SetActive(true);
        if (m_coinCount != null) m_coinCount.Content = pCount.ToString(CultureInfo.InvariantCulture);
        this.DelayedCall(0.5f, () => SideSound.Play("coin_box_open"));
    }

    public void ShowKeychainPrize(ChestData pData)
    {
        Open(KeyState);
        m_keychainImage?.SceneObject.SetActive(true);
        m_light?.SetActive(true);
        if (m_keychainImage != null) Util.SetSprite(m_keychainImage, pData.GetIconPath(), false);
        this.DelayedCall(0.5f, () =>
        {
            // InitRvBox may have switched this effect on, so it goes off once the prize is
            // showing.
            m_RVEffect?.SetActive(false);
            OnShowKeychainPrizeEnd?.Invoke();
            SideSound.Play("case_chain_box_open");
        });
    }

    /// <summary>
    /// Hiding the click root ends taps on this chest, and IsOpened lets the pop-up refuse it and
    /// count it as done. The animator is enabled before Play because a disabled one would not
    /// advance the state.
    /// </summary>
    void Open(string state)
    {
        m_clickRoot?.SceneObject.SetActive(false);
        if (m_chestAnim != null)
        {
            m_chestAnim.Enabled = true;
            m_chestAnim.Play(state);
        }
        m_prizeRoot?.SetActive(true);
        IsOpened = true;
    }

    /// <summary>
    /// True marks the chest on offer, which gets the video root and its own box art; false masks
    /// the chest and returns before the sprites are touched.
    /// </summary>
    public void InitRvBox(bool pShow)
    {
        m_RVRoot?.SetActive(pShow);
        m_Mask?.SetActive(!pShow);
        if (!pShow) return;
        if (m_BoxTopImage != null) Util.SetSprite(m_BoxTopImage, "rv_box_top", false);
        if (m_BoxBottomImage != null) Util.SetSprite(m_BoxBottomImage, "rv_box_bottom", false);
        if (m_BoxBg != null) Util.SetSprite(m_BoxBg, "rv_box_bg", true);
        m_RVEffect?.SetActive(true);
    }
}
