/*
 * Finds, adds and destroys components on scene objects, and copies templates under a parent.
 * Overloads that take a component go through its scene object, and those that take a path load the
 * template and hand it to the template overloads. With no template, Instantiate gives null while
 * InstantiateOrCreate builds a new scene object instead. The stay option is applied in two steps:
 * World becomes the engine's keep-world flag at copy time, and Reset is carried out on the
 * finished copy.
 */
using CaseStudio.Engine;
using static ZB.Core.TransformUtil;

namespace ZB.Core;

/// <summary>Getting, adding and removing components, and copying templates under a parent.</summary>
public static class ObjectUtil
{
    public static T? GetOrAddComponent<T>(SceneObject go) where T : Component, new()
    {
        var found = go.GetComponent<T>();
        if (found != null) return found;
        var added = go.AddComponent<T>();
        // Exists turns down a destroyed object as well as null, so either outcome ends in the
        // logged error and a null result.
        if (added.Exists()) return added;
        Log.Error($"SceneObjectUtil->GetOrAddComponent: component [{typeof(T).Name}] can NOT be added.");
        return null;
    }

    public static T? GetOrAddComponent<T>(Component com) where T : Component, new() => GetOrAddComponent<T>(com.SceneObject);

    public static T? _GetOrAddComponent<T>(Component com) where T : Component, new() => GetOrAddComponent<T>(com.SceneObject);

    public static Component? GetOrAddComponent(SceneObject go, Type type)
    {
        var found = go.GetComponent(type);
        if (found != null) return found;
        // A run-time type has no compile-time constraint to vouch for it, so TryAdd checks it
        // first; a refused type and a failed add both end in the error below.
        var added = TryAdd(go, type);
        if (added.Exists()) return added;
        Log.Error($"SceneObjectUtil->GetOrAddComponent: component [{type.Name}] can NOT be added.");
        return null;
    }

    public static Component? GetOrAddComponent(Component com, Type type) => GetOrAddComponent(com.SceneObject, type);

    /// <summary>Adds a component of a run-time type; null when the type cannot be made a component here.</summary>
    internal static Component? TryAdd(SceneObject go, Type type)
    {
        // These tests stand in for the generic overload's constraints: a concrete Component class
        // with a public constructor without arguments. Transform types are refused as well. For
        // example, typeof(string) fails the first test and gives null without reaching the engine.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || typeof(Transform).IsAssignableFrom(type)
            || type.GetConstructor(Type.EmptyTypes) == null)
            return null;
        return go.AddComponent(type);
    }

    /// <summary>
    /// T may be an interface, hence the cast back to Component. When nothing matches, Destroy is
    /// handed null.
    /// </summary>
    public static void RemoveComponent<T>(SceneObject go) where T : class => EngineObject.Destroy(go.GetComponent<T>() as Component);
    public static void RemoveComponent(SceneObject go, Type type) => EngineObject.Destroy(go.GetComponent(type));
    public static void RemoveComponent<T>(Component com) where T : class => RemoveComponent<T>(com.SceneObject);
    public static void RemoveComponent(Component com, Type type) => RemoveComponent(com.SceneObject, type);

    public static SceneObject? Instantiate(SceneObject? template, Transform? parent = null, StayOption stayOption = StayOption.Local)
    {
        if (!template.Exists()) return null;
        // Only World passes true; Local and Reset both let the template's local values apply under
        // the parent.
        var copy = EngineObject.Instantiate(template, parent, stayOption == StayOption.World);
        // Reset has to follow the copy, because it overwrites the local values the copy took from
        // the template: a local position of (3, 0, 0) becomes (0, 0, 0).
        if (stayOption == StayOption.Reset) TransformUtil.Reset(copy.Transform);
        return copy;
    }

    public static SceneObject? Instantiate(string? path, Transform? parent = null, StayOption stayOption = StayOption.Local) =>
        Instantiate(Load(path), parent, stayOption);

    public static T? Instantiate<T>(T? template, Transform? parent = null, StayOption stayOption = StayOption.Local) where T : Component
    {
        if (!template.Exists()) return null;
        var copy = EngineObject.Instantiate(template, parent, stayOption == StayOption.World);
        if (stayOption == StayOption.Reset) TransformUtil.Reset(copy.Transform);
        return copy;
    }

    /// <summary>
    /// T is looked up on the template before any copying, so a template without it gives null and
    /// leaves no copy behind.
    /// </summary>
    public static T? Instantiate<T>(SceneObject? template, Transform? parent = null, StayOption stayOption = StayOption.Local) where T : Component =>
        template.Exists() ? Instantiate(template.GetComponent<T>(), parent, stayOption) : null;

    public static T? Instantiate<T>(string? path, Transform? parent = null, StayOption stayOption = StayOption.Local) where T : Component =>
        Instantiate<T>(Load(path), parent, stayOption);

    public static SceneObject InstantiateOrCreate(SceneObject? template, Transform? parent = null, StayOption stayOption = StayOption.Local)
    {
        // The result cannot be null here, since Instantiate gives null only for a template that
        // does not exist, which was just ruled out.
        if (template.Exists()) return Instantiate(template, parent, stayOption)!;
        var created = new SceneObject();
        TransformUtil.SetParent(created.Transform, parent, stayOption);
        return created;
    }

    public static SceneObject InstantiateOrCreate(string? path, Transform? parent = null, StayOption stayOption = StayOption.Local) =>
        InstantiateOrCreate(Load(path), parent, stayOption);

    public static T? InstantiateOrCreate<T>(T? template, Transform? parent = null, StayOption stayOption = StayOption.Local) where T : Component, new()
    {
        if (template.Exists()) return Instantiate(template, parent, stayOption);
        var created = new SceneObject();
        TransformUtil.SetParent(created.Transform, parent, stayOption);
        // The component goes on last, when the new object already sits under its parent.
        return created.AddComponent<T>();
    }

    /// <summary>
    /// A template that lacks T is still copied and T is then added to the copy, unlike Instantiate,
    /// which gives null in that case.
    /// </summary>
    public static T? InstantiateOrCreate<T>(SceneObject? template, Transform? parent = null, StayOption stayOption = StayOption.Local) where T : Component, new() =>
        GetOrAddComponent<T>(InstantiateOrCreate(template, parent, stayOption));

    public static T? InstantiateOrCreate<T>(string? path, Transform? parent = null, StayOption stayOption = StayOption.Local) where T : Component, new() =>
        InstantiateOrCreate<T>(Load(path), parent, stayOption);

    /// <summary>
    /// A null result is passed on as it is; the template overloads decide whether it means null or
    /// a new object.
    /// </summary>
    static SceneObject? Load(string? path) => CaseStudio.Engine.Resources.Load<SceneObject>(path);
}
