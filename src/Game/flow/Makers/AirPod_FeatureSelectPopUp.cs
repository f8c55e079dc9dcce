/*
 * Builds the maker selection of an earbud order and carries out the player's choice. Creat makes
 * the pop-up and Init fills it: CreatFeatureItem makes one item per maker and hands each its
 * action from ActionFor. Every such action ends in Choose, which stores the maker, tells the
 * caller through OnFeatureItemClick and destroys the pop-up. Callers set OnFeatureItemClick before
 * a choice can be made, since it is invoked only then.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The earbud maker selection: spray, pop-it and stencil, always in that order, each with the look its
/// day and customer give it. The choice sets the order's maker, calls back once and closes the pop-up.
/// </summary>
public sealed class AirPod_FeatureSelectPopUp : Component
{
    public const string TemplatePath = "AirPod_FeatureSelect/AirPod_FeatureSelect";
    public const string ItemPath = "AirPod_FeatureSelect/AirPod_FeatureItem";

    public Text? Text_Title;
    public Action? OnFeatureItemClick;
    public Transform? Content;
    public Animator? _animator;
    public Button? PopIt;

    public List<AirPod_FeatureItem> Items { get; } = new();

    /// <summary>
    /// Set by the first choice, so further taps before the pop-up is gone cannot change the maker
    /// or call back again.
    /// </summary>
    bool _chosen;

    /// <summary>
    /// The pop-up hangs under the order stage's canvas, or under the game UI root when there is no
    /// stage canvas.
    /// </summary>
    public static AirPod_FeatureSelectPopUp? Creat() =>
        LoadTool.Instantiate<AirPod_FeatureSelectPopUp>(TemplatePath, OrderStage.Current?._Canvas ?? GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);

    public void Init()
    {
        if (Text_Title != null) Text_Title.Content = LocalizationMgr.GetLocalization("txt_choose_a_maker");
        CreatFeatureItem();
        PopIt?.OnClick.AddListener(OnPopItChosen);
        PlayAnim();
    }

    void PlayAnim()
    {
        _animator = Transform.FindChild("animtion")?.SceneObject.GetComponent<Animator>();
        var vip = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        _animator?.Play(vip ? "FeatureSelectOld" : "FeatureSelect");
    }

    void CreatFeatureItem()
    {
        var template = Resources.Load<SceneObject>(ItemPath);
        var earbud = AirPod_Manager.Instance;
        if (OrderStage.Current?.CanShowUnLock == true && earbud.Exists())
        {
            // Looks one day ahead: on ShowDay 4 it reads the unlocks of day 5. The result can be
            // null, which EarlyTrial receives as it is.
            var next = GameGoodsGLD.GetInstance().GetFeatureUnlockInfo(GameSettingPrefs.ShowDay + 1)?.Select(g => g.Id);
            var (popIt, stencil) = AirPodMakerRules.EarlyTrial(next);
            // Or-ing only ever switches the flags on, so an offer made earlier on the earbud
            // manager survives a later selection that finds none.
            earbud.FeatureItemButtonPopIt |= popIt;
            earbud.FeatureItemButtonStencil |= stencil;
        }
        var vip = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        foreach (var maker in AirPodMakerRules.Makers(GameSettingPrefs.PopItMaker))
        {
            // Only pop-it and stencil can be offered early, and only while an earbud manager
            // exists; spray is never early.
            var early = maker switch
            {
                EarbudMaker.PopIt => earbud.Exists() && earbud.FeatureItemButtonPopIt,
                EarbudMaker.Stencil => earbud.Exists() && earbud.FeatureItemButtonStencil,
                _ => false,
            };
            var look = AirPodMakerRules.Look(AirPodMakerRules.UnlockDay(maker), GameSettingPrefs.DayIndex, vip, early);
            var o = LoadTool.InstantiateOrCreate(template, Content, LoadTool.TransStayOption.Non);
            var item = o.GetOrAddComponent<AirPod_FeatureItem>();
            item.InitMaker(maker, look, ActionFor(maker));
            Items.Add(item);
        }
    }

    Action ActionFor(EarbudMaker maker) => maker switch
    {
        EarbudMaker.PopIt => OnPopItAction,
        EarbudMaker.Stencil => OnStencilAction,
        _ => OnSprayAction,
    };

    // The extra pop-it button follows the pop-it maker's look, so it never takes a maker the selection locks.
    void OnPopItChosen()
    {
        // Goes through the item's own OnClick instead of calling OnPopItAction, which would skip
        // whatever the item's look decides. Without a pop-it item the tap does nothing.
        var popIt = Items.Find(i => i.Maker == EarbudMaker.PopIt);
        if (popIt != null) popIt.OnClick();
    }

    public void OnSprayAction() => Choose(PrepareType.Spray, stencil: false);

    public void OnStencilAction() => Choose(PrepareType.Spray, stencil: true);

    public void OnPopItAction() => Choose(PrepareType.PopIt, stencil: false);

    void Choose(PrepareType maker, bool stencil)
    {
        if (_chosen) return;
        _chosen = true;
        // The maker and the stencil flag are stored before the callback, so the listener already
        // sees the finished choice.
        if (MissionManager.Instance != null) MissionManager.Instance.PrepareType = maker;
        // Stencil is the spray maker plus this flag. Choosing another maker leaves the flag as it
        // was.
        if (stencil) GameSettingPrefs.StencilPaint = true;
        OnFeatureItemClick?.Invoke();
        Destroy(SceneObject);
    }
}
