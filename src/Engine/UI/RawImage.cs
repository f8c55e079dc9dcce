/*
 * Draws one texture-mapped rectangle and marks its vertices dirty when the texture or the
 * texture-coordinate rectangle really changes.
 */
namespace CaseStudio.Engine.UI;

/// <summary>A texture drawn in its rectangle through a texture-coordinate rectangle (photos, render textures).</summary>
public class RawImage : Graphic
{
    [TemplateField] Texture? _texture;
    [TemplateField] Rect _uvRect = new(0, 0, 1, 1);

    public Texture? Texture { get => _texture; set { if (ReferenceEquals(_texture, value)) return; _texture = value; SetVerticesDirty(); } }
    public Rect UVRect { get => _uvRect; set { if (_uvRect == value) return; _uvRect = value; SetVerticesDirty(); } }

    public override Texture? MainTexture => _texture;

    public void SetNativeSize()
    {
        if (_texture == null || RectTransform is not { } rt) return;
        // Sizes to the part shown, not the whole texture: 256 x 128 with a UV width of 0.5 and
        // height of 1 gives 128 x 128.
        rt.SetSize(new System.Numerics.Vector2(_texture.Width * _uvRect.Width, _texture.Height * _uvRect.Height));
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var r = RectTransform!.Rect;
        mesh.AddRect(_texture, r.Min, r.Max, _uvRect.Min, _uvRect.Max, Color.White);
    }
}
