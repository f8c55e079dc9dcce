namespace CaseStudio.Game.Stage;

/// <summary>The end of a step's completion: the key-gain effect first when this order's key comes with this step.</summary>
public static class StepKey
{
    /// <summary>The side modes' key chain, set where the rooms are composed; without it no step brings a key.</summary>
    public static IStepKeys? Keys { get; set; }

    public static void Complete(GameStepType kind, Action? callback)
    {
        if (Keys is { } keys && keys.ComesWith(kind))
        {
            keys.ShowGain(callback);
            return;
        }
        callback?.Invoke();
    }

    /// <summary>The order's key comes now, whether or not a key was due; no later step earns one.</summary>
    public static void GainNow(Action? callback)
    {
        if (Keys is { } keys) keys.GainNow(callback);
        else callback?.Invoke();
    }
}
