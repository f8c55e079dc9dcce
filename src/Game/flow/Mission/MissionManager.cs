using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The current order of the play scene: who, which maker, which phone and which wishes.</summary>
public sealed class MissionManager : Component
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
    public int PhoneIndex;
    public bool DebugSelectPhone;
    public int DebugPhoneIndex;
    public bool _isVipCustomer;

    /// <summary>Debug: ask every allowed kind.</summary>
    public static bool QShow;

    public int species;

    /// <summary>The asked kinds, keyed 0, 1, 2, ... in the order they were drawn.</summary>
    public Dictionary<int, Species> NewSpecies = new();

    /// <summary>Lets the order panel open the maker selection from day 2 on.</summary>
    public bool PaintSelect = true;

    /// <summary>The order's wish count from the progression table: -1 none, 1 one, else a random count.</summary>
    public int RequireCount;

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
            if (FlowSettings.DayIndex <= 1) _PrepareType = PrepareType.Spray;
            return RevengeManger.LevelRevengeEnable() ? RevengeManger.GetPrepareType() : _PrepareType;
        }
        set => _PrepareType = value;
    }

    public bool IsVipCustomer => _isVipCustomer;

    public Bubble Bubble => _bubble ?? InitMission();

    public bool ComPeleteAllRequire => Require.Count == NewSpecies.Count;

    /// <summary>Reads the order of the current day and order index: customer, wishes, maker and phone.</summary>
    public void InitPhoneData()
    {
        InitMission();
    }

    public void InitDic() => Require = new Dictionary<Species, bool>();

    /// <summary>Draws the order's wishes afresh for the maker read now.</summary>
    public Bubble InitMission()
    {
        var allowed = MissionRules.AllowedSpecies(PrepareType, FlowSettings.DayIndex, FlowSettings.StencilPaint);
        // A kind without any owned good to ask for is dropped, so a fully met order can still count as met.
        allowed.RemoveAll(kind => !HasCandidate(kind));
        species = MissionRules.SpeciesCount(allowed.Count, QShow, FlowSettings.StencilPaint, RequireCount, RealRandom.GetRandom);
        NewSpecies = new Dictionary<int, Species>();
        for (var key = 0; key < species && allowed.Count > 0; key++)
        {
            var pick = RealRandom.GetRandom(0, allowed.Count);
            NewSpecies[key] = allowed[pick];
            allowed.RemoveAt(pick);
        }
        _bubble = new Bubble();
        foreach (var kind in NewSpecies.OrderBy(e => e.Key).Select(e => e.Value)) Fill(_bubble, kind);
        return _bubble;
    }

    static bool HasCandidate(Species kind)
    {
        var items = ItemManager.Instance;
        if (items == null) return kind == Species.PaintMark;
        return kind switch
        {
            Species.Acrylic => items.HadUnLockArcylic.Count > 0,
            Species.PaintColor => items.HadUnLockSprayCan.Count > 0,
            Species.Glitter => items.HadUnLockGlitter.Count > 0,
            Species.TwoDSticker => items.HadUnLockTwoStciker.Count > 0,
            Species.ThreeDSticker => items.HadUnLockThreeSticker.Count > 0,
            _ => true,
        };
    }

    static void Fill(Bubble bubble, Species kind)
    {
        var items = ItemManager.Instance;
        switch (kind)
        {
            case Species.Acrylic when items != null:
                bubble.AcrylicColor = ColorOf(FlowSettings.AllColorList, Pick(items.HadUnLockArcylic.Values.Select(g => g.ColorIndex).Where(i => i >= 0).ToList()));
                break;
            case Species.PaintColor when items != null:
                bubble.PaintColor = ColorOf(FlowSettings.AllColorList, Pick(items.HadUnLockSprayCan.Values.Select(g => g.ColorIndex).Where(i => i >= 0).ToList()));
                break;
            case Species.Glitter when items != null:
                bubble.GlitterColor = ColorOf(FlowSettings.ColorForGlitters, Pick(items.HadUnLockGlitter.Values.Select(g => g.ColorIndex).ToList()));
                break;
            case Species.TwoDSticker when items != null:
                bubble.TwoId = PickGood(items.HadUnLockTwoStciker.Values.ToList())?.Id ?? "";
                break;
            case Species.ThreeDSticker when items != null:
                bubble.ThreeId = PickGood(items.HadUnLockThreeSticker.Values.ToList())?.Id ?? "";
                break;
            case Species.PaintMark:
                bubble.PaintMarkColor = ColorOf(FlowSettings.AllColorList, RealRandom.GetRandom(0, FlowSettings.AllColorList.Count));
                break;
        }
    }

    static int Pick(List<int> candidates) => candidates.Count == 0 ? -1 : candidates[Rand.Range(0, candidates.Count)];

    static GoodContent? PickGood(List<GoodContent> goods) => goods.Count == 0 ? null : goods[Rand.Range(0, goods.Count)];

    static Color ColorOf(IReadOnlyList<Color> palette, int index) => index >= 0 && index < palette.Count ? palette[index] : default;

    /// <summary>The order's stars.</summary>
    public int StarNum => MissionRules.StarNum(FlowSettings.DayIndex, ComPeleteAllRequire, HasMarkPen, PrepareType, false, SelectIndex, RequireIndex);
}
