/*
 * Keeps the state of the upgrade view around the camera flights. OnStart creates the cards, hides
 * the view and connects the buttons, the drag panel and the coin count; OnDestroyed releases the
 * back button and coin hooks. ShowPanel and HidePanel are a pair, run on the way in and out: the
 * first stores what the second needs to put the table back. Dragging and purchases don't move the
 * camera themselves: they set the delta, target offset and flags that OnUpdate turns into angles.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The shop upgrade: the order panel's upgrade button flies the camera from the counter to a view of
/// the workshop, where the three upgrade cards are and a drag turns the view a few degrees; a purchase
/// dresses the room and turns towards a new piece. Back flies home. The order panel's album button
/// opens the photo album, and its badge shows while some upgrade is affordable.
/// </summary>
public sealed partial class UpgradePanelControl : Component
{
    public const float FlySeconds = 1f, LookDelay = 0.5f;
    public const float MaxOffset = 7f;

    public static readonly IReadOnlyList<UpgradeType> m_upgradeTypes = UpgradePrices.Kinds;

    /// <summary>
    /// Slot i holds the card of m_upgradeTypes[i], or null if its template gave none; a fourth kind
    /// would need a longer array.
    /// </summary>
    public ShopUpgradeItem[] m_upgradeItems = new ShopUpgradeItem[3];
    public Button? m_backButton;
    public SceneObject? m_coinBar;
    public SceneObject? m_Root;
    public UIPanel? m_uiPanel;
    public SceneObject? m_tableModel;
    public Transform? m_roleRoot;
    public BuildAppearControl? m_buildAppear;
    public Camera? m_targetCamera;
    public Transform? m_originPos;
    public Animator? m_mainCameraAnim;
    public ComUiDragOperationControl? m_dragPanel;
    public Camera? m_controlCamera;
    /// <summary>
    /// Degrees turned from the upgrade view's own yaw; 0 is the pose the flight in ends with.
    /// </summary>
    public float m_offset;
    public float m_recordView;
    public Camera? m_mainCamera;
    public float m_moveDeltaX;
    public bool m_inDrag;
    public bool m_Cameraroate;
    public bool m_lookObject;
    public float m_targetOffset;
    public Transform? m_ItemParent;
    public SceneObject? m_title;

    /// <summary>
    /// The first two flags match each removal to an earlier add, also when the component is
    /// destroyed before OnStart ran.
    /// </summary>
    bool _coinSubscribed, _backRegistered, _tableWasShown;

    /// <summary>
    /// Inside the limit a delta of 50 turns the view 0.5 degrees, beyond it 0.05, so the drag
    /// stiffens but isn't clamped.
    /// </summary>
    public float m_damp => MathF.Abs(m_offset) < MaxOffset ? 0.01f : 0.001f;

    public bool IsShown => m_Root is { ActiveSelf: true };

    protected override void OnStart()
    {
        LoadUpgradItem();
        m_Root?.SetActive(false);
        m_backButton?.OnClick.AddListener(OnBackButtonClick);
        if (m_uiPanel.Exists())
        {
            m_uiPanel.UpgradeButton?.OnClick.AddListener(OnUpgradeButtonClick);
            m_uiPanel.AlbumButton?.OnClick.AddListener(OnShowAlbumPopup);
        }
        if (m_dragPanel != null) m_dragPanel.DragEvent += OnDragPanel;
        GameSettingPrefs.OnGoldCountChange += RefreshUpgradeTip;
        _coinSubscribed = true;
        // The event reports later changes, so the badge needs a first reading here.
        RefreshUpgradeTip();
    }

    protected override void OnDestroyed()
    {
        if (_backRegistered) BackButtonControl.RemoveEvent(OnBackButtonClick);
        _backRegistered = false;
        if (_coinSubscribed) GameSettingPrefs.OnGoldCountChange -= RefreshUpgradeTip;
        _coinSubscribed = false;
    }

    void LoadUpgradItem()
    {
        for (var i = 0; i < m_upgradeTypes.Count; i++)
        {
            var item = LoadTool.Instantiate<ShopUpgradeItem>(ShopUpgradeItem.TemplateOf(m_upgradeTypes[i]), m_ItemParent, LoadTool.TransStayOption.Local);
            if (item == null) continue;
            m_upgradeItems[i] = item;
            item.OnUpgradeShop += OnUpgradeShop;
        }
    }

    public static bool HaveEnoughCoinToUpgrade() => UpgradePrices.AnyAffordable();

    public void RefreshUpgradeTip()
    {
        if (m_uiPanel.Exists()) m_uiPanel.UpgradeTip?.SetActive(HaveEnoughCoinToUpgrade());
    }

    public void OnShowAlbumPopup() => PhotoAlbumPopup.Creat();

    public void OnDragPanel(int pState, PointerEventData pPoint)
    {
        switch (pState)
        {
            case 0: m_inDrag = true; break;
            // Just the latest delta is kept; it outlives state 2, and OnUpdate coasts on it.
            case 1: m_moveDeltaX = pPoint.Delta.X; break;
            case 2: m_inDrag = false; break;
        }
    }

    /// <summary>A purchase: the new finish after a moment, or the new piece looked at and revealed.</summary>
    public void OnUpgradeShop(UpgradeType pType)
    {
        var appear = m_buildAppear;
        if (pType is UpgradeType.Wall or UpgradeType.Floor)
            this.DelayedCall(LookDelay, () => { if (appear.Exists()) appear.Refresh(pType, out _); });
        else if (appear.Exists())
        {
            appear.Refresh(UpgradeType.Interior, out var target);
            if (target.Exists())
            {
                m_lookObject = true;
                // A piece 25 degrees off gives 7, so the look stays within the drag limit. While
                // m_lookObject is set, OnUpdate ignores dragging.
                m_targetOffset = Math.Clamp(CalculateTargetOffset(target.Transform), -MaxOffset, MaxOffset);
                this.DelayedCall(LookDelay, () => { if (target.Exists()) target.PlayEffect(); });
            }
        }
        // Sent at once, so for a wall or floor the event goes out before the delayed refresh of
        // the room.
        EventManager.SendShopUpgrade(pType, GameSettingPrefs.GetDecorationLevel(pType));
        foreach (var item in m_upgradeItems)
            if (item.Exists()) item.Refresh();
    }

    void ShowPanel()
    {
        m_uiPanel?.SceneObject.SetActive(false);
        if (!_backRegistered) BackButtonControl.AddEvent(OnBackButtonClick);
        _backRegistered = true;
        if (m_uiPanel?.VipPopUp is { } vip && vip.Exists()) vip.SceneObject.SetActive(false);
        // Must be read before the table is hidden, or HidePanel would not bring it back.
        _tableWasShown = m_tableModel is { ActiveSelf: true };
        m_tableModel?.SetActive(false);
        if (GameSceneManager.Instance?.LockBar is { } lockBar) lockBar.Transform.LocalScale = System.Numerics.Vector3.Zero;
        m_Root?.SetActive(true);
        if (m_roleRoot != null) m_roleRoot.LocalScale = System.Numerics.Vector3.Zero;
        foreach (var item in m_upgradeItems)
            if (item.Exists()) item.Refresh();
        SplashWhite.Creat().ShowSplashWhite(null, false);
        // Cleared before the flight starts, so the first angles OnUpdate writes match the pose the
        // flight ended in.
        m_offset = m_moveDeltaX = m_targetOffset = 0f;
        m_inDrag = m_lookObject = false;
    }

    void HidePanel()
    {
        // With the root inactive IsShown is false, so a second back press returns early.
        m_Root?.SetActive(false);
        if (_backRegistered) BackButtonControl.RemoveEvent(OnBackButtonClick);
        _backRegistered = false;
        if (m_roleRoot != null) m_roleRoot.LocalScale = System.Numerics.Vector3.One;
        // The desk comes back only if it stood there before: before an order it is put away.
        if (_tableWasShown) m_tableModel?.SetActive(true);
        m_uiPanel?.SceneObject.SetActive(true);
        if (m_uiPanel?.VipPopUp is { } vip && vip.Exists()) vip.SceneObject.SetActive(true);
        if (GameSceneManager.Instance?.LockBar is { } lockBar) lockBar.Transform.LocalScale = System.Numerics.Vector3.One;
        SplashWhite.Creat().ShowSplashWhite(null, false);
    }
}
