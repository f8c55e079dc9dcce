/*
 * Writes the translation of its key into the Text beside it on start, on enabling and when the
 * localisation event fires.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Data;

/// <summary>Keeps the text element of its object in the current language.</summary>
public class Localization_View_Text : Component
{
    public string LocalizationKey = "";
    Text? m_text;

    public Text? Text => m_text ??= GetComponent<Text>();

    protected override void OnStart()
    {
        if (LocalizationMgr.Instance is { } mgr) mgr.OnUpdateLocalization += OnLocalize;
        OnLocalize();
    }

    protected override void OnEnabled() => OnLocalize();

    protected override void OnDestroyed()
    {
        if (LocalizationMgr.Instance is { } mgr) mgr.OnUpdateLocalization -= OnLocalize;
    }

    /// <summary>
    /// A key without a text is shown as the key itself, since GetLocalization returns it; an empty
    /// key or text leaves the content alone.
    /// </summary>
    public virtual void OnLocalize()
    {
        if (string.IsNullOrEmpty(LocalizationKey)) return;
        var text = LocalizationMgr.GetLocalization(LocalizationKey);
        if (!string.IsNullOrEmpty(text) && Text != null) Text.Content = text;
    }
}
