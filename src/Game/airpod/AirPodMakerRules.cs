namespace CaseStudio.Game.AirPod;

/// <summary>The makers an earbud case can be made with.</summary>
public enum EarbudMaker { Spray, PopIt, Stencil }

/// <summary>How a maker's button in the earbud maker selection looks and is taken.</summary>
public enum EarbudLook
{
    /// <summary>Taken with a tap.</summary>
    Free,

    /// <summary>Taken after a watched rewarded video.</summary>
    Video,

    /// <summary>A tap tells the day it comes.</summary>
    Locked,
}

/// <summary>
/// The earbud maker selection's rules: which makers are offered, in which order, and how each one's
/// button looks for the day, the customer and the early trial of a maker the next day brings.
/// </summary>
public static class AirPodMakerRules
{
    public const int StencilUnlockDay = 4;

    /// <summary>The makers in the order their buttons are made; pop-it only while the pop-it maker is in the game.</summary>
    public static List<EarbudMaker> Makers(bool popItMaker) => popItMaker ? [EarbudMaker.Spray, EarbudMaker.PopIt, EarbudMaker.Stencil] : [EarbudMaker.Spray, EarbudMaker.Stencil];

    public static int UnlockDay(EarbudMaker maker) => maker switch
    {
        EarbudMaker.PopIt => GameSettingPrefs.PopItUnLockDay,
        EarbudMaker.Stencil => StencilUnlockDay,
        _ => GameSettingPrefs.SprayUnlockDay,
    };

    public static EarbudLook Look(int unlockDay, int day, bool vipGame, bool earlyTrial)
    {
        if (day >= unlockDay) return unlockDay <= 2 || vipGame ? EarbudLook.Free : EarbudLook.Video;
        if (earlyTrial) return vipGame ? EarbudLook.Free : EarbudLook.Video;
        return EarbudLook.Locked;
    }

    /// <summary>
    /// The early trial on the day's last order: the first of "popit" and "Stencil" among the next day's
    /// features is offered now. Answers (pop-it, stencil).
    /// </summary>
    public static (bool PopIt, bool Stencil) EarlyTrial(IEnumerable<string>? nextDayFeatures)
    {
        foreach (var id in nextDayFeatures ?? [])
        {
            if (id == "popit") return (true, false);
            if (id == "Stencil") return (false, true);
        }
        return (false, false);
    }
}
