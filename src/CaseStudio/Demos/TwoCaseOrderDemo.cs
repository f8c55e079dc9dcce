using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on the first order of day 2, a matching set, played through by the scripted player:
/// the phone case, then the earbud case, then the photograph of both. Adverts are off.
/// </summary>
public class TwoCaseOrderDemo : IDemoScene
{
    public virtual string Name => "two-case-order";

    protected virtual bool HoldSpray => false;

    protected virtual bool Leave => false;

    public void Build()
    {
        GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = AirPodRules.NoneYet;
        PhoneScene.Build();
        TwoCaseOrderPlayer.Start(HoldSpray, Leave);
    }
}

/// <summary>As <see cref="TwoCaseOrderDemo"/>, holding the spray on the earbud case once its paint step is on.</summary>
public sealed class TwoCaseSprayDemo : TwoCaseOrderDemo
{
    public override string Name => "two-case-spray";

    protected override bool HoldSpray => true;
}

/// <summary>As <see cref="TwoCaseOrderDemo"/>, on through the result to the customer taking both cases; its moments are photographed with --step-shots.</summary>
public sealed class MatchingSetVisitDemo : TwoCaseOrderDemo
{
    public override string Name => "matching-set-visit";

    protected override bool Leave => true;
}
