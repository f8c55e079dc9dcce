using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>A dictionary that carries its content through a field serialiser as two parallel lists.</summary>
[Serializable]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    [TemplateField] List<TKey> keys = new();
    [TemplateField] List<TValue> values = new();

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        keys.Capacity = Math.Max(keys.Capacity, Count);
        values.Capacity = Math.Max(values.Capacity, Count);
        foreach (var (k, v) in this)
        {
            keys.Add(k);
            values.Add(v);
        }
    }

    /// <summary>Rebuilds the dictionary from the lists; a key listed twice is an error.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        var n = Math.Min(keys.Count, values.Count);
        for (var i = 0; i < n; i++) Add(keys[i], values[i]);
    }
}
