using System.Numerics;

/// <summary>
/// Where each item of a recycling list sits in its content and which items a view shows. Positions are the
/// top-left corners of the items, measured right and down from the content's top-left corner.
/// </summary>
public sealed class ListLayout
{
    readonly List<Vector2> _positions = new();
    readonly List<Vector2> _sizes = new();

    public ListLayout(EScrollListType kind) => Kind = kind;

    public EScrollListType Kind { get; }
    public VerticalListSettings Vertical { get; set; } = new();
    public HorizontalListSettings Horizontal { get; set; } = new();
    public GridListSettings Grid { get; set; } = new();

    /// <summary>The content's width and height once laid out.</summary>
    public Vector2 ContentSize { get; private set; }

    /// <summary>True when the list scrolls sideways (a horizontal list, or a grid with a fixed row count).</summary>
    public bool ScrollsHorizontally => Kind == EScrollListType.Horizontal || (Kind == EScrollListType.Grid && Grid.constraint == GridConstraint.FixedRowCount);

    public int Count => _positions.Count;

    public Vector2 PositionOf(int index) => _positions[index];

    public Vector2 SizeOf(int index) => _sizes[index];

    /// <summary>Lays out items of the given sizes in a view of <paramref name="viewSize"/>; a grid uses the first size for every cell.</summary>
    public void Build(IReadOnlyList<Vector2> sizes, Vector2 viewSize)
    {
        _positions.Clear();
        _sizes.Clear();
        _sizes.AddRange(sizes);
        switch (Kind)
        {
            case EScrollListType.Horizontal: BuildRow(viewSize); break;
            case EScrollListType.Vertical: BuildColumn(viewSize); break;
            default: BuildGrid(viewSize); break;
        }
    }

    /// <summary>The first and last index that overlap the view scrolled by <paramref name="offset"/>; (0, −1) when none does.</summary>
    public (int First, int Last) Visible(float offset, float viewLength)
    {
        int first = -1, last = -1;
        for (var i = 0; i < _positions.Count; i++)
        {
            var start = ScrollsHorizontally ? _positions[i].X : _positions[i].Y;
            var length = ScrollsHorizontally ? _sizes[i].X : _sizes[i].Y;
            if (start + length <= offset || start >= offset + viewLength) continue;
            if (first < 0) first = i;
            last = i;
        }
        return first < 0 ? (0, -1) : (first, last);
    }

    /// <summary>The scroll offset that brings an item to the start of the view, kept within the content.</summary>
    public float OffsetOf(int index, float viewLength)
    {
        if (_positions.Count == 0) return 0;
        index = Math.Clamp(index, 0, _positions.Count - 1);
        var start = ScrollsHorizontally ? _positions[index].X : _positions[index].Y;
        var content = ScrollsHorizontally ? ContentSize.X : ContentSize.Y;
        var inset = ScrollsHorizontally ? LeadingInsetX : LeadingInsetY;
        return Math.Clamp(start - inset, 0, MathF.Max(0, content - viewLength));
    }

    float LeadingInsetX => Kind == EScrollListType.Grid ? Grid.left : Horizontal.left;
    float LeadingInsetY => Kind == EScrollListType.Grid ? Grid.top : Vertical.top;

    void BuildRow(Vector2 viewSize)
    {
        var s = Horizontal;
        var x = s.left;
        var height = viewSize.Y;
        for (var i = 0; i < _sizes.Count; i++)
        {
            if (i > 0) x += s.spacing;
            _positions.Add(new Vector2(x, 0));
            x += _sizes[i].X;
            height = MathF.Max(height, _sizes[i].Y);
        }
        ContentSize = new Vector2(x + s.right, height);
    }

    void BuildColumn(Vector2 viewSize)
    {
        var s = Vertical;
        var y = s.top;
        var width = viewSize.X;
        for (var i = 0; i < _sizes.Count; i++)
        {
            if (i > 0) y += s.spacing;
            _positions.Add(new Vector2(0, y));
            y += _sizes[i].Y;
            width = MathF.Max(width, _sizes[i].X);
        }
        ContentSize = new Vector2(width, y + s.bottom);
    }

    void BuildGrid(Vector2 viewSize)
    {
        var s = Grid;
        var cell = _sizes.Count > 0 ? _sizes[0] : Vector2.Zero;
        var n = _sizes.Count;
        int columns, rows;
        if (s.constraint == GridConstraint.FixedRowCount)
        {
            rows = Math.Max(1, s.constraintCount);
            columns = (n + rows - 1) / rows;
        }
        else
        {
            columns = s.constraint == GridConstraint.FixedColumnCount
                ? Math.Max(1, s.constraintCount)
                : Math.Max(1, (int)((viewSize.X - s.left - s.right + s.spacingX) / MathF.Max(1f, cell.X + s.spacingX)));
            rows = (n + columns - 1) / columns;
        }
        for (var i = 0; i < n; i++)
        {
            int col, row;
            if (s.constraint == GridConstraint.FixedRowCount) { col = i / rows; row = i % rows; }
            else { col = i % columns; row = i / columns; }
            _positions.Add(new Vector2(s.left + col * (cell.X + s.spacingX), s.top + row * (cell.Y + s.spacingY)));
            _sizes[i] = cell;
        }
        ContentSize = new Vector2(
            s.left + s.right + columns * cell.X + Math.Max(0, columns - 1) * s.spacingX,
            s.top + s.bottom + rows * cell.Y + Math.Max(0, rows - 1) * s.spacingY);
    }
}
