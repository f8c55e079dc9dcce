namespace CaseStudio.Engine.UI;

/// <summary>
/// The shipped default font (under assets/fonts), fallback faces the machine may have, and the
/// backend's rasteriser. Without the default file, text still lays out with a built-in estimate.
/// </summary>
public static class Fonts
{
    public const string DefaultFile = "fonts/DejaVuSans.ttf";

    static Font? _default;

    /// <summary>Faces with wide coverage of scripts the default face lacks, where a desktop usually keeps them.</summary>
    public static readonly IReadOnlyList<string> SystemFallbacks =
    [
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/noto/NotoSansThai-Regular.ttf",
        "/usr/share/fonts/truetype/tlwg/Garuda.ttf",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttf",
        "/usr/share/fonts/truetype/arphic/uming.ttf",
    ];

    /// <summary>Set by the window backend; null in headless runs (layout works, nothing is rasterised).</summary>
    public static IGlyphRasterizer? Rasterizer { get; set; }

    /// <summary>The default UI font, read once.</summary>
    public static Font Default => _default ??= LoadDefault();

    public static Font Load(string name, string path) => new(name, FontFace.FromFile(path));

    static Font LoadDefault()
    {
        var path = Path.Combine(Paths.Assets, DefaultFile);
        try
        {
            return Load("DejaVuSans", path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"default font {path} not readable ({e.Message}); text uses a built-in estimate");
            return new Font("Estimate", FontFace.Estimate("Estimate"));
        }
    }
}
