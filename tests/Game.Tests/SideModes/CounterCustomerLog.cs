using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.SideModes;

/// <summary>A counter customer that keeps what the panels asked of her; every clip lasts a second.</summary>
public sealed class CounterCustomerLog(Transform? canvas) : ICounterCustomer
{
    public readonly List<string> Calls = new();

    public Transform? Canvas => canvas;

    public bool VipStartGame { get; set; }

    public void StartVipOrder() => Calls.Add("start vip");

    public void StartRevengeOrder() => Calls.Add("start revenge");

    public float Play(string clip)
    {
        Calls.Add(clip);
        return 1f;
    }

    public void RebuildOrder() => Calls.Add("rebuild");

    public void NextCustomer(bool vipSkipped) => Calls.Add(vipSkipped ? "next after vip" : "next");

    public bool PlaceCrown(Transform crown) => false;

    /// <summary>The taps the panel hands out: a tap on a customer runs one of these.</summary>
    public Action? SpecialTap, SecondTap, UseSecond;

    public Action? UseSecondCallBack { set => UseSecond = value; }

    public void CloseBubbles() => Calls.Add("close bubbles");

    public void TakeCustomerTaps(Action? onSpecial, Action? onSecond) => (SpecialTap, SecondTap) = (onSpecial, onSecond);

    public void UseSecondCustomer()
    {
        Calls.Add("use second");
        UseSecond?.Invoke();
    }

    public void MarkVipSkipped() => Calls.Add("vip skipped");
}
