using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The current order of the play scene: which table row applies, who the customer is, which maker and
/// phone, which wishes, which of them the player has met, and at the end the stars and the coins.
/// </summary>
public sealed partial class MissionManager : Component
{
    public static MissionManager? Instance;

    Bubble? _bubble;

    /// <summary>The wish kinds the player's work meets so far; the steps add and remove kinds.</summary>
    public Dictionary<Species, bool> Require = new();

    public bool HasMarkPen;
    public int SelectIndex = -1;
    public int RequireIndex = -2;
    public bool phoneIsInjection;
    public PrepareType _PrepareType;
    public List<Color> Colors = new();
    public PaintPhoneData PaintPhoneData;
    public int PhoneIndex;
    public bool DebugSelectPhone;
    public int DebugPhoneIndex;
    public LocalPhoneData localPhoneData = new();
    public bool _isVipCustomer;

    /// <summary>Debug: ask every allowed kind.</summary>
    public static bool QShow;

    /// <summary>Debug: a maker kind was picked on the cheat pop-up; the next order reading its maker takes it, once.</summary>
    public static bool DebugForpaintMode;

    public static PrepareType DebugPrepareType;

    internal static void ResetStatics()
    {
        Instance = null;
        QShow = false;
        DebugForpaintMode = false;
        DebugPrepareType = PrepareType.Spray;
    }

    public int species;

    /// <summary>The asked kinds, keyed 0, 1, 2, ... in the order they were drawn.</summary>
    public Dictionary<int, Species> NewSpecies = new();

    /// <summary>Lets the order panel open the maker selection from day 2 on.</summary>
    public bool PaintSelect = true;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The order's maker kind: always the first maker on day 1, the revenge customer's on a revenge order.</summary>
    public PrepareType PrepareType
    {
        get
        {
            if (GameSettingPrefs.DayIndex <= 1) _PrepareType = (PrepareType)GameSettingPrefs.SetFirstMaker;
            return RevengeManger.LevelRevengeEnable() ? RevengeManger.GetPrepareType() : _PrepareType;
        }
        set => _PrepareType = value;
    }

    public bool IsVipCustomer => _isVipCustomer;

    public Bubble Bubble => _bubble ?? InitMission();

    /// <summary>Forgets the drawn wishes; the next read draws them again.</summary>
    public void ClearBubble() => _bubble = null;

    public int RequireCount => GetCount(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);

    public List<VardleGLD> VardleGlds => GetList();

    public VardleGLD DailyMission => GetDailyMission(GameSettingPrefs.GLDDayIndex);

    public string CurDayCurPhoneType => GetPhoneType(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);

    public List<Color> CurDayCurPhoneColors => Colors = new List<Color>();

    public bool ComPeleteAllRequire => AllCompelete();

    public bool HasDecorationStar => HaveDecoration();

    public int StarNum => GetStarNum();

    public static List<VardleGLD> GetList() => VardleGLDData.GetInstance().VardleGLDs;

    // A day or order past the table's ends (a hand-edited or damaged save) reads the nearest one, so
    // the day card always has its customer; the start-up check repairs the stored values.
    public static VardleGLD GetDailyMission(int pDay)
    {
        var days = GetList();
        return days[Math.Clamp(pDay, 1, Math.Max(1, days.Count)) - 1];
    }

    public static DailyPhoneRequir GetDailyPhoneRequire(int pDay, int pIndex)
    {
        var orders = GetDailyMission(pDay).DailyPhoneRequirs;
        return orders[Math.Clamp(pIndex, 1, Math.Max(1, orders.Count)) - 1];
    }

    public static int GetCount(int pDay, int pIndex) => GetDailyPhoneRequire(pDay, pIndex).ItemRequireCount;

    public static string GetPhoneType(int pDay, int pIndex) => GetDailyPhoneRequire(pDay, pIndex).PhoneType;

    DailyPhoneRequir CurrentRequire => GetDailyPhoneRequire(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);

