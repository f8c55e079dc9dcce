using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Data;

/// <summary>A text element that shows the localised text of its key.</summary>
public class Text_Localization : Text
{
    public string LocalizationKey = "";

    protected override void OnStart()
    {
        base.OnStart();
        if (LocalizationMgr.Instance is { } mgr) mgr.OnUpdateLocalization += OnLocalize;
        OnLocalize();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnLocalize();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OnLocalize();
    }

    // Leaving the event on destruction keeps a destroyed element from being called if it is ever raised.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (LocalizationMgr.Instance is { } mgr) mgr.OnUpdateLocalization -= OnLocalize;
    }

    public virtual void OnLocalize()
    {
        if (string.IsNullOrEmpty(LocalizationKey)) return;
        var text = LocalizationMgr.GetLocalization(LocalizationKey);
        if (!string.IsNullOrEmpty(text)) Content = text;
    }
}
