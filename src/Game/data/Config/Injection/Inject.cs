using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One injection set-up: where it sits and its points.</summary>
public sealed class Inject
{
    public Vector3 Pos;
    public EveryInject? EveryInject;
}
