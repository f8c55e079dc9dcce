namespace CaseStudio.Game.Data;

/// <summary>What a returning client's case needs cleaned.</summary>
public enum CleanMode
{
    PhoneCase = 0,
    ChargingPort = 1,
    CameraArea = 2,
}
