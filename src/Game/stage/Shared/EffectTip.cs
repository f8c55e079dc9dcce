/*
 * Shows a short praise word that animates and then removes itself, and spawns the face or revenge
 * effect with its sound. Create picks and localises the word right after instantiating the
 * template; OnStart then runs the motion and schedules the removal, both timed from LifeTime. The
 * two effect methods hand the spawned object to the caller and set no lifetime on it.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>The praise word over a finished mini-step, and the smiley or revenge effect on the case.</summary>
public sealed class EffectTip : Component
{
    public const string TemplatePath = "effectTip";
    public const string FaceEffectPath = "WW3/Prefabs/FaceEffect";
    public const string FaceSound = "Marble/smiley_face_apear";
    public const float LifeTime = 1.6f;

    static readonly string[] Praise = ["txt_love", "txt_nice", "txt_amazing", "txt_perfect", "txt_awesome", "txt_pretty"];

    public Text? m_contentText;
    public Animator? m_anim;

    public static void Create(Transform? pParent, bool pHideText)
    {
        var type = Rand.Range(0, Praise.Length);
        var tip = LoadTool.InstantiateOrCreate<EffectTip>(TemplatePath, pParent, LoadTool.TransStayOption.Non);
        // A template without a text still gets its timed removal from OnStart; it just shows no
        // word.
        if (tip.m_contentText == null) return;
        tip.m_contentText.Content = Texts.Get(LocalizationContentParser(type));
        if (pHideText) tip.m_contentText.SceneObject.SetActive(false);
    }

    public static string LocalizationContentParser(int type) => type >= 0 && type < Praise.Length ? Praise[type] : "";

    public static SceneObject? CreatFaceEffect(Transform? pParent)
    {
        Sfx.Play(FaceSound);
        return LoadTool.Instantiate(FaceEffectPath, pParent, LoadTool.TransStayOption.Local);
    }

    public static SceneObject? CreatRevengeEffect(Transform? pParent, string pEffect)
    {
        Sfx.Play(FaceSound);
        return LoadTool.Instantiate(pEffect, pParent, LoadTool.TransStayOption.Local);
    }

    protected override void OnStart()
    {
        Destroy(SceneObject, LifeTime);
        // The word pops in, then floats up and fades before it goes.
        Transform.LocalScale = System.Numerics.Vector3.Zero;
        Transform.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
        if (RectTransform is { } rt) rt.AnchorPosYTo(rt.AnchoredPosition.Y + 80f, LifeTime).SetEase(Ease.OutQuad);
        // The fade runs from 1.15 s to 1.55 s, so the word is invisible just before the removal at
        // 1.6 s.
        if (GetComponent<CanvasGroup>() is { } group) group.FadeTo(0f, 0.4f).SetDelay(LifeTime - 0.45f);
    }
}
