/*
 * Builds the list of keychains, hangs the chosen one on the case and reports when the player moves
 * on. Create loads the template and fills the list through InitChain before OnStart hides the Next
 * button and places the hand hint. A tap on an item goes through ShowSelect and RemoveDecoration
 * to KeyChainTool.CreatDecoration, so at most one model is held in decoration. OnNext then invokes
 * OnNextButtonClick, with an interstitial before it if that setting is on. The static _target
 * keeps a single pop-up open at a time.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The keychain step at the end of an order: a remove item and the keychains (those not won yet under
/// a lock). A tap hangs the keychain on the case at once; Next, shown after the first choice, goes on.
/// </summary>
public sealed class KeychainPopUp : Component
{
    public const string TemplatePath = "UIPrefabs/KeychainPopUp";
    public const string RemoveItemPath = "UIPrefabs/CommonSelectIcon";
    public const string ItemPath = "UIPrefabs/KeychainItem";
    public const int StateId = 6;

    public Transform? Content;
    public Button? _aviable;
    public SceneObject? Common;
    public Image? ImageBg;
    public SceneObject? m_HandTip;
    public SceneObject? chooseText;
    public SceneObject? newChooseText;
    public List<CommonSelectIcon> m_KeychainItems = new();
    public SceneObject? decoration;
    public Action? OnNextButtonClick;
    public SceneObject? m_LeaderBoard;
    public bool canHand;
    public bool hasClick;

    static KeychainPopUp? _target;

    internal static void ResetStatics() => _target = null;

    /// <summary>
    /// A second call while the pop-up is open returns the same one, so handlers added to
    /// OnNextButtonClick by both callers pile up. The result is null when the template gives no
    /// pop-up.
    /// </summary>
    public static KeychainPopUp? Create()
    {
        if (_target.Exists()) return _target;
        var popup = LoadTool.Instantiate<KeychainPopUp>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Non);
        if (popup == null) return null;
        popup.InitChain();
        _target = popup;
        return popup;
    }

    public static void Clear()
    {
        if (_target.Exists()) Destroy(_target.SceneObject);
        // Cleared at once, so a Create that follows builds a new pop-up and does not return the
        // one being destroyed.
        _target = null;
    }

    void InitChain()
    {
        if (GameSettingPrefs.V320_bigger_instructions)
        {
            chooseText?.SetActive(false);
            newChooseText?.SetActive(true);
        }
        m_KeychainItems = new List<CommonSelectIcon>();
        var remove = LoadTool.Instantiate<CommonSelectIcon>(RemoveItemPath, Content, LoadTool.TransStayOption.Non);
        if (remove != null)
        {
            SetLook(remove, SideArt.Delete, SideArt.DeleteSelected);
            InitCommonSelectIcon(remove, false, false);
            m_KeychainItems.Add(remove);
            remove.Image_Icon?.GetComponent<Button>()?.OnClick.AddListener(() => OnUnselectButtonClick(remove));
        }
        // Refreshes CanUse from the saved keychains; the loop below reads it to skip and lock
        // items, so this has to come first.
        KeychainControl.GetInstance().UpdateData();
        foreach (var keychain in KeychainGLDData.GetInstance().KeychainDates.Values)
        {
            // A short-time keychain is listed only once it is owned; other unowned ones appear
            // locked or with a try mark.
            if (keychain.State == KeychainState.ShortTimed && !keychain.CanUse) continue;
            AddKeychain(keychain);
        }
    }

    void AddKeychain(KeychainData keychain)
    {
        var item = LoadTool.Instantiate<CommonSelectIcon>(ItemPath, Content, LoadTool.TransStayOption.Non);
        if (item == null) return;
        item.SceneObject.Name = keychain.ID;
        // CreatDecoration reads this tag to load the model, so the ID must also be the model's
        // name in the model folder.
        item.AddComponent<DecorationNameTag>().DecorationName = keychain.ID;
        SetLook(item, keychain.GetIconPath(), keychain.GetSelectIconPath());
        if (GameSettingPrefs.KeychainTry)
        {
            // In try mode the lock cover stays hidden even for an unowned keychain, and Init shows
            // the video mark in its place.
            InitCommonSelectIcon(item, false, false);
            item.Init(keychain.CanUse);
            // A watched video ends in the same selection and hanging as a tap. It does not make
            // the keychain owned.
            item.RvResultCallBack = () => OnButtonClick(item);
        }
        else InitCommonSelectIcon(item, false, !keychain.CanUse);
        item.Image_Icon?.GetComponent<Button>()?.OnClick.AddListener(() => OnButtonClick(item));
        item.Transform.FindChild("Lock")?.GetComponent<Button>()?.OnClick.AddListener(FlyKeyChainsTip);
        m_KeychainItems.Add(item);
    }

    static void SetLook(CommonSelectIcon item, string icon, string select)
    {
        if (item.Image_Icon != null) Util.SetSprite(item.Image_Icon, icon, false);
        if (item.Image_Select != null) Util.SetSprite(item.Image_Select, select, false);
    }

    static void InitCommonSelectIcon(CommonSelectIcon item, bool select, bool locked)
    {
        InitCommonSelectIcon(item, select);
        item.LockCover?.SetActive(locked);
    }

    static void InitCommonSelectIcon(CommonSelectIcon item, bool select) => item.Image_Select?.SceneObject.SetActive(select);

    protected override void OnStart()
    {
        Adapt();
        ShowHandTip();
        canHand = true;
        _aviable?.SceneObject.SetActive(false);
        _aviable?.OnClick.AddListener(OnNext);
        EventManager.SendStateStarted(StateId);
    }

    void Adapt()
    {
        if (ImageBg?.RectTransform is { } rt) rt.AnchoredPosition = new Vector2(0, AutoAdapt.GetHeight());
    }

    void ShowHandTip()
    {
        // The hint is attached to the second child, so a list with fewer than two shows none.
        if (!m_HandTip.Exists() || Content == null || Content.ChildCount < 2) return;
        m_HandTip.SetActive(true);
        m_HandTip.Transform.SetParent(Content.GetChild(1), false);
        m_HandTip.Transform.LocalPosition = new Vector3(0, -30, -50);
        m_HandTip.Transform.FindChild("Hand")?.GetComponent<Animator>()?.Play("HandTip_hit");
        // In try mode the hint moves from the list item to the background, and the position set
        // there replaces the one above.
        if (!GameSettingPrefs.KeychainTry || ImageBg == null) return;
        m_HandTip.Transform.SetParent(ImageBg.Transform, true);
        m_HandTip.Transform.LocalPosition = new Vector3(-155, 80, 0);
    }

    protected override void OnUpdate()
    {
        // The first touch anywhere hides the hint for good; touches before OnStart do not count
        // because canHand is still false.
        if (!canHand || hasClick || !Util.InputFinger()) return;
        hasClick = true;
        m_HandTip?.SetActive(false);
    }

    void FlyKeyChainsTip() => SideTips.Show(LocalizationMgr.GetLocalization("txt_lockkeychains"));

    /// <summary>
    /// Choosing no keychain is also a choice, so it reveals Next just as a keychain does.
    /// </summary>
    void OnUnselectButtonClick(CommonSelectIcon item)
    {
        ShowSelect(item);
        RemoveDecoration();
        _aviable?.SceneObject.SetActive(true);
    }

    void OnButtonClick(CommonSelectIcon item)
    {
        ShowSelect(item);
        _aviable?.SceneObject.SetActive(true);
        // The old model has to go before the new one is hung, or its reference would be
        // overwritten and the model left on the case. The new value is null when there is no model
        // or no case.
        RemoveDecoration();
        decoration = KeyChainTool.CreatDecoration(item.SceneObject);
    }

    void ShowSelect(CommonSelectIcon item)
    {
        // Redraws every frame, so choosing one item deselects the rest, the remove item included.
        foreach (var i in m_KeychainItems) InitCommonSelectIcon(i, i == item);
    }

    void RemoveDecoration()
    {
        // Immediate destruction takes the old model off the case before CreatDecoration runs in
        // the same tap.
        if (decoration.Exists()) DestroyImmediate(decoration);
        decoration = null;
    }

    void OnNext()
    {
        if (!GameSettingPrefs.ExtraMidInters)
        {
            OnNextButtonClick?.Invoke();
            EventManager.SendStateCompleted(StateId);
            return;
        }
        StageServices.ShowInterstitials("OnKeyChainNextInterstitials", () =>
        {
            OnNextButtonClick?.Invoke();
            EventManager.SendStateCompleted(StateId);
            // The handler may already have destroyed this pop-up, for example through Clear, so it
            // is checked before being hidden.
            if (this.Exists()) SceneObject.SetActive(false);
        });
    }

    protected override void OnDestroyed()
    {
        // Destruction may finish after a newer pop-up has taken the slot; the comparison keeps
        // this one from clearing that reference.
        if (_target == this) _target = null;
    }
}
