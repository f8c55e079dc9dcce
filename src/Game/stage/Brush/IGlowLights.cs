using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The studio light behind glow paint, as the spray picker switches it. The flow owns the light and
/// links it here where the rooms are composed.
/// </summary>
public interface IGlowLights
{
    /// <summary>Marks that a glow colour is in use.</summary>
    void UseGlow();

    /// <summary>Hands the light its on and off buttons.</summary>
    void Init(Button on, Button off);

    /// <summary>Turns the light on or off, at once (time 0) or over that many seconds.</summary>
    void SetLight(bool flag, float time);
}
