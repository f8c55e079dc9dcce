using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art.Stencils;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The developer's cheat pop-up, opened only in god mode: sets the day, the order of the day, coins,
/// VIP and string-pull counters, picks the next phone, maker, stencil and injection, switches the
/// remote test groups, speeds up time and wipes all saved data. Closing it lets whoever opened it go on.
/// </summary>
public sealed partial class DebugPopUp : Component
{
    public const string TemplatePath = "UIPrefabs/DebugPopUp";

    /// <summary>While set, the maker buttons drop their rewarded-video unlock.</summary>
    public static bool RemoveSomeRv;

    public Button? CloseBtn;
    public InputField? DayInput;
    public Button? DayBtn;
    public InputField? NumInput;
    public Button? NumBtn;
    public Button? OpenAll;
    public Dropdown? Dropdown;
    public InputField? CoinInput;
    public Button? Coin;
    public InputField? VipInput;
    public Button? Vip;
    public InputField? StringPullInput;
    public Button? StringPullLevel;
    public InputField? orderTimeInput;
    public Button? orderTime;
    public Button? ClearData;
    public Dropdown? ModeDropDown;
    public Button? SetControlGroup, SetBGroup, SetCGroup, SetDGroup, SetEGroup, SetFGroup, SetGGroup;
    public InputField? SpeedInput;
    public Button? SpeedButton;
    public Button? FullKeyButton;
    public InputField? CycleInput;
    public Button? CycleButton;
    public Button? control;
    public Dropdown? StencilSelect;
    public Dropdown? InjectSelect;
    public Button? RemoveRv;
    public RectTransform? content;
    public ScrollView? GroupScroll;

    /// <summary>The tallest the group list grows before it scrolls.</summary>
    public const float MaxGroupHeight = 700f;

    internal static void ResetStatics() => RemoveSomeRv = false;

    /// <summary>Opens the pop-up under <paramref name="pParent"/>, keeping the template's local placement.</summary>
    public static DebugPopUp? Creat(Transform? pParent) =>
        LoadTool.Instantiate<DebugPopUp>(TemplatePath, pParent, LoadTool.TransStayOption.Local);

    protected override void OnStart()
    {
        GameStartUp.PopUp = true;
        Fill(Dropdown, PhoneOptions());
        Fill(ModeDropDown, Enum.GetNames<PrepareType>().Select(n => new OptionData(n)));
        Fill(StencilSelect, StencilOptions());
        Fill(InjectSelect, InjectOptions());
        // The rows copy the bare control before it gets its own listener.
        AddGroupRows();
        Wire();
        StartRoutine(FitGroupList());
    }

    void Wire()
    {
        CloseBtn?.OnClick.AddListener(Close);
        DayBtn?.OnClick.AddListener(() => SetDay(Number(DayInput)));
        NumBtn?.OnClick.AddListener(() => GameSettingPrefs.SmallIndex = Number(NumInput));
        OpenAll?.OnClick.AddListener(() => MissionManager.QShow = true);
        Dropdown?.OnValueChanged.AddListener(SelectPhone);
        Coin?.OnClick.AddListener(() => GameSettingPrefs.CoinCount = Number(CoinInput));
        Vip?.OnClick.AddListener(() => GameSettingPrefs.VipTimes = Number(VipInput));
        StringPullLevel?.OnClick.AddListener(() => GameSettingPrefs.StringPullIndex = Number(StringPullInput));
        orderTime?.OnClick.AddListener(() => GameSettingPrefs.v330_special_order_interval = Number(orderTimeInput));
        ClearData?.OnClick.AddListener(AskCleanPlayerPrefs);
        ModeDropDown?.OnValueChanged.AddListener(SelectMaker);
        Button?[] groups = [SetControlGroup, SetBGroup, SetCGroup, SetDGroup, SetEGroup, SetFGroup, SetGGroup];
        for (var i = 0; i < groups.Length; i++)
        {
            var index = i - 1;
            groups[i]?.OnClick.AddListener(() => SetABTestGroup(index));
        }
        SpeedButton?.OnClick.AddListener(() => SetSpeed(Number(SpeedInput)));
        FullKeyButton?.OnClick.AddListener(() => KeychainControl.GetInstance().SetKeyCount(KeychainControl.MaxKeys));
        CycleButton?.OnClick.AddListener(() => GameSettingPrefs.Cycle = GameSettingPrefs.DailyBonusTimes = Number(CycleInput));
        control?.OnClick.AddListener(OnControl);
        StencilSelect?.OnValueChanged.AddListener(SelectStencil);
        InjectSelect?.OnValueChanged.AddListener(SelectInject);
        RemoveRv?.OnClick.AddListener(OnRemoveRv);
    }

