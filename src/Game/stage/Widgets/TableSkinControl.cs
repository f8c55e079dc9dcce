/*
 * Puts the selected table material on the worktable's renderer. Creation and each table selection
 * only raise a flag; the next update clears it and loads the material, so several selections
 * before that update cost one load.
 */
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>Dresses the worktable in the selected table skin, once in the frame after a selection.</summary>
public sealed class TableSkinControl : Component
{
    public Renderer? m_tableRenderer;

    bool m_triggerUpdate;
    bool _subscribed;

    protected override void OnCreate()
    {
        var skins = SkinManager.Instance;
        if (skins.Exists())
        {
            skins.OnSelectSkin += OnSelectSkin;
            _subscribed = true;
        }
        // Raised even without a skin manager, so the saved skin is still applied on the first
        // update.
        m_triggerUpdate = true;
    }

    protected override void OnUpdate()
    {
        if (!m_triggerUpdate) return;
        m_triggerUpdate = false;
        SetTableSkin();
    }

    /// <summary>
    /// Pads the index to three digits: 7 gives "_Table/Table_007".
    /// </summary>
    public static string MaterialPath(int index) => string.Format(CultureInfo.InvariantCulture, "_Table/Table_{0:D3}", index);

    public void SetTableSkin()
    {
        var index = SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table);
        var material = Resources.Load<Material>(MaterialPath(index));
        // With no material for the index, the table keeps its present look.
        if (material == null || !m_tableRenderer.Exists()) return;
        // A copy, so later changes to this table's material leave the loaded asset untouched.
        m_tableRenderer.Material = new Material(material);
    }

    void OnSelectSkin(SkinType pType, int pIndex)
    {
        if (pType == SkinType.Table) m_triggerUpdate = true;
    }

    protected override void OnDestroyed()
    {
        if (_subscribed && SkinManager.Instance.Exists()) SkinManager.Instance.OnSelectSkin -= OnSelectSkin;
    }
}
