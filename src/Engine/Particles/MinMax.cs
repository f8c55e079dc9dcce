namespace CaseStudio.Engine;

/// <summary>A fixed value, or a value drawn between two each time it is read.</summary>
[Serializable]
public struct MinMax
{
    public float Min;
    public float Max;

    public MinMax(float value) { Min = value; Max = value; }

    public MinMax(float min, float max) { Min = min; Max = max; }

    public static implicit operator MinMax(float value) => new(value);

    public readonly float Draw(Random random) => Max <= Min ? Min : Min + (float)random.NextDouble() * (Max - Min);
}
