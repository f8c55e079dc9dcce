/*
 * Answers from KeychainControl whether a step brings a key, and leaves showing and storing it to
 * GainKeyEffect.
 */
namespace CaseStudio.Game.SideModes;

/// <summary>The key chain's key as the steps see it.</summary>
public sealed class KeychainStepKeys : IStepKeys
{
    public bool ComesWith(GameStepType kind)
    {
        var keys = KeychainControl.GetInstance();
        return keys.CanGainKey && keys.GainKeyStep == kind;
    }

    public void ShowGain(Action? callback) => GainKeyEffect.Create(callback);

    public void GainNow(Action? callback)
    {
        // Cleared before the effect starts, so ComesWith already answers false while it plays.
        KeychainControl.GetInstance().CanGainKey = false;
        GainKeyEffect.Create(callback);
    }
}
