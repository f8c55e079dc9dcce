/// <summary>The layout kind of a recycling list.</summary>
public enum EScrollListType
{
    Horizontal = 0,
    Vertical = 1,
    Grid = 2,
}
