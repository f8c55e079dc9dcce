using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Creates and holds the customer of the current order: a returning client, the revenge customer, a
/// VIP or a normal customer, never the same normal model twice in a row.
/// </summary>
public sealed partial class CustomerManager : Component
{
    public static CustomerManager? Instance;

    internal static void ResetStatics() => Instance = null;

    /// <summary>The parent of the customer models.</summary>
    public Transform? m_PlayerRoot;
    public SceneObject? PlayerModle;
    public Animator? PlayerAnim;
    public PhoneGirlAnim? phoneGirlAnim;
    public Camera? UiCamera;
    public Action? OnNextPlayerCome;

    /// <summary>The VIP of the first VIP appearance was turned away.</summary>
    public bool Skip;
    public bool _IsVip;

    /// <summary>A VIP game is running (set by the VIP panel and the auction start).</summary>
    public bool VipStartGame;
    public Action? OnVipStartSuccess;
    public int playerIndex;
    public Action? OnRevengeStartSuccess;

    protected override void OnCreate()
    {
        Instance = this;
        CoreServices.Customers = SceneCustomerInfo.Instance;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public static VipCustomData VipCustomData => GameGldInit.VipGldData?.VipCustomData ?? new VipCustomData();

    public int VipInterval => VipCustomData.VipInterval;

    public bool IsVipCustomer => CustomerRules.IsVipCustomer(GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex,
        VipCustomData.FirstAppearDay, VipCustomData.FirstAppearCase, Skip, MissionManager.Instance?.IsVipCustomer ?? false);

    public void Initialized() => CreatPlayer();

    public void CreatPlayer()
    {
        if (MiniGameCleanDirty.Instance?.nextReturn == true) CreatReturning();
        else if (RevengeManger.LevelRevengeEnable())
        {
            CreatRevengePlayer();
            if (GameSettingPrefs.V310_customer_select) OfferSecond(ref OnRevengeStartSuccess);
        }
        else if (!IsVipCustomer) CreatNormal();
        else
        {
            CreatBossOrVipPlayer();
            if (GameSettingPrefs.V310_customer_select) OfferSecond(ref OnVipStartSuccess);
        }
        phoneGirlAnim = PlayerModle?.GetComponent<PhoneGirlAnim>();
    }

    /// <summary>A normal customer beside the special one; starting with the special one sends her away.</summary>
    void OfferSecond(ref Action? start)
    {
        CreatSecond();
        start += RemoveSecond;
    }

    /// <summary>The returning client comes back as herself, from the list and at the index recorded with her case, holding the dirty case.</summary>
    void CreatReturning()
    {
        var cleaning = MiniGameCleanDirty.Instance;
        var template = CustomerRules.ReturningTemplate(cleaning?.CurData, MLStringDefine.NormalPlayer, MLStringDefine.VipPlayer);
        if (template == null)
        {
            Log.Warning("the returning client's recorded customer is not among the customer models; a normal customer comes");
            CreatNormal();
        }
        else Place(template);
        phoneGirlAnim?.SetCleanPhone(cleaning?.DirtyPhone);
    }

    /// <summary>The revenge customer of the revenge player list.</summary>
    public void CreatRevengePlayer()
    {
        Place(RevengeManger.GetCustomerData().templatePath);
        if (phoneGirlAnim != null) phoneGirlAnim.tRevengeEnable = true;
    }

    public void CreatBossOrVipPlayer()
    {
        playerIndex = Rand.Range(0, MLStringDefine.VipPlayer.Length);
        Place(MLStringDefine.VipPlayer[playerIndex]);
    }

    void CreatNormal()
    {
        var index = CustomerRules.DrawNormal(MLStringDefine.NormalPlayer.Length, GameStartUp.LastPlayerIndex);
        GameStartUp.LastPlayerIndex = index;
        playerIndex = index;
        Place(MLStringDefine.NormalPlayer[index]);
    }

    void Place(string template)
    {
        PlayerModle = LoadTool.InstantiateOrCreate(template, m_PlayerRoot, LoadTool.TransStayOption.Non);
        PlayerAnim = PlayerModle.GetComponent<Animator>();
        phoneGirlAnim = PlayerModle.GetComponent<PhoneGirlAnim>();
    }

    /// <summary>Whether the VIP's turn has come; on the first-appearance order it always has, unless turned away.</summary>
    public void VipAppear()
    {
        var data = VipCustomData;
        if (GameSettingPrefs.DayIndex == data.FirstAppearDay && GameSettingPrefs.SmallIndex == data.FirstAppearCase && !Skip)
        {
            Preferences.SetInt(MLStringDefine.FirstVip, 0);
            _IsVip = true;
            Preferences.SetInt(MLStringDefine.CaseInterval, GameSettingPrefs.CaseTotalToVip);
            GameSettingPrefs.VipTotalTimes = 0;
            return;
        }
        var divisor = VipInterval + 1;
        Log.Info("offset:" + divisor);
        _IsVip = CustomerRules.IsVipTurn(GameSettingPrefs.CaseTotalToVip, Preferences.GetInt(MLStringDefine.CaseInterval, 0), VipInterval);
    }
}
