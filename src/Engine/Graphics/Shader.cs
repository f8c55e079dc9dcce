namespace CaseStudio.Engine;

/// <summary>
/// A named shading model with its property defaults. The backend draws each by name: "Lit" (bump map
/// and stacked paint layers: base colour, old paint, paint, decals, limited by a mask), "Unlit",
/// "Transparent" and "Additive" (glow). The flat kinds limit what shows by their "_MaskMap": by its
/// alpha, or by its red where "_MaskRed" is 1 (a dirt layer whose mask is wiped to black).
/// </summary>
public sealed class Shader : Asset
{
    public const string LitName = "Lit";
    public const string UnlitName = "Unlit";
    public const string TransparentName = "Transparent";
    public const string AdditiveName = "Additive";
    public const string BlurName = "Blur";
    public const string LiquidName = "Liquid";

    static readonly Dictionary<string, Shader> Known = new(StringComparer.Ordinal);

    Shader(string name, int renderQueue, bool transparent)
    {
        Name = name;
        RenderQueue = renderQueue;
        IsTransparent = transparent;
    }

    /// <summary>Geometry draws at 2000, transparent things from 3000 on, back to front.</summary>
    public int RenderQueue { get; }
    public bool IsTransparent { get; }

    internal Dictionary<string, float> FloatDefaults { get; } = new(StringComparer.Ordinal);
    internal Dictionary<string, Color> ColorDefaults { get; } = new(StringComparer.Ordinal);
    internal HashSet<string> TextureNames { get; } = new(StringComparer.Ordinal);

    public static Shader Lit => Find(LitName)!;
    public static Shader Unlit => Find(UnlitName)!;
    public static Shader Transparent => Find(TransparentName)!;
    public static Shader Additive => Find(AdditiveName)!;

    /// <summary>The shader with that name, or null.</summary>
    public static Shader? Find(string name)
    {
        lock (Known)
        {
            if (Known.Count == 0) Build();
            return Known.GetValueOrDefault(name);
        }
    }

    public bool HasProperty(string name) => FloatDefaults.ContainsKey(name) || ColorDefaults.ContainsKey(name) || TextureNames.Contains(name);

    static void Build()
    {
        var lit = new Shader(LitName, 2000, false);
        foreach (var t in new[] { "_MainTex", "_Bump", "_Bumpmask", "_oldPaint", "_paint", "_decals", "_MaskMap", "_hunhe", "_yunran" })
            lit.TextureNames.Add(t);
        lit.ColorDefaults["_Color"] = Color.White;
        lit.ColorDefaults["_MainColor"] = Color.White;
        lit.FloatDefaults["_BumpScale"] = 1f;
        lit.FloatDefaults["_Glossiness"] = 0.35f;
        lit.FloatDefaults["_hunhe"] = 0f;
        lit.FloatDefaults["_Intensity"] = 1f;
        Known[lit.Name] = lit;

        foreach (var (name, queue, transparent) in new[] { (UnlitName, 2000, false), (TransparentName, 3000, true), (AdditiveName, 3000, true) })
        {
            var s = new Shader(name, queue, transparent);
            s.TextureNames.Add("_MainTex");
            s.ColorDefaults["_Color"] = Color.White;
            s.FloatDefaults["_Intensity"] = 1f;
            s.FloatDefaults["_FillAmount"] = 1f;
            s.FloatDefaults["_bloom"] = 0f;
            s.FloatDefaults["_MaskRed"] = 0f;
            Known[name] = s;
        }

        // A liquid in a clear shell: body colour up to a level that tilts with "_Angle" and sloshes with "_WobbleX".
        var liquid = new Shader(LiquidName, 3000, true);
        liquid.TextureNames.Add("_MainTex");
        liquid.TextureNames.Add("_MainTexture");
        liquid.ColorDefaults["_Color"] = Color.White;
        foreach (var c in new[] { "_LiquidColor", "_LiquidTopColor" }) liquid.ColorDefaults[c] = Color.White;
        liquid.ColorDefaults["_LiquidFoamColor"] = new Color(1, 1, 1, 0.7f);
        foreach (var f in new[] { "_FillAmount", "_Angle", "_WobbleX", "_WobbleZ", "_Anglex", "_Angley", "_Anglez", "_BottleThickness1off", "_Level" }) liquid.FloatDefaults[f] = 0f;
        liquid.FloatDefaults["_Max"] = 1f;
        liquid.FloatDefaults["_Min"] = 0f;
        liquid.FloatDefaults["_FoamLineWidth"] = 0.0015f;
        liquid.FloatDefaults["_Intensity"] = 1f;
        Known[liquid.Name] = liquid;

        var blur = new Shader(BlurName, 2000, false);
        blur.FloatDefaults["_BlurSize"] = 2f;
        Known[blur.Name] = blur;
    }
}
