using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The developer's cheat pop-up, opened only in god mode: sets the day, the order of the day, the
/// coins and the VIP count, asks the next order for every wish, speeds up time and drops the video
/// unlocks of the maker buttons. Closing it lets whoever opened it go on.
/// </summary>
public sealed class DebugPopUp : Component
{
    public const string TemplatePath = "UIPrefabs/DebugPopUp";

    /// <summary>While set, the maker buttons drop their rewarded-video unlock.</summary>
    public static bool RemoveSomeRv;

    public Button? CloseBtn;
    public InputField? DayInput;
    public Button? DayBtn;
    public InputField? NumInput;
    public Button? NumBtn;
    public InputField? CoinInput;
    public Button? Coin;
    public InputField? VipInput;
    public Button? Vip;
    public InputField? SpeedInput;
    public Button? SpeedButton;
    public Button? OpenAll;
    public Button? RemoveRv;

    internal static void ResetStatics() => RemoveSomeRv = false;

    /// <summary>Opens the pop-up under <paramref name="pParent"/>, keeping the template's local placement.</summary>
    public static DebugPopUp? Creat(Transform? pParent) =>
        LoadTool.Instantiate<DebugPopUp>(TemplatePath, pParent, LoadTool.TransStayOption.Local);

    protected override void OnStart()
    {
        GameStartUp.PopUp = true;
        CloseBtn?.OnClick.AddListener(Close);
        DayBtn?.OnClick.AddListener(SetDay);
        NumBtn?.OnClick.AddListener(() => GameSettingPrefs.SmallIndex = Number(NumInput));
        Coin?.OnClick.AddListener(() => GameSettingPrefs.CoinCount = Number(CoinInput));
        Vip?.OnClick.AddListener(() => GameSettingPrefs.VipTimes = Number(VipInput));
        SpeedButton?.OnClick.AddListener(() => Time.TimeScale = Math.Max(1, Number(SpeedInput)));
        OpenAll?.OnClick.AddListener(() => MissionManager.QShow = true);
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

    void SetDay()
    {
        var day = Number(DayInput);
        GameSettingPrefs.ShowDay = day < 2 ? 1 : day;
    }

    void OnRemoveRv()
    {
        RemoveSomeRv = true;
        if (RemoveRv?.TargetGraphic is { } graphic) graphic.Color = Color.Red;
    }

    /// <summary>A whole number from an input; anything else counts as 0.</summary>
    static int Number(InputField? input) =>
        int.TryParse(input?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
