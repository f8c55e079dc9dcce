using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Phone models of the pre-cleaning game.</summary>
public sealed class PreCleaningPhoneConfig : Asset
{
    public List<Pre_CleaningPhone> PhoneConfigs = new();
}
