/*
 * Holds the numbers a fluid simulation starts from, together with materials and render textures
 * that have no default and can be null until assigned.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The fluid simulation of marble painting.</summary>
public sealed class MarblePaintingConfig : Asset
{
    public int resolution = 256;
    public float viscosity = 1e-8f;
    public float stirForce = 1600f;
    public float exponent = 20000f;
    public Material? circleFluidsMaterial;
    public Material? stableFluidsMaterial;
    public Color initialColor;
    public RenderTexture? waterSurfaceTexture;
    public RenderTexture? nailTexture;
}
