namespace CaseStudio.Game.Stage;

/// <summary>The order's key-chain key as the steps see it: which step it comes with, and its gain effect.</summary>
public interface IStepKeys
{
    /// <summary>This order's key is still to be earned and comes with a step of <paramref name="kind"/>.</summary>
    bool ComesWith(GameStepType kind);

    /// <summary>Shows the key being earned, then runs <paramref name="callback"/>.</summary>
    void ShowGain(Action? callback);

    /// <summary>The order's key comes now, whether or not one was due; no later step earns one.</summary>
    void GainNow(Action? callback);
}
