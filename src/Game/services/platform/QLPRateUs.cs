namespace Quillat.QLPlugins;

/// <summary>The rate-us service; on the desktop the game's own prompt answers both calls.</summary>
public static class QLPRateUs
{
    public static void Popup() => CaseStudio.Game.Services.VardleRateUs.Popup();

    public static void Button() => CaseStudio.Game.Services.VardleRateUs.Button();
}
