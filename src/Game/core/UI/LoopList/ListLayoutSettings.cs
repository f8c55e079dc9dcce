/// <summary>How a grid decides its rows and columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the view's width.</summary>
    Flexible = 0,
    FixedColumnCount = 1,
    /// <summary>A fixed number of rows; the grid then scrolls sideways.</summary>
    FixedRowCount = 2,
}

/// <summary>A vertical list: insets above and below, and the gap between rows.</summary>
[Serializable]
public class VerticalListSettings
{
    public float top;
    public float bottom;
    public float spacing;
}

/// <summary>A horizontal list: insets left and right, and the gap between items.</summary>
[Serializable]
public class HorizontalListSettings
{
    public float left;
    public float right;
    public float spacing;
}

/// <summary>A grid: four insets, the two gaps, the constraint kind and its count.</summary>
[Serializable]
public class GridListSettings
{
    public float left;
    public float right;
    public float top;
    public float bottom;
    public float spacingX;
    public float spacingY;
    public GridConstraint constraint;
    public int constraintCount = 1;
}
