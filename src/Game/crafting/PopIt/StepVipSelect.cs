/*
 * Builds the row of cases the player picks from before crafting, then reports the pick and the
 * finished step. Begin chooses between two builders, StepStart for phone cases and OnPopItStart
 * for pop-it cases; both empty the row, add one entry per case, wire its icon button and click the
 * first entry. A phone pick goes to the stage's SelectIndex and to ChangePhone, a pop-it pick to
 * the callback passed in. Next raises OnNextClick once per list. EndVipSelectStep closes the step,
 * taking back the stage's case-change handler and the bubble.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The case selection before the hands-on steps: a row of cases to pick from. Later places may need
/// a video ("TRY"); from day 3 a bubble shows the case the customer asked for, and choosing it earns
/// a smiley and the order's key. Pop-it orders pick among the pop-it cases, all free.
/// </summary>
public sealed class StepVipSelect : Component, IOrderStep
{
    public const int StateNumber = 0;
    public const string EntryPath = "Prefabs/VipPhoneSelect";
    public const string BubblePath = "phoneBubble";
    public const string TipsPath = "phoneTips";
    public const string RvLocation = "choose_case_rv";

    public Transform? m_Content;
    public NextButtonView? _nextButtonView;
    public Button? m_NextBtn;
    public Image? m_Bg_01;
    /// <summary>
    /// Raised with the index of the picked case; this class passes true as the second argument.
    /// </summary>
    public Action<int, bool>? ChangePhone;
    public List<SceneObject> m_Phones = new();
    public Action? OnNextClick;
    public ScrollView? CaseScrollView;
    public List<SceneObject> allPhones = new();
    public SceneObject? m_HandTip;
    public SceneObject? buttonTip;
    public SceneObject? chooseText;
    public SceneObject? newChooseText;
    public bool improvePopit;
    public int popIndex;
    SceneObject? _bubbleObject;
    SceneObject? _target;

    public SceneObject? BubbleObject => _bubbleObject;

    /// <summary>How often the step has been completed in this scene.</summary>
    public int Completions { get; private set; }

    /// <summary>
    /// Set by both list builders and cleared by EndVipSelectStep, so OnStart does not build a
    /// second list over one the flow has already begun.
    /// </summary>
    bool _begun;

    /// <summary>Switched on without being begun, the step builds the order's list itself.</summary>
    protected override void OnStart()
    {
        if (!_begun) Begin();
        if (!GameSettingPrefs.V320_bigger_instructions) return;
        chooseText?.SetActive(false);
        newChooseText?.SetActive(true);
    }

    /// <summary>Whether the entry at <paramref name="place"/> needs a video: from the fourth place, or the fifth after a daily bonus claim.</summary>
    public static bool NeedsVideo(int place, bool selectPhone, int dailyBonusTimes) =>
        selectPhone && place >= (dailyBonusTimes > 0 ? 4 : 3);

    /// <summary>The advert location of a case: "choose_case_rv" and the first folder of its icon path after the first "/".</summary>
    public static string Location(string phoneIconPath)
    {
        // Takes the text between the first and second slash: "a/b/c" gives "choose_case_rvb", and
        // a path without a slash gives the bare prefix.
        var parts = phoneIconPath.Split('/');
        return RvLocation + (parts.Length > 1 ? parts[1] : "");
    }

    /// <summary>The phone-case list.</summary>
    public void StepStart()
    {
        _begun = true;
        // Both once-only guards are rearmed here; otherwise a step begun a second time could not
        // be completed.
        _nexted = false;
        _finish.Reset();
        var stage = OrderStage.Current;
        stage?.AddCaseChangeHandler();
        allPhones = new List<SceneObject>();
        InitBubble();
        stage?.FillGameobject?.SetActive(false);
        _nextButtonView?.Show();
        // The button may still carry a listener from an earlier list, which would run beside the
        // new one.
        m_NextBtn?.OnClick.RemoveAllListeners();
        m_NextBtn?.OnClick.AddListener(OnNextButtonClick);
        m_Phones = new List<SceneObject>();
        Clear();
        var vip = stage?.VipStartGame == true;
        var cases = LocalPhoneData.PhoneList.ToList();
        var glitter = GameSettingPrefs.GlitterMaker && stage?.Maker == PrepareType.LiquidGlitter;
        // A glitter order keeps four old indexes. If each occurs once, the row places run 0 to 3
        // while the reported indexes stay 0, 2, 6 and 8.
        if (glitter) cases = cases.Where(c => c.OldIndex is 0 or 2 or 6 or 8).ToList();
        for (var i = 0; i < cases.Count; i++)
        {
            var phone = cases[i];
            // The reported index is the case's OldIndex whenever the GlitterMaker switch is on,
            // even for other makers; otherwise it is the place in the row. It is declared inside
            // the loop, so each click handler keeps its own value.
            var index = GameSettingPrefs.GlitterMaker ? phone.OldIndex : i;
            var entry = LoadTool.Instantiate(EntryPath, m_Content, LoadTool.TransStayOption.Non);
            if (entry == null) continue;
            var rv = entry.GetComponentInChildren<CommonRvButton>(true);
            var icon = entry.Transform.FindChild("PhoneIcon");
            var iconButton = icon?.SceneObject.GetComponent<Button>();
            // Clearing rv also skips the video branch below, so a VIP customer's icons stay
            // clickable.
            if (vip && rv.Exists()) { Destroy(rv.SceneObject); rv = null; }
            // The place in the row decides, not the reported index. With case selection on and no
            // bonus claimed, place 3 needs a video; after a claim, place 3 is free and place 4 is
            // the first to need one.
            if (NeedsVideo(i, GameSettingPrefs.IsSelectPhone, GameSettingPrefs.DailyBonusTimes) && rv.Exists())
            {
                var location = Location(phone.PhoneIconPath);
                rv.SetLocation(location);
                rv.SetMultiRv("TRY");
                if (!vip)
                {
                    if (iconButton != null) iconButton.Interactable = false;
                    EventManager.SendRvEvent(MLStringDefine.RVImpression, location, false);
                }
                // Only a fully watched video unlocks the icon, and it also picks the case at once.
                // An unwatched one leaves the entry locked with its video button still showing.
                rv.OnRvCallBack += watched =>
                {
                    if (!watched) return;
                    if (iconButton != null) iconButton.Interactable = true;
                    ShowSelect(entry);
                    ChangePhone?.Invoke(index, true);
                    icon?.FindChild("NoRv")?.SceneObject.SetActive(false);
                    if (rv.Exists()) rv.SceneObject.SetActive(false);
                    if (GameSettingPrefs.HaveNewSelectRequire && OrderStage.Current is { } now) now.SelectIndex = index;
                };
            }
            else if (rv.Exists()) Destroy(rv.SceneObject);
            SetSprites(entry, Resources.Load<Sprite>(phone.Icon), Resources.Load<Sprite>(phone.Select));
            // SelectIndex is stored before ChangePhone is raised, so listeners that read the stage
            // see the new pick.
            iconButton?.OnClick.AddListener(() =>
            {
                ShowSelect(entry);
                if (OrderStage.Current is { } now) now.SelectIndex = index;
                ChangePhone?.Invoke(index, true);
            });
            m_Phones.Add(entry);
            allPhones.Add(entry);
        }
        // Clicking the first entry in code runs its whole handler, so frame, SelectIndex and
        // ChangePhone agree from the start. Place 0 never needs a video, so its icon is not
        // locked.
        if (m_Phones.Count > 0) IconButton(m_Phones[0])?.OnClick.Invoke();
        EventManager.SendStateStarted(StateNumber);
    }

    void Clear()
    {
        if (m_Content == null) return;
        // Loops over a copy, because destroying entries may change the child collection.
        foreach (var child in m_Content.Children.ToList()) Destroy(child.SceneObject);
    }

    static Button? IconButton(SceneObject entry) => entry.Transform.FindChild("PhoneIcon")?.SceneObject.GetComponent<Button>();

    /// <summary>
    /// A sprite that failed to load leaves the prefab's own picture in place.
    /// </summary>
    static void SetSprites(SceneObject entry, Sprite? icon, Sprite? select)
    {
        if (entry.Transform.FindChild("PhoneIcon")?.SceneObject.GetComponent<Image>() is { } image && icon != null) image.Sprite = icon;
        if (entry.Transform.FindChild("Select")?.SceneObject.GetComponent<Image>() is { } frame && select != null) frame.Sprite = select;
    }

    /// <summary>The case the customer asked for: the newer request when that switch is on, else the order's phone.</summary>
    static int Requested() => OrderStage.Current?.RequestedCase ?? -1;

    public void InitBubble()
    {
        // Needs day 3 or later and at least one of the three switches; otherwise no bubble is made
        // and existing ones are left alone.
        if (GameSettingPrefs.DayIndex < 3 || !(GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8 || GameSettingPrefs.Daily_3_days)) return;
        var stage = OrderStage.Current;
        stage?.RemoveAllBubble();
        var requested = Requested();
        var grid = stage?.QPGrid;
        // The grid would otherwise arrange the bubble itself and override the fixed position set
        // below; EndVipSelectStep switches it on again.
        if (grid?.SceneObject.GetComponent<GridLayout>() is { } layout) layout.Enabled = false;
        _bubbleObject = LoadTool.Instantiate(BubblePath, grid, LoadTool.TransStayOption.Non) ?? OrderBubble.Create();
        if (_bubbleObject == null) return;
        _bubbleObject.Transform.LocalPosition = new Vector3(39f, 51f, 0f);
        var phones = LocalPhoneData.PhoneList;
        // The range check covers the -1 that Requested returns without a stage, as well as an
        // index past the end of the list.
        var iconPath = requested >= 0 && requested < phones.Count ? phones[requested].PhoneIconPath : "";
        _target = LoadTool.Instantiate(TipsPath, OrderBubble.AnimRoot(_bubbleObject) ?? _bubbleObject.Transform, LoadTool.TransStayOption.Non);
        if (_target != null)
        {
            if (_target.GetComponent<Image>() is { } image && Resources.Load<Sprite>(iconPath) is { } sprite) image.Sprite = sprite;
            _target.Transform.LocalPosition = new Vector3(0f, 27.4f, 0f);
            _target.Transform.LocalScale = Vector3.One * 1.2f;
        }
        if (OrderBubble.Navigation(_bubbleObject) is { } navigation)
        {
            navigation.Species = Species.Phone;
            navigation.Id = iconPath;
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture, "选择手机壳索引:{0}", requested));
    }

    /// <summary>
    /// Next, taken once per list: a press while the key-gain effect still runs would show another
    /// effect, and each effect stores a key.
    /// </summary>
    public void OnNextButtonClick()
    {
        // The take is tested last, so a press while the object is inactive does not use up the
        // list's single one.
        if (_nexted || !SceneObject.ActiveInHierarchy || !_finish.Take()) return;
        EventManager.SendStateCompleted(StateNumber);
        if (GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8)
        {
            // If the customer asked for case 4 and SelectIndex is 4, the bubble shows its Ok mark
            // and a key is gained, with Next passed on as the continuation. Any other pick goes
            // straight to Next without a key.
            if (Requested() == OrderStage.Current?.SelectIndex)
            {
                if (_bubbleObject.Exists())
                {
                    _bubbleObject.Transform.FindChild("Ok")?.SceneObject.SetActive(true);
                    if (_target.Exists()) OrderStage.Current?.ShowFaceEffect(_target.Transform);
                }
                StepKey.GainNow(Next);
                return;
            }
            Next();
            return;
        }
        StepKey.Complete(GameStepType.VipSelect, Next);
    }

    /// <summary>
    /// Marks the step as completed, while _finish marks the button as pressed. The two differ while
    /// a key effect runs between the press and Next; the pop-it list uses only this one.
    /// </summary>
    bool _nexted;
    readonly StepFinish _finish = new();

    /// <summary>Completes the step once per time it is begun, however often Next is pressed.</summary>
    void Next()
    {
        // Also drops a late continuation that arrives after the step has been switched off.
        if (_nexted || !SceneObject.ActiveInHierarchy) return;
        _nexted = true;
        // Counted before the event is raised, so listeners read the new total.
        Completions++;
        OnNextClick?.Invoke();
    }

    /// <summary>The pop-it case list: every case free, each pick builds that case through <paramref name="phoneIndex"/>.</summary>
    public void OnPopItStart(Action<PopItConfig>? phoneIndex)
    {
        _begun = true;
        _nexted = false;
        m_NextBtn?.OnClick.RemoveAllListeners();
        // Wired straight to Next: a pop-it order compares no request, gains no key here and sends
        // no state event.
        m_NextBtn?.OnClick.AddListener(Next);
        if (m_Content?.SceneObject.GetComponent<HorizontalLayout>() is { } row) row.Spacing = 40f;
        m_Phones = new List<SceneObject>();
        Clear();
        var config = Resources.Load<PopItPhoneConfig>(PopItConfigPath);
        allPhones = new List<SceneObject>();
        OrderStage.Current?.FillGameobject?.SetActive(false);
        _nextButtonView?.Show();
        // A missing configuration gives an empty row; no case is picked then, but Next still
        // completes the step.
        var cases = config?.PopItConfigs ?? new List<PopItConfig>();
        for (var a = 0; a < cases.Count; a++)
        {
            // The loop has a single variable shared by all handlers, so each click needs its own
            // copy. With five cases, every entry would otherwise store 5 in popIndex.
            var place = a;
            var popIt = cases[a];
            var entry = LoadTool.Instantiate(EntryPath, m_Content, LoadTool.TransStayOption.Non);
            if (entry == null) continue;
            if (entry.GetComponentInChildren<CommonRvButton>(true) is { } rv) Destroy(rv.SceneObject);
            SetSprites(entry, popIt.Icon, popIt.Select);
            IconButton(entry)?.OnClick.AddListener(() =>
            {
                popIndex = place;
                // The automatic first click runs this too, so the tip is hidden as soon as a list
                // with entries is built.
                buttonTip?.SetActive(false);
                ShowSelect(entry);
                phoneIndex?.Invoke(popIt);
            });
            m_Phones.Add(entry);
            allPhones.Add(entry);
        }
        if (m_Phones.Count > 0) IconButton(m_Phones[0])?.OnClick.Invoke();
    }

    public const string PopItConfigPath = "Pop/PopItConfig";

    /// <summary>
    /// Clears the frame of every entry before showing one, which keeps a single case marked. It
    /// relies on m_Phones, so an entry must be in that list for its frame to be cleared later.
    /// </summary>
    public void ShowSelect(SceneObject pGo)
    {
        foreach (var entry in m_Phones)
            if (entry.Exists()) entry.Transform.FindChild("Select")?.SceneObject.SetActive(false);
        pGo.Transform.FindChild("Select")?.SceneObject.SetActive(true);
    }

    public void EndVipSelectStep()
    {
        _begun = false;
        OrderStage.Current?.RemoveCaseChangeHandler();
        // Once the object is inactive, both Next handlers ignore further calls.
        SceneObject.SetActive(false);
        if (_bubbleObject.Exists()) Destroy(_bubbleObject);
        _bubbleObject = null;
        if (OrderStage.Current?.QPGrid?.SceneObject.GetComponent<GridLayout>() is { } layout) layout.Enabled = true;
    }

    /// <summary>The list for the order: the pop-it cases in a pop-it order, else the phone cases.</summary>
    public void Begin()
    {
        // Without a stage the comparison fails and the phone-case list is built.
        if (OrderStage.Current?.Maker == PrepareType.PopIt) OnPopItStart(StepPopItBase.GetInstance().ChangePhone);
        else StepStart();
    }

    /// <summary>The flow's old name for switching the step off.</summary>
    public void End() => EndVipSelectStep();

    /// <summary>
    /// Flow subscribers share OnNextClick with direct ones, so one Next notifies both.
    /// </summary>
    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => Begin();

    void IOrderStep.EndStep() => EndVipSelectStep();
}
