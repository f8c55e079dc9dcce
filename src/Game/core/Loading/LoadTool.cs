/*
 * Creates scene objects from templates or resource paths and finds or adds components on them. The
 * path overloads load the template and then join the template overloads, which copy it and end in
 * SetParent. The two families differ in what a missing template means: Instantiate returns null,
 * while InstantiateOrCreate carries on with a new empty object. The typed and InChildren forms
 * pass that object on to the GetOrAdd helpers. Assets take a separate path, without a parent,
 * through CopyAsset.
 */
using System.Numerics;
using CaseStudio.Engine;

/// <summary>
/// Turns template objects into live scene objects: loads by resource path on every call, copies in the scene
/// root, then hangs the copy under its parent by the placement rule, so the rule alone decides its transform.
/// </summary>
public static class LoadTool
{
    /// <summary>
    /// The zero value is Non, so an option left at its default resets the transform.
    /// </summary>
    public enum TransStayOption
    {
        /// <summary>Parent, then local position zero, no rotation, scale one.</summary>
        Non = 0,
        /// <summary>Parent keeping the local values.</summary>
        Local = 1,
        /// <summary>Parent keeping the world placement.</summary>
        World = 2,
    }

    /// <summary>
    /// Take a copy at (2, 0, 0) in the scene root and an unrotated, unscaled parent at (5, 0, 0).
    /// Non puts it at world (5, 0, 0), Local at world (7, 0, 0), and World leaves it at world (2,
    /// 0, 0), which is local (-3, 0, 0).
    /// </summary>
    public static void SetParent(Component? component, Transform? parent, TransStayOption stayOption)
    {
        if (!component.Exists()) return;
        var t = component.Transform;
        switch (stayOption)
        {
            case TransStayOption.World:
                t.SetParent(parent, true);
                break;
            case TransStayOption.Local:
                t.SetParent(parent, false);
                break;
            default:
                // The reset follows the parenting, so the three values are relative to the new
                // parent and whatever the template carried is dropped. A number outside the enum
                // ends up here too.
                t.SetParent(parent, false);
                t.LocalPosition = Vector3.Zero;
                t.LocalRotation = Quaternion.Identity;
                t.LocalScale = Vector3.One;
                break;
        }
    }

    public static void SetParent(SceneObject? go, Transform? parent, TransStayOption stayOption)
    {
        // The check has to come before go.Transform is read; the component overload then applies
        // the rule.
        if (!go.Exists()) return;
        SetParent(go.Transform, parent, stayOption);
    }

    public static SceneObject? Instantiate(SceneObject? template, Transform? parent, TransStayOption stayOption)
    {
        if (!template.Exists()) return null;
        // The copy is made without a parent, so its placement in the root is what World preserves.
        var copy = EngineObject.Instantiate(template);
        SetParent(copy, parent, stayOption);
        return copy;
    }

    /// <summary>
    /// An empty path gives null before anything is loaded.
    /// </summary>
    public static SceneObject? Instantiate(string? path, Transform? parent, TransStayOption stayOption) =>
        string.IsNullOrEmpty(path) ? null : Instantiate(Load(path), parent, stayOption);

    /// <summary>The copy's component <typeparamref name="T"/>, or null when it has none (nothing is added).</summary>
    public static T? Instantiate<T>(SceneObject? template, Transform? parent, TransStayOption stayOption) where T : class =>
        Instantiate(template, parent, stayOption)?.GetComponent<T>();

    /// <summary>
    /// T may be an interface. Null can mean an empty path, a failed load or a copy without T; in
    /// the last case the copy still stands in the scene.
    /// </summary>
    public static T? Instantiate<T>(string? path, Transform? parent, TransStayOption stayOption) where T : class =>
        string.IsNullOrEmpty(path) ? null : Instantiate<T>(Load(path), parent, stayOption);

    /// <summary>A copy of the template, or a new empty object for a missing one; never null.</summary>
    public static SceneObject InstantiateOrCreate(SceneObject? template, Transform? parent, TransStayOption stayOption)
    {
        var go = template.Exists() ? EngineObject.Instantiate(template) : new SceneObject();
        SetParent(go, parent, stayOption);
        return go;
    }

    /// <summary>
    /// Unlike Instantiate, an empty path is not answered with null here; it goes to Load, and a
    /// result that does not exist becomes an empty object.
    /// </summary>
    public static SceneObject InstantiateOrCreate(string? path, Transform? parent, TransStayOption stayOption) =>
        InstantiateOrCreate(Load(path), parent, stayOption);

    /// <summary>
    /// The new() constraint lets a missing component be created, which is why this form can promise
    /// a non-null result.
    /// </summary>
    public static T InstantiateOrCreate<T>(SceneObject? template, Transform? parent, TransStayOption stayOption) where T : Component, new() =>
        GetOrAddComponent<T>(InstantiateOrCreate(template, parent, stayOption));

    public static T InstantiateOrCreate<T>(string? path, Transform? parent, TransStayOption stayOption) where T : Component, new() =>
        GetOrAddComponent<T>(InstantiateOrCreate(path, parent, stayOption));

    /// <summary>
    /// With a run-time type the adding can fail. The result is then null, but the object has
    /// already been created and parented.
    /// </summary>
    public static Component? InstantiateOrCreate(Type type, SceneObject? template, Transform? parent, TransStayOption stayOption) =>
        GetOrAddComponent(type, InstantiateOrCreate(template, parent, stayOption));

