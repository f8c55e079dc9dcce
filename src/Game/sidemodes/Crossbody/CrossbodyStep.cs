/*
 * Runs the strap choice that closes an order. Create checks the day, makes the panel and calls
 * Init, which fills the list and finds the case to hang straps on; OnStart then wires the opening
 * pop-up, whose route depends on V300_crossbody_rv. Tapping an item swaps the model held in
 * currentCrossbody and reports it to OrderStage, and the confirm button leads through an
 * interstitial to Finish. SkipStep and Finish both end the order through DoOverGame and hide the
 * chain base, which hangs on the case and not on the panel.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The crossbody strap offered from day 3 before the case is handed over: a list of eight straps and
/// a no-strap item; the chosen strap hangs on the case, and confirming ends the order.
/// </summary>
public sealed class CrossbodyStep : Component
{
    public const string TemplatePath = "StepCrossbody";
    public const string ItemPath = "CrossBodyStrap";
    public const string ChainBasePath = "chain_base";
    public const string ModelFolder = "CrossbodyStrapDiy/";
    public const string CustomerModelFolder = "CrossbodyStrapPlayer/";
    public const int StateId = 16;
    public const int Straps = 8;

    public Transform? Content;
    public Button? _aviable;
    public SceneObject? Common;
    public Image? ImageBg;
    public SceneObject? m_HandTip;
    public SceneObject? rv_Popup;
    public CommonRvButton? _rvButton;
    public Button? noThanks;
    public Button? continueButton;
    public SceneObject? chooseText;
    public SceneObject? newChooseText;
    public Transform? phone;
    public Transform? parent;
    public Mesh? mesh;
    /// <summary>
    /// The lowest vertex of mesh in the mesh's own coordinates, 0 without a mesh; set by
    /// GetPhoneMessage before anything is placed by it.
    /// </summary>
    public float minY;
    public SceneObject? chain_Base;
    /// <summary>
    /// The no-strap item goes in first, so an item's index equals its strap number as long as each
    /// one loads.
    /// </summary>
    public List<CrossBodyStrapItem> CrossBodyStrapItems = new();
    public bool canHand;
    public bool hasClick;
    public SceneObject? currentCrossbody;

    static CrossbodyStep? _target;

    internal static void ResetStatics() => _target = null;

    /// <summary>The strap panel from day 3; up to day 2 the order ends at once and none is made.</summary>
    public static CrossbodyStep? Create()
    {
        if (GameSettingPrefs.DayIndex <= 2)
        {
            OrderStage.Current?.DoOverGame();
            return null;
        }
        // A living panel is answered as it stands; a second Init would put another nine items
        // under Content.
        if (_target.Exists()) return _target;
        var canvas = OrderStage.Current?._Canvas;
        var step = LoadTool.InstantiateOrCreate<CrossbodyStep>(TemplatePath, canvas, LoadTool.TransStayOption.Non);
        // Fills the list that OnStart needs for the hand tip, so it runs straight after the panel
        // is made.
        step.Init();
        _target = step;
        return step;
    }

    public void Init()
    {
        CrossBodyStrapItems = new List<CrossBodyStrapItem>();
        // The no-strap item skips CrossBodyStrapItem.Init, which would build sprite paths from the
        // name "0", and takes its icons from SideArt instead.
        var none = NewItem("0");
        if (none != null)
        {
            if (none.Image_Icon != null) Util.SetSprite(none.Image_Icon, SideArt.Delete, true);
            if (none.Image_Select != null) Util.SetSprite(none.Image_Select, SideArt.DeleteSelected, true);
            InitCommonSelectIcon(none, false);
            none.Image_Icon?.GetComponent<Button>()?.OnClick.AddListener(() => OnUnselectButtonClick(none));
        }
        for (var n = 1; n <= Straps; n++)
        {
            // Declared inside the loop, so the callbacks below keep their own strap; one shared
            // variable would make each tap choose the last item.
            var item = NewItem(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (item == null) continue;
            item.Init();
            // A watched video on the item's cover ends in the same choice as a tap on its icon.
            item.RvResultCallBack = () => OnButtonClick(item);
            InitCommonSelectIcon(item, false);
            item.Image_Icon?.GetComponent<Button>()?.OnClick.AddListener(() => OnButtonClick(item));
        }
        GetPhoneMessage();
        if (parent == null) return;
        chain_Base = LoadTool.Instantiate(ChainBasePath, parent, LoadTool.TransStayOption.Non);
        if (chain_Base == null) return;
        chain_Base.Transform.LocalScale = new Vector3(1.6f);
        // Half a unit under the lowest vertex: with minY at -0.7 the base sits at y = -1.2.
        chain_Base.Transform.LocalPosition = new Vector3(0, minY - 0.5f, 0.04f);
    }

    CrossBodyStrapItem? NewItem(string name)
    {
        var item = LoadTool.Instantiate<CrossBodyStrapItem>(ItemPath, Content, LoadTool.TransStayOption.Non);
        if (item == null) return null;
        item.SceneObject.Name = name;
        CrossBodyStrapItems.Add(item);
        return item;
    }

    /// <summary>
    /// The case the strap goes on: the spray, acrylic or marble model, whichever is last present; a
    /// pop-it case hangs it from the case itself, placed by its painted part's shape.
    /// </summary>
    public void GetPhoneMessage()
    {
        var stage = OrderStage.Current;
        // A later model overwrites an earlier one, so with both a glue and a marble model the
        // marble one carries the strap.
        foreach (var model in new[] { stage?.Phone_Glue, stage?.Phone_AcrylicModle, stage?.Phone_Marble })
            if (model.Exists()) phone = parent = model.Transform;
        var popIt = StepPopItBase.GetInstance();
        if (popIt.PopItPhone.Exists())
        {
            parent = popIt.PopItPhone.Transform;
            // Here phone and parent can differ: the strap hangs from the whole case, while the
            // mesh is read from the first painted part, or from the case if there is none.
            phone = popIt.popItPaint.Count > 0 && popIt.popItPaint[0].Exists() ? popIt.popItPaint[0].Transform : parent;
        }
        mesh = phone?.GetComponent<MeshFilter>()?.SharedMesh;
        minY = mesh == null || mesh.VertexCount == 0 ? 0f : mesh.Vertices.Min(v => v.Y);
    }

    protected override void OnStart()
    {
        if (GameSettingPrefs.V320_bigger_instructions)
        {
            chooseText?.SetActive(false);
            newChooseText?.SetActive(true);
        }
        if (ImageBg?.RectTransform is { } bg) bg.AnchoredPosition = new Vector2(0, AutoAdapt.GetHeight());
        ShowHandTip();
        if (PlayScene.Current?.CaseRoot?.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        PlayScene.Current?.CaseRootPhone?.LocalMoveTo(new Vector3(0, 1.413f, -3.63f), 0.3f);
        canHand = true;
        // Confirming stays hidden until an item is tapped, the no-strap one included, so the list
        // can't be confirmed without a choice.
        _aviable?.SceneObject.SetActive(false);
        Common?.SetActive(false);
        rv_Popup?.SetActive(true);
        // With the setting on, a watched video opens the list and the offer can be declined; with
        // it off, the continue button opens it.
        if (GameSettingPrefs.V300_crossbody_rv)
        {
            if (_rvButton != null) _rvButton.OnRvCallBack += RvCallBack;
            noThanks?.OnClick.AddListener(SkipStep);
            continueButton?.SceneObject.SetActive(false);
        }
        else
        {
            _rvButton?.SceneObject.SetActive(false);
            noThanks?.SceneObject.SetActive(false);
            continueButton?.SceneObject.SetActive(true);
            continueButton?.OnClick.AddListener(OnContinue);
        }
        _aviable?.OnClick.AddListener(() => StageServices.ShowInterstitials("CrossBodyEnd", Finish));
    }

    void OnContinue()
    {
        Common?.SetActive(true);
        rv_Popup?.SetActive(false);
        // The list already shows at this point; the state is reported as started only when the
        // interstitial calls back.
        StageServices.ShowInterstitials("CrossBodyStart", () => EventManager.SendStateStarted(StateId));
    }

    void RvCallBack(bool success)
    {
        // An unfinished video leaves the pop-up open, so the player can try again or decline.
        if (!success) return;
        Common?.SetActive(true);
        rv_Popup?.SetActive(false);
        EventManager.SendStateStarted(StateId);
    }

    void SkipStep() => StageServices.ShowInterstitials("SkipCrossBody", () =>
    {
        OrderStage.Current?.DoOverGame();
        CloseChainBase();
        // The ad calls back later, when the panel may already be gone.
        if (this.Exists()) Destroy(SceneObject);
    });

    void ShowHandTip()
    {
        // The tip is hung on index 1, the first real strap, so at least two items are needed.
        if (!m_HandTip.Exists() || CrossBodyStrapItems.Count < 2) return;
        m_HandTip.SetActive(true);
        m_HandTip.Transform.SetParent(CrossBodyStrapItems[1].Transform, false);
        m_HandTip.Transform.LocalPosition = new Vector3(0, -30, -50);
        m_HandTip.Transform.FindChild("Hand")?.GetComponent<Animator>()?.Play("HandTip_hit");
    }

    protected override void OnUpdate()
    {
        // Acts once: the first touch after OnStart sets hasClick, and the tip stays hidden from
        // then on.
        if (!canHand || hasClick || !Util.InputFinger()) return;
        hasClick = true;
        m_HandTip?.SetActive(false);
    }

    void InitCommonSelectIcon(CrossBodyStrapItem item, bool isSelected) => item.Image_Select?.SceneObject.SetActive(isSelected);

    /// <summary>
    /// The lit icon is also the record of the choice, because CrossBodyStrapItem.Selected reads its
    /// active state; lighting one item therefore has to darken the others.
    /// </summary>
    void ShowSelect(CrossBodyStrapItem item)
    {
        foreach (var i in CrossBodyStrapItems) InitCommonSelectIcon(i, i == item);
    }

    void OnButtonClick(CrossBodyStrapItem item)
    {
        // Tested before ShowSelect, which would make it true for this item; a repeated tap keeps
        // the strap that already hangs.
        if (item.Selected) return;
        ShowSelect(item);
        _aviable?.SceneObject.SetActive(true);
        // CreatModel overwrites currentCrossbody, so the old strap has to go first or it would
        // stay on the case with nothing pointing to it.
        RemoveDecoration();
        CreatModel(item);
    }

    void OnUnselectButtonClick(CrossBodyStrapItem item)
    {
        ShowSelect(item);
        _aviable?.SceneObject.SetActive(true);
        RemoveDecoration();
        OrderStage.Current?.SetCrossbodyStrap(null);
    }

    void CreatModel(CrossBodyStrapItem item)
    {
        if (parent == null) return;
        var model = LoadTool.Instantiate(ModelFolder + item.SceneObject.Name, parent, LoadTool.TransStayOption.Non);
        if (model == null) return;
        // The name must stay the bare strap number, since GiveCustomerStrap builds its path from
        // it: strap 3 loads "CrossbodyStrapDiy/3" here and "CrossbodyStrapPlayer/3" for the
        // customer.
        model.Name = item.SceneObject.Name;
        // Three meshes, matched by their exact names, have fixed offsets; any other hangs the
        // strap at its lowest vertex, and a missing mesh at y = 0.
        model.Transform.LocalPosition = mesh?.Name switch
        {
            "phone_9_1 Instance" => new Vector3(0.127f, -0.534f, -0.04f),
            "phone_pop_002 Instance" or "phone_pop_004 Instance" => new Vector3(0, -0.58f, -0.04f),
            _ => new Vector3(0, minY, -0.04f),
        };
        // Measured for a case whose outside faces +Z; ours faces −Z, so the strap hangs on that side, facing out.
        model.Transform.LocalEulerAngles = Vector3.Zero;
        currentCrossbody = model;
        OrderStage.Current?.SetCrossbodyStrap(model);
    }

    void RemoveDecoration()
    {
        if (currentCrossbody.Exists()) DestroyImmediate(currentCrossbody);
        currentCrossbody = null;
    }

    void Finish()
    {
        if (PlayScene.Current?.CaseRoot?.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        OrderStage.Current?.DoOverGame();
        EventManager.SendStateCompleted(StateId);
        GiveCustomerStrap();
        SceneObject.SetActive(false);
        CloseChainBase();
    }

    /// <summary>The customer carries a copy of the chosen strap; a revenge customer gets none.</summary>
    static void GiveCustomerStrap()
    {
        var strap = OrderStage.Current?.CrossbodyStrap;
        if (!strap.Exists() || RevengeManger.LevelRevengeEnable()) return;
        var scene = PlayScene.Current;
        var customer = scene?.CustomerModel;
        if (scene == null || !customer.Exists()) return;
        var worn = LoadTool.Instantiate(CustomerModelFolder + strap.Name, customer.Transform, LoadTool.TransStayOption.Non);
        if (worn == null) return;
        // The search includes inactive children; a model without an animator gets one on its root,
        // so DressCustomer is handed one either way.
        var animator = worn.GetComponentInChildren<Animator>(true) ?? worn.AddComponent<Animator>();
        scene.DressCustomer(worn, animator);
    }

    public void CloseChainBase() => chain_Base?.SetActive(false);

    protected override void OnDestroyed()
    {
        // Only the registered panel clears the field, so destroying another one can't make Create
        // forget the living panel.
        if (_target == this) _target = null;
    }
}
