namespace CaseStudio.Game.Painting;

/// <summary>The marble water: its grid, the fluid's constants, the untouched water and the two surface pictures.</summary>
public sealed class MarblePaintingConfig
{
    /// <summary>Side of the square surface pictures, in pixels.</summary>
    public int resolution = 256;
    public float viscosity = 1e-8f;
    public float stirForce = 1600f;

    /// <summary>Fall-off of the stirring force around the needle.</summary>
    public float exponent = 20000f;

    /// <summary>The untouched water; its alpha is the water's, which the bake turns into the case's base colour.</summary>
    public Color initialColor = new(0.86f, 0.93f, 0.97f, 0.2f);

    public Material? circleFluidsMaterial;
    public Material? stableFluidsMaterial;

    /// <summary>The current picture of the water surface.</summary>
    public Texture? waterSurfaceTexture;

    /// <summary>The baked pattern the case receives.</summary>
    public Texture? nailTexture;
}
