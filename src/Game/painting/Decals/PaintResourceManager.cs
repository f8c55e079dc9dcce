using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>The decal atlases and detail textures the decal stamps draw with, by name.</summary>
public sealed class PaintResourceManager : Component
{
    public const string GunDecal = "Gun_H100";
    public const string RollerDecal = "Roller_001";
    public const string RockyNormal = "T_Detail_Rocky_N";

    public static PaintResourceManager? Instance;

    internal static void ResetStatics() => Instance = null;

    /// <summary>An atlas of <see cref="row"/> tiles along U by <see cref="column"/> tiles along V.</summary>
    public struct DecalInfo
    {
        public Texture? texture;
        public int row;
        public int column;
    }

    public Dictionary<string, DecalInfo> mDecalArray = new();
    public Dictionary<string, Texture?> mDecalBumpArray = new();
    public Dictionary<string, Texture?> mCubeArray = new();
    public List<StaticObj_Render> mRenderList = new();
    public int mDecalWidth = 1024;
    public int mDecalHeight = 1024;

    /// <summary>Atlases: name, resource path, tiles along U and V.</summary>
    public static readonly (string Name, string Path, int Row, int Column)[] Decals =
    [
        (GunDecal, "Gun_H100", 4, 4),
        (RollerDecal, "Decal/Roller_001", 3, 3),
    ];

    /// <summary>Detail textures: name, resource path.</summary>
    public static readonly (string Name, string Path)[] Details =
    [
        ("flowera01_N", "Decal/flowera01_N"),
        ("T_Detail_Rocky_C", "Decal/T_Detail_Rocky_C"),
        (RockyNormal, "Decal/T_Detail_Rocky_N"),
    ];

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        foreach (var (name, path, row, column) in Decals)
            mDecalArray[name] = new DecalInfo { texture = Resources.Load<Texture>(path), row = row, column = column };
        foreach (var (name, path) in Details) mDecalBumpArray[name] = Resources.Load<Texture>(path);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The atlas of that name; an unknown name answers an empty atlas, which stamps nothing.</summary>
    public DecalInfo GetDecalTex(string name) => mDecalArray.GetValueOrDefault(name);

    public Texture? GetDecalBumpTex(string name) => mDecalBumpArray.GetValueOrDefault(name);

    public Texture? GetCubemap(string name) => mCubeArray.GetValueOrDefault(name);
}
