using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The phone case's pop-it sponge: 80 % of the measured layer wiped dries the case.</summary>
public sealed class StepPopItDry : PopItSpongeStep, IOrderStep
{
    public const string Sponge = "Pop/sponge_001";
    public const string PoisonSoap = "Pop/sponge_002";

    public Vector3 moveToPos = new(-0.35f, -0.09f, 0.1789f);

    protected override float Threshold => PopItRules.PhoneSpongeDone;

    protected override Vector3 MoveToPos => moveToPos;

    /// <summary>On a revenge level the poison soap is offered first; taken, it is the soap that wipes.</summary>
    protected override void MakeSponge()
    {
        if (PlayScene.Current is { RevengeLevel: true } scene) scene.ShowRevengeSoapOffer(watched => CreatCottonBall(watched ? PoisonSoap : Sponge));
        else CreatCottonBall(Sponge);
    }

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => BeginSponge(stage);

    void IOrderStep.EndStep() { }
}