    public void Close()
    {
        Destroy(SceneObject);
        OnDestroyAllClone();
        GameStartUp.DebugPop?.Invoke();
    }

    /// <summary>Clears what the scene built from the old settings, so the initialisation can build it again.</summary>
    public static void OnDestroyAllClone()
    {
        var scene = GameSceneManager.Instance;
        if (scene.Exists())
        {
            foreach (var bar in new[] { scene.IconBar, scene.QPGrid })
                if (bar != null)
                    for (var i = bar.ChildCount - 1; i >= 0; i--) Destroy(bar.GetChild(i).SceneObject);
        }
        var customers = CustomerManager.Instance;
        if (customers.Exists() && customers.PlayerModle.Exists()) Destroy(customers.PlayerModle);
        MissionManager.Instance?.ClearBubble();
    }

    /// <summary>Day 0 and 1 both mean the first day.</summary>
    public static void SetDay(int day) => GameSettingPrefs.ShowDay = day < 2 ? 1 : day;

    /// <summary>Time never runs slower than normal from here.</summary>
    public static void SetSpeed(int scale) => Time.TimeScale = Math.Max(1, scale);

    /// <summary>The next phone choice takes this phone, once.</summary>
    public static void SelectPhone(int index)
    {
        if (MissionManager.Instance is not { } mission || index < 0) return;
        mission.DebugSelectPhone = true;
        mission.DebugPhoneIndex = index;
    }

    /// <summary>
    /// The maker list names every kind, yet only the second (acrylic) picks something other than
    /// spray; early days are skipped to day 3 so the pick is not overridden by the first maker. The
    /// next order keeps the pick when the scene rebuilds it.
    /// </summary>
    public static void SelectMaker(int index)
    {
        if (index < 0) return;
        MissionManager.DebugForpaintMode = true;
        if (GameSettingPrefs.ShowDay <= 2)
        {
            GameSettingPrefs.ShowDay = 3;
            GameSettingPrefs.SmallIndex = 1;
        }
        MissionManager.DebugPrepareType = index == 1 ? PrepareType.Acrylic : PrepareType.Spray;
        if (MissionManager.Instance is { } mission) mission.PrepareType = MissionManager.DebugPrepareType;
    }

    public static void SelectStencil(int index)
    {
        if (index < 0) return;
        GameSettingPrefs.DebugForStencil = true;
        GameSettingPrefs.DebugStencilIndex = index;
    }

    public static void SelectInject(int index)
    {
        if (index < 0) return;
        GameSettingPrefs.DebugForInject = true;
        GameSettingPrefs.DebugInjectIndex = index;
    }

    /// <summary>On day 1 or before the day moves to 2, and the next customer is the VIP one.</summary>
    public static void MustVipAppear()
    {
        if (GameSettingPrefs.ShowDay <= 1) GameSettingPrefs.ShowDay = 2;
        Preferences.SetInt(MLStringDefine.CaseInterval, GameSettingPrefs.CaseTotalToVip);
    }

    void OnRemoveRv()
    {
        RemoveSomeRv = true;
        if (RemoveRv?.TargetGraphic is { } graphic) graphic.Color = Color.Red;
    }

    static void Fill(Dropdown? dropdown, IEnumerable<OptionData> options)
    {
        if (dropdown == null) return;
        dropdown.ClearOptions();
        dropdown.AddOptions(options);
        dropdown.SetValueWithoutNotify(-1);
        // With nothing chosen the caption still names the first option.
        if (dropdown.CaptionText != null) dropdown.CaptionText.Content = dropdown.Options.FirstOrDefault()?.Text ?? "";
    }

    static IEnumerable<OptionData> PhoneOptions() =>
        (PhoneAssetConfig.Load(PhoneAssetConfig.DefaultPath)?.PhoneConfigs ?? [])
        .Select(p => new OptionData(p.ModelName, Resources.Load<Sprite>(p.PhoneIconPath)));

    static IEnumerable<OptionData> StencilOptions() =>
        StencilShapes.Names.Select(n => new OptionData(n));

    /// <summary>The injection set-ups of the first phone model (all models share them), by the name of each one's data.</summary>
    static IEnumerable<OptionData> InjectOptions() =>
        (Resources.Load<AllInjectConfig>(InjectConfigPath)?.AllInjectConfigLists.FirstOrDefault()?.InjectConfigs ?? [])
        .Select((c, i) => new OptionData(c.EveryInject?.Name is { Length: > 0 } name ? name : "Injection " + (i + 1).ToString(CultureInfo.InvariantCulture)));

    public const string InjectConfigPath = "Configs/AllInjectConfig";

    /// <summary>A whole number from an input; anything else counts as 0.</summary>
    static int Number(InputField? input) =>
        int.TryParse(input?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
