using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The pre-cleaning phone model: its case (phone picture, then dirt), screen and body.</summary>
public sealed class Pre_CleaningPhoneCase : Component
{
    public SceneObject? m_PaintCase;
    public SceneObject? m_PhoneModelScreen;
    public SceneObject? m_PhoneModel;
    public Animator? m_PhoneCaseAni;
    public SceneObject? m_PhoneCase;

    /// <summary>Dresses the model: the phone's picture on the case, the dirt over it, and the meshes.</summary>
    public void InitPhoneCase(Material? dirty, Texture? phonetexture, Mesh? screen, Mesh? phone)
    {
        var renderer = m_PaintCase?.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        var materials = renderer.Materials;
        if (materials.Length < 2) materials = [materials.Length > 0 ? materials[0] : new Material(Shader.Lit), null];
        materials[0]?.SetTexture("_MainTex", phonetexture);
        if (dirty != null) materials[1] = new Material(dirty);
        renderer.Materials = materials;
        if (phone != null)
        {
            m_PaintCase!.GetOrAddComponent<MeshFilter>().SharedMesh = phone;
            m_PaintCase.GetOrAddComponent<MeshCollider>().SharedMesh = phone;
        }
        if (screen != null && m_PhoneModelScreen != null) m_PhoneModelScreen.GetOrAddComponent<MeshFilter>().SharedMesh = screen;
    }

    public void PlayPhoneCaseAni()
    {
        m_PhoneCase?.SetActive(true);
        if (m_PhoneCaseAni != null) m_PhoneCaseAni.Enabled = true;
    }
}
