using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>The short toasts of the side modes and offers ("no video ready", "how to get this keychain").</summary>
public static class SideTips
{
    public static void Show(string text)
    {
        Log.Info("tip: " + text);
        TextTip.Show(text);
    }
}
