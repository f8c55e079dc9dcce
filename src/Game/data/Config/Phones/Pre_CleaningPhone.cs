using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One phone model of the pre-cleaning game.</summary>
public sealed class Pre_CleaningPhone
{
    public Texture? m_PhoneTexture;
    public Mesh? m_PhoneScreen;
    public Mesh? m_Phone;
    public int m_MaterialIndex;
    public Material? dirtyMat;
}
