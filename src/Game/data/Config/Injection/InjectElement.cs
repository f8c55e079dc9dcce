using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One injection point: where the needle goes, which colour, and how far it fills.</summary>
public sealed class InjectElement
{
    public float Max;
    public float Min;
    public int ColorIndex;
    public int StepNumber;
    public Vector3 LocalPos;
    public float LiquidY;
}
