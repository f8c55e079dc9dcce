namespace CaseStudio.Engine;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    readonly List<SceneObject> _roots = new();

    public string Name { get; }
    public int BuildIndex { get; }

    /// <summary>False only for the holding area of templates, whose components are never created.</summary>
    public bool IsLive { get; }
    public bool IsLoaded { get; internal set; }

    internal Scene(string name, int buildIndex, bool live)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsLive = live;
        IsLoaded = true;
    }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject o) => _roots.Add(o);
    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);
    internal int RootIndexOf(SceneObject o) => _roots.IndexOf(o);

    internal void MoveRoot(SceneObject o, int index)
    {
        _roots.Remove(o);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
    }

    internal SceneObject[] RootsSnapshot() => _roots.ToArray();

    public override string ToString() => $"Scene({Name})";
}
