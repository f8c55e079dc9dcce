namespace CaseStudio.Engine;

/// <summary>What a layer plays: the state's name, how far (in loops of its clip), its length and speed.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, float Speed, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
