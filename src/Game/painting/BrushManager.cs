using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The painting tools' manager of the play scene.</summary>
public sealed class BrushManager : Component
{
    public static BrushManager? Instance;

    /// <summary>The gradient colours' sprites; a goods colour index of -n shows entry n - 1.</summary>
    public List<Sprite> _sprites = new();

    /// <summary>The acrylic gradient textures; an acrylic colour index of -n uses entry n - 1.</summary>
    public List<Texture> _acrylicTextures = new();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Readies the gradient colours for the painting steps; there are none to load until the painting tools are in.</summary>
    public void InitGradientColor() { }

    // The tool rows bring the wished tool to the front; with no rows built there is nothing to move.
    public void FreshBrushIconForward() { }
    public void FreshMarkPenForward() { }
    public void FreshGlitterForward() { }
    public void FreshAcrylicForward() { }
    public void FreshTwoStickerForward() { }
    public void FreshThreeStickerForward() { }
}
