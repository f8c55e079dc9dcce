using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using CaseStudio.Engine;

/// <summary>Small stand-alone operations: random picks, colour and text conversions, Unix times, scene objects.</summary>
public static partial class CCTool
{
    static readonly DateTime UnixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>An index drawn with the chance of its weight; 0 when every weight is 0.</summary>
    public static int RandomByWeight(List<int> weightList)
    {
        var sums = new int[weightList.Count];
        var total = 0;
        for (var i = 0; i < weightList.Count; i++) sums[i] = total += weightList[i];
        var r = Rand.Range(0, total);
        for (var i = 0; i < sums.Length; i++)
            if (sums[i] > r) return i;
        return 0;
    }

    public static bool RandomBool => Rand.Range(0f, 2f) >= 1f;

    public static Color Color255To1(Color pColor) => new(pColor.R / 255f, pColor.G / 255f, pColor.B / 255f, pColor.A / 255f);

    public static Color Color255To1(float r, float g, float b, float a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Each component times 255, taken to the nearest whole number (halves to even).</summary>
    public static Color Color1To255(Color pColor) => new(To255(pColor.R), To255(pColor.G), To255(pColor.B), To255(pColor.A));

    /// <summary>Red, green and blue within 0.004 each; alpha is not compared.</summary>
    public static bool ColorEqual(Color p1, Color p2) =>
        MathF.Abs(p1.R - p2.R) <= 0.004f && MathF.Abs(p1.G - p2.G) <= 0.004f && MathF.Abs(p1.B - p2.B) <= 0.004f;

    public static Color StringToColor(string? str)
    {
        if (string.IsNullOrEmpty(str)) return Color.White;
        return Color.TryParseHtml("#" + str, out var c) ? c : Color.White;
    }

    /// <summary>Eight upper-case hexadecimal digits red, green, blue, alpha, without "#".</summary>
    public static string ColorToString(Color color) => color.ToHtml()[1..];

    public static string Vector3ToString(Vector3 pos) => string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})", pos.X, pos.Y, pos.Z);

    /// <summary>"th" from 11 to 20, else by the last digit; so 111 gives 111st.</summary>
    public static string RankSuffix(int pIndex)
    {
        string suffix;
        if (pIndex is >= 11 and <= 20) suffix = "th";
        else
        {
            suffix = (pIndex % 10) switch { 3 => "rd", 2 => "nd", 1 => "st", _ => "th" };
        }
        return string.Format(CultureInfo.InvariantCulture, "{0}{1}", pIndex, suffix);
    }

    public static T GetEnmu<T>(string str) where T : struct, Enum => Enum.Parse<T>(str, false);

    public static T TrunEnum<T>(string str) where T : struct, Enum => Enum.Parse<T>(str, false);

    public static bool JSContainsKey(JsonNode? data, string key) => data is JsonObject o && o.ContainsKey(key);

    public static bool GetKeyDown(Key code) => false;

    public static int GetTime() => (int)ConvertDateTime(Clock.Now);

    public static long ConvertDateTime(DateTime time) => (long)(time.ToUniversalTime() - UnixEpoch).TotalSeconds;

    public static string RecordCurTime() => ConvertDateTime(Clock.Now).ToString(CultureInfo.InvariantCulture);

    public static DateTime StringConverToDateTime(string? unixTime)
    {
        if (string.IsNullOrEmpty(unixTime)) return new DateTime(1970, 1, 1);
        var ticks = long.Parse(unixTime + "0000000", CultureInfo.InvariantCulture);
        return UnixEpoch.AddTicks(ticks).ToLocalTime();
    }

    public static string DateToStirng(DateTime pTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0}年{1}月{2}日{3}时{4}分{5}秒", pTime.Year, pTime.Month, pTime.Day, pTime.Hour, pTime.Minute, pTime.Second);

    /// <summary>Destroys every active direct child at the end of the frame.</summary>
    public static void RemoveAllChildren(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray())
            if (child.SceneObject.ActiveSelf) EngineObject.Destroy(child.SceneObject);
    }

    /// <summary>The first of the object and its active descendants, depth first, with the name.</summary>
    public static SceneObject? GetGameobjectInChildren(SceneObject obj, string name) =>
        obj.GetComponentsInChildren<Transform>(false).FirstOrDefault(t => t.SceneObject.Name == name)?.SceneObject;

    public static void DestroyObject(EngineObject? obj)
    {
        if (obj.Exists()) EngineObject.Destroy(obj);
    }

    public static void DestroyGameObject(ref SceneObject? pObj) => Destroy(ref pObj);

    public static void Destroy<T>(ref T? obj) where T : EngineObject
    {
        if (obj.Exists()) EngineObject.Destroy(obj);
        obj = null;
    }

    public static void DestroyGameObject<T>(ref T? com) where T : Component
    {
        if (com.Exists()) EngineObject.Destroy(com.SceneObject);
        com = null;
    }

    /// <summary>A sprite over the whole texture with its pivot in the centre; null for no texture.</summary>
    public static Sprite? TextureToSprite(Texture? texture) =>
        texture.Exists() ? new Sprite(texture, new ScreenRect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f)) : null;

    public static bool IsLowDevice() => IsLowDevice(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    internal static bool IsLowDevice(long systemMemoryMb) => systemMemoryMb < 600;

    /// <summary>The part of a w × h texture, in texture coordinates, that covers a W × H box without distortion.</summary>
    internal static ScreenRect CoverRect(float boxW, float boxH, float texW, float texH)
    {
        float x = 0, y = 0, width = 1, height = 1;
        if (texH / texW > boxH / boxW)
        {
            height = boxH / (boxW / texW * texH);
            y = MathF.Abs(1 - height) * 0.5f;
        }
        else
        {
            width = boxW / (boxH / texH * texW);
            x = MathF.Abs(1 - width) * 0.5f;
        }
        return new ScreenRect(x, y, width, height);
    }

    static float To255(float c) => MathF.Round(c * 255f, MidpointRounding.ToEven);
}
