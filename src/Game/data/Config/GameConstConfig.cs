namespace CaseStudio.Game.Data;

public static class GameConstConfig
{
    /// <summary>The paintable case texture's size: finer for stencil painting.</summary>
    public static int Paint_Texture_Size => GameSettingPrefs.StencilPaint ? 512 : 256;

    public static int P3D_Texture_Size => Paint_Texture_Size;
}
