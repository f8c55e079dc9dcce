namespace CaseStudio.Engine;

/// <summary>Base of loadable assets (textures, sprites, materials, meshes, clips, text).</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The resource path it was loaded from, when it came through <see cref="Resources"/>.</summary>
    public string? ResourcePath { get; internal set; }
}

/// <summary>Text or bytes shipped under assets/ (design tables, language files).</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string text, byte[]? bytes = null)
    {
        Text = text;
        Bytes = bytes ?? System.Text.Encoding.UTF8.GetBytes(text);
    }

    public string Text { get; }
    public byte[] Bytes { get; }
}
