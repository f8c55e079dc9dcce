/*
 * Deals up to three skin cards and keeps them in step with coins, videos and gained skins. Create
 * stores the callback and opens the panel, OnStart deals the cards, and a reshuffle button appears
 * after a delay. A claim travels from a card's event to OnClaimSkin, which gives the skin and then
 * closes the panel, drops the card or refills it. A reshuffle goes through Reshuffle and
 * SwapOffers back to InitSkinData. All paths share skintype for the skin on offer, m_PopSkin for
 * the live cards, and the rotations, which decide what each kind shows next.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>
/// The pop-up skin offer between orders: a card per kind that still has locked skins, each claimed
/// for coins at a rising price or, short of coins, for a video; a reshuffle for coins or a video
/// brings the next offers. Closing it hands back to the flow.
/// </summary>
public sealed class PopSkinPanelControl : Component
{
    public const string TemplatePath = "UIPrefabs/PopSkinPanel";
    public const string ReshuffleRv = "reshufflePurchasedRV";
    /// <summary>
    /// In seconds; used both before a reshuffle button appears and before a claimed card shows its
    /// next skin.
    /// </summary>
    public const float SetUpDelay = 2f;

    /// <summary>The width the row slides by to leave and come back, in canvas units.</summary>
    public const float ScreenWidth = 1080f;

    /// <summary>
    /// Cards are created in this order and placed by index, so it is also the left-to-right order
    /// on screen. OnClaimSkin walks it to learn whether every kind is finished.
    /// </summary>
    static readonly SkinType[] OfferOrder = [SkinType.Dryer, SkinType.Glue, SkinType.Table];

    public Button? m_CloseBtn;
    public Button? m_RvChoice;
    public Image? m_RvChoiceImage;
    public Button? m_CoinChoice;
    public Text? m_CoinsDisplay;
    public RectTransform? m_SkinpGroup;
    public SceneObject? m_Skinprefab;
    public Asset? m_GraymMat;
    public int ReshuffleCoin = 500;

    /// <summary>
    /// The skin each card currently offers. A null value means the kind had nothing locked when
    /// dealt; OnClaimSkin treats that like a missing key and gives nothing.
    /// </summary>
    public Dictionary<SkinType, SkinItemData?> skintype = new();
    public List<PopSkinItem> m_PopSkin = new();
    /// <summary>
    /// Each of these three dictionaries is reached through Rotations and holds its own kind's
    /// entry. A reshuffle leaves them alone, so the rotation carries on instead of starting again
    /// from the first skin.
    /// </summary>
    public Dictionary<SkinType, PopSkinRe_Random<SkinItemData>> table = new();
    public Dictionary<SkinType, PopSkinRe_Random<SkinItemData>> glue = new();
    public Dictionary<SkinType, PopSkinRe_Random<SkinItemData>> dryer = new();

    /// <summary>
    /// Static because Create must store it before a panel exists. It holds one callback, and a
    /// later Create replaces it.
    /// </summary>
    public static Action? CallBackEvent;

    /// <summary>
    /// The first two record which static events were subscribed, so OnDestroyed removes just those.
    /// The third makes Close work once.
    /// </summary>
    bool _goldSubscribed, _readySubscribed, _closed;

    internal static void ResetStatics() => CallBackEvent = null;

    /// <summary>
    /// When the panel cannot open, the callback has already run by the time this returns null, so
    /// the caller must not run it again.
    /// </summary>
    public static PopSkinPanelControl? Create(Action? obj)
    {
        CallBackEvent = obj;
        if (!Resources.IsRegistered(TemplatePath) || !GameUIRoot.Instance.Exists())
        {
            // Without the panel the flow goes on as when it closes.
            RunCallBack();
            return null;
        }
        return LoadTool.Instantiate<PopSkinPanelControl>(TemplatePath, GameUIRoot.Instance.Transform, LoadTool.TransStayOption.Non);
    }

    static void RunCallBack()
    {
        // Emptied before the call, so a callback that opens this panel again can store its own
        // without having it wiped afterwards.
        var next = CallBackEvent;
        CallBackEvent = null;
        next?.Invoke();
    }

    public static int OfferPrice(SkinType kind) => PopSkinSaveData.GetInstance().GetPopSkinData(kind);

    public bool canPay(SkinType skinType) => GameSettingPrefs.CoinCount >= OfferPrice(skinType);

    /// <summary>
    /// The cards are dealt before the delayed button setup, which calls RaiseCoinChange on them.
    /// Both reshuffle buttons stay hidden until then.
    /// </summary>
    protected override void OnStart()
    {
        m_CloseBtn?.OnClick.AddListener(Close);
        InitSkinData();
        m_RvChoice?.SceneObject.SetActive(false);
        m_CoinChoice?.SceneObject.SetActive(false);
        this.DelayedCall(SetUpDelay, InitReshuffffleButtom);
    }

    /// <summary>Closing deactivates the panel and hands back to the flow, once; a scene unload that destroys it does not.</summary>
    public void Close()
    {
        if (_closed || !this.Exists()) return;
        _closed = true;
        SceneObject.SetActive(false);
        RunCallBack();
    }

    Dictionary<SkinType, PopSkinRe_Random<SkinItemData>> Rotations(SkinType kind) => kind switch
    {
        SkinType.Table => table,
        SkinType.Glue => glue,
        _ => dryer,
    };

    /// <summary>
    /// Picks the next skin to offer, or null when none is locked. Later calls hand the rotation the
    /// fresh locked list just for its count: five skins in rotation against four still locked means
    /// one was gained, and the last offer is dropped.
    /// </summary>
    SkinItemData? randomeGetSkinItem(SkinType kind)
    {
        // ToList makes a separate list, which matters because a new rotation keeps it and removes
        // items from it as they are offered.
        var locked = (SkinGLDData.GetInstance().GetSkinItemData(kind) ?? []).Where(s => s.IsLocked).ToList();
        var rotations = Rotations(kind);
        if (!rotations.TryGetValue(kind, out var rotation)) rotations[kind] = rotation = new PopSkinRe_Random<SkinItemData>(locked);
        else rotation.RemoveUsedData(locked);
        // The count must be read before RandomData, which on the first call takes an item out of
        // this same list. It also keeps RandomData from indexing an empty pool.
        return locked.Count == 0 ? null : rotation.RandomData();
    }

    /// <summary>
    /// Appends to m_PopSkin without clearing it, so the list must be empty on entry; SwapOffers
    /// sees to that. Kinds without a locked skin get no card, and the rest close up around the
    /// centre.
    /// </summary>
    void InitSkinData()
    {
        foreach (var kind in OfferOrder) skintype[kind] = randomeGetSkinItem(kind);
        foreach (var kind in OfferOrder)
        {
            if (skintype[kind] is not { } skin || m_Skinprefab == null || m_SkinpGroup == null) continue;
            var card = Instantiate(m_Skinprefab, m_SkinpGroup).GetComponent<PopSkinItem>();
            if (card == null) continue;
            card.SceneObject.SetActive(true);
            card.InitSkinContent(kind, Resources.Load<Sprite>(SkinItem.PicturePath(kind, skin.Index)), m_GraymMat);
            card.OnGainEvent += OnClaimSkin;
            card.RvRefreshEvent += RefreshAll;
            Log.Error($"PopSkin offer {kind}: {skin.ID}");
            // The button is chosen from the balance at this moment: a price equal to the balance
            // still gets the coin button, one coin less gets the video button.
            if (!canPay(kind)) card.InitRvBtn(LocalizationMgr.GetLocalization("txt_claim"));
            else card.InitCoinBtn();
            m_PopSkin.Add(card);
        }
        SetGroupPos();
    }

    /// <summary>
    /// Spreads the cards 240 units apart around x = 0, so two cards stand at -120 and 120. Zero or
    /// more than three gives an empty array, and SetGroupPos then moves nothing.
    /// </summary>
    public static Vector2[] CardPositions(int count) => count switch
    {
        1 => [new(0, 110)],
        2 => [new(-120, 110), new(120, 110)],
        3 => [new(-240, 110), new(0, 110), new(240, 110)],
        _ => [],
    };

    void SetGroupPos()
    {
        var places = CardPositions(m_PopSkin.Count);
        for (var i = 0; i < places.Length; i++)
            if (m_PopSkin[i].SceneObject.RectTransform is { } rt) rt.AnchoredPosition = places[i];
    }

    PopSkinItem? CardOf(SkinType kind) => m_PopSkin.FirstOrDefault(c => (SkinType)c.skinType == kind);

    /// <summary>
    /// Raised by a card once its skin is claimed. The skin is given first; what follows depends on
    /// what is still locked: nothing anywhere closes the panel, nothing in this kind removes the
    /// card, otherwise the card gets a new skin.
    /// </summary>
    void OnClaimSkin(SkinType kind, bool useCoin)
    {
        if (GameSettingPrefs.Skin_new_choices_RV) EventManager.SendRvEvent("rvImpression", ReshuffleRv, true);
        var claimed = CardOf(kind);
        foreach (var card in m_PopSkin)
            if (card != claimed) card.SentRvEvent();
        if (!skintype.TryGetValue(kind, out var skin) || skin == null) return;
        // Read once before anything is saved, so the purchase event, the deduction and
        // SetPopSkinData work with the same figure. A video claim reports 0.
        var price = OfferPrice(kind);
        EventManager.PopSkin_OfferPurchased(skin.ID, useCoin ? "coins" : "RV", useCoin ? price : 0);
        // Only a coin claim pays: a watched video never takes coins as well.
        if (useCoin && canPay(kind))
        {
            GameSettingPrefs.CoinCount -= price;
            foreach (var card in m_PopSkin)
                if (card != claimed) card.RaiseCoinChange(false);
            Give(skin);
            PopSkinSaveData.GetInstance().SetPopSkinData(kind, price);
        }
        else Give(skin);

        // The unlock checks have to come after Give, since they must count the skin just gained.
        var skins = SkinManager.Instance;
        if (skins == null) return;
        if (OfferOrder.All(skins.IsAllUnlock))
        {
            m_RvChoice?.SceneObject.SetActive(false);
            m_CoinChoice?.SceneObject.SetActive(false);
            Close();
            return;
        }
        if (skins.IsAllUnlock(kind))
        {
            if (claimed != null)
            {
                claimed.SceneObject.SetActive(false);
                m_PopSkin.Remove(claimed);
            }
            skintype.Remove(kind);
            // Recentres what is left: from three cards to two, the places change from -240, 0, 240
            // to -120, 120.
            SetGroupPos();
            return;
        }
        // Passes the kind, not the card, because a reshuffle during the delay may have replaced
        // the card.
        this.DelayedCall(SetUpDelay, () => TryRefreshSkinItem(kind));
    }

    /// <summary>
    /// GainSkin takes no argument: the skin reaches it through TempGainSkin, which must be set
    /// first. Without a manager nothing is given.
    /// </summary>
    static void Give(SkinItemData skin)
    {
        if (SkinManager.Instance is not { } skins) return;
        skins.TempGainSkin = skin;
        skins.GainSkin();
    }

    void TryRefreshSkinItem(SkinType kind)
    {
        // The card is looked up first, so the rotation does not advance when there is no card to
        // show its result.
        if (CardOf(kind) is not { } card || randomeGetSkinItem(kind) is not { } next) return;
        skintype[kind] = next;
        card.CancleRegisterEvent();
        // Taken off here and put back below, so each handler stays attached once. A second
        // OnClaimSkin on the same card would handle one claim twice.
        card.OnGainEvent -= OnClaimSkin;
        card.RvRefreshEvent -= RefreshAll;
        card.InitSkinContent(kind, Resources.Load<Sprite>(SkinItem.PicturePath(kind, next.Index)), m_GraymMat);
        card.OnGainEvent += OnClaimSkin;
        card.RvRefreshEvent += RefreshAll;
        Log.Error($"PopSkin offer {kind}: {next.ID}");
        if (!canPay(kind)) card.InitRvBtn(LocalizationMgr.GetLocalization("txt_claim"));
        else card.InitCoinBtn();
    }

    void RefreshAll()
    {
        foreach (var card in m_PopSkin) card.RvRefresh();
        RefreshCoinChoice();
        OnRvChoiceReady(StageServices.RewardedIsReady());
    }

    /// <summary>
    /// Runs once, from the delay in OnStart. If both settings are on and both buttons exist, the
    /// video button wins, because the second block hides the coin button the first one showed.
    /// </summary>
    void InitReshuffffleButtom()
    {
        if (GameSettingPrefs.Skin_new_choices_coin && m_CoinChoice != null)
        {
            m_CoinChoice.SceneObject.SetActive(true);
            m_RvChoice?.SceneObject.SetActive(false);
            if (m_CoinChoice.Transform.FindChild("CoinBar/Text")?.GetComponent<Text>() is { } price)
                price.Content = ReshuffleCoin.ToString(System.Globalization.CultureInfo.InvariantCulture);
            RefreshCoinChoice();
            if (!_goldSubscribed) GameSettingPrefs.OnGoldCountChange += RefreshCoinChoice;
            _goldSubscribed = true;
            foreach (var card in m_PopSkin) card.RaiseCoinChange(true);
            m_CoinChoice.OnClick.AddListener(OnCoinReshuffle);
        }
        if (GameSettingPrefs.Skin_new_choices_RV && m_RvChoice != null)
        {
            m_RvChoice.SceneObject.SetActive(true);
            m_CoinChoice?.SceneObject.SetActive(false);
            OnRvChoiceReady(StageServices.RewardedIsReady());
            if (!_readySubscribed) StageServices.RewardedReadyChanged += OnRvChoiceReady;
            _readySubscribed = true;
            m_RvChoice.OnClick.AddListener(OnRvReshuffle);
            EventManager.SendRvEvent("rvImpression", ReshuffleRv, true);
        }
        if (m_CoinsDisplay != null) m_CoinsDisplay.Content = GameSettingPrefs.CoinCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void RefreshCoinChoice()
    {
        if (!this.Exists() || m_CoinChoice == null) return;
        // Grey is only a look: the button stays tappable, and OnCoinReshuffle answers with the
        // not-enough-coins tip. With a cost of 500, a balance of 500 is enough and 499 is grey.
        var grey = GameSettingPrefs.CoinCount < ReshuffleCoin;
        if (m_CoinChoice.TargetGraphic is { } g) g.Material = grey ? m_GraymMat : null;
        m_CoinChoice.Transform.FindChild("lightMask")?.SceneObject.SetActive(!grey);
    }

    void OnRvChoiceReady(bool ready)
    {
        if (!this.Exists() || m_RvChoiceImage == null) return;
        m_RvChoiceImage.Material = ready ? null : m_GraymMat;
        m_RvChoice?.Transform.FindChild("lightMask")?.SceneObject.SetActive(ready);
    }

    void OnCoinReshuffle()
    {
        if (GameSettingPrefs.CoinCount < ReshuffleCoin)
        {
            TextTip.ShowCoinNotEnough();
            return;
        }
        GameSettingPrefs.CoinCount -= ReshuffleCoin;
        Log.Info("PopSkin reshuffle for coins");
        Reshuffle();
        EventManager.PopSkin_ReshufflePurchased();
    }

    void OnRvReshuffle()
    {
        if (StageServices.RewardedIsReady())
        {
            EventManager.SendRvEvent("rvClicked", ReshuffleRv, true);
            StageServices.ShowRewarded(ReshuffleRv, watched =>
            {
                // The video's result can arrive after the panel is gone; then there is no row left
                // to reshuffle.
                if (!this.Exists()) return;
                if (!watched)
                {
                    RefreshAll();
                    return;
                }
                EventManager.SendRvEvent("rvWatched", ReshuffleRv, true);
                Log.Info("PopSkin reshuffle for a video");
                EventManager.PopSkin_ReshufflePurchased();
                Reshuffle();
                RefreshAll();
                EventManager.SendRvEvent("rvImpression", ReshuffleRv, true);
            });
        }
        else TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));
        OnRvChoiceReady(StageServices.RewardedIsReady());
    }

    /// <summary>The row slides out, the offers are swapped for the next ones, and the row slides back in.</summary>
    void Reshuffle()
    {
        if (m_SkinpGroup == null) return;
        var row = m_SkinpGroup;
        // The slide out starts from wherever the row stands: from x = 0 it ends at -1080, one
        // canvas width to the left.
        var p = row.AnchoredPosition;
        var s = Tweens.Sequence();
        s.Append(row.AnchorPosTo(new Vector2(p.X - ScreenWidth, p.Y), 0.3f).SetEase(Ease.OutCubic));
        s.AppendCallback(() =>
        {
            // Swapped while the row is off to the left, then moved to the right edge, so the new
            // cards enter from the other side.
            SwapOffers();
            row.AnchoredPosition = new Vector2(ScreenWidth, 0);
        });
        s.AppendInterval(0.1f);
        // The row overshoots to -50, swings back to 25 and settles at zero. With the slide out and
        // the pause, the whole sequence takes one second.
        s.Append(row.AnchorPosTo(new Vector2(-50, 0), 0.3f).SetEase(Ease.OutCubic));
        s.Append(row.AnchorPosTo(new Vector2(25, 0), 0.2f).SetEase(Ease.OutCubic));
        s.Append(row.AnchorPosTo(Vector2.Zero, 0.1f).SetEase(Ease.OutCubic));
        s.AppendCallback(() => SetCardButtons(true));
        s.SetTarget(SceneObject);
    }

    /// <summary>
    /// The old cards must leave the list before new ones are dealt: three old plus three new would
    /// make six, for which CardPositions has no places. The new buttons stay off until the row has
    /// settled.
    /// </summary>
    void SwapOffers()
    {
        skintype.Clear();
        foreach (var card in m_PopSkin)
        {
            card.OnGainEvent -= OnClaimSkin;
            card.RvRefreshEvent -= RefreshAll;
            Destroy(card.SceneObject);
        }
        m_PopSkin.Clear();
        InitSkinData();
        SetCardButtons(false);
    }

    void SetCardButtons(bool on)
    {
        foreach (var card in m_PopSkin)
            if (card.Exists() && card.Transform.FindChild("Button")?.GetComponent<Button>() is { } button) button.Interactable = on;
    }

    /// <summary>
    /// Both events are static and outlive the panel, so they would go on calling a destroyed one if
    /// it stayed subscribed.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (_readySubscribed) StageServices.RewardedReadyChanged -= OnRvChoiceReady;
        if (_goldSubscribed) GameSettingPrefs.OnGoldCountChange -= RefreshCoinChoice;
        foreach (var card in m_PopSkin)
        {
            card.OnGainEvent -= OnClaimSkin;
            card.RvRefreshEvent -= RefreshAll;
        }
    }
}
