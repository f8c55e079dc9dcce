using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The key and chest rules: whether this order earns a key and in which step, the chest visit of the
/// chest pop-up and keychain ownership. Only the key count and the owned keychains are saved; the
/// decision and the visit live for the run.
/// </summary>
public sealed class KeychainControl : SingletonTool<KeychainControl>
{
    public const int MaxKeys = 3;

    public event Action? OnGainKey;
    public event Action? OnGainKeychain;

    public bool CanGainKey;
    public GameStepType GainKeyStep;
    public ChestData? TargetChest;
    public int CurOpenTimes;
    public int Middle1;
    public int Middle2;
    public int Max;
    public int Min;

    public override void Init() { }

    static KeychainSaveStruct Saved => KeychainSaveData.GetInstance().KeychainSaveStruct;
    static KeychainGLDData Table => KeychainGLDData.GetInstance();

    public int CurKeyCount => Saved.CurKeyCount;

    /// <summary>Rolls whether this order earns a key, and in which of the given steps.</summary>
    public void RandomCanGainKey(List<GameStepType> pPool)
    {
        if (KeyChainTool.UseKeychainChest && Saved.CurKeyCount <= MaxKeys - 1 && !AllUnlock()
            && Rand.Range(0f, 100f) < Table.GainKeyRatio && pPool.Count > 0)
        {
            CanGainKey = true;
            GainKeyStep = pPool[Rand.Range(0, pPool.Count)];
            return;
        }
        CanGainKey = false;
    }

    /// <summary>
    /// The roll as an order makes it: never for a pop-it order (the previous decision stays), and never
    /// landing on the keychain phase itself.
    /// </summary>
    public void RandomCanGainKeyForOrder(PrepareType maker, IEnumerable<GameStepType> steps)
    {
        if (maker == PrepareType.PopIt) return;
        RandomCanGainKey(steps.Where(s => s != GameStepType.Chain).ToList());
    }

    public void GainKey()
    {
        KeychainSaveData.GetInstance().GainKey();
        OnGainKey?.Invoke();
    }

    public void CleanKey()
    {
        KeychainSaveData.GetInstance().RemoveAllKey();
        OnGainKey?.Invoke();
    }

    /// <summary>
    /// Stores the keys a chest pop-up still holds, so keys not yet spent survive a quit while it is open.
    /// </summary>
    public void SetKeyCount(int count)
    {
        var clamped = Math.Clamp(count, 0, MaxKeys);
        if (Saved.CurKeyCount != clamped)
        {
            Saved.CurKeyCount = clamped;
            KeychainSaveData.GetInstance().SaveData();
        }
        OnGainKey?.Invoke();
    }

    public bool CanOpenPopup() => KeyChainTool.UseKeychainChest && Saved.CurKeyCount > MaxKeys - 1 && !AllUnlock();

    public bool AllUnlock() => !GameSettingPrefs.V300_iap_keychain && OwnsEveryChestKeychain;

    // Chests are counted by their own keychains: a keychain of the short-time event opens no chest.
    public bool OwnsEveryChestKeychain => Table.ChestOpenDic.All(c => Saved.CurKeychainData.Contains(c.ID));

    public void OnTriggerOpenChest()
    {
        var chests = Table.ChestOpenDic;
        CurOpenTimes = 0;
        if (chests.Count == 0)
        {
            TargetChest = null;
            Min = Max = Middle1 = Middle2 = 0;
            return;
        }
        TargetChest = chests.FirstOrDefault(c => !Saved.CurKeychainData.Contains(c.ID)) ?? chests[^1];
        SpliteCoin();
    }

    void SpliteCoin()
    {
        Min = TargetChest!.MinCoinCount;
        Max = TargetChest.MaxCoinCount;
        // Thirds of the sum, not of the range: the table's coin sizes were tuned against these.
        Middle1 = (Min + Max) / 3;
        Middle2 = 2 * (Min + Max) / 3;
    }

    /// <summary>Opens one chest of the visit: true when it gives the chest's keychain, else coins.</summary>
    public bool OpenChest(out int count)
    {
        CurOpenTimes++;
        count = 0;
        if (TargetChest == null) return false;
        if (GameSettingPrefs.V300_iap_keychain && OwnsEveryChestKeychain)
        {
            count = RollCoins();
            return false;
        }
        if (TargetChest.DefaultCount == CurOpenTimes)
        {
            GainKeychain(TargetChest.ID);
            return true;
        }
        count = RollCoins();
        return false;
    }

    int RollCoins() => Rand.Range(TargetChest!.MinCoinCount, TargetChest.MaxCoinCount);

    public void GainKeychain(string pID)
    {
        KeychainSaveData.GetInstance().GainNewKeychain(pID);
        OnGainKeychain?.Invoke();
    }

    public void GainKeychain()
    {
        if (TargetChest != null) GainKeychain(TargetChest.ID);
    }

    public void UpdateData()
    {
        var owned = Saved.CurKeychainData;
        foreach (var k in Table.KeychainDates.Values) k.CanUse = k.State == KeychainState.Free || owned.Contains(k.ID);
    }

    public void GainAllKeychain()
    {
        foreach (var k in Table.KeychainDates.Values)
            if (!Saved.CurKeychainData.Contains(k.ID)) KeychainSaveData.GetInstance().GainNewKeychain(k.ID);
        UpdateData();
    }

    public void CleanAllKeychain()
    {
        foreach (var k in Table.KeychainDates.Values)
        {
            Saved.CurKeychainData.Remove(k.ID);
            k.CanUse = false;
        }
    }
}
