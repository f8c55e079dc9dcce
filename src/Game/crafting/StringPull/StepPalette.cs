using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The first string-pull step: the player picks one palette row, then ticks which of its colours the
/// string carries; the ticked colours, in the palette's order, make the rope's ramp.
/// </summary>
public sealed class StepPalette : Component, IOrderStep
{
    public const float ShownY = 0, HiddenY = -580;
    public static readonly Color ChosenRow = Color.FromBytes(255, 248, 186, 255), OtherRow = Color.FromBytes(248, 247, 238, 255);

    public Action? OnNextAction;
    public Button? next;
    public StringPullColor? stringPullColor;
    public SceneObject? item;
    public SceneObject? colorSelect;
    public RectTransform? palette;
    public Transform? content;
    public RopePointControl? _ropePointControl;
    public GradientTexture? gradientTexture;
    public List<int> useColorNumber = new();
    public List<Toggle> toggles = new();
    public int paletteNumber;
    readonly StepFinish _finish = new();
    bool _built;

    protected override void OnStart() => next?.OnClick.AddListener(EndStep);

    public void StepStart() => StartRoutine(IEStepStart());

    IEnumerator IEStepStart()
    {
        _finish.Reset();
        OrderStage.Current?.Plan?.SetActive(false);
        _ropePointControl = RopePointControl.Instance;
        if (_ropePointControl.Exists())
        {
            _ropePointControl.SceneObject.SetActive(true);
            // Over the face of the case lying flat, whatever the scene's layout.
            if (!StringPullStage.LayFlat(OrderStage.Current, _ropePointControl)) _ropePointControl.Transform.Position = new Vector3(0, 0.815f, 1.5f);
            _ropePointControl.Init();
            gradientTexture = _ropePointControl.ColorConfig;
        }
        if (!_built) InitUi();
        yield return Wait.Seconds(0.05f);
        gradientTexture?.SetTexture();
        OpenPalette();
        yield return Wait.Seconds(0.5f);
    }

    Color[] Colors(int p) => stringPullColor?.ColorDatas is { } d && p < d.Length ? d[p].colors : [];

    int PaletteCount => stringPullColor?.ColorDatas.Length ?? 0;

    public void InitUi()
    {
        _built = true;
        paletteNumber = 0;
        if (item == null || content == null) return;
        for (var i = 0; i < PaletteCount; i++)
        {
            var row = Instantiate(item, item.Transform.Parent);
            row.Name = $"Palette{i}";
            row.SetActive(true);
            for (var k = 0; k < 5; k++) SwatchColor(row.Transform, k, ColorAt(i, k));
            var number = i;
            row.GetComponent<Button>()?.OnClick.AddListener(() => ChangePalette(number, row.Transform));
            if (i == 0 && row.GetComponent<Image>() is { } bg) bg.Color = ChosenRow;
        }
        toggles = colorSelect?.GetComponentsInChildren<Toggle>(true).ToList() ?? new();
        for (var j = 0; j < toggles.Count; j++)
        {
            var index = j;
            ToggleColor(j, ColorAt(0, j));
            toggles[j].OnValueChanged.AddListener(on => AddColorData(index, on, toggles[index]));
        }
        if (colorSelect?.Transform.FindChild("two") is { } two)
            for (var k = 0; k < 5; k++) SwatchColor(two, k, ColorAt(1, k));
        if (gradientTexture != null)
            for (var k = 0; k < 5; k++) { gradientTexture.Colors.Add(ColorAt(0, k)); useColorNumber.Add(k); }
        DestroyImmediate(item);
        item = null;
    }

    Color ColorAt(int p, int k) => Colors(p) is { } c && k < c.Length ? c[k] : Color.White;

    static void SwatchColor(Transform row, int k, Color c)
    {
        if (k < row.ChildCount && row.GetChild(k).FindChild("color")?.SceneObject.GetComponent<Image>() is { } image) image.Color = c;
    }

    void ToggleColor(int j, Color c)
    {
        if (toggles[j].Transform.FindChild("color")?.SceneObject.GetComponent<Image>() is { } image) image.Color = c;
    }

    IEnumerable<Transform> Rows() => content == null ? [] : Enumerable.Range(0, content.ChildCount).Select(content.GetChild);

    void ShowMarks()
    {
        var r = 0;
        foreach (var row in Rows())
        {
            for (var k = 0; k < 5 && k < row.ChildCount; k++)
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
        ShowMarks();
        colorSelect?.SetActive(false);
        if (palette == null) return;
        palette.SceneObject.SetActive(true);
        Tweens.To(() => palette.AnchoredPosition, v => palette.AnchoredPosition = v, palette.AnchoredPosition with { Y = ShownY }, 0.5f);
    }

    public void ClosePalette()
    {
        if (palette == null) return;
        Tweens.To(() => palette.AnchoredPosition, v => palette.AnchoredPosition = v, palette.AnchoredPosition with { Y = HiddenY }, 0.5f)
            .OnComplete(() =>
            {
                colorSelect?.SetActive(true);
                palette.SceneObject.SetActive(false);
            });
    }

    public void ChangePalette(int number, Transform rowTransform) =>
        StageServices.ShowInterstitials("changeStringPalette", () => Choose(number));

    void Choose(int number)
    {
        paletteNumber = number;
        gradientTexture?.Colors.Clear();
        useColorNumber.Clear();
        var rows = Rows().ToList();
        if (colorSelect?.Transform.FindChild("two") is { } two && rows.Count > 1)
        {
            var other = rows[number == 1 ? 0 : 1];
            for (var k = 0; k < 5 && k < other.ChildCount; k++)
                if (other.GetChild(k).FindChild("color")?.SceneObject.GetComponent<Image>() is { } src) SwatchColor(two, k, src.Color);
        }
        for (var i = 0; i < 5; i++)
        {
            if (i < toggles.Count) ToggleColor(i, ColorAt(number, i));
            gradientTexture?.Colors.Add(ColorAt(number, i));
            useColorNumber.Add(i);
            if (i < toggles.Count) toggles[i].IsOn = true;
        }
        for (var r = 0; r < rows.Count; r++)
            if (rows[r].SceneObject.GetComponent<Image>() is { } bg) bg.Color = r == number ? ChosenRow : OtherRow;
        ShowMarks();
        ClosePalette();
        gradientTexture?.SetTexture();
    }

    /// <summary>Ticks or unticks colour <paramref name="colorIndex"/>; the ramp keeps the palette's order and at least one colour.</summary>
    public void AddColorData(int colorIndex, bool isOn, Toggle? toggle)
    {
        if (isOn)
        {
            if (!useColorNumber.Contains(colorIndex))
            {
                var at = useColorNumber.FindIndex(k => k > colorIndex);
                useColorNumber.Insert(at < 0 ? useColorNumber.Count : at, colorIndex);
            }
        }
        else if (useColorNumber.Count <= 1) toggle?.SetIsOnWithoutNotify(true);
        else useColorNumber.Remove(colorIndex);
        // Keyed by index, so two equal colours in one palette never put the lists out of step.
        if (gradientTexture != null)
        {
            gradientTexture.Colors.Clear();
            gradientTexture.Colors.AddRange(useColorNumber.Select(k => ColorAt(paletteNumber, k)));
            gradientTexture.SetTexture();
        }
    }

    public void EndStep()
    {
        if (!_finish.Take()) return;
        SceneObject.SetActive(false);
        OnNextAction?.Invoke();
    }

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => StepStart();

    void IOrderStep.EndStep() { }
}
