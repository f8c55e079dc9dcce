using System.Reflection;
using System.Text.Json;
using System.Xml.Serialization;

/// <summary>Deep copies of objects.</summary>
public static class DeepCloneTool
{
    static readonly JsonSerializerOptions CopyOptions = new() { IncludeFields = true };

    /// <summary>
    /// A deep copy through a serialiser round trip in memory. The platform's binary object-graph serialiser no
    /// longer exists, so the JSON serialiser with public fields stands in for it; a type it cannot write fails.
    /// </summary>
    public static T DeepCopyByBinary<T>(T obj)
    {
        var type = obj?.GetType() ?? typeof(T);
        var bytes = JsonSerializer.SerializeToUtf8Bytes(obj, type, CopyOptions);
        return (T)JsonSerializer.Deserialize(bytes, type, CopyOptions)!;
    }

    /// <summary>A deep copy through the XML serialiser of the declared type (its public members only).</summary>
    public static T DeepCopyByXml<T>(T obj)
    {
        var serializer = new XmlSerializer(typeof(T));
        using var stream = new MemoryStream();
        serializer.Serialize(stream, obj);
        stream.Position = 0;
        return (T)serializer.Deserialize(stream)!;
    }

    /// <summary>
    /// A member-wise deep copy: texts and plain values are kept, other objects are made new with their default
    /// constructor and every field is copied in turn; a field that cannot be copied keeps its constructor value.
    /// </summary>
    public static T DeepCopyByReflection<T>(T obj) => (T)Copy(obj!, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    static object Copy(object source, Dictionary<object, object> copies)
    {
        var type = source.GetType();
        if (source is string || type.IsValueType) return source;
        // An object met again is the copy made before, so a graph with cycles ends instead of recursing for ever.
        if (copies.TryGetValue(source, out var done)) return done;
        var copy = Activator.CreateInstance(type)!;
        copies[source] = copy;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                try { field.SetValue(copy, Copy(field.GetValue(source)!, copies)); }
                catch (Exception e) when (e is NullReferenceException or MissingMethodException or ArgumentException
                    or MemberAccessException or TargetInvocationException or NotSupportedException)
                {
                    // The field keeps what the constructor gave it.
                }
            }
        }
        return copy;
    }
}
