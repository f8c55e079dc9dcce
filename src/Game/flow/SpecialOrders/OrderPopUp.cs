using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// A special order's offer, as an e-mail or a phone call: it shows the offered maker and starts the
/// order at once with it, past the customer's own order. Closing only hides it with its maker kept.
/// </summary>
public sealed class OrderPopUp : Component
{
    public Transform? makerParent;
    public Button? start;
    public Button? close;
    public Image? makerBg;
    public Maker maker;

    protected override void OnStart()
    {
        close?.OnClick.AddListener(Close);
        start?.OnClick.AddListener(StartOrder);
        maker = GetMaker();
        ShowMaker();
    }

    /// <summary>String pull when that variant is on; else a maker drawn from the day's place in the offer list on.</summary>
    public static Maker GetMaker()
    {
        if (GameSettingPrefs.v330_special_order_string_pull) return Maker.StringPull;
        var list = MakerMenu.SpecialOffers(MakerMenu.Entries(), GameSettingPrefs.v330StringPull, GameSettingPrefs.GlitterMaker);
        var lowest = SpecialOrderRules.LowestIndex(GameSettingPrefs.DayIndex, list.Count, GameSettingPrefs.MakersFree);
        return list[Rand.Range(lowest, list.Count)];
    }

    void ShowMaker()
    {
        var look = MakerLook.ForOffer(maker);
        var animation = LoadTool.Instantiate(look.Animation, makerParent, LoadTool.TransStayOption.Local);
        if (animation != null && look.Position is { } position) animation.Transform.LocalPosition = position;
        if (makerBg.Exists()) makerBg.Sprite = Resources.Load<Sprite>(look.Background);
    }

    public void Close() => SceneObject.SetActive(false);

    public void StartOrder()
    {
        // The offer belongs to the time before an order starts; once one has started it only closes.
        if (!UIPanel.Instance.Exists() || UIPanel.Instance.m_isStartCall)
        {
            Close();
            return;
        }
        QLPAnalytics.LogEvent(4, "specialOrdersLevelStart", new Dictionary<string, object> { ["missionID"] = GameSettingPrefs.Level }, false, false);
        OrderTimeControl.Instance?.InitTime();
        GameSettingPrefs.isOrderMaker = true;
        if (MiniGameCleanDirty.Instance is { } cleaning) cleaning.nextReturn = false;
        var (kind, stencil, stringPull) = MakerLook.OrderKind(maker);
        if (stencil) GameSettingPrefs.StencilPaint = true;
        if (stringPull) GameSettingPrefs.StringPullPlay = true;
        if (MissionManager.Instance is { } mission) mission.PrepareType = kind;
        UIPanel.Instance?.StartOrder();
        var raycaster = GameSceneManager.Instance?.MainCamera?.GetComponent<PhysicsRaycaster>();
        if (raycaster != null) Destroy(raycaster);
        Destroy(SceneObject);
    }
}
