/*
 * Builds readable text for a parameter map or an object array. Both public overloads create one
 * StringBuilder and pass it to AppendMap or AppendArray, which call each other for nested
 * containers and write in place. Values in a map are quoted, items in an array are not. No visited
 * set is kept, so the containers must not hold themselves.
 */
using System.Globalization;
using System.Text;

/// <summary>Text forms of parameter maps for debug logs; the text is meant for reading, not always valid JSON.</summary>
public static class JsonUtils
{
    public static string ToJsonString(Dictionary<string, object?>? map)
    {
        if (map == null) return "NULL";
        var sb = new StringBuilder();
        AppendMap(sb, map);
        return sb.ToString();
    }

    public static string ToJsonString(object[] array)
    {
        var sb = new StringBuilder();
        AppendArray(sb, array);
        return sb.ToString();
    }

    /// <summary>
    /// A map with a = 1 and b = null gives { "a": "1", "b": "" }.
    /// </summary>
    static void AppendMap(StringBuilder sb, Dictionary<string, object?> map)
    {
        sb.Append("{ ");
        var first = true;
        foreach (var (key, value) in map)
        {
            if (!first) sb.Append(", ");
            first = false;
            sb.Append('"').Append(key).Append("\": ");
            switch (value)
            {
                case null: sb.Append("\"\""); break;
                case Dictionary<string, object?> inner when value.GetType() == typeof(Dictionary<string, object?>): AppendMap(sb, inner); break;
                case object[] items: AppendArray(sb, items); break;
                default: sb.Append('"').Append(Text(value)).Append('"'); break;
            }
        }
        sb.Append(" }");
    }

    static void AppendArray(StringBuilder sb, System.Collections.IEnumerable array)
    {
        sb.Append("[ ");
        var first = true;
        foreach (var item in array)
        {
            if (!first) sb.Append(", ");
            first = false;
            switch (item)
            {
                case Dictionary<string, object?> inner when item.GetType() == typeof(Dictionary<string, object?>): AppendMap(sb, inner); break;
                // Array also takes value arrays such as int[], which would not match object[].
                case Array nested: AppendArray(sb, nested); break;
                default: sb.Append(Text(item)); break;
            }
        }
        sb.Append(" ]");
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" where the machine's culture writes a comma.
    /// </summary>
    static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
