using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// What the steps ask of the scene: turning the case by drag, sticker colliders, bubbles and the praise tip.
public sealed partial class GameSceneManager
{
    public DragUI? DragUi;
    public SceneObject? InjectLight;
    public SceneObject? InjectEndLight;
    public CanvasGroup? TipQpao;
    public Texture? cacheTexture2D;

    protected override void OnStart()
    {
        if (DragUi != null) DragUi.Delta += RotatePhone;
    }

    /// <summary>A horizontal drag turns every case model there is about its own up axis.</summary>
    void RotatePhone(float delta)
    {
        Draged = true;
        var phones = PhoneManager.Instance;
        foreach (var model in new[] { phones?.Phone_Glue, phones?.Phone_AcrylicModle, phones?.Phone_Marble, StepPopItBase.GetInstance().PopItPhone, MiniGameCleanDirty.Instance?.DirtyPhone })
            if (model.Exists()) model.Transform.Rotate(Vector3.UnitY, -delta, Space.Self);
        var glue = phones?.Phone_Glue;
        if (FlowInputs.Maker != PrepareType.Injection || !glue.Exists() || !InjectEndLight.Exists()) return;
        var projector = InjectEndLight.Transform.ChildCount > 0 ? InjectEndLight.Transform.GetChild(0).SceneObject.GetComponent<MeshRenderer>() : null;
        projector?.Material?.SetFloat("_Intensity", InjectionLightRules.Intensity(glue.Transform.LocalEulerAngles.Y));
    }

    /// <summary>Switches the colliders of the stickers on the case models.</summary>
    public void SetCollider(bool pEnable, bool pEnable2)
    {
        var phones = PhoneManager.Instance;
        foreach (var model in new[] { phones?.Phone_Glue, phones?.TargetOp, phones?.Phone_Marble })
        {
            if (!model.Exists()) continue;
            foreach (var sticker in model.GetComponentsInChildren<StickerID>(true))
                if (sticker.GetComponent<MeshCollider>() is { } collider) collider.Enabled = pEnable;
            foreach (var touch in model.GetComponentsInChildren<DecalTouch>(true)) touch.RaycastTarget = pEnable2;
        }
    }

    public void RemoveAllBubble()
    {
        if (!TipQpao.Exists()) return;
        foreach (var child in TipQpao.Transform.Children.ToArray()) Destroy(child.SceneObject);
    }

    public void CachePhoto(Texture texture2D) => cacheTexture2D = texture2D;
}
