using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>
/// The end of the last order of day 1: a painted case on the desk, then the result panel photographs
/// it, flashes, rings in three stars, shows the coins and the day's bar running to 100 %; from frame
/// <see cref="ClaimFromFrame"/> the claim is taken, a rewarded card pays, and the coins fly into the bar.
/// </summary>
public sealed class ResultDemo : IDemoScene
{
    public const int PanelFromFrame = 20;
    public const int ClaimFromFrame = 270;

    public string Name => "result-demo";

    public void Build()
    {
        Preferences.Use(new MemoryFileStore(), "demo-prefs.json");
        GameSettingPrefs.ShowDay = 1;
        GameSettingPrefs.SmallIndex = 2;
        GameSettingPrefs.CoinCount = 120;
        ResultTemplates.Register();
        QLPStandIn.Settings = StandInSettings.Defaults with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0 };
        QLPCore.Setup();

        var root = new SceneObject("GameRoot");
        root.AddComponent<MissionManager>().PrepareType = PrepareType.Spray;
        root.AddComponent<CustomerManager>();
        root.AddComponent<ItemManager>().Build(GameGoodsGLD.GetInstance().goodGldData, new ItemProgress { DayIndex = 1, SmallIndex = 2 });
        var phones = root.AddComponent<PhoneManager>();
        var camera = ResultDemoStage.Camera();
        ResultDemoStage.Room(camera.Transform);
        phones.PhoneRoot_Phone = SceneObject.Create("PhoneRoot_Phone", root.Transform).Transform;
        phones.PhoneRoot_Phone.Position = camera.Transform.Position + camera.Transform.Forward * 5.2f + new Vector3(0, 0.05f, 0);
        phones.PhoneRoot_Phone.EulerAngles = new Vector3(58, 188, -4);
        phones.Phone_Glue = ResultDemoStage.PaintedCase(phones.PhoneRoot_Phone);

        var canvas = new SceneObject("GameUIRoot", ui: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GameUIRoot>();
        var manager = SceneObject.Create("GameSceneManager", root.Transform).AddComponent<GameSceneManager>();
        manager._Canvas = canvas.Transform;
        manager.SoundManager = root.AddComponent<SoundManager>();
        manager.m_ShotCamera = PhotoCameraTemplate.Build(root.Transform);
        manager.SceneLight01 = ResultDemoStage.Lights();
        root.AddComponent<ResultDemoDriver>().Manager = manager;
    }
}

/// <summary>Opens the panel a moment after the scene starts and takes the claim later, as a player would.</summary>
public sealed class ResultDemoDriver : Component
{
    public GameSceneManager? Manager;
    ResultPanel? _panel;

    protected override void OnUpdate()
    {
        if (Manager == null) return;
        if (Time.FrameCount == ResultDemo.PanelFromFrame)
        {
            _panel = ResultPanel.Creat();
            if (_panel != null) Manager.StartRoutine(_panel.ShotScreen());
        }
        if (Time.FrameCount == ResultDemo.ClaimFromFrame && _panel != null)
        {
            var claim = _panel.m_ShareRewardClaimBtn;
            if (claim != null && claim.SceneObject.ActiveInHierarchy) claim.OnClick.Invoke();
        }
    }
}
