/*
 * Tracks skins in two separate places: the owned lists form one record under SKINSAVEKEY,
 * rewritten whole by SaveData, while each kind's selection is an integer preference of its own.
 * Init replaces the dictionary, so a list fetched before it runs is no longer the one being saved.
 */
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The skins the player owns per kind, and the selected skin of each kind.</summary>
public sealed class SkinSaveData : SingletonTool<SkinSaveData>
{
    public const string SKINSAVEKEY = "SkinSaveKey";

    /// <summary>
    /// Keyed by the SkinType member's name, so renaming a member cuts it off from its stored list
    /// and selection.
    /// </summary>
    Dictionary<string, List<int>> m_skinSaveDic = new(StringComparer.Ordinal);

    public override void Init()
    {
        var stored = PrefsRecord.Load<Dictionary<string, List<int>>>(SKINSAVEKEY);
        if (stored != null)
        {
            m_skinSaveDic = new Dictionary<string, List<int>>(stored, StringComparer.Ordinal);
            // A stored text may lack a kind the game reads; it owns skin 1 of it, as a new player would.
            foreach (var type in Enum.GetValues<SkinType>())
                if (!m_skinSaveDic.ContainsKey(type.ToString())) m_skinSaveDic[type.ToString()] = [1];
            // Kinds filled in above stay in memory until the next SaveData.
            return;
        }
        m_skinSaveDic = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        foreach (var type in Enum.GetValues<SkinType>()) m_skinSaveDic[type.ToString()] = [1];
        SaveData();
    }

    public void SaveData() => PrefsRecord.Save(SKINSAVEKEY, m_skinSaveDic);

    public int GetSkinSelection(SkinType type) => Preferences.GetInt(SelectionKey(type), 1);

    public void SetSkinSelection(SkinType type, int index) => Preferences.SetInt(SelectionKey(type), index);

    public void GainNewSkin(SkinType type, int index)
    {
        var list = GetUnlockSkin(type);
        if (list.Contains(index)) return;
        list.Add(index);
        SaveData();
    }

    /// <summary>
    /// Returns the live list, not a copy; GainNewSkin relies on this when it adds to it and then
    /// saves.
    /// </summary>
    public List<int> GetUnlockSkin(SkinType type)
    {
        if (!m_skinSaveDic.TryGetValue(type.ToString(), out var list))
            m_skinSaveDic[type.ToString()] = list = new List<int>();
        return list;
    }

    /// <summary>
    /// Glue, for example, gives "Glue_key".
    /// </summary>
    static string SelectionKey(SkinType type) => string.Format(CultureInfo.InvariantCulture, "{0}_key", type);
}
