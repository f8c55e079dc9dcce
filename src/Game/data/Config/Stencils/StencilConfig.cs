using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Where the stencil paper, its mask and its transparent copy sit on a phone model, and its stencils.</summary>
public sealed class StencilConfig : Asset
{
    public SceneObject? PrefabName;
    public SceneObject? Prefab_Tran;
    public Vector3 MaskPos;
    public Vector3 MaskScale;
    public Vector3 stencilPos;
    public Vector3 stencil_TranPos;
    public List<Stencil> Stencils = new();
}
