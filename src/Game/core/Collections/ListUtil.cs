using CaseStudio.Engine;

namespace ZB.Core;

public static class ListUtil
{
    /// <summary><paramref name="count"/> times the same <paramref name="value"/> (the same object for a class).</summary>
    public static List<T> Create<T>(int count, T value)
    {
        var list = new List<T>(count);
        for (var i = 0; i < count; i++) list.Add(value);
        return list;
    }

    public static T[] CreateArray<T>(int count, T value)
    {
        var array = new T[count];
        Array.Fill(array, value);
        return array;
    }

    /// <summary>A uniformly random item; default for a missing or empty list.</summary>
    public static T? GetRandomItem<T>(IList<T>? list) => list == null || list.Count == 0 ? default : list[Rand.Range(0, list.Count)];
}
