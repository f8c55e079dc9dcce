/*
 * Carries a stencil run from a finished layer to the next one. CompleteLayer advances the counters
 * and starts PlayRappiedPaper, directly or as the interstitial's callback. That waits for
 * ResetAlpha to renew the counting copy, then either makes the final peel or lifts the sheet,
 * after which SetToNextMask lays the next one.
 */
using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Stage;

// A layer is done: the interstitial, the counting copy starts afresh, the sheet peels off and the next one goes on.
public sealed partial class StencilPainting
{
    void CompleteLayer()
    {
        breakUpdate = true;
        next = true;
        // Advanced before the peel, so SetToNextMask already works with the new step.
        stencilStep++;
        LayersDone++;
        if (GameSettingPrefs.MidIntersMisc) StageServices.ShowInterstitials(LayerChangePlacement, () => StartRoutine(PlayRappiedPaper()));
        else StartRoutine(PlayRappiedPaper());
    }

    public IEnumerator PlayRappiedPaper()
    {
        SetStatus(true);
        yield return ResetAlpha();
        if (CompleteAllStencil)
        {
            FinalPeel();
            yield break;
        }
        StartRoutine(Shock());
        StepSounds.PlaySFX(PeelSound);
        // The lambda reads breakUpdate when the peel ends, not when it starts; if it is false by
        // then, no next sheet is laid.
        Tweens.Value(Flat, Lifted, 1f, v => PeelAmount = v).SetUpdate(true).SetTarget(this).OnComplete(() => StartRoutine(SetToNextMask(breakUpdate)));
    }

    public IEnumerator ResetAlpha()
    {
        if (!MaskShape_Tran.Exists()) yield break;
        var counter = _paintChannelCounter;
        counter?.Clear();
        // After the last layer the fill bar keeps its value.
        if (!CompleteAllStencil) Stage?.FillAmount?.SetFillValue(0);
        var renderer = MaskShape_Tran.GetComponent<Renderer>();
        renderer?.Material?.SetTexture("_MainTex", tranTex);
        // The counter lets go of the old texture before that is destroyed, and is attached to the
        // new one only once it has activated.
        counter?.Unregister();
        if (MaskShape_Tran.GetComponent<PaintableTexture>() is { } old) DestroyImmediate(old);
        var paint = MaskShape_Tran.AddComponent<PaintableTexture>();
        paint.SlotIndex = 0;
        paint.SlotName = "_MainTex";
        paint.MipMaps = false;
        var paintable = MaskShape_Tran.GetOrAddComponent<Paintable>();
        paintable.Activate();
        var size = GameConstConfig.Paint_Texture_Size;
        paint.Resize(size, size, copyContent: true);
        while (MaskShape_Tran.Exists() && !paint.Activated) yield return null;
        if (counter == null) yield break;
        counter.PaintableTexture = paint;
        counter.Register();
        while (counter.Exists() && !counter.Registered) yield return null;
        // Takes the count of the fresh canvas as the new value, or -1 if the counter vanished
        // during the wait.
        _countA = counter.Exists() ? counter.CountA : -1;
    }

    public IEnumerator SetToNextMask(bool once)
    {
        if (!once) yield break;
        SetMaskShape();
        yield return SetMaterial();
        PlayOverPaper();
        if (Improved) Improvement?.NextPhoneCases(stencilStep);
    }

    /// <summary>For a second while the sheet peels, a short failure buzz about every tenth of a second.</summary>
    public IEnumerator Shock()
    {
        var running = true;
        this.DelayedCall(1f, () => running = false);
        while (running)
        {
            Buzz();
            yield return null;
        }
    }

    /// <summary>
    /// Called each frame by Shock; isVibrate stays false for 0.1 s after a buzz, which limits the
    /// second to about ten.
    /// </summary>
    void Buzz()
    {
        if (!isVibrate || !GameSettingPrefs.IsShock) return;
        isVibrate = false;
        CoreServices.Haptics.Play(HapticTypes.Failure);
        this.DelayedCall(0.1f, () => isVibrate = true);
    }
}
