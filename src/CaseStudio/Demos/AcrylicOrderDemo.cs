using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day two's first order made with acrylic, played through by the scripted
/// player: the colour row, the pen shaping the coat, glitter and the result. Adverts are off.
/// </summary>
public class AcrylicOrderDemo : IDemoScene
{
    public virtual string Name => "acrylic-order";

    protected virtual bool EndlessRub => false;

    public void Build()
    {
        GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        MissionManager.QShow = true;
        Rand.Seed(20261230);
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        AcrylicOrderPlayer.Start().EndlessRub = EndlessRub;
    }
}

/// <summary>The acrylic order with the pen kept moving over the case every frame, for the frame bench.</summary>
public sealed class AcrylicRubDemo : AcrylicOrderDemo
{
    public override string Name => "acrylic-rub";

    protected override bool EndlessRub => true;
}
