using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// How the bubble's speech text is set for the languages whose script needs it (tighter lines and a
/// fixed size for Chinese and Korean, tighter lines for Japanese and Thai); a null keeps the
/// layout's own value, and every other language keeps the layout as it is.
/// </summary>
public sealed record SpeechTextSettings(float? LineSpacing, int? FontSize, bool? BestFit, int? MinSize, int? MaxSize)
{
    static readonly SpeechTextSettings Cjk = new(0.9f, 28, false, 2, 28);
    static readonly SpeechTextSettings Tight = new(0.6f, null, null, 28, null);
    static readonly SpeechTextSettings Korean = new(0.9f, 28, null, 2, 28);

    /// <summary>The settings of a language, or null when the layout's values stay.</summary>
    public static SpeechTextSettings? For(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => Cjk,
        SystemLanguage.Japanese or SystemLanguage.Thai => Tight,
        SystemLanguage.Korean => Korean,
        _ => null,
    };

    /// <summary>Applies the device language's settings to the speech text, with the font those scripts use.</summary>
    public static void Apply(Text? text, SystemLanguage language)
    {
        if (text == null || For(language) is not { } s) return;
        text.Font = Resources.Load<Font>(GameArt.FontName) ?? text.Font;
        if (s.LineSpacing is { } spacing) text.LineSpacing = spacing;
        if (s.FontSize is { } size) text.FontSize = size;
        if (s.BestFit is { } fit) text.ResizeTextForBestFit = fit;
        if (s.MinSize is { } min) text.ResizeTextMinSize = min;
        if (s.MaxSize is { } max) text.ResizeTextMaxSize = max;
    }
}
