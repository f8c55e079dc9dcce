using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The revenge mode's manager; until the mode is in the game no order is a revenge order.</summary>
public sealed class RevengeManger : Component
{
    public static RevengeManger? Instance;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public bool usePosion;
    public bool poopUsed;
    public bool pepperUsed;
    public bool poisonUsed;

    /// <summary>A revenge colour was sprayed on the case.</summary>
    public bool usedBadSpray { get; set; }

    public static bool LevelRevengeEnable() => false;

    public void SetUsePosion(bool flag) => usePosion = flag;

    public void SetUseBadState(int index)
    {
        switch (index)
        {
            case 17: poisonUsed = true; break;
            case 16: poopUsed = true; break;
            case 15: pepperUsed = true; break;
        }
    }

    /// <summary>
    /// The advert button of a revenge colour. With no rewarded video in the game, or for a colour
    /// without revenge data or advert location, the button goes.
    /// </summary>
    public static void SetSprayRv(int colorIndex, SceneObject? rvButton, Action? onSuccess)
    {
        if (rvButton.Exists()) Destroy(rvButton);
    }

    public static PrepareType GetPrepareType() => PrepareType.Spray;
}
