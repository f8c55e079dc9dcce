/*
 * Holds the board list as an asset, empty until filled.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The pop-it boards.</summary>
public sealed class PopItPhoneConfig : Asset
{
    public List<PopItConfig> PopItConfigs = new();
}
