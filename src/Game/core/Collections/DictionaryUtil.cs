/*
 * Builds dictionaries from lists and looks up, fills in or walks their entries. A null list or
 * dictionary yields null, the default or no action instead of an exception, so callers can pass on
 * what they have.
 */
namespace ZB.Core;

/// <summary>Building and reading dictionaries without separate presence tests.</summary>
public static class DictionaryUtil
{
    /// <summary>Each value under its key, in list order; the first value of a key wins.</summary>
    public static Dictionary<TKey, TValue>? Create<TKey, TValue>(IList<TValue>? values, Func<TValue, TKey> keyFunc) where TKey : notnull
    {
        if (values == null) return null;
        var dict = new Dictionary<TKey, TValue>(values.Count);
        // keyFunc runs for each value, duplicates included; a null key throws.
        foreach (var v in values) dict.TryAdd(keyFunc(v), v);
        return dict;
    }

    /// <summary>The same over contents; <paramref name="valueFunc"/> runs only for entries that are added.</summary>
    public static Dictionary<TKey, TValue>? Create<TKey, TValue, TContent>(IList<TContent>? contents, Func<TContent, TKey> keyFunc, Func<TContent, TValue> valueFunc)
        where TKey : notnull
    {
        if (contents == null) return null;
        var dict = new Dictionary<TKey, TValue>(contents.Count);
        foreach (var c in contents)
        {
            var key = keyFunc(c);
            if (!dict.ContainsKey(key)) dict.Add(key, valueFunc(c));
        }
        return dict;
    }

    /// <summary>
    /// A missing key and a stored default look the same to the caller: for int values both give 0.
    /// </summary>
    public static TValue? GetValue<TKey, TValue>(IDictionary<TKey, TValue>? dict, TKey key) =>
        dict != null && dict.TryGetValue(key, out var v) ? v : default;

    public static TValue? GetOrAddNewValue<TKey, TValue>(IDictionary<TKey, TValue>? dict, TKey key) where TValue : class, new()
    {
        if (dict == null) return null;
        // A key that is present with a null value counts as found, so null is returned and nothing
        // is made.
        if (dict.TryGetValue(key, out var v)) return v;
        var made = new TValue();
        // Stored before it is returned, so what the caller changes in the object is seen by later
        // lookups.
        dict[key] = made;
        return made;
    }

    public static TValue? GetOrAddDefaultValue<TKey, TValue>(IDictionary<TKey, TValue?>? dict, TKey key)
    {
        if (dict == null) return default;
        if (dict.TryGetValue(key, out var v)) return v;
        // Unlike GetValue, this leaves the key in the dictionary, so it shows up in later counts
        // and loops.
        dict[key] = default;
        return default;
    }

    public static void ForEach<TKey, TValue>(IDictionary<TKey, TValue>? dict, Action<TKey, TValue>? action)
    {
        if (dict == null || action == null) return;
        // The action must not add entries: a Dictionary throws when the loop goes on after that.
        foreach (var (k, v) in dict) action(k, v);
    }

    public static void ForEach<TKey, TValue>(IDictionary<TKey, TValue>? dict, Action<TValue>? action)
    {
        if (dict == null || action == null) return;
        foreach (var v in dict.Values) action(v);
    }
}
