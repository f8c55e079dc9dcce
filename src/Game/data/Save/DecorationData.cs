namespace CaseStudio.Game.Data;

/// <summary>A placed decoration of a recorded case; the game never fills it, but reading accepts it.</summary>
public sealed class DecorationData
{
    public JsonVector3? DecorationScale;
    public JsonVector3? LocalPosition;
    public JsonVector3? LocalEulerAngles;
}
