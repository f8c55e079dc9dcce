namespace CaseStudio.Game.Flow;

/// <summary>Answers the framework's customer question from the scene's customer manager.</summary>
public sealed class SceneCustomerInfo : ICustomerInfo
{
    public static readonly SceneCustomerInfo Instance = new();

    SceneCustomerInfo()
    {
    }

    public bool IsVipCustomer => CustomerManager.Instance?.IsVipCustomer ?? false;
}
