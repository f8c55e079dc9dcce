using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// A text label: content, font, size, colour, alignment, line spacing, wrapping and overflow, best
/// fit between a minimum and maximum size, and colour tags. Layout and glyph quads are cached and
/// rebuilt only when the text, a setting, the rectangle or the canvas's pixel scale changes.
/// Subclasses that draw their own pieces (inline pictures) override <see cref="OnPopulateMesh"/>,
/// call <see cref="BuildLayout"/> and <see cref="AddGlyphQuads"/>, and read <see cref="Layout"/>.
/// </summary>
public class Text : Graphic
{
    [TemplateField] string _text = "";
    [TemplateField] Font? _font;
    [TemplateField] int _fontSize = 14;
    [TemplateField] TextAnchor _alignment = TextAnchor.UpperLeft;
    [TemplateField] float _lineSpacing = 1f;
    [TemplateField] bool _richText = true;
    [TemplateField] bool _bestFit;
    [TemplateField] int _minSize = 10;
    [TemplateField] int _maxSize = 40;
    [TemplateField] HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    [TemplateField] VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;

    readonly List<TextChar> _chars = new();
    readonly TextLayout _layout = new();
    string? _parsedText;
    bool _parsedRich;

    public string Content { get => _text; set => Set(ref _text, value ?? ""); }
    public Font Font { get => _font ?? Fonts.Default; set => Set(ref _font, value); }
    public int FontSize { get => _fontSize; set => Set(ref _fontSize, Math.Max(1, value)); }
    public TextAnchor Alignment { get => _alignment; set => Set(ref _alignment, value); }
    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }
    public bool SupportRichText { get => _richText; set => Set(ref _richText, value); }
    public bool ResizeTextForBestFit { get => _bestFit; set => Set(ref _bestFit, value); }
    public int ResizeTextMinSize { get => _minSize; set => Set(ref _minSize, value); }
    public int ResizeTextMaxSize { get => _maxSize; set => Set(ref _maxSize, value); }
    public HorizontalWrapMode HorizontalOverflow { get => _horizontalOverflow; set => Set(ref _horizontalOverflow, value); }
    public VerticalWrapMode VerticalOverflow { get => _verticalOverflow; set => Set(ref _verticalOverflow, value); }

    public override Texture? MainTexture => null;

    /// <summary>The layout as last built (lines, glyph pen positions, the size used).</summary>
    public TextLayout Layout
    {
        get
        {
            BuildLayout();
            return _layout;
        }
    }

    /// <summary>The size actually drawn: the best-fit result when best fit is on.</summary>
    public float ShownSize => Layout.Size;

    public int LineCount => Layout.Lines.Count;

    /// <summary>Width of the longest paragraph on one line at the font size.</summary>
    public float PreferredWidth => TextLayout.Measure(ParsedChars(), Font, _fontSize, _lineSpacing).X;

    /// <summary>Height of the text wrapped to the current width at the font size.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = _horizontalOverflow == HorizontalWrapMode.Wrap ? RectTransform?.Rect.Width ?? float.PositiveInfinity : float.PositiveInfinity;
            return TextLayout.Measure(ParsedChars(), Font, _fontSize, _lineSpacing, width).Y;
        }
    }

    protected override bool DependsOnPixelScale => true;

    int _layoutRectVersion = -1;
    bool _layoutDirty = true;

    /// <summary>Lays the text out in its rectangle unless nothing changed since the last time.</summary>
    protected void BuildLayout()
    {
        var rt = RectTransform;
        var rv = rt?.RectVersion ?? 0;
        if (!_layoutDirty && rv == _layoutRectVersion) return;
        var rect = rt?.Rect ?? default;
        var s = new TextSettings
        {
            Font = Font,
            Size = _fontSize,
            Alignment = _alignment,
            LineSpacing = _lineSpacing,
            Wrap = _horizontalOverflow == HorizontalWrapMode.Wrap,
            Truncate = _verticalOverflow == VerticalWrapMode.Truncate,
        };
        var chars = ParsedChars();
        if (_bestFit) s.Size = TextLayout.BestFitSize(chars, s, rect, _minSize, _maxSize);
        _layout.Build(chars, s, rect);
        _layoutDirty = false;
        _layoutRectVersion = rv;
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        BuildLayout();
        AddGlyphQuads(mesh, _layout, Color.White);
    }

    /// <summary>Adds a quad per visible glyph of <paramref name="layout"/>, rasterising missing glyphs first.</summary>
    protected void AddGlyphQuads(UIMesh mesh, TextLayout layout, Color color) =>
        TextMesh.AddGlyphs(mesh, Font, layout, PixelScale, color);

    /// <summary>The atlas size for text shown at <paramref name="pixels"/> per em.</summary>
    public static int EmFor(float pixels) => TextMesh.EmFor(pixels);

    IReadOnlyList<TextChar> ParsedChars()
    {
        if (!ReferenceEquals(_parsedText, _text) || _parsedRich != _richText)
        {
            RichText.Parse(_text, _richText, _chars);
            _parsedText = _text;
            _parsedRich = _richText;
        }
        return _chars;
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _layoutDirty = true;
        SetVerticesDirty();
    }

    protected override void CopyStateFrom(Component source)
    {
        _layoutDirty = true;
        SetVerticesDirty();
    }
}
