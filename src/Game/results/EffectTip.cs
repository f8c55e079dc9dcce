using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The smiley over a met wish, and the revenge faces.</summary>
public static class EffectTip
{
    public const string FaceEffect = "WW3/Prefabs/FaceEffect";

    public static SceneObject? CreatFaceEffect(Transform? pParent) => CreatRevengeEffect(pParent, FaceEffect);

    public static SceneObject? CreatRevengeEffect(Transform? pParent, string pEffect)
    {
        StepSounds.PlaySFX("Marble/smiley_face_apear");
        return LoadTool.Instantiate(pEffect, pParent, LoadTool.TransStayOption.Non);
    }
}
