/*
 * Runs the palette choice as one step of an order. BeginStep hooks the next button and starts a
 * routine that readies the rope, builds the rows and toggles once, frames the case and slides the
 * list in. A row click goes through ChangePalette and a toggle through AddColorData; both update
 * paletteNumber and useColorNumber, then refill gradientTexture.Colors and call SetTexture. Those
 * two fields hold the choice, and the ramp is derived from them. EndStep hides the step and raises
 * OnNextAction.
 */
using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string-pull maker's first step: the player picks one palette row, then ticks which of its
/// five colours the string carries; the ticked colours, in the palette's order, make the rope's ramp.
/// </summary>
public sealed class StepPalette : Component, IOrderStep
{
    public const string ChangeInterstitial = "changeStringPalette";
    /// <summary>
    /// Anchored Y of the palette list when slid in and when slid out; OpenPalette and ClosePalette
    /// tween between them.
    /// </summary>
    public const float ShownY = 0, HiddenY = -580;
    public const int ColoursPerPalette = 5;
    public static readonly Color ChosenRow = Color.FromBytes(255, 248, 186);
    public static readonly Color OtherRow = Color.FromBytes(248, 247, 238);

    public Action? OnNextAction;
    public Button? next;
    public StringPullColor? stringPullColor;
    public SceneObject? item;
    public SceneObject? colorSelect;
    public RectTransform? palette;
    public Transform? content;
    public RopePointControl? _ropePointControl;
    public GradientTexture? gradientTexture;
    /// <summary>
    /// Ticked colour indices within the current palette, in ascending order and without duplicates.
    /// AddColorData keeps at least one in it, so the ramp is not left empty by unticking.
    /// </summary>
    public List<int> useColorNumber = new();
    public List<Toggle> toggles = new();
    public int paletteNumber;
    bool _built;
    readonly StepFinish _finish = new();

    /// <summary>How many palette changes went through the advert gate; the gate's callback does the change.</summary>
    public int Changes { get; private set; }

    /// <summary>
    /// Out-of-range numbers are clamped: with three palettes, 7 gives palette 2 and -1 gives
    /// palette 0. Without palette data the result is an empty array, which ColourOf turns into
    /// white.
    /// </summary>
    Color[] Colours(int number) => stringPullColor?.ColorDatas is { Length: > 0 } d ? d[Math.Clamp(number, 0, d.Length - 1)].colors : [];

    /// <summary>Colour <paramref name="i"/> of palette <paramref name="number"/>; white where the palette is short.</summary>
    Color ColourOf(int number, int i) => Colours(number) is var c && i < c.Length ? c[i] : Color.White;

    public void StepStart() => StartRoutine(IEStepStart());

