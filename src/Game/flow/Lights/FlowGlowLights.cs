using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>The play scene's glow light as the spray picker reaches it.</summary>
public sealed class FlowGlowLights : IGlowLights
{
    public void UseGlow()
    {
        if (GlowLightManager.instance is { } light) light.useGlow = true;
    }

    public void Init(Button on, Button off) => GlowLightManager.instance?.Init(on, off);

    public void SetLight(bool flag, float time) => GlowLightManager.instance?.SetLight(flag, time);
}
