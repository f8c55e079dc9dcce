namespace CaseStudio.Game.Flow;

/// <summary>
/// The studio light's fade between lit and dark for the glow paint: the studio colour, the light's
/// intensity and the case's bloom move by fixed rates per second, then land on the exact end values.
/// </summary>
public sealed class GlowFade
{
    public const float OnIntensity = 0.7f, OnBloom = 0f, OnStudio = 1f;
    public const float OffIntensity = 0f, OffBloom = 1f, OffStudio = 0.3f;

    readonly float _time;
    readonly bool _instantLightOff;
    float _elapsed;

    public bool TurningOn { get; }
    public float Studio { get; private set; }
    public float Intensity { get; private set; }
    public float Bloom { get; private set; }
    public bool Done { get; private set; }

    /// <param name="turningOn">Towards the lit studio, else towards the dark one.</param>
    /// <param name="time">Seconds the fade takes; above 0.</param>
    /// <param name="instantLightOff">A pop-it case loses its light at once when the studio darkens.</param>
    public GlowFade(bool turningOn, float time, bool instantLightOff = false)
    {
        TurningOn = turningOn;
        _time = time;
        _instantLightOff = instantLightOff;
        if (turningOn) (Studio, Intensity, Bloom) = (OffStudio, OffIntensity, OffBloom);
        else (Studio, Intensity, Bloom) = (OnStudio, instantLightOff ? 0f : OnIntensity, OnBloom);
    }

    /// <summary>Moves the fade on by one frame; at the end the values are the exact end state.</summary>
    public void Step(float deltaTime)
    {
        if (Done) return;
        _elapsed += deltaTime;
        if (_elapsed >= _time)
        {
            Finish();
            return;
        }
        if (TurningOn)
        {
            Studio += 0.7f / _time * deltaTime;
            Intensity += 0.7f / _time * deltaTime;
            Bloom -= 1f / _time * deltaTime;
            return;
        }
        Studio -= 0.6f / _time * deltaTime;
        Intensity = _instantLightOff ? 0f : Intensity - 0.6f / _time * deltaTime;
        Bloom += 0.9f / _time * deltaTime;
    }

    void Finish()
    {
        Done = true;
        if (TurningOn) (Studio, Intensity, Bloom) = (OnStudio, OnIntensity, OnBloom);
        else (Studio, Intensity, Bloom) = (OffStudio, OffIntensity, OffBloom);
    }
}
