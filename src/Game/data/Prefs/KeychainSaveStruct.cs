/*
 * Saves the key count and owned ids; chest readiness is derived, from three keys up.
 */
using System.Text.Json.Serialization;

namespace CaseStudio.Game.Data;

/// <summary>Keys held and keychains owned.</summary>
public sealed class KeychainSaveStruct
{
    public int CurKeyCount;
    public List<string> CurKeychainData = new();

    [JsonIgnore]
    public bool CanOpenChest => CurKeyCount > 2;
}
