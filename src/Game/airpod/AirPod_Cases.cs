using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// On the root of every earbud case model: the arrival, an animated copy that flies in and then gives
/// way to the case body the player works on; and the top and bottom parts that follow the body's look.
/// </summary>
public sealed class AirPod_Cases : Component
{
    public const string SprayFly = "AirPodFly";
    public const string PopItFly = "AirPodflypopIt";
    public const float OpeningSeconds = 0.433f;
    public const float FlySeconds = 1.7f;

    public Transform? m_AniCase;
    public Transform? m_Case;
    public Animator? m_Ani;
    public List<SceneObject> airPod_bott_top = new();
    public string opening = "opening";

    public void StepSpray_PlayAni(Action? callBack) => PlayArrival(SprayFly, popIt: false, callBack);

    public void StepPopIt_PlayAni(Action? callBack) => PlayArrival(PopItFly, popIt: true, callBack);

    void PlayArrival(string flyState, bool popIt, Action? callBack)
    {
        m_Ani?.Play(opening);
        Tweens.Sequence()
            .AppendInterval(OpeningSeconds)
            .AppendCallback(() => m_Ani?.Play(flyState))
            .AppendInterval(FlySeconds)
            .AppendCallback(() =>
            {
                m_AniCase?.SceneObject.SetActive(false);
                ShowBody(popIt);
                callBack?.Invoke();
            })
            .SetTarget(SceneObject);
    }

    void ShowBody(bool popIt)
    {
        if (!m_Case.Exists()) return;
        if (popIt) m_Case.SceneObject.SetActive(true);
        else if (m_Case.GetComponent<MeshRenderer>() is { } body) body.Enabled = true;
    }

    /// <summary>Gives the top and bottom parts the look of the case body's first material.</summary>
    public void SetStecilMaterial()
    {
        var body = m_Case.Exists() ? m_Case.GetComponent<MeshRenderer>() : null;
        if (body == null || body.MaterialCount == 0 || body.GetSharedMaterial(0) is not { } source) return;
        foreach (var part in airPod_bott_top)
        {
            if (!part.Exists() || part.GetComponent<MeshRenderer>() is not { } renderer || renderer.MaterialCount == 0) continue;
            renderer.Material?.CopyPropertiesFromMaterial(source);
        }
    }
}
