/*
 * Show looks the text up in a shared dictionary and, if it is absent, creates a tip under the UI
 * root and records it. OnStart then schedules the tip's destruction and starts its entrance, and
 * OnDestroyed frees the text to be shown again.
 */
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>A short message toast; one per distinct text at a time, gone after <see cref="LifeTime"/>.</summary>
public sealed class TextTip : Component
{
    public const string TemplatePath = "TextTip";
    public const float LifeTime = 1.7f;

    static Dictionary<string, TextTip>? m_Cache;

    public Text? m_Content;
    public string m_contentText = "";

    internal static void ResetStatics() => m_Cache = null;

    /// <summary>The tips on screen, by their text.</summary>
    public static IReadOnlyDictionary<string, TextTip> Showing => Cache;

    static Dictionary<string, TextTip> Cache => m_Cache ??= new Dictionary<string, TextTip>(StringComparer.Ordinal);

    public static void Show(string pContent)
    {
        pContent ??= "";
        // A repeat is dropped without prolonging the tip: started at 0 s and asked for again at 1
        // s, it still goes at about 1.7 s.
        if (Cache.ContainsKey(pContent)) return;
        var parent = GameUIRoot.Instance.Exists() ? GameUIRoot.Instance.Transform : null;
        var tip = LoadTool.InstantiateOrCreate<TextTip>(TemplatePath, parent, LoadTool.TransStayOption.Non);
        // Must equal the dictionary key, because OnDestroyed finds the entry by it; a mismatch
        // would leave the text blocked.
        tip.m_contentText = pContent;
        if (tip.m_Content != null) tip.m_Content.Content = pContent;
        Cache[pContent] = tip;
    }

    public static void ShowCoinNotEnough() => Show(Texts.Get("txt_coinnotenough"));

    public static void ShowLevelLock(int pLevel) =>
        Show(string.Format(CultureInfo.InvariantCulture, Texts.Get("text_levellock"), pLevel));

    protected override void OnStart()
    {
        Destroy(SceneObject, LifeTime);
        // Rises a little and fades in, so a new notice catches the eye without jumping.
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
            group.FadeTo(1f, 0.15f).SetUpdate(true);
        }
        if (RectTransform is { } rt) rt.AnchorPosYTo(rt.AnchoredPosition.Y + 40f, 0.3f).SetEase(Ease.OutQuad).SetUpdate(true);
    }

    protected override void OnDestroyed()
    {
        // After ResetStatics a newer tip can hold the same text, so the old one removes only its
        // own entry.
        if (m_Cache != null && m_Cache.TryGetValue(m_contentText, out var shown) && shown == this) m_Cache.Remove(m_contentText);
    }
}
