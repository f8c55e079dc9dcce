using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The keychain phase at the end of an order: its pop-ups, and the keychain model hung on the case.</summary>
public static class KeyChainTool
{
    public const string ModelFolder = "3DPrefab/";
    public const string AcrylicCaseName = "phone_Acrylic(Clone)";

    /// <summary>The chest collection is part of this game.</summary>
    public static bool UseKeychainChest => true;

    // Per phone model: the hanging point on an acrylic, a stencil and a normal case, and the depth of the case's plane collider.
    static readonly (Vector3 Acrylic, Vector3 Stencil, Vector3 Normal, float Depth)[] Places =
    [
        (new(-0.169f, 0.48f, 0.0683f), new(0.1787f, -0.4056f, 0.0667f), new(-0.169f, 0.48f, 0.0667f), 0.085f),
        (new(-0.123f, 0.235f, 0.0667f), new(0.15176f, -0.44927f, 0.064f), new(-0.123f, 0.235f, 0.064f), 0.09f),
        (new(-0.116f, 0.292f, 0.0623f), new(0.1169f, -0.36947f, 0.057f), new(-0.116f, 0.292f, 0.057f), 0.09f),
        (new(-0.122f, 0.196f, 0.0749f), new(0.1904f, -0.49838f, 0.0685f), new(-0.122f, 0.196f, 0.0685f), 0.1f),
        (new(-0.118f, 0.262f, 0.0743f), new(0.1582f, -0.39096f, 0.0648f), new(-0.118f, 0.262f, 0.0648f), 0.1f),
        (new(-0.1942f, 0.3661f, 0.0633f), new(0.1474f, -0.4306f, 0.06f), new(-0.1942f, 0.3661f, 0.06f), 0.09f),
        (new(-0.154f, 0.244f, 0.0614f), new(0.18759f, -0.43631f, 0.0614f), new(-0.154f, 0.244f, 0.0614f), 0.09f),
        (new(-0.1638f, 0.2772f, 0.0565f), new(0.10789f, -0.41037f, 0.0546f), new(-0.1638f, 0.2772f, 0.0546f), 0.09f),
        (new(-0.123f, 0.321f, 0.0683f), new(0.19712f, -0.3345f, 0.0586f), new(-0.123f, 0.321f, 0.0586f), 0.06f),
    ];

    public static void CreateKeyChainPopup(Action? pOnOver)
    {
        var popup = KeychainPopUp.Create();
        if (popup != null && pOnOver != null) popup.OnNextButtonClick += pOnOver;
    }

    public static void ClearKeychainPopup()
    {
        KeychainPopUp.Clear();
        RewardPopUp.Clear();
    }

    /// <summary>The case model a keychain hangs on: the spray case, else the target case, else the marble case.</summary>
    public static SceneObject? CurrentCase()
    {
        if (OrderStage.Current is not { } stage) return null;
        if (stage.Phone_Glue.Exists()) return stage.Phone_Glue;
        if (stage.TargetOp.Exists()) return stage.TargetOp;
        return stage.Phone_Marble.Exists() ? stage.Phone_Marble : null;
    }

    /// <summary>Hangs the keychain of a pop-up item on the case; none when there is no case or no such keychain.</summary>
    public static SceneObject? CreatDecoration(SceneObject? pGo)
    {
        var name = pGo?.GetComponent<DecorationNameTag>()?.DecorationName;
        var template = string.IsNullOrEmpty(name) ? null : Resources.Load<SceneObject>(ModelFolder + name);
        Haptics.Play(HapticType.LightImpact);
        var phone = CurrentCase();
        if (template == null || phone == null)
        {
            Log.Warning($"keychain '{name}' not hung: {(template == null ? "no model" : "no case")}");
            return null;
        }
        var model = EngineObject.Instantiate(template);
        model.Transform.SetParent(phone.Transform, false);
        SetPos(model);
        var scene = OrderStage.Current;
        if (scene != null && !scene.KeyHandTip.Exists() && !scene.Draged)
            (model.GetComponent<ChainMoveAnim>() ?? model.AddComponent<ChainMoveAnim>()).CreatHandHinge();
        if (scene != null) scene.KeyChain = model;
        return model;
    }

    /// <summary>Places a keychain model on its case by the phone model and the kind of case.</summary>
    public static void SetPos(SceneObject model)
    {
        var index = OrderStage.Current?.PhoneIndex ?? 0;
        if (index < 0 || index >= Places.Length) return;
        var place = Places[index];
        var parent = model.Transform.Parent;
        var position = parent?.SceneObject.Name == AcrylicCaseName ? place.Acrylic
            : GameSettingPrefs.StencilPaint ? place.Stencil
            : place.Normal;
        // The places are measured from a case whose outside faces +Z; ours faces −Z, so the keychain
        // hangs on the mirrored side, turned to face out with it.
        model.Transform.LocalPosition = position with { Z = -position.Z };
        model.Transform.LocalEulerAngles = Vector3.Zero;
        model.Transform.LocalScale = new Vector3(3);
        if (parent?.GetComponent<BoxCollider>() is { } plane) plane.Center = new Vector3(0, 0, -place.Depth);
    }
}
