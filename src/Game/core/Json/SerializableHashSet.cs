using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>A set that carries its content through a field serialiser as one list.</summary>
[Serializable]
public class SerializableHashSet<T> : HashSet<T>
{
    [TemplateField] List<T> values = new();

    public void OnBeforeSerialize()
    {
        values.Clear();
        values.Capacity = Math.Max(values.Capacity, Count);
        foreach (var v in this) values.Add(v);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var v in values) Add(v);
    }
}
