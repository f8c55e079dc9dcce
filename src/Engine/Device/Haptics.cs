namespace CaseStudio.Engine;

/// <summary>
/// A desktop stands in for a phone's vibration: each pulse is logged and counted, and only plays
/// while the gate the game wires to its vibration setting is open.
/// </summary>
public static class Haptics
{
    static int _generation = -1;
    static int _count;
    static HapticType? _last;

    /// <summary>The vibration switch; the game points it at its setting.</summary>
    public static Func<bool> IsEnabled { get; set; } = () => true;

    /// <summary>Raised for each pulse that plays.</summary>
    public static event Action<HapticType>? Played;

    public static int PlayedCount { get { Fresh(); return _count; } }
    public static HapticType? Last { get { Fresh(); return _last; } }

    public static void Play(HapticType type)
    {
        Fresh();
        if (!IsEnabled()) return;
        _count++;
        _last = type;
        Log.Info($"haptic: {type}");
        Played?.Invoke(type);
    }

    /// <summary>Counts start again with every engine reset.</summary>
    static void Fresh()
    {
        if (_generation == Runtime.Generation) return;
        _generation = Runtime.Generation;
        _count = 0;
        _last = null;
    }
}
