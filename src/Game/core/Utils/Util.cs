using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;

/// <summary>Small stand-alone operations the game calls by name.</summary>
public static partial class Util
{
    /// <summary>A text with "+" marks has them removed and its ends trimmed; then an int, else a parse error.</summary>
    public static int ParseToMinInt2(string pText)
    {
        var text = pText.Contains('+') ? pText.Replace("+", "").Trim() : pText;
        return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>The text as an int; 0 when it is not one.</summary>
    public static int ConvertStringToInt32(string? pMsg) =>
        int.TryParse(pMsg, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>"%" marks removed, ends trimmed, then read as an invariant decimal.</summary>
    public static float ParseToFloat(string? pText) => ComParse.FloatParse((pText ?? "").Replace("%", "").Trim());

    public static bool IsNullOrEmpty(string? s) => string.IsNullOrEmpty(s);

    /// <summary>Rounded to <paramref name="near"/> places (halves to even), through decimal text; 0 when that fails.</summary>
    public static float roundFloat(float origin, int near)
    {
        if (near is < 0 or > 15) return 0f;
        var text = Math.Round((double)origin, near, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;
    }

    /// <summary>The colour of an HTML code such as "#593785"; all components 0 when it does not parse.</summary>
    public static Color ToRGBA(string? pCode) => Color.TryParseHtml(pCode, out var c) ? c : new Color(0, 0, 0, 0);

    public static JsonColor TranslateColor2JsonColor(Color pColor) =>
        new() { ColorR = pColor.R, ColorG = pColor.G, ColorB = pColor.B, ColorA = pColor.A };

    public static List<JsonColor> TranslateColor2JsonColors(List<Color> pColor) => pColor.Select(TranslateColor2JsonColor).ToList();

    public static Color TranslateJsonColor2Color(JsonColor pUnityEngineJsonColor) =>
        new(pUnityEngineJsonColor.ColorR, pUnityEngineJsonColor.ColorG, pUnityEngineJsonColor.ColorB, pUnityEngineJsonColor.ColorA);

    /// <summary>Whole hours (days included), minutes and seconds, each at least 0.</summary>
    public static string toTimer(TimeSpan pSpan) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}",
            Math.Max(0, pSpan.Days * 24 + pSpan.Hours), Math.Max(0, pSpan.Minutes), Math.Max(0, pSpan.Seconds));

    /// <summary>The span's hour part (days dropped), minutes and seconds.</summary>
    public static string tocdTime(TimeSpan timeSpan) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds);

    public static string toTimerFormat(int pSeconds)
    {
        if (pSeconds < 60) return pSeconds.ToString(CultureInfo.InvariantCulture);
        if (pSeconds < 3600) return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", pSeconds / 60, pSeconds % 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", pSeconds / 3600, pSeconds % 3600 / 60, pSeconds % 60);
    }

    public static bool IsSameday(DateTime pDateTime) => IsSameday(pDateTime, Clock.Now);

    public static bool IsSameday(DateTime pDateTime, DateTime selfDay) =>
        pDateTime.Day == selfDay.Day && pDateTime.Year == selfDay.Year && pDateTime.Month == selfDay.Month;

    /// <summary>The first object whose parent object has its own active flag set.</summary>
    public static SceneObject? GetActiveGameObject(List<SceneObject> list) =>
        list.FirstOrDefault(o => o.Exists() && o.Transform.Parent is { } p && p.SceneObject.ActiveSelf);

    /// <summary>The first direct child whose own active flag is set.</summary>
    public static SceneObject? GetActiveGameObject(Transform pTransform) =>
        pTransform.Children.FirstOrDefault(c => c.Exists() && c.SceneObject.ActiveSelf)?.SceneObject;

    public static List<T> GetT<T>(Transform pParent) where T : class => pParent.SceneObject.GetComponentsInChildren<T>(false);

    public static void DeleteComponent<T>(SceneObject pGo) where T : class => EngineObject.Destroy(pGo.GetComponent<T>() as Component);

    public static void ResetPosRosScal(Transform transform) => TransformUtil.Reset(transform);

    public static void SetAnchorCenter(SceneObject go)
    {
        if (go.Transform is RectTransform rect)
        {
            var centre = new Vector2(0.5f, 0.5f);
            rect.AnchorMin = centre;
            rect.AnchorMax = centre;
            rect.Pivot = centre;
            rect.AnchoredPosition = Vector2.Zero;
        }
        go.Transform.LocalPosition = Vector3.Zero;
    }

    public static void SetWidthHeight(SceneObject go)
    {
        if (go.Transform is RectTransform rect) rect.SizeDelta = new Vector2(100, 100);
    }

    /// <summary>A point of the play area mapped into the design area, with x mirrored.</summary>
    public static Vector2 GetAimVector2(Vector3 hit, Vector2 defineOrigin, Vector3 gameOrigin, float defineLength, float gameLength) =>
        new(defineOrigin.X + (gameOrigin.X - hit.X) * defineLength / gameLength,
            defineOrigin.Y + (hit.Y - gameOrigin.Y) * defineLength / gameLength);

    /// <summary>An endless pulse of a hand hint: scale 1.2 down to 1 over 0.5 s, again and again.</summary>
    public static void ShowClickHandTip(SceneObject pHandTip)
    {
        if (!pHandTip.Exists()) return;
        pHandTip.Transform.LocalScale = new Vector3(1.2f);
        pHandTip.SetActive(true);
        pHandTip.Transform.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.InQuad).OnComplete(() => ShowClickHandTip(pHandTip));
    }

    /// <summary>True while at least one finger touches the screen.</summary>
    public static bool InputFinger() => Input.TouchCount > 0;
}