    /// <summary>Reads the order of the current day and order index: customer, wishes, maker and phone.</summary>
    public void InitPhoneData()
    {
        InitCustomerType(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);
        InitMission();
        InitType(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);
        localPhoneData = new LocalPhoneData();
        localPhoneData.InitAllPhone();
        PhoneIndex = GetIndex();
        if (DebugSelectPhone)
        {
            PhoneIndex = DebugPhoneIndex;
            DebugSelectPhone = false;
        }
        PhoneIndex = PhoneRange(PhoneIndex);
        if (localPhoneData.PaintPhoneDatas.Count > 0) PaintPhoneData = localPhoneData.PaintPhoneDatas[PhoneIndex];
    }

    /// <summary>The order's customer kind; a VIP turned away for this day and order comes back as a normal customer.</summary>
    public void InitCustomerType(int pDay, int pIndex)
    {
        _isVipCustomer = GetDailyPhoneRequire(pDay, pIndex).CustomerType == CustomerType.VIP;
        var skips = GameDBManager.Instance?.normalData?.VipSkipInfos;
        var skip = skips?.Find(s => s.Day == GameSettingPrefs.DayIndex && s.SmallIndex == pIndex);
        if (skip != null) _isVipCustomer = !skip.Skip;
    }

    public void InitType(int pDay, int pIndex)
    {
        _PrepareType = GetDailyPhoneRequire(pDay, pIndex).PrepareType;
        // A maker picked on the cheat pop-up outlives the rebuild its closing starts.
        if (!DebugForpaintMode) return;
        _PrepareType = DebugPrepareType;
        DebugForpaintMode = false;
    }

    public void InitDic() => Require = new Dictionary<Species, bool>();

    /// <summary>The phone model of the order.</summary>
    public int GetIndex()
    {
        if (GameSettingPrefs.HaveNewSelectRequire)
        {
            RequireIndex = GameSettingPrefs.SelectPhoneRequireIndex;
            return RequireIndex;
        }
        return GetListIndex(CurDayCurPhoneType);
    }

    /// <summary>The first phone model whose icon path names the phone type, regardless of case; 0 when none.</summary>
    public static int GetListIndex(string pPhoneType)
    {
        var list = LocalPhoneData.PhoneList;
        for (var i = 0; i < list.Count; i++)
        {
            var parts = list[i].PhoneIconPath.Split('/');
            if (parts.Length > 1 && string.Equals(parts[1], pPhoneType, StringComparison.OrdinalIgnoreCase)) return i;
        }
        return 0;
    }

    /// <summary>A phone index inside the list of phone models, so a short list cannot crash the order.</summary>
    public int PhoneRange(int index)
    {
        var count = localPhoneData.PaintPhoneDatas.Count;
        if (count == 0) return 0;
        if (index >= 0 && index < count) return index;
        Log.Warning($"phone index {index} is past the {count} phone models; using the last one");
        return Math.Clamp(index, 0, count - 1);
    }

    public bool AllCompelete() => Require.Count == NewSpecies.Count;

    public bool HaveDecoration()
    {
        if (HasMarkPen) return true;
        var phones = PhoneManager.Instance;
        if (phones == null) return false;
        return HasStickers(phones.Phone_Glue) || HasStickers(phones.TargetOp);
    }

    static bool HasStickers(SceneObject? model) => model.Exists() && model.GetComponentsInChildren<StickerID>(true).Count > 0;

    public int GetStarNum() => MissionRules.StarNum(GameSettingPrefs.DayIndex, AllCompelete(), HaveDecoration(), PrepareType,
        GameSettingPrefs.HaveNewSelectRequire, SelectIndex, RequireIndex);

    public int CurDayCurCoin()
    {
        var require = CurrentRequire;
        return StarNum switch
        {
            1 => require.OneStarReward,
            2 => require.TwoStarReward,
            3 => require.ThreeStarReward,
            _ => 0,
        };
    }

    public int GetActionDayCoin() => CurrentRequire.ThreeStarReward;
}