    public static Component? InstantiateOrCreate(Type type, string? path, Transform? parent, TransStayOption stayOption) =>
        GetOrAddComponent(type, InstantiateOrCreate(path, parent, stayOption));

    /// <summary>
    /// The whole copy is searched before anything is added, so a T on a nested child is returned
    /// instead of a second one on the root.
    /// </summary>
    public static T InstantiateOrCreateInChildren<T>(SceneObject? template, Transform? parent, TransStayOption stayOption, bool includeInactive)
        where T : Component, new() =>
        GetOrAddComponentInChildren<T>(InstantiateOrCreate(template, parent, stayOption), includeInactive);

    public static T InstantiateOrCreateInChildren<T>(string? path, Transform? parent, TransStayOption stayOption, bool includeInactive)
        where T : Component, new() =>
        GetOrAddComponentInChildren<T>(InstantiateOrCreate(path, parent, stayOption), includeInactive);

    public static Component? InstantiateOrCreateInChildren(Type type, SceneObject? template, Transform? parent, TransStayOption stayOption, bool includeInactive) =>
        GetOrAddComponentInChildren(type, InstantiateOrCreate(template, parent, stayOption), includeInactive);

    public static Component? InstantiateOrCreateInChildren(Type type, string? path, Transform? parent, TransStayOption stayOption, bool includeInactive) =>
        GetOrAddComponentInChildren(type, InstantiateOrCreate(path, parent, stayOption), includeInactive);

    /// <summary>A copy of an asset loaded from the path, not parented; null with an error when nothing loads.</summary>
    public static T? InstantiateOrCreateAssets<T>(string? path) where T : class
    {
        var loaded = CaseStudio.Engine.Resources.Load<T>(path);
        if (loaded == null)
        {
            Log.Error($"path is error or can not find \"{typeof(T).FullName}\" target");
            return null;
        }
        return CopyAsset(loaded);
    }

    /// <summary>
    /// A component already present is returned as it is, so repeated calls do not pile up
    /// duplicates.
    /// </summary>
    public static T GetOrAddComponent<T>(SceneObject go) where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();

    public static T GetOrAddComponent<T>(Component component) where T : Component, new() => GetOrAddComponent<T>(component.SceneObject);

    public static Component? GetOrAddComponent(Type type, SceneObject go) => go.GetComponent(type) ?? Add(type, go);

    public static Component? GetOrAddComponent(Type type, Component component) => GetOrAddComponent(type, component.SceneObject);

    /// <summary>
    /// The result may belong to a child, but a newly added component goes on go itself. With
    /// includeInactive false, a T on an inactive child can be passed over and a new one added.
    /// </summary>
    public static T GetOrAddComponentInChildren<T>(SceneObject go, bool includeInactive) where T : Component, new() =>
        go.GetComponentInChildren<T>(includeInactive) ?? go.AddComponent<T>();

    public static T GetOrAddComponentInChildren<T>(Component component, bool includeInactive) where T : Component, new() =>
        GetOrAddComponentInChildren<T>(component.SceneObject, includeInactive);

    public static Component? GetOrAddComponentInChildren(Type type, SceneObject go, bool includeInactive) =>
        FindInChildren(type, go, includeInactive) ?? Add(type, go);

    public static Component? GetOrAddComponentInChildren(Type type, Component component, bool includeInactive) =>
        GetOrAddComponentInChildren(type, component.SceneObject, includeInactive);

    /// <summary>
    /// T may be an interface, hence the cast to Component for Destroy. One call removes the one
    /// component that GetComponent returns, not several of the same type.
    /// </summary>
    public static void RemoveComponent<T>(SceneObject obj) where T : class => EngineObject.Destroy(obj.GetComponent<T>() as Component);

    public static void RemoveComponent<T>(Component com) where T : class => RemoveComponent<T>(com.SceneObject);

    static SceneObject? Load(string? path) => CaseStudio.Engine.Resources.Load<SceneObject>(path);

    static Component? Add(Type type, SceneObject go)
    {
        var added = ObjectUtil.TryAdd(go, type);
        // An add without a usable result becomes a logged error and null, so callers of the Type
        // overloads must check for null.
        if (added.Exists()) return added;
        Log.Error("PellLoad->GetOrAddComponent: component [" + type.Name + "] can NOT be added.");
        return null;
    }

    /// <summary>
    /// IsInstanceOfType also accepts derived types and interface implementations; the first match
    /// in the engine's order wins.
    /// </summary>
    static Component? FindInChildren(Type type, SceneObject go, bool includeInactive)
    {
        foreach (var c in go.GetComponentsInChildren<Component>(includeInactive))
            if (type.IsInstanceOfType(c)) return c;
        return null;
    }

    /// <summary>Objects are copied by the engine; an asset by its copy constructor when it has one, else member-wise.</summary>
    static T CopyAsset<T>(T loaded) where T : class
    {
        if (loaded is SceneObject or Component) return (T)(object)EngineObject.Instantiate((EngineObject)(object)loaded);
        // The constructor is looked up on the run-time type, not on T, so an asset of a derived
        // class is copied as that class. Just a public constructor is found.
        var copyConstructor = loaded.GetType().GetConstructor([loaded.GetType()]);
        if (copyConstructor != null) return (T)copyConstructor.Invoke([loaded]);
        // This last resort needs a parameterless constructor on the asset's type, because the
        // clone is created through it before the fields are filled.
        return DeepCloneTool.DeepCopyByReflection(loaded);
    }
}
