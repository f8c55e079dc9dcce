using CaseStudio.Engine;
using CaseStudio.Game;

public static partial class Util
{
    /// <summary>The case material's "_Bump" texture from a resource path (a phone record's <c>BumpTexture</c>).</summary>
    public static void SetBump(SceneObject target, string? bumpTexture)
    {
        var material = target.GetComponent<MeshRenderer>()?.GetMaterial(0);
        if (material == null) return;
        material.SetTexture("_Bump", CaseStudio.Engine.Resources.Load<Texture>(bumpTexture));
    }

    /// <summary>A new clamped texture of the render texture's size filled from its pixels; the render texture stays the active one.</summary>
    public static Texture RenderTexture2Texture2D(RenderTexture renderTexture)
    {
        RenderTexture.Active = renderTexture;
        renderTexture.SyncPixels();
        var texture = new Texture(renderTexture.Width, renderTexture.Height, false) { Wrap = WrapMode.Clamp };
        texture.SetPixels(renderTexture.Pixels);
        texture.Apply();
        return texture;
    }

    /// <summary>A new render texture of half the size (whole-number halves), made active, with the texture scaled into it.</summary>
    public static RenderTexture Texture2D2RenderTexture(Texture texture2D)
    {
        var rt = new RenderTexture(texture2D.Width / 2, texture2D.Height / 2, 0);
        RenderTexture.Active = rt;
        Graphics.Blit(texture2D, rt);
        return rt;
    }
}
