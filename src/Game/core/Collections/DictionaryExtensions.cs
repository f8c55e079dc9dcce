/*
 * Forwards each call to DictionaryUtil so it can be written on the dictionary itself. A null
 * dictionary is a valid receiver, because an extension call is a static call and the methods
 * behind it test for null.
 */
namespace ZB.Core;

/// <summary>The reading operations of <see cref="DictionaryUtil"/> as methods of a dictionary.</summary>
public static class DictionaryExtensions
{
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey key) => DictionaryUtil.GetValue(dict, key);

    public static TValue? GetOrAddNewValue<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey key) where TValue : class, new() =>
        DictionaryUtil.GetOrAddNewValue(dict, key);

    public static TValue? GetOrAddDefaultValue<TKey, TValue>(this IDictionary<TKey, TValue?>? dict, TKey key) =>
        DictionaryUtil.GetOrAddDefaultValue(dict, key);

    public static void ForEach<TKey, TValue>(this IDictionary<TKey, TValue>? dict, Action<TKey, TValue>? action) => DictionaryUtil.ForEach(dict, action);

    /// <summary>
    /// A lambda with one parameter selects this overload.
    /// </summary>
    public static void ForEach<TKey, TValue>(this IDictionary<TKey, TValue>? dict, Action<TValue>? action) => DictionaryUtil.ForEach(dict, action);
}
