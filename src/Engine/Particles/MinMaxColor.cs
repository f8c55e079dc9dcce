namespace CaseStudio.Engine;

/// <summary>A fixed colour, or a colour drawn between two (each channel blended by one draw).</summary>
[Serializable]
public struct MinMaxColor
{
    public Color A;
    public Color B;
    public bool Random;

    public MinMaxColor(Color color) { A = color; B = color; Random = false; }

    public MinMaxColor(Color a, Color b) { A = a; B = b; Random = true; }

    public static implicit operator MinMaxColor(Color color) => new(color);

    public readonly Color Draw(Random random) => Random ? Color.Lerp(A, B, (float)random.NextDouble()) : A;
}
