namespace CaseStudio.Game.Data;

/// <summary>Names (without ".png") of the textures saved for a finished case.</summary>
public sealed class DirtyPhoneTextureData
{
    public string? BloomingPath;
    public string? BlendPath;
    public string? ErasePath;
}
