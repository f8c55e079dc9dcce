/*
 * Keeps one skin tab's selected flag and repaints its backgrounds and icon to match. A tap runs
 * SelectTable, which raises OnSelectTable. SetSelect and SetUnSelect change the same flag
 * silently, so a listener can switch tabs without raising the event again.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>One kind's tab of the skin shop.</summary>
public sealed class SkinTable : Component
{
    public SceneObject? m_SelelctBg;
    public SceneObject? m_UnSelectBg;
    public Image? m_icon;
    public Color m_selectColor = Color.White;
    public Button? m_selectButton;
    public SkinType m_type;
    public bool m_isSelect;
    public Color m_unSelectColor = Color.White;

    bool _hooked;

    public event Action<SkinTable>? OnSelectTable;

    public SkinType Type => m_type;

    protected override void OnCreate()
    {
        // Without a button nothing is hooked and the flag stays false; once hooked, another run
        // cannot add the listener twice.
        if (_hooked || m_selectButton == null) return;
        m_selectButton.OnClick.AddListener(SelectTable);
        _hooked = true;
    }

    public void SelectTable()
    {
        if (m_isSelect) return;
        // Set before the event, so a listener that calls SelectTable on this tab again returns at
        // once.
        m_isSelect = true;
        OnSelectTable?.Invoke(this);
        RefreshLook();
    }

    public void SetSelect()
    {
        m_isSelect = true;
        RefreshLook();
    }

    public void SetUnSelect()
    {
        m_isSelect = false;
        RefreshLook();
    }

    void RefreshLook()
    {
        m_SelelctBg?.SetActive(m_isSelect);
        m_UnSelectBg?.SetActive(!m_isSelect);
        if (m_icon == null) return;
        m_icon.Color = m_isSelect ? m_selectColor : m_unSelectColor;
        m_icon.Transform.LocalScale = new Vector3(m_isSelect ? 1f : 0.9f);
    }
}
