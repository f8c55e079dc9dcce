using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The short toasts of the side modes ("no video ready", "how to get this keychain").</summary>
public static class SideTips
{
    public static void Show(string text)
    {
        Log.Info("tip: " + text);
        TextTip.Show(text);
    }
}
