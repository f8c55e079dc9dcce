/*
 * Registers the three effects as named copies of shared effect templates: each builder makes the
 * template's object, and Named gives it the name from its own path.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Art.Effects;

namespace CaseStudio.Game.SideModes;

/// <summary>The effects over a revenge customer's head: cool sparkles, angry smoke and the sick spray.</summary>
public static class RevengeEffects
{
    public static void Register()
    {
        Resources.Register(RevengeDefine.HumanCool, () => Named(EffectTemplates.BuildSparkles(), RevengeDefine.HumanCool));
        Resources.Register(RevengeDefine.HumanSmoke, () => Named(EffectTemplates.BuildSmoke(new Color(0.25f, 0.22f, 0.24f, 0.6f)), RevengeDefine.HumanSmoke));
        Resources.Register(RevengeDefine.HumanVomit, () => Named(EffectTemplates.BuildSprayMist(new Color(0.55f, 0.8f, 0.25f)), RevengeDefine.HumanVomit));
    }

    static SceneObject Named(SceneObject effect, string path)
    {
        // Drops the seven characters of "Effect/" by length without comparing them, so the path
        // must start with that folder.
        effect.Name = path["Effect/".Length..];
        return effect;
    }
}
