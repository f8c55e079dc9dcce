/*
 * Builds a randomly chosen word of praise at the middle of its parent and lets it run its course:
 * Create makes the object and its label, then OnStart grows, fades and destroys it, so the caller
 * has nothing to remove.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game;

/// <summary>A word of praise that pops in over the case and fades away.</summary>
public sealed class PraiseTip : Component
{
    public static readonly string[] Keys = ["txt_love", "txt_nice", "txt_amazing", "txt_perfect", "txt_awesome", "txt_pretty"];

    static readonly Dictionary<string, string> English = new()
    {
        ["txt_love"] = "Love it!", ["txt_nice"] = "Nice!", ["txt_amazing"] = "Amazing!",
        ["txt_perfect"] = "Perfect!", ["txt_awesome"] = "Awesome!", ["txt_pretty"] = "So pretty!",
    };

    public Text? Label;

    public static PraiseTip Create(Transform parent, bool hideText)
    {
        var rt = FlowUi.Rect(parent, "PraiseTip", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 200));
        var key = Keys[Rand.Range(0, Keys.Length)];
        // A result equal to the key counts as untranslated and falls back on English, so a new
        // entry in Keys needs one there too.
        var localised = LocalizationMgr.GetLocalization(key);
        var text = FlowUi.Text(rt, localised != key ? localised : English[key], Palette.TitleSize + 24, Palette.Star);
        text.SceneObject.AddComponent<Outline>().EffectColor = Palette.StarEdge;
        var tip = rt.SceneObject.AddComponent<PraiseTip>();
        tip.Label = text;
        text.SceneObject.SetActive(!hideText);
        return tip;
    }

    protected override void OnStart()
    {
        Transform.LocalScale = new Vector3(0.3f);
        Transform.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
        // The fade ends at 1.4 + 0.5 = 1.9 seconds, just before the object is destroyed at 2.
        if (Label != null) Label.FadeTo(0f, 0.5f).SetDelay(1.4f);
        SceneObject.DelayedCall(2f, () => Destroy(SceneObject));
    }
}
