/*
 * Adapts the shared sponge step to the earbud pop-it by supplying the wipe threshold, the sponge
 * to create and the position it moves to; BeginStep starts the sponge, and subscribers to
 * Completed are attached to OnNextAction.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>The earbud pop-it's sponge: 70 % of the measured layer wiped dries the case.</summary>
public sealed class AirPod_StepPopItDry : PopItSpongeStep, IOrderStep
{
    public const string Sponge = "AirPod_PopIt/AirPods_sponge_001";

    public Vector3 moveToPos = new(-0.35f, -0.09f, 0.5f);

    protected override float Threshold => PopItRules.EarbudSpongeDone;

    protected override Vector3 MoveToPos => moveToPos;

    protected override void MakeSponge() => CreatCottonBall(Sponge);

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => BeginSponge(stage);

    void IOrderStep.EndStep() { }
}
