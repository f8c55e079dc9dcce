using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// Dresses the workshop by its upgrade levels: the first furniture pieces up to the interior level,
/// and the wall and floor finishes of their levels. Rebuilt from the saved levels whenever the scene starts.
/// </summary>
public sealed class BuildAppearControl : Component
{
    public const float FloorEffectHold = 2f, WallEffectHold = 5.5f;
    public const string UpgradeSound = "upgrade_decoration";

    public SceneObject[] m_InteriorItems = [];
    public Renderer[] m_wallRenders = [];
    public Renderer[] m_floorRenderers = [];
    public SceneObject? m_wallEffect;
    public SceneObject? m_floorEffect;
    public List<DecorationCell> m_interiorCell = new();

    bool _prepared;

    protected override void OnStart() => Init();

    /// <summary>Gives every piece its cell and puts the effects away (once), then applies the saved levels.</summary>
    public void Init()
    {
        Prepare();
        ApplyInterior(GameSettingPrefs.GetDecorationLevel(UpgradeType.Interior));
        Apply(m_wallRenders, WallMaterialPath(GameSettingPrefs.GetDecorationLevel(UpgradeType.Wall)));
        Apply(m_floorRenderers, FloorMaterialPath(GameSettingPrefs.GetDecorationLevel(UpgradeType.Floor)));
    }

    void Prepare()
    {
        if (_prepared) return;
        _prepared = true;
        m_interiorCell = m_InteriorItems.Select(DecorationCell.AddComponent).ToList();
        m_wallEffect?.SetActive(false);
        m_floorEffect?.SetActive(false);
    }

    public static string WallMaterialPath(int level) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "wall_{0:D3}", level);

    public static string FloorMaterialPath(int level) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "floor_{0:D3}", level);

    /// <summary>
    /// Shows the look of <paramref name="pType"/>'s new level. For the interior nothing changes yet:
    /// <paramref name="pTarget"/> names the first hidden piece the new level brings, for the panel to reveal.
    /// </summary>
    public void Refresh(UpgradeType pType, out DecorationCell? pTarget)
    {
        Prepare();
        pTarget = null;
        var level = GameSettingPrefs.GetDecorationLevel(pType);
        switch (pType)
        {
            case UpgradeType.Floor:
                Apply(m_floorRenderers, FloorMaterialPath(level));
                PlayEffect(m_floorEffect, FloorEffectHold);
                break;
            case UpgradeType.Wall:
                Apply(m_wallRenders, WallMaterialPath(level));
                PlayEffect(m_wallEffect, WallEffectHold);
                break;
            case UpgradeType.Interior:
                pTarget = m_interiorCell.Take(level).FirstOrDefault(c => c.Exists() && !c.SceneObject.ActiveSelf);
                break;
        }
    }

    void ApplyInterior(int level)
    {
        for (var i = 0; i < m_InteriorItems.Length; i++)
            if (m_InteriorItems[i].Exists()) m_InteriorItems[i].SetActive(i < level);
    }

    static void Apply(Renderer[] renderers, string path)
    {
        var material = Resources.Load<Material>(path);
        if (material == null)
        {
            Log.WarningOnce("workshop-material:" + path, $"no workshop material {path}");
            return;
        }
        foreach (var r in renderers)
            if (r.Exists()) r.SharedMaterial = material;
    }

    static void PlayEffect(SceneObject? effect, float hold)
    {
        if (!effect.Exists()) return;
        effect.KillTweens(true);
        effect.SetActive(true);
        SideSound.Play(UpgradeSound);
        effect.DelayedCall(hold, () => effect.SetActive(false));
    }
}
