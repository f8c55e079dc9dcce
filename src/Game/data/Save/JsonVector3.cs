namespace CaseStudio.Game.Data;

/// <summary>A 3D vector as saved records write it: an object with "x", "y", "z".</summary>
public sealed class JsonVector3
{
    public float x;
    public float y;
    public float z;
}
