using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>
/// The multiplier wheel of the result panel's multiplier variant: a pointer swings over four zones, and
/// the zone it points at when the video has paid sets how many times the order coins are paid.
/// </summary>
public sealed class ResultPanelCoins_multiplier : Component
{
    public enum CoinRatio
    {
        x2 = 0,
        x3 = 1,
        x4 = 2,
        x5 = 3,
    }

    public RectTransform? m_Pointer;
    public Animator? m_PointerAni;
    public Text? m_BottomCoinText;
    public Text? m_BottomCoinVipText;
    public Text? m_Coins_multiplier_Rv;
    public Text? m_Coins_multiplier_noRV;
    public CoinRatio m_CurrentRation;
    public int rewardCoins;
    public ResultPanel? m_ResultPanel;
    public Button? m_RvClaim;

    /// <summary>The multiplied amount of the current zone; 0 once the wheel is gone.</summary>
    public static int GetMultiplierCoin;

    internal static void ResetStatics() => GetMultiplierCoin = 0;

    /// <summary>The zone under a pointer at local angle <paramref name="angle"/>; boundaries belong to the lower factor's side.</summary>
    public static CoinRatio ZoneAt(float angle)
    {
        var a = angle % 360f;
        if (a < 0) a += 360f;
        if (a > 180f) a -= 360f;
        if (a >= 27.2f) return CoinRatio.x2;
        if (a >= -33.5f) return CoinRatio.x3;
        if (a >= -71.5f) return CoinRatio.x4;
        return CoinRatio.x5;
    }

    public static int Factor(CoinRatio ratio) => (int)ratio + 2;

    protected override void OnCreate()
    {
        if (m_ResultPanel == null) return;
        m_ResultPanel.RvSucceedEvent += OnRvEvent;
        m_ResultPanel.ResultCoinShowEvent += ResultCoinShow;
        m_RvClaim?.OnClick.AddListener(() => PlayPointerAni(false));
    }

    protected override void OnDestroyed()
    {
        GetMultiplierCoin = 0;
        if (m_ResultPanel == null) return;
        m_ResultPanel.RvSucceedEvent -= OnRvEvent;
        m_ResultPanel.ResultCoinShowEvent -= ResultCoinShow;
    }

    protected override void OnUpdate()
    {
        if (m_Pointer == null) return;
        m_CurrentRation = ZoneAt(m_Pointer.LocalEulerAngles.Z);
        GetMultiplierCoin = rewardCoins * Factor(m_CurrentRation);
        Write(m_Coins_multiplier_Rv, GetMultiplierCoin);
        Write(m_Coins_multiplier_noRV, GetMultiplierCoin);
    }

    void ResultCoinShow(int coin)
    {
        rewardCoins = coin;
        Write(m_BottomCoinText, coin);
        Write(m_BottomCoinVipText, coin);
    }

    void OnRvEvent(bool succeed)
    {
        PlayPointerAni(!succeed);
        if (succeed) Write(m_Coins_multiplier_Rv, GetfromRatioGetCoin(rewardCoins));
    }

    void PlayPointerAni(bool play)
    {
        if (m_PointerAni != null) m_PointerAni.Speed = play ? 1f : 0f;
    }

    int GetfromRatioGetCoin(int coins) => Enum.IsDefined(m_CurrentRation) ? coins * Factor(m_CurrentRation) : coins;

    static void Write(Text? label, int value)
    {
        if (label != null) label.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
