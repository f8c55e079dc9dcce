using CaseStudio.Engine;

namespace Pellora;

/// <summary>The screen's safe area in pixels.</summary>
public static class SafeAreaBinding
{
    public static Rect SafeArea
    {
        get
        {
            var s = Screen.SafeArea;
            return new Rect(s.X, s.Y, s.Width, s.Height);
        }
    }

    /// <summary>True when the safe area is not the whole screen.</summary>
    public static bool IsSafeAreaInserts
    {
        get
        {
            var s = SafeArea;
            return !Approximately(s.X, 0) || !Approximately(s.Y, 0) || !Approximately(s.Width, Screen.Width) || !Approximately(s.Height, Screen.Height);
        }
    }

    /// <summary>Within a millionth of the larger value, with a tiny floor so that 0 matches only values extremely close to it.</summary>
    static bool Approximately(float a, float b) => MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
