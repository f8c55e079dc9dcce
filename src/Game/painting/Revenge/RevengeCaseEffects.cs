using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>
/// What a bad spray leaves on a case (one effect per bad colour, however often it is sprayed) and how
/// the order bubble shows a bad colour wish; shared by the spray and the pop-it colouring.
/// </summary>
public sealed class RevengeCaseEffects
{
    readonly Dictionary<int, SceneObject> _effects = new();

    public IReadOnlyDictionary<int, SceneObject> Effects => _effects;

    /// <summary>The bad spray <paramref name="pIndex"/> reached <paramref name="phone"/>: its effect is placed once and the use recorded.</summary>
    public void Show(int pIndex, SceneObject? phone)
    {
        if (_effects.ContainsKey(pIndex) || !RevengeDefine.brushData.TryGetValue(pIndex, out var bad)) return;
        PlayScene.Current?.SetUseBadState(pIndex);
        var effect = LoadTool.Instantiate(bad.phoneEffect, null, LoadTool.TransStayOption.Local);
        if (effect == null) return;
        if (phone.Exists()) effect.Transform.SetParent(phone.Transform, worldPositionStays: true);
        _effects[pIndex] = effect;
        PlayScene.Current?.SetUsedBadSpray();
    }

    public void Remove()
    {
        foreach (var effect in _effects.Values)
            if (effect.Exists()) EngineObject.Destroy(effect);
        _effects.Clear();
    }

    /// <summary>A bad colour wish shows the spray's own icon in place of the swatch.</summary>
    public static void ShowWishIcon(SceneObject? target, int colorIndex)
    {
        if (target == null || !RevengeDefine.brushData.TryGetValue(colorIndex, out var bad)) return;
        target.Transform.FindChild("Color")?.SceneObject.SetActive(false);
        if (target.Transform.FindChild("BrushIcon")?.SceneObject.GetComponent<Image>() is not { } picture) return;
        picture.Sprite = Resources.Load<Sprite>(bad.brushIcon);
        picture.SetNativeSize();
    }

    /// <summary>The smiley over a met wish, or the bad spray's own face for a bad colour.</summary>
    public static void ShowFace(Transform target, int colorIndex)
    {
        if (RevengeDefine.brushData.TryGetValue(colorIndex, out var bad)) EffectTip.CreatRevengeEffect(target, bad.faceEffect);
        else EffectTip.CreatFaceEffect(target);
    }
}
