using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>What the spray picker does for the glow colours: their row, and the can that glows in a dimmed studio.</summary>
public static class BrushGlowRow
{
    public const string BottleGlow = "UI/bottle_glow";
    public const float GlowEmission = 1.8f;

    /// <summary>The glow row of the glow paint set that sits above the spray row's content.</summary>
    public static void AddGlowBrush(this BrushManager b, Transform? content)
    {
        var set = content?.SceneObject.GetComponentInParent<GlowPaintUISet>(includeInactive: true);
        set?.CreatItem(b.OnPaintSparyIconClick, b.CallBack);
    }

    /// <summary>A glow colour lights the can and dims the studio (answering the bottle decal); any other colour turns the light back on.</summary>
    public static Texture? GlowCan(SprayCanView? can, SceneObject pGo, Texture? decal)
    {
        if (pGo.Name.Contains("glow", StringComparison.Ordinal))
        {
            BrushManager.GlowLights?.UseGlow();
            can?.SetGlow(GlowEmission);
            BrushManager.GlowLights?.SetLight(false, 1f);
            return Resources.Load<Texture>(BottleGlow);
        }
        can?.SetGlow(1f);
        BrushManager.GlowLights?.SetLight(true, 1f);
        return decal;
    }
}
