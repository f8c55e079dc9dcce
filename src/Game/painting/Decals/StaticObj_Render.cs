using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// An object that receives decal stamps: it owns the decal texture its materials show and a coarse
/// grid of which kind of stamp covers each part of its texture.
/// </summary>
public sealed class StaticObj_Render : Component
{
    public const string DecalShader = "Tolvane/Mobile/StaticObjDecal";
    public const string DecalTex = "_DecalTex";
    public const string DecalBump = "_DecalBump";

    public RenderTexture? mDecalTex;
    public Material?[] mMats = [];
    public int mWidth = 128, mHeight = 128;
    public bool mNewMat;
    public int mSimuBufWidth = 200, mSimuBufHeight = 200;
    public List<int> mSimuBuf = new();
    public bool mUV = true;
    public bool mOnceRenderGScnRT;

    protected override void OnStart()
    {
        mMats = SceneObject.GetComponent<Renderer>()?.Materials ?? [];
        for (var i = 0; i < mSimuBufHeight * mSimuBufWidth; i++) mSimuBuf.Add(-1);
    }

    protected override void OnUpdate()
    {
        if (mDecalTex != null || PaintResourceManager.Instance is not { } resources) return;
        mWidth = resources.mDecalWidth;
        mHeight = resources.mDecalHeight;
        mDecalTex = new RenderTexture(mWidth, mHeight, 0) { Name = "DecalTex" };
    }

    public RenderTexture? GetDecalTex() => mDecalTex;

    /// <summary>Draws one stamp of a random atlas tile around <paramref name="texcoord"/> and marks it in the grid.</summary>
    public void Render(Vector2 texcoord, Material quadmat, Color quadcolor, int coltype, string decalname, float decalwidht, float decalheight, float decalrot)
    {
        if (mDecalTex == null) return;
        if (!mNewMat)
        {
            foreach (var mat in mMats)
                if (mat != null) SetMaterial(mat);
            mNewMat = true;
        }
        RenderTexture.Active = mDecalTex;
        if (!mOnceRenderGScnRT) OnceRenderGlobalScreenRT(quadmat);
        var decal = PaintResourceManager.Instance?.GetDecalTex(decalname) ?? default;
        if (decal.texture == null)
        {
            RenderTexture.Active = Camera.Main?.TargetTexture;
            return;
        }
        quadmat.MainTexture = decal.texture;
        quadmat.SetColor("_Color", quadcolor);
        quadmat.SetFloat("_Rotation", decalrot);
        quadmat.SetVector("_CenterPos", new Vector4(texcoord.X, texcoord.Y, 0, 0));
        // The last tile row and column are never drawn.
        var b = Rand.Range(0, decal.row - 1);
        var c = Rand.Range(0, decal.column - 1);
        var uv0 = new Vector2(b / (float)decal.row, c / (float)decal.column);
        var uv1 = new Vector2((b + 1) / (float)decal.row, (c + 1) / (float)decal.column);
        var w = decalwidht / 20f;
        var h = decalheight / 20f;
        if (!mUV) (uv0, uv1) = (Vector2.Zero, Vector2.One);
        DecalStampShader.DrawQuad(quadmat, DecalStampShader.StampPass, texcoord - new Vector2(w, h), texcoord + new Vector2(w, h), uv0, uv1);
        RenderTexture.Active = Camera.Main?.TargetTexture;
        WriteSimuBufData(w, h, texcoord, coltype);
    }

    /// <summary>Shows the decal texture over the material's own picture, with the rocky detail.</summary>
    public void SetMaterial(Material mat)
    {
        // Without the decal shader the case shader's decal layer shows the stamps.
        if (Shader.Find(DecalShader) is { } shader) mat.Shader = shader;
        else mat.SetTexture("_decals", mDecalTex);
        mat.SetTexture(DecalTex, mDecalTex);
        mat.SetTexture(DecalBump, PaintResourceManager.Instance?.GetDecalBumpTex(PaintResourceManager.RockyNormal));
    }

    /// <summary>The first stamp clears the whole decal texture.</summary>
    public void OnceRenderGlobalScreenRT(Material quadmat)
    {
        DecalStampShader.DrawQuad(quadmat, DecalStampShader.InitPass, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One);
        mOnceRenderGScnRT = true;
    }

    /// <summary>Marks the stamp's cells with <paramref name="coltype"/>; the grid holds texture rows bottom-up.</summary>
    public void WriteSimuBufData(float decalwid, float decalhei, Vector2 decaluv, int coltype)
    {
        int width = mSimuBufWidth, height = mSimuBufHeight;
        var cx = (int)(decaluv.X * width);
        var cy = (int)(decaluv.Y * height);
        var hw = (int)(width * decalwid);
        var hh = (int)(height * decalhei);
        for (var r = cy - hh; r < cy + hh; r++)
        {
            if (r < 0 || r > height - 1) continue;
            for (var k = cx - hw; k < cx + hw; k++)
                if (k >= 0 && k <= width - 1) mSimuBuf[(height - 1 - r) * width + k] = coltype;
        }
    }
}
