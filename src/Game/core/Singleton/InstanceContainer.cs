/*
 * Keeps two maps in step: type to instance for lookup, and instance to its set of types for
 * removal. Bind and Rebind both run through BindCore and differ only when another instance holds
 * the type: Bind warns and leaves it there, Rebind takes it over. Any change to one map needs the
 * matching change in the other.
 */
namespace ZB.Core;

/// <summary>The process-wide registry of single instances, each bound under one or more exact types.</summary>
public static class InstanceContainer
{
    static readonly Dictionary<Type, object> typeInstanceMaps = new();
    /// <summary>
    /// Keys are compared by reference, so two objects that count as equal keep separate entries.
    /// </summary>
    static readonly Dictionary<object, HashSet<Type>> instanceTypeMaps = new(ReferenceEqualityComparer.Instance);

    public static void Bind(object? instance)
    {
        if (instance == null) return;
        // The key is the run-time class, so a lookup by base class or interface finds nothing
        // unless that type was bound explicitly.
        Bind(instance, [instance.GetType()]);
    }

    public static void Bind(object? instance, IList<Type> types) => BindCore(instance, types, false);

    public static void Rebind(object? instance)
    {
        if (instance == null) return;
        Rebind(instance, [instance.GetType()]);
    }

    public static void Rebind(object? instance, IList<Type> types) => BindCore(instance, types, true);

    public static void Unbind(object? instance)
    {
        if (instance == null) return;
        Unbind(instance, [instance.GetType()]);
    }

    public static void Unbind(object? instance, IList<Type> types)
    {
        if (instance == null || !instanceTypeMaps.TryGetValue(instance, out var set)) return;
        foreach (var type in types)
        {
            // A type held by another instance is skipped, which keeps that binding intact.
            if (!set.Remove(type)) continue;
            typeInstanceMaps.Remove(type);
        }
        // Dropping the entry with the last type stops the map from keeping the instance alive.
        if (set.Count == 0) instanceTypeMaps.Remove(instance);
    }

    public static void UnbindAll(object? instance)
    {
        if (instance == null || !instanceTypeMaps.TryGetValue(instance, out var set)) return;
        foreach (var type in set) typeInstanceMaps.Remove(type);
        instanceTypeMaps.Remove(instance);
    }

    public static object? Get(Type type) => typeInstanceMaps.GetValueOrDefault(type);

    /// <summary>The instance bound to <typeparamref name="T"/>; a bound instance of another type fails the cast.</summary>
    public static T? Get<T>() where T : class => typeInstanceMaps.TryGetValue(typeof(T), out var o) ? (T)o : null;

    /// <summary>Forgets every binding; the test host starts each test from an empty registry.</summary>
    internal static void Clear()
    {
        typeInstanceMaps.Clear();
        instanceTypeMaps.Clear();
    }

    static void BindCore(object? instance, IList<Type> types, bool force)
    {
        if (instance == null) return;
        if (!instanceTypeMaps.TryGetValue(instance, out var set))
        {
            set = new HashSet<Type>();
            instanceTypeMaps[instance] = set;
        }
        foreach (var type in types)
        {
            // Binding the same instance to the same type again does nothing and gives no warning.
            if (set.Contains(type)) continue;
            if (typeInstanceMaps.TryGetValue(type, out var holder))
            {
                if (!force)
                {
                    CaseStudio.Engine.Log.Warning(
                        $"InstanceContainer->Bind: can NOT bind type [{type.Name}] to instance [{instance.GetType().Name}], because type ALREADY bind to other instance [{holder.GetType().Name}]");
                    continue;
                }
                // The type must also leave the old holder's set; otherwise a later UnbindAll on
                // that holder would remove the new instance's binding.
                Unbind(holder, [type]);
            }
            typeInstanceMaps[type] = instance;
            set.Add(type);
        }
    }
}
