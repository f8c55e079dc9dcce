namespace CaseStudio.Game;

/// <summary>The shipped feature switches that remote values overwrite.</summary>
public sealed class PivraRemoteConfig
{
    public List<PivraConfigurableFeature> configurableFeatures = new();

    public bool IsFeatureEnabled(string featureId)
    {
        foreach (var f in configurableFeatures)
            if (string.Equals(f.featureId, featureId, StringComparison.Ordinal)) return f.featureState;
        return false;
    }

    public void SetFeatureState(string featureId, bool value)
    {
        for (var i = 0; i < configurableFeatures.Count; i++)
            if (string.Equals(configurableFeatures[i].featureId, featureId, StringComparison.Ordinal))
                configurableFeatures[i] = new PivraConfigurableFeature(featureId, value);
    }
}
