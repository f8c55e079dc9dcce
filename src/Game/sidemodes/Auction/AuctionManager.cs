using System.Collections;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The auction of a finished case: the case is photographed and put on the stage's turntable, four
/// bidders make distinct offers one after another, and the case is sold to one of them. A component of
/// the play scene; an auction starts at most once per scene.
/// </summary>
public sealed partial class AuctionManager : Component
{
    public const string StageTemplate = "AuctionScene";

    /// <summary>Radians the case on the turntable turns per second.</summary>
    public const float TurnSpeed = 2f;

    public static AuctionManager? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    public SceneObject? phoneCase;
    public Auction_Scene? m_Scene;
    public bool Init;
    public readonly List<ActionInfo> ActionInfos = new();
    public event Action<ActionInfo>? ActionStartAction;
    public event Action? ActionEndAction;
    public ActionInfo? BestPriceAuction;
    public bool Test_Order;

    public readonly string[] Player =
    [
        "Player/Qlt_girl_a", "Player/Qlt_girl_b", "Player/Qlt_girl_c", "Player/VipGirl_01", "Player/QltGirlA_01",
        "Player/QltBoyA_01", "Player/QltBoyA_02", "Player/QltGirlA_02", "Player/VipBoy_01",
    ];

    public readonly string[] ActionTxt =
    [
        "txt_auction_amazing", "txt_auction_angelic", "txt_auction_astonishing", "txt_auction_astounding", "txt_auction_awe-inspiring",
        "txt_auction_beautiful", "txt_auction_bewitching", "txt_auction_breathtaking", "txt_auction_delightful", "txt_auction_divine",
        "txt_auction_gorgeous", "txt_auction_inspiring", "txt_auction_lovely", "txt_auction_magnificent", "txt_auction_majestic",
        "txt_auction_marvelous", "txt_auction_miraculous", "txt_auction_radiant", "txt_auction_spectacular", "txt_auction_stunning",
        "txt_auction_sublime", "txt_auction_superb", "txt_auction_transcendent", "txt_auction_wonderful", "txt_auction_wondrous",
    ];

    public int CurrentActionID;
    public bool isBestRv;
    public Camera? m_ShotCamera;

    /// <summary>The case has been sold; a second sale is refused.</summary>
    public bool Sold { get; private set; }

    bool _completed;

    static IAuctionScene? Scene => AuctionLinks.Current;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Stores whether the auction is on; off also clears its customer-after flag.</summary>
    public static void SaveState(bool turnOn)
    {
        GameSettingPrefs.AuctionTurnOn = turnOn;
        if (!turnOn) CustomerAfter(false);
    }

    /// <summary>Stores the auction's customer-after flag.</summary>
    public static void CustomerAfter(bool turnOn) => GameSettingPrefs.Auction_CustomerAfter = turnOn;

    /// <summary>Starts the auction of the finished case, once per play scene.</summary>
    public void InitAuctionScene()
    {
        if (Init) return;
        Init = true;
        StartRoutine(ShotScreen(() =>
        {
            LoadAuctionScene();
            ClonePhoneCase();
            CreatePlayers();
            StartActionGame();
            Scene?.HidePhoneRoot();
        }));
    }

    IEnumerator ShotScreen(Action callBack)
    {
        m_ShotCamera = OrderStage.Current?.m_ShotCamera;
        m_ShotCamera?.SceneObject.SetActive(true);
        yield return Wait.EndOfFrame;

        var stage = OrderStage.Current;
        foreach (var model in new[] { stage?.Phone_Glue, stage?.Phone_AcrylicModle, stage?.Phone_Marble })
            if (model.Exists()) model.Transform.LocalEulerAngles = Vector3.Zero;
        if (m_ShotCamera != null) Scene?.Photograph(m_ShotCamera);
        yield return Wait.EndOfFrame;

        StageServices.PlaySFX("take_photo");
        stage?.Phone_Glue?.SetActive(false);
        stage?.Phone_AcrylicModle?.SetActive(false);
        yield return Wait.Seconds(0.2f);
        callBack();
    }

    void LoadAuctionScene()
    {
        Scene?.HideWorkLight();
        // The order's progress bar, key bar and step lights have no part on the stage.
        if (OrderStage.Current is { } order)
        {
            order.FillGameobject?.SetActive(false);
            order.KeyBarObject?.SetActive(false);
            if (order.CanvasGroup != null) order.CanvasGroup.Alpha = 0f;
        }
        m_Scene = LoadTool.Instantiate<Auction_Scene>(StageTemplate, null, LoadTool.TransStayOption.Non);
        if (m_Scene == null)
        {
            Log.Error("the auction stage \"" + StageTemplate + "\" could not be made");
            return;
        }
        m_Scene.Transform.Position = Vector3.Zero;
        m_Scene.InitEvent(this);
    }

    void ClonePhoneCase()
    {
        var finished = Scene?.FinishedCase();
        if (!finished.Exists() || m_Scene?.m_PhoneCaseParent is not { } parent) return;
        finished.Transform.SetParent(parent, false);
        finished.Transform.LocalPosition = Vector3.Zero;
        finished.Transform.LocalRotation = Quaternion.Identity;
        finished.Transform.LocalScale = Vector3.One;
        finished.SetActive(true);
        phoneCase = finished;
        m_Scene.OnStageChanged();
    }

    protected override void OnUpdate()
    {
        if (!phoneCase.Exists() || Input.GetMouseButton(0) || Input.TouchCount > 0) return;
        phoneCase.Transform.Rotate(Vector3.UnitY, TurnSpeed * Time.DeltaTime * 180f / MathF.PI, Space.Self);
    }
}
