using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;

public static partial class ToolUnit
{
    /// <summary>
    /// A new list in a random order: each element is inserted before one of those already placed, so the
    /// first element always ends last. The list itself is not changed.
    /// </summary>
    public static List<T> RandomSort<T>(List<T> list)
    {
        var random = new Random();
        var result = new List<T>(list.Count);
        foreach (var item in list) result.Insert(random.Next(0, result.Count), item);
        return result;
    }

    public static DateTime DecodeTime(string value, string format) => DateTime.ParseExact(value, format, CultureInfo.CurrentCulture);

    /// <summary>Detaches every direct child at once, so none is left right after the call, and destroys each at the end of the frame.</summary>
    public static void RemoveAllChildrenImmediate(Transform obj)
    {
        foreach (var child in obj.Children.ToArray())
        {
            child.SetParent(null, true);
            EngineObject.Destroy(child.SceneObject);
        }
    }

    public static void DestroyGameObject(SceneObject obj) => EngineObject.Destroy(obj);

    /// <summary>The first touch's screen position; asked only while a touch exists.</summary>
    public static Vector2 TouchPosition => Input.GetTouch(0).Position;
}
