/*
 * Stores whole-number margins per side and sums them per axis.
 */
namespace CaseStudio.Engine.UI;

/// <summary>Inner margins of a layout group.</summary>
[Serializable]
public sealed class RectOffset
{
    public int Left, Right, Top, Bottom;

    public RectOffset() { }

    /// <summary>
    /// Mind the order: (1, 2, 3, 4) gives Horizontal 3 and Vertical 7.
    /// </summary>
    public RectOffset(int left, int right, int top, int bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    public int Horizontal => Left + Right;
    public int Vertical => Top + Bottom;
}
