using System.Reflection;

namespace CaseStudio.Game.Tests;

/// <summary>
/// Class-level state that no reset forgets leaks from one test into the next (and from one engine
/// reset into the next run): every class of the game holding some must be in the one list.
/// </summary>
[Collection("Game")]
public sealed class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Every_class_with_mutable_static_state_is_registered_for_reset_or_kept_with_a_reason()
    {
        var listed = GameStatics.Registered.Concat(GameStatics.Kept.Keys).ToHashSet();

        var missing = HoldersOfMutableStatics(typeof(GameStatics).Assembly)
            .Where(h => !listed.Contains(h.Key))
            .Select(h => $"{h.Key.FullName}: {string.Join(", ", h.Value)}")
            .Order()
            .ToList();

        Assert.True(missing.Count == 0, "not in GameStatics:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void Nothing_is_both_reset_and_kept_and_every_keep_says_why()
    {
        Assert.Empty(GameStatics.Registered.Intersect(GameStatics.Kept.Keys));
        Assert.All(GameStatics.Kept, k => Assert.False(string.IsNullOrWhiteSpace(k.Value), k.Key.Name));
    }

    /// <summary>Declaring classes (open generic definitions for generic ones) and their mutable static fields.</summary>
    static Dictionary<Type, List<string>> HoldersOfMutableStatics(Assembly game)
    {
        var holders = new Dictionary<Type, List<string>>();
        foreach (var type in game.GetTypes().Where(t => !IsCompilerMade(t)))
            foreach (var field in type.GetFields(Statics).Where(IsMutableState))
            {
                if (!holders.TryGetValue(type, out var names)) holders[type] = names = new();
                names.Add(field.Name);
            }
        return holders;
    }

    // Lambda caches, closures and iterator machines are the compiler's, not state the game keeps.
    static bool IsCompilerMade(Type type) =>
        type.Name.Contains('<') || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    static bool IsMutableState(FieldInfo field) =>
        !field.IsLiteral && (!field.IsInitOnly || IsMutableType(field.FieldType, new HashSet<Type>()));

    /// <summary>
    /// Whether a value of this type can change after it is made: arrays and collections can; strings,
    /// delegates, plain values and classes whose fields are all read-only and immutable cannot. A field
    /// declared as a read-only collection interface promises its users cannot change it.
    /// </summary>
    static bool IsMutableType(Type type, HashSet<Type> seen)
    {
        if (type.IsValueType || type == typeof(string) || type == typeof(object) || type == typeof(Type)) return false;
        if (typeof(Delegate).IsAssignableFrom(type)) return false;
        if (type.IsArray) return true;
        if (type.IsInterface) return !IsReadOnlyView(type);
        if (type.IsGenericParameter || !seen.Add(type)) return false;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var field in t.GetFields(Fields | BindingFlags.DeclaredOnly))
                if (!field.IsInitOnly || IsMutableType(field.FieldType, seen)) return true;
        return false;
    }

    static bool IsReadOnlyView(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var d
        && (d == typeof(IReadOnlyList<>) || d == typeof(IReadOnlyCollection<>) || d == typeof(IReadOnlyDictionary<,>) || d == typeof(IEnumerable<>));
}
