/// <summary>The direction of a gesture on a list item.</summary>
public enum DragMoveType
{
    Both = 0,
    Horizontal = 1,
    Vertical = 2,
    None = 3,
}
