/*
 * Builds a copy of a scene object's whole subtree in phases whose order matters. CopyTree first
 * creates all objects and components in the holding scene and records each source and its copy in
 * a map. Only then does CopyFields fill the components, since a field may refer to anything in the
 * tree, and transforms take over their state. Place comes last, because it can make the copy
 * active and so start callbacks that expect finished fields.
 */
using System.Collections;
using System.Reflection;

namespace CaseStudio.Engine;

/// <summary>
/// Copies a hierarchy: new component instances get the template's public and [TemplateField] fields;
/// references into the copied hierarchy are remapped, assets stay shared, lists become new lists.
/// </summary>
internal static class Instantiator
{
    static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static T Copy<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        if (!original.Exists()) throw new ArgumentException("cannot copy an absent object", nameof(original));
        // Copying a component copies its entire object with all children; the caller gets back the
        // matching component of the copy.
        var sourceObject = original switch
        {
            SceneObject o => o,
            Component c => c.SceneObject,
            _ => throw new ArgumentException($"cannot copy a {original.GetType().Name}", nameof(original)),
        };

        // Keys compare by identity, so a component type that overrides Equals cannot make two
        // sources share one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(sourceObject, map);
        foreach (var (src, dst) in map.ToArray())
            if (src is Component sc && dst is Component dc && sc is not Transform)
                CopyFields(sc, dc, map);
        // Transforms skip CopyFields, so a Transform subclass must carry its own state in
        // CopyStateFrom. This waits for the linked tree because RectTransform places itself
        // against its parent's rectangle.
        foreach (var (src, dst) in map)
            if (src is Transform st && dst is Transform dt) dt.CallCopyStateFrom(st);
        Place(copy, parent, worldPositionStays);

        return original is SceneObject ? (T)(EngineObject)copy : (T)map[original];
    }

    static SceneObject CopyTree(SceneObject src, Dictionary<object, object> map)
    {
        var t = (Transform)Activator.CreateInstance(src.Transform.GetType())!;
        // The constructor already adds the transform to Components and registers the object as a
        // root of the holding scene.
        var dst = new SceneObject(src.Name, t, Scenes.Holding) { Tag = src.Tag, Layer = src.Layer };
        dst.SetActiveSilently(src.ActiveSelf);
        t.CopyPoseFrom(src.Transform);
        map[src] = dst;
        map[src.Transform] = t;
        foreach (var c in src.Components)
        {
            // The transform is in place already, and a destroyed component must not return as a
            // working copy.
            if (c is Transform || c.IsDestroyed) continue;
            var nc = (Component)Activator.CreateInstance(c.GetType())!;
            // Bypasses AddComponent on purpose of order: Lifecycle.OnAdded would otherwise run
            // before the fields are filled.
            nc.AttachTo(dst);
            dst.Components.Add(nc);
            map[c] = nc;
        }
        foreach (var child in src.Transform.Children)
        {
            if (child.IsDestroyed) continue;
            var cc = CopyTree(child.SceneObject, map);
            // The recursive call registered the child as a root, so it leaves that list before it
            // is linked under its parent.
            Scenes.Holding.RemoveRoot(cc);
            t.AttachChildSilently(cc.Transform);
        }
        return dst;
    }

    static void Place(SceneObject copy, Transform? parent, bool worldPositionStays)
    {
        if (parent != null)
        {
            copy.Transform.SetParent(parent, worldPositionStays);
            return;
        }
        var scene = Runtime.ConstructionScene;
        // The scene must be set before RefreshActive, which asks it whether a root can be active.
        // Without a parent, worldPositionStays has no effect.
        copy.MoveToScene(scene);
        copy.RefreshActive();
    }

    static void CopyFields(Component src, Component dst, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(src.GetType()))
        {
            var v = f.GetValue(src);
            // A refused value leaves the field as the new instance's constructor set it.
            if (!TryCopyValue(v, map, out var copied)) continue;
            f.SetValue(dst, copied);
        }
        // The copy is already attached, so a differing value goes through
        // Lifecycle.OnEnabledChanged.
        dst.Enabled = src.Enabled;
        dst.CallCopyStateFrom(src);
    }

    /// <summary>
    /// Returns false when a value must not be carried over, as with delegates and dictionaries.
    /// Null is carried over and replaces a field's initial value.
    /// </summary>
    static bool TryCopyValue(object? v, Dictionary<object, object> map, out object? result)
    {
        result = v;
        switch (v)
        {
            case null: return true;
            case string: return true;
            case Delegate: return false;
            case IDictionary: return false;
            case SceneObject or Component:
                // A reference to a child inside the copied tree becomes the child's copy; one to
                // an object outside it stays the same object.
                result = map.TryGetValue(v, out var m) ? m : v;
                return true;
            case EngineObject: return true; // assets are shared
        }
        var type = v.GetType();
        // Structs are taken whole, so references inside them are not remapped.
        if (type.IsValueType) return true;
        if (v is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            // A refused element leaves its slot at the default, keeping the other indexes.
            for (var i = 0; i < array.Length; i++)
                if (TryCopyValue(array.GetValue(i), map, out var e)) copy.SetValue(e, i);
            result = copy;
            return true;
        }
        if (v is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type)!;
            // Refused items become null so that positions match: a list of three delegates is
            // copied as three nulls.
            foreach (var item in list)
                copy.Add(TryCopyValue(item, map, out var e) ? e : null);
            result = copy;
            return true;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false) && type.GetConstructor(Type.EmptyTypes) != null)
        {
            var copy = Activator.CreateInstance(type)!;
            // These copies are not entered in the map, so two fields sharing one such object end
            // up with two separate copies.
            foreach (var f in FieldsOf(type))
                if (TryCopyValue(f.GetValue(v), map, out var e)) f.SetValue(copy, e);
            result = copy;
            return true;
        }
        return true; // other plain objects are shared
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var list = new List<FieldInfo>();
            // Walks the base types one by one because a derived type's query does not return
            // private base fields. Stopping at Component keeps the owner and lifecycle flags out
            // of the copy.
            for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // Readonly fields are left out, and NotCopied wins over both public access and
                    // TemplateField.
                    if (f.IsInitOnly || f.IsDefined(typeof(NotCopiedAttribute))) continue;
                    if (f.IsPublic || f.IsDefined(typeof(TemplateFieldAttribute))) list.Add(f);
                }
            }
            cached = list.ToArray();
            FieldCache[type] = cached;
            return cached;
        }
    }
}
