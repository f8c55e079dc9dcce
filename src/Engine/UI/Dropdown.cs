/*
 * Opening builds the option list as a temporary object tree under the root canvas, and closing
 * destroys it; only the reference to its root is held meanwhile. A click toggles between Show and
 * Hide. Show lays down a full-size blocker and then has BuildItems add one row per option, whose
 * click sets Value and hides the list. Value and SetValueWithoutNotify share Set, which limits the
 * index, refreshes the caption and notifies listeners only for the former.
 */
using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>One choice of a dropdown: a text and an optional picture.</summary>
[Serializable]
public sealed class OptionData
{
    public string Text = "";
    public Sprite? Image;

    public OptionData() { }
    public OptionData(string text, Sprite? image = null) { Text = text; Image = image; }
}

/// <summary>
/// A button that opens a list of options below itself; picking one sets <see cref="Value"/> and
/// shows it in the caption. A value of -1 shows no choice. The list takes the dropdown's own look
/// (its image's sprite and colour, its caption's font, size and colour).
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    [TemplateField] int _value;
    public Text? CaptionText;
    public Image? CaptionImage;
    public List<OptionData> Options = new();
    public float ItemHeight = 96f;
    public readonly UIEvent<int> OnValueChanged = new();

    SceneObject? _list;

    public bool IsExpanded => _list.Exists();

    public int Value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int value) => Set(value, false);

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts) Options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<OptionData> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        // Written directly, so no listener hears of it. The caption goes blank now, and the next
        // AddOptions shows its first option.
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>
    /// An index outside Options, -1 included, gives an empty caption and a disabled picture. Call
    /// this after editing Options directly, since the list itself reports no changes.
    /// </summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < Options.Count ? Options[_value] : null;
        if (CaptionText.Exists()) CaptionText.Content = option?.Text ?? "";
        if (CaptionImage.Exists())
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image != null;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshShownValue();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The open list hangs under the root canvas, not under this object, so disabling the
        // dropdown would otherwise leave it on screen.
        Hide();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide(); else Show();
    }

    /// <summary>
    /// Does nothing when the list is already open, or when there is no canvas to hold it.
    /// </summary>
    public void Show()
    {
        if (IsExpanded || RectTransform is not { } rt) return;
        var canvas = GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas?.RectTransform is not { } root) return;
        _list = new SceneObject("Dropdown List", true);
        _list.Transform.SetParent(root, false);
        var listCanvas = _list.AddComponent<Canvas>();
        listCanvas.OverrideSorting = true;
        // With a root order of 5 the list sorts at 1005, above the root and any layer with a lower
        // order.
        listCanvas.SortingOrder = canvas.SortingOrder + 1000;
        Stretch(_list.RectTransform!);
        var blocker = Child(_list.Transform, "Blocker");
        Stretch(blocker);
        // The clear image gives the blocker a graphic that covers the canvas, so a click outside
        // the rows closes the list.
        blocker.SceneObject.AddComponent<Image>().Color = Color.Clear;
        blocker.SceneObject.AddComponent<Button>().OnClick.AddListener(Hide);
        BuildItems(rt, root);
    }

    public void Hide()
    {
        if (_list.Exists()) EngineObject.Destroy(_list);
        _list = null;
    }

    void BuildItems(RectTransform rt, RectTransform root)
    {
        var look = TargetGraphic as Image;
        var panel = Child(_list!.Transform, "Items");
        var width = rt.Rect.Width;
        var height = ItemHeight * Options.Count;
        // Just under the dropdown, in the root canvas's space.
        var bottomLeft = rt.LocalToScreen(new Vector2(rt.Rect.X, rt.Rect.Y));
        // Going through screen pixels converts the corner correctly whatever scales and parents
        // lie between the dropdown and the root.
        root.ScreenToLocal(bottomLeft, out var local);
        // A top-left pivot makes the panel hang down from that corner.
        panel.Pivot = new Vector2(0, 1);
        panel.SizeDelta = new Vector2(width, height);
        panel.LocalPosition = new Vector3(local, 0);
        var back = panel.SceneObject.AddComponent<Image>();
        back.Sprite = look?.Sprite;
        back.Type = look?.Type ?? ImageType.Simple;
        back.Color = look?.Color ?? Color.White;
        for (var i = 0; i < Options.Count; i++)
        {
            // Each row's listener needs its own copy; capturing i would give them all its final
            // value, Options.Count.
            var index = i;
            var item = Child(panel, $"Item {i}: {Options[i].Text}");
            item.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
            item.Pivot = new Vector2(0.5f, 1);
            item.SizeDelta = new Vector2(0, ItemHeight);
            // Rows stack downward from the panel's top edge: at a height of 96, row 2 sits at
            // -192.
            item.AnchoredPosition = new Vector2(0, -ItemHeight * i);
            var bg = item.SceneObject.AddComponent<Image>();
            bg.Color = i == _value ? new Color(0, 0, 0, 0.08f) : Color.Clear;
            var button = item.SceneObject.AddComponent<Button>();
            // Value comes first, so its listeners run while the list is still open. Picking the
            // current option notifies nobody but still closes the list.
            button.OnClick.AddListener(() => { Value = index; Hide(); });
            var label = Child(item, "Label");
            Stretch(label);
            label.OffsetMin = new Vector2(24, 0);
            var text = label.SceneObject.AddComponent<Text>();
            text.Content = Options[i].Text;
            text.RaycastTarget = false;
            text.Alignment = TextAnchor.MiddleLeft;
            if (CaptionText.Exists())
            {
                text.Font = CaptionText.Font;
                text.FontSize = CaptionText.FontSize;
                text.Color = CaptionText.Color;
            }
        }
    }

    void Set(int value, bool notify)
    {
        // With three options, 7 becomes 2 and -5 becomes -1. With none, the index is kept as
        // given, so it can be set before the options are added.
        var v = Options.Count == 0 ? value : Math.Clamp(value, -1, Options.Count - 1);
        if (v == _value) return;
        _value = v;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(v);
    }

    static RectTransform Child(Transform parent, string name) => SceneObject.Create(name, parent, ui: true).RectTransform!;

    static void Stretch(RectTransform r)
    {
        r.SetAnchors(Vector2.Zero, Vector2.One);
        // With anchors on the parent's corners, size is measured relative to the parent, so zero
        // fills it exactly.
        r.SizeDelta = Vector2.Zero;
        r.AnchoredPosition = Vector2.Zero;
    }
}
