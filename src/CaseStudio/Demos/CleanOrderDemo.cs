using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The slot before a returning client's, played through by the scripted player: a spray order made
/// and handed over, then the next customer is the client who brings that case back covered in mud,
/// and the player mops it clean. Adverts are off.
/// </summary>
public class CleanOrderDemo : IDemoScene
{
    public virtual string Name => "clean-order";

    /// <summary>The slot of the order played first; the returning-clients table brings her back at the next.</summary>
    protected virtual (int Day, int Small) Start => (4, 2);

    protected virtual bool EndlessMop => false;

    public void Build()
    {
        DemoOrder.Prepare(Start.Day, Start.Small, everyWish: true);
        PhoneScene.Build();
        CleaningPlayer.Start().EndlessMop = EndlessMop;
    }
}

/// <summary>The same, on the day a returning client brings a case whose charging port is full of dust.</summary>
public sealed class CleanPortOrderDemo : CleanOrderDemo
{
    public override string Name => "clean-port-order";

    protected override (int Day, int Small) Start => (6, 1);
}

/// <summary>The mud visit with the mop kept moving over the case every frame, for the frame bench.</summary>
public sealed class CleanMopDemo : CleanOrderDemo
{
    public override string Name => "clean-mop";

    protected override bool EndlessMop => true;
}
