/*
 * Answers the auction's requests by forwarding them to the play scene's singletons and keeps no
 * state of its own. Photograph leaves its picture on the GameSceneManager, where Photo finds it
 * afterwards. A missing manager generally comes back as null, zero or no action, so callers must
 * cope with an empty answer.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The play scene's pieces the auction uses, read from their managers each time.</summary>
public sealed class FlowAuctionScene : IAuctionScene
{
    public Transform? UiRoot => GameUIRoot.Instance.Exists() ? GameUIRoot.Instance.Transform : GameSceneManager.Instance?._Canvas;

    public Transform? CoinIcon => Runtime.FindObjectOfType<CoinBar>() is { } bar ? bar.Transform.FindChild("Coin") ?? bar.Transform : null;

    public Texture? Photograph(Camera camera)
    {
        if (camera.GetComponent<PhoneScreenShot>() is not { } shooter) return null;
        // With a parent, the shot shows only the objects under it; with null, the camera renders
        // through its own culling mask.
        var photo = shooter.CaptureCameras(camera, PhoneManager.Instance?.PhoneRoot_Phone);
        if (GameSceneManager.Instance is { } director) director.cacheTexture2D = photo;
        return photo;
    }

    public Texture? Photo => GameSceneManager.Instance?.cacheTexture2D;

    /// <summary>
    /// The model the order's maker worked on. A stencil order paints the glue model; a maker whose
    /// model is missing gives whichever case model there is.
    /// </summary>
    public SceneObject? FinishedCase()
    {
        var phones = PhoneManager.Instance;
        var popIt = StepPopItBase.GetInstance().PopItPhone;
        SceneObject? own = FlowInputs.Maker switch
        {
            PrepareType.Acrylic => phones?.Phone_AcrylicModle,
            PrepareType.Marble => phones?.Phone_Marble,
            PrepareType.PopIt => popIt,
            _ => phones?.Phone_Glue,
        };
        if (own.Exists()) return own;
        // Example: Maker is Marble with no marble model, while glue and acrylic exist; the glue
        // model is returned, being first in this list.
        foreach (var other in new[] { phones?.Phone_Glue, phones?.Phone_AcrylicModle, phones?.Phone_Marble, popIt })
            if (other.Exists()) return other;
        return null;
    }

    public int DayCoin => MissionManager.Instance?.GetActionDayCoin() ?? 0;

    public void HideWorkLight() => GameSceneManager.Instance?.SceneLight02?.SetActive(false);

    public void HidePhoneRoot() => PhoneRoot.Instance?.SceneObject.SetActive(false);

    public bool StartVipOrder()
    {
        var panel = UIPanel.Instance;
        if (!panel.Exists()) return false;
        EventManager.SendVipLevelStarted(GameSettingPrefs.VipTotalTimes + 1);
        // Set before OnStartClick so that the order it starts can already see the flag.
        if (CustomerManager.Instance is { } customers) customers.VipStartGame = true;
        panel.OnStartClick();
        return true;
    }

    /// <summary>
    /// Additive loading keeps the play scene alive while ClearMemory collects; ClearMemory then
    /// loads the next scene in Single mode.
    /// </summary>
    public void Reload() => Scenes.Load(MLStringDefine.ClearMemory, LoadMode.Additive);
}
