/*
 * Writes the stored coin count into a text, joined to the static change event only while enabled.
 */
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>Shows the coin balance and follows its changes.</summary>
public sealed class CoinBar : Component
{
    public Text? Count;

    protected override void OnEnabled()
    {
        GameSettingPrefs.OnGoldCountChange += Refresh;
        // Catches up on changes made while the bar was disabled.
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisabled() => GameSettingPrefs.OnGoldCountChange -= Refresh;

    void Refresh()
    {
        // The invariant culture gives 12,500 whatever the device's language.
        if (Count != null) Count.Content = GameSettingPrefs.CoinCount.ToString("N0", CultureInfo.InvariantCulture);
    }
}
