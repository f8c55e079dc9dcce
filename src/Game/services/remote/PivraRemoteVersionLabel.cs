/*
 * Writes the version into a text label at creation and rewrites it with the feature states each
 * time the configuration reports loading; without a label it shows nothing.
 */
using System.Text;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Services;

/// <summary>Shows the version and, once the configuration has loaded, every feature's state ("t" after a time-out).</summary>
public sealed class PivraRemoteVersionLabel : Component
{
    public Text? _label;

    protected override void OnCreate()
    {
        _label ??= GetComponent<Text>();
        if (_label != null) _label.Content = "v." + Application.Version + "b";
        PivraRemoteConfigController.RemoteConfigLoaded += OnLoaded;
    }

    protected override void OnDestroyed() => PivraRemoteConfigController.RemoteConfigLoaded -= OnLoaded;

    void OnLoaded(bool success, PivraRemoteConfig? config)
    {
        if (_label == null) return;
        // Each feature gives one digit: on, off, on reads "1.0.1", and "t" follows when success is
        // false. A null configuration gives no digits.
        var text = new StringBuilder("v.").Append(Application.Version).Append(" - ");
        var features = config?.configurableFeatures ?? [];
        text.AppendJoin('.', features.Select(f => f.featureState ? '1' : '0'));
        if (!success) text.Append('t');
        _label.Content = text.ToString();
    }
}
