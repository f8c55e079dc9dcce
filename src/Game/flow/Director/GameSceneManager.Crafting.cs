using CaseStudio.Engine;

namespace CaseStudio.Game;

// What the hands-on steps read and call of the director: the HUD bar, the painting callbacks, the
// praise, the order bubbles and the sticker drag state.
public sealed partial class GameSceneManager
{
    /// <summary>The HUD progress bar all steps write to; shown and hidden through <see cref="FillGameobject"/>.</summary>
    public ProgressBarView? FillAmount;

    /// <summary>Raised by the screen painter on every hit while the finger glues or dries the case.</summary>
    public Action? OnControlMove;

    /// <summary>Raised when that finger lifts.</summary>
    public Action? OnEndControlMove;

    /// <summary>The object holding the order bubbles.</summary>
    public SceneObject? TipQpao;

    /// <summary>A sticker or decal drag is running.</summary>
    public bool IsDrag;

    /// <summary>A placed 3D decoration is being moved.</summary>
    public bool Move3d;

    /// <summary>How many sticker list entries took the current move (at most one).</summary>
    public int MoveCount;

    public readonly Vibration vibration = new();

    /// <summary>
    /// Praise for a finished step: the small reward sound, a praise word over the case (none when
    /// <paramref name="pHideText"/>), the case's effect; <paramref name="callback"/> 2 s later.
    /// </summary>
    public void CreateEffectTip(Action? callback, bool pHideText)
    {
        StepSounds.StopLoopSFX();
        StepSounds.PlaySFX("rewarding_small_game");
        StepHud.Ensure(this);
        PraiseTip.Create(m_tipRoot!, pHideText);
        m_phoneEffect?.SetActive(true);
        this.DelayedCall(2f, () =>
        {
            callback?.Invoke();
            m_phoneEffect?.SetActive(false);
        });
    }

    /// <summary>Destroys every order bubble.</summary>
    public void RemoveAllBubble()
    {
        if (!QPGrid.Exists()) return;
        foreach (var child in QPGrid.Children.ToList()) Destroy(child.SceneObject);
    }

    /// <summary>Switches the colliders of the placed 3D decorations and the touch images of the placed decals on the case models.</summary>
    public void SetCollider(bool pEnable, bool pEnable2)
    {
        var phones = PhoneManager.Instance;
        if (phones == null) return;
        foreach (var phone in new[] { phones.Phone_Glue, phones.TargetOp, phones.Phone_Marble })
        {
            if (!phone.Exists()) continue;
            foreach (var id in phone.GetComponentsInChildren<StickerID>(true))
                if (id.GetComponent<MeshCollider>() is { } collider) collider.Enabled = pEnable;
            foreach (var decal in phone.GetComponentsInChildren<CaseStudio.Engine.Painting.Decal>(true))
                if (decal.Transform.FindChild("Canvas/Image")?.SceneObject.GetComponent<DecalTouch>() is { } touch) touch.RaycastTarget = pEnable2;
        }
    }
}