    /// <summary>
    /// The order matters: the rope hands over its ColorConfig before InitUi, because InitUi writes
    /// the first palette into that gradient, and SetTexture follows once the colours are in.
    /// </summary>
    IEnumerator IEStepStart()
    {
        var stage = OrderStage.Current;
        stage?.Plan?.SetActive(false);
        _ropePointControl = RopePointControl.Instance;
        if (_ropePointControl.Exists())
        {
            _ropePointControl.SceneObject.SetActive(true);
            _ropePointControl.Init();
            gradientTexture = _ropePointControl.ColorConfig;
        }
        InitUi();
        yield return Wait.Seconds(0.05f);
        gradientTexture?.SetTexture();
        // An enabled animator could write over the pose that FrameTheCase sets next, so it goes
        // off first; StringPullFraming.Restore turns it on again.
        if (stage?.PhoneRoot?.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        StringPullFraming.FrameTheCase(stage, _ropePointControl);
        OpenPalette();
        yield return Wait.Seconds(0.5f);
    }

    public void InitUi()
    {
        // The palette number goes back to 0 on each call, but the rows and listeners are built
        // once. If item or stringPullColor is missing, _built stays false and a later call can
        // still build them.
        paletteNumber = 0;
        if (_built || item == null || stringPullColor == null) return;
        _built = true;
        // New rows go under the template's parent while Rows reads content, so both must be the
        // same transform for marks and row backgrounds to reach these rows.
        var parent = item.Transform.Parent!;
        for (var i = 0; i < stringPullColor.ColorDatas.Length; i++)
        {
            var row = Instantiate(item, parent);
            row.Name = item.Name;
            row.SetActive(true);
            for (var k = 0; k < ColoursPerPalette; k++)
                if (SwatchImage(row.Transform, k) is { } swatch) swatch.Color = ColourOf(i, k);
            // The lambda needs its own copy: a for loop has a single i, so with three palettes
            // each click would otherwise pass 3.
            var number = i;
            row.GetComponent<Button>()?.OnClick.AddListener(() => ChangePalette(number, row.Transform));
            if (i == 0 && row.GetComponent<Image>() is { } bg) bg.Color = ChosenRow;
        }
        toggles = colorSelect?.GetComponentsInChildren<Toggle>(true).ToList() ?? new();
        for (var j = 0; j < toggles.Count; j++)
        {
            var index = j;
            var toggle = toggles[j];
            if (ToggleImage(toggle) is { } img) img.Color = ColourOf(0, index);
            // Ticked silently and before the listener is attached, so set-up does not run
            // AddColorData while useColorNumber is still unfilled. The ticks match the full list 0
            // to 4 written below.
            toggle.SetIsOnWithoutNotify(true);
            toggle.OnValueChanged.AddListener(on => AddColorData(index, on, toggle));
        }
        // The child "two" previews a palette other than the chosen one: palette 1 here, since
        // palette 0 starts chosen.
        if (colorSelect?.Transform.FindChild("two") is { } two)
            for (var k = 0; k < ColoursPerPalette; k++)
                if (SwatchImage(two, k) is { } swatch) swatch.Color = ColourOf(1, k);
        if (gradientTexture != null)
        {
            gradientTexture.Colors.Clear();
            for (var k = 0; k < ColoursPerPalette; k++) gradientTexture.Colors.Add(ColourOf(0, k));
        }
        useColorNumber.Clear();
        for (var k = 0; k < ColoursPerPalette; k++) useColorNumber.Add(k);
        // The template is no longer needed once copied. With item null, Rows leaves out no child,
        // so row positions equal palette numbers.
        Destroy(item);
        item = null;
    }

    /// <summary>
    /// Gives null when the row has fewer than k + 1 children or the swatch has no "color" child,
    /// and callers then skip that swatch.
    /// </summary>
    static Image? SwatchImage(Transform row, int k) =>
        k < row.ChildCount ? row.GetChild(k).FindChild("color")?.SceneObject.GetComponent<Image>() : null;

    static Image? ToggleImage(Toggle toggle) => toggle.Transform.FindChild("color")?.SceneObject.GetComponent<Image>();

    /// <summary>The rows after set-up, in palette order.</summary>
    IEnumerable<Transform> Rows()
    {
        if (content == null) yield break;
        for (var i = 0; i < content.ChildCount; i++)
            if (content.GetChild(i).SceneObject != item) yield return content.GetChild(i);
    }

    /// <summary>
    /// Marks show in the chosen row alone, on its ticked colours. The row counter r is compared
    /// with paletteNumber, so the rows must stay in palette order.
    /// </summary>
    void SetMarks()
    {
        var r = 0;
        foreach (var row in Rows())
        {
            for (var k = 0; k < ColoursPerPalette && k < row.ChildCount; k++)
            {
                var on = r == paletteNumber && useColorNumber.Contains(k);
                row.GetChild(k).FindChild("ok")?.SceneObject.SetActive(on);
                row.GetChild(k).FindChild("pickOn")?.SceneObject.SetActive(on);
            }
            r++;
        }
    }

    public void OpenPalette()
    {
        SetMarks();
        colorSelect?.SetActive(false);
        if (palette == null) return;
        palette.SceneObject.SetActive(true);
        // A closing slide still under way would compete for the same position and hide the list at
        // its end. SetTarget ties the new tween to palette so that a later KillTweens finds it.
        palette.KillTweens();
        palette.AnchorPosYTo(ShownY, 0.5f).SetTarget(palette);
    }

    public void ClosePalette()
    {
        if (palette == null) return;
        palette.KillTweens();
        // The list is switched off only after the slide ends, or the movement would not be seen;
        // the colour toggles appear at that same moment.
        palette.AnchorPosYTo(HiddenY, 0.5f).SetTarget(palette).OnComplete(() =>
        {
            colorSelect?.SetActive(true);
            palette.SceneObject.SetActive(false);
        });
    }

    /// <summary>A palette row was picked: through the advert gate, the palette is taken whole and the list closes.</summary>
    public void ChangePalette(int number, Transform rowTransform) => StageServices.ShowInterstitials(ChangeInterstitial, () =>
    {
        Changes++;
        paletteNumber = number;
        gradientTexture?.Colors.Clear();
        useColorNumber.Clear();
        var rows = Rows().ToList();
        if (colorSelect?.Transform.FindChild("two") is { } two && rows.Count > 1)
        {
            // The preview must differ from the choice: picking palette 1 shows row 0, and any
            // other pick shows row 1. This is why at least two rows are required.
            var shown = rows[number == 1 ? 0 : 1];
            for (var k = 0; k < ColoursPerPalette; k++)
                if (SwatchImage(two, k) is { } img && SwatchImage(shown, k) is { } src) img.Color = src.Color;
        }
        for (var i = 0; i < ColoursPerPalette; i++)
        {
            var c = ColourOf(number, i);
            if (i < toggles.Count && ToggleImage(toggles[i]) is { } img) img.Color = c;
            gradientTexture?.Colors.Add(c);
            // The index goes in before the toggle is set. Ticking a toggle that was off can call
            // AddColorData, which then finds the index and adds nothing; in the reverse order it
            // would be listed twice. The ramp rebuilt by that call holds the indices so far, and
            // the loop appends the rest.
            useColorNumber.Add(i);
            if (i < toggles.Count) toggles[i].IsOn = true;
        }
        for (var r = 0; r < rows.Count; r++)
            if (rows[r].SceneObject.GetComponent<Image>() is { } bg) bg.Color = r == number ? ChosenRow : OtherRow;
        SetMarks();
        ClosePalette();
        gradientTexture?.SetTexture();
    });

    /// <summary>
    /// A colour toggle changed. The ramp is rebuilt from the ticked indices in palette order, so two
    /// equal colours in a palette cannot make the colours and their indices drift apart.
    /// </summary>
    public void AddColorData(int colorIndex, bool isOn, Toggle? toggle)
    {
        if (isOn)
        {
            if (!useColorNumber.Contains(colorIndex))
            {
                // Finds the first larger index and inserts before it: ticking 1 in [0, 3, 4] gives
                // position 1 and [0, 1, 3, 4]. Ticking 4 in [0, 3] finds none, so it is appended.
                var at = useColorNumber.FindIndex(k => k > colorIndex);
                if (at < 0) useColorNumber.Add(colorIndex);
                else useColorNumber.Insert(at, colorIndex);
            }
        }
        else if (useColorNumber.Count == 1)
        {
            // The last colour stays: the string needs one.
            toggle?.SetIsOnWithoutNotify(true);
        }
        else useColorNumber.Remove(colorIndex);
        // Without a gradient the ticked indices are still kept; only the ramp is skipped.
        if (gradientTexture == null) return;
        gradientTexture.Colors.Clear();
        foreach (var k in useColorNumber) gradientTexture.Colors.Add(ColourOf(paletteNumber, k));
        gradientTexture.SetTexture();
    }

    /// <summary>
    /// Goes on only if _finish.Take() returns true. The object is hidden before the event, so
    /// listeners run with this step already inactive.
    /// </summary>
    public void EndStep()
    {
        if (!_finish.Take()) return;
        SceneObject.SetActive(false);
        OnNextAction?.Invoke();
    }

    /// <summary>
    /// Subscribers through the interface share the OnNextAction delegate, so EndStep reaches them
    /// and direct subscribers with one call.
    /// </summary>
    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first)
    {
        // The count check keeps a repeated BeginStep from hooking EndStep twice. It counts any
        // listener, so one added elsewhere beforehand also keeps EndStep from being hooked here.
        if (next != null && next.OnClick.ListenerCount == 0) next.OnClick.AddListener(EndStep);
        StepStart();
    }

    /// <summary>The palette step closes itself through Next.</summary>
    void IOrderStep.EndStep() { }
}
