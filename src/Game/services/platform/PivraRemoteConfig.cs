/*
 * Holds an ordered list of feature ids with their on/off states, searched from the start by
 * case-sensitive comparison. Shipped builds the list, reads look an id up in it, and writes
 * replace the matching entry. An id outside the list reads as off, and SetFeatureState does not
 * add it.
 */
namespace CaseStudio.Game.Services;

/// <summary>The shipped feature switches that remote values overwrite.</summary>
public sealed class PivraRemoteConfig
{
    public List<PivraConfigurableFeature> configurableFeatures = new();

    /// <summary>The switches the game ships with; all off, so a feature waits for its remote value.</summary>
    public static PivraRemoteConfig Shipped()
    {
        string[] ids =
        [
            RemoteConfigString.Daily_3_days, RemoteConfigString.Select_phone_case,
            RemoteConfigString.Unlock_order_changes, RemoteConfigString.All_changes_combo,
            RemoteConfigString.Easy_navigate, RemoteConfigString.skin_new_choices_coin,
            RemoteConfigString.Skin_new_choices_RV, .. RemoteConfigString.CurrentGroup,
        ];
        var config = new PivraRemoteConfig();
        foreach (var id in ids) config.configurableFeatures.Add(new PivraConfigurableFeature(id, false));
        return config;
    }

    public bool IsFeatureEnabled(string featureId)
    {
        foreach (var f in configurableFeatures)
            if (string.Equals(f.featureId, featureId, StringComparison.Ordinal)) return f.featureState;
        return false;
    }

    public void SetFeatureState(string featureId, bool value)
    {
        // The entries are read-only structs, so a change replaces the whole element by index. The
        // loop has no early exit: a repeated id is updated everywhere, while a read stops at the
        // first match.
        for (var i = 0; i < configurableFeatures.Count; i++)
            if (string.Equals(configurableFeatures[i].featureId, featureId, StringComparison.Ordinal))
                configurableFeatures[i] = new PivraConfigurableFeature(featureId, value);
    }
}
