namespace CaseStudio.Game.Core;

/// <summary>What the framework asks of the current customer; the flow answers it.</summary>
public interface ICustomerInfo
{
    bool IsVipCustomer { get; }
}
