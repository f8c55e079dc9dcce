namespace Quillat.QLPlugins;

/// <summary>The cross-promotion stand: never ready on the desktop.</summary>
public static class QLPPromotion
{
    /// <summary>Never raised on the desktop.</summary>
    public static event Action<bool>? ReadyEvent { add { } remove { } }

    public static bool IsReady() => false;

    /// <summary>Shows nothing; <paramref name="onComplete"/> still runs once, on a later frame.</summary>
    public static bool ShowStand(string name, Action? onComplete)
    {
        if (onComplete != null) QLPStandIn.Later(onComplete);
        return false;
    }
}
