namespace CaseStudio.Game.Stage;

/// <summary>The end of a step's completion: the key-gain effect first when this order's key comes with this step.</summary>
public static class StepKey
{
    public static void Complete(GameStepType kind, Action? callback)
    {
        var keys = KeychainControl.GetInstance();
        if (keys.CanGainKey && keys.GainKeyStep == kind)
        {
            GainKeyEffect.Create(callback);
            return;
        }
        callback?.Invoke();
    }

    /// <summary>The order's key comes now, whether or not a key was due; no later step earns one.</summary>
    public static void GainNow(Action? callback)
    {
        KeychainControl.GetInstance().CanGainKey = false;
        GainKeyEffect.Create(callback);
    }
}
