namespace CaseStudio.Game.Tests.Fakes;

/// <summary>A customer who is a VIP when the test says so.</summary>
public sealed class FakeCustomers : ICustomerInfo
{
    public bool IsVipCustomer { get; set; }
}
