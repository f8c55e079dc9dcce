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
}
