using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The revenge mode's rules for the play scene: whether this order is a revenge order, which rude
/// customer comes and with which technique, what the player used on him and the closing event. The
/// flags describe the current order only; the scene is rebuilt for every order.
/// </summary>
public sealed class RevengeManger : Component
{
    public static RevengeManger? Instance;

    internal static void ResetStatics() => Instance = null;

    public bool usePosion;
    public bool poopUsed;
    public bool pepperUsed;
    public bool poisonUsed;
    public bool useSecond;
    public RevengeSaveMode SaveMode = new();

    public bool usedBadSpray { get; set; }

    protected override void OnCreate()
    {
        Instance = this;
        CoreServices.Revenge = RevengeInfo.Instance;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    // The counters live in the preference store, so without a manager in the scene a fresh reader
    // answers the same.
    static RevengeSaveMode Saved => Instance.Exists() ? Instance.SaveMode : new RevengeSaveMode();

    /// <summary>The current order is a revenge order; asks only, changes nothing.</summary>
    public static bool LevelRevengeEnable()
    {
        if (GameSettingPrefs.isOrderMaker || Saved.LevelRevengeFinished || GameSettingPrefs.Auction) return false;
        if (GameSettingPrefs.V290_REVENGE_REPLACE_VIP) return GetCurrentLevelIsVip();
        if (GameSettingPrefs.V290_REVENGE_AFTER_VIP) return GetLastLevelIsVip();
        return false;
    }

    public static bool GetCurrentLevelIsVip() => GetIsVip(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);

    public static bool GetLastLevelIsVip()
    {
        var day = GameSettingPrefs.GLDDayIndex;
        var order = GameSettingPrefs.SmallIndex;
        if (day == 1) return false;
        if (order != 1) return GetIsVip(day, order - 1);
        var days = VardleGLDData.GetInstance().VardleGLDs;
        var previous = day - 2 < days.Count && day >= 2 ? days[day - 2].DailyPhoneCount : 0;
        return GetIsVip(day - 1, previous);
    }

    static bool GetIsVip(int pDay, int pIndex)
    {
        var days = VardleGLDData.GetInstance().VardleGLDs;
        if (pDay >= 1 && pDay <= days.Count && pIndex >= 1 && pIndex <= days[pDay - 1].DailyPhoneRequirs.Count)
            return days[pDay - 1].DailyPhoneRequirs[pIndex - 1].CustomerType == CustomerType.VIP;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Level表中不足按在{0}_{1}", pDay, pIndex));
        return false;
    }

    /// <summary>The coming revenge customer: the rows in turn, by the number of revenges finished.</summary>
    public static RevengePlayerData GetCustomerData()
    {
        var rows = RevengeDefine.PlayerData;
        var times = Math.Max(0, Saved.RevengeLevelFinishedTimes);
        return rows[times % rows.Count];
    }

    public static PrepareType GetPrepareType() => GetCustomerData().prepareType;

    public void PlayVomitEffect() => PlayHeadEffect(RevengeDefine.HumanVomit, new Vector3(0, 0.15f, 0), new Vector3(0, 90, 0), 0f);

    public void PlayCoolEffect() => PlayHeadEffect(RevengeDefine.HumanCool, new Vector3(-0.1f, 0, 0), new Vector3(0, -90, 0), 5f);

    public void PlayAngryEffect() => PlayHeadEffect(RevengeDefine.HumanSmoke, new Vector3(-0.18f, 0, 0), new Vector3(0, -90, 0), 0f);

    /// <summary>An effect under the customer's head bone; without the customer, its bone or the effect, nothing.</summary>
    static SceneObject? PlayHeadEffect(string template, Vector3 position, Vector3 euler, float lifetime)
    {
        var head = PlayScene.Current?.CustomerHeadBone;
        var prefab = Resources.Load<SceneObject>(template);
        if (head == null || prefab == null) return null;
        var effect = EngineObject.Instantiate(prefab);
        effect.Transform.SetParent(head, false);
        effect.Transform.LocalPosition = position;
        effect.Transform.LocalEulerAngles = euler;
        effect.Transform.LocalScale = Vector3.One;
        if (lifetime > 0f) Destroy(effect, lifetime);
        return effect;
    }

    /// <summary>
    /// The advert button of a spray icon: the pepper and poop sprays are had for a video, the poison
    /// spray and every ordinary colour lose the button.
    /// </summary>
    public void SetSprayRv(int pColorIndex, CommonRvButton? pRv, Action? pRvSuccess)
    {
        if (!pRv.Exists()) return;
        if (GameSettingPrefs.V290_REVENGE_FOR_RV || !RevengeDefine.brushData.TryGetValue(pColorIndex, out var row) || string.IsNullOrEmpty(row.rvLocation))
        {
            Destroy(pRv.SceneObject);
            return;
        }
        pRv.SceneObject.SetActive(true);
        pRv.SetLocation(row.rvLocation);
        pRv.OnRvCallBack += success =>
        {
            if (!success) return;
            if (pRv.Exists()) Destroy(pRv.SceneObject);
            pRvSuccess?.Invoke();
        };
    }

    public void SetUsePosion(bool flag) => usePosion = flag;

    public void SetUseBadState(int index)
    {
        switch (index)
        {
            case RevengeDefine.Poison: poisonUsed = true; break;
            case RevengeDefine.Poop: poopUsed = true; break;
            case RevengeDefine.Pepper: pepperUsed = true; break;
        }
    }

    public void SendEndEvent()
    {
        var p = new Dictionary<string, object>
        {
            ["startType"] = GameSettingPrefs.V290_REVENGE_FOR_RV ? "RV" : "Free",
            ["maker"] = GetPrepareType().ToString(),
            ["poisonRVUsed"] = Flag(usePosion),
            ["poopUsed"] = Flag(poopUsed),
            ["pepperUsed"] = Flag(pepperUsed),
            ["poisonUsed"] = Flag(poisonUsed),
        };
        EventManager.LogEvent(4, "revengeLevelComplete", p, false, false);
    }

    static string Flag(bool value) => value ? "true" : "false";
}
