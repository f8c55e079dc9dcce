using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The component on every customer model: idle variations while she waits, the revenge customer's
/// pointing, the photo gesture with the case, and what she holds in her hand.
/// </summary>
public sealed partial class PhoneGirlAnim : Component
{
    public Transform? m_HandR;
    public Animator? _animator;
    public SceneObject? originPhone;
    public SceneObject? AriPod_originPhone;
    public Transform? m_HeadBone;
    public Animator? m_roleAnim;
    public SceneObject? tempAirPod;
    public bool isTwoCustomer;
    public SceneObject? handPhone;
    public Animator? dirtyAnim;
    public float m_interval = 6f;
    public List<string> anims = ["lookphone", "touchhead", "idle", "idle"];
    public bool playPointAnim = true;
    public bool tRevengeEnable;
    public SceneObject? CrossbodyStrap;
    public Animator? StrapAnimator;

    public const string PhotoClip = "PhonePhoto";
    public const string PhoneScreen = "phone_Screen";
    static readonly Vector3 StrapHoldPosition = new(-0.0812f, 0.0358f, 0f), StrapHoldEuler = new(73.354f, 54.114f, 113.733f);

    public Transform? headBone => m_HeadBone;

    public SceneObject? GetOriginPhone() => originPhone;

    public void CreatStrap(SceneObject strap, Animator strapAni)
    {
        CrossbodyStrap = strap;
        StrapAnimator = strapAni;
    }

    protected override void OnStart()
    {
        m_roleAnim = GetComponent<Animator>();
        m_interval = Rand.Range(5, 9);
        StartTwoCase();
    }

    protected override void OnUpdate()
    {
        if (!m_roleAnim.Exists()) return;
        var state = m_roleAnim.GetCurrentAnimatorStateInfo(0);
        if (tRevengeEnable)
        {
            if (!state.IsName("girl_standby") && !state.IsName("standby")) return;
            m_interval -= Time.DeltaTime;
            if (playPointAnim) m_interval = 0f;
            if (m_interval > 0f) return;
            m_interval = Rand.Range(5, 9);
            playPointAnim = false;
            m_roleAnim.CrossFade("point", 0.2f);
            if (RevengeManger.Instance.Exists()) RevengeManger.Instance.PlayCoolEffect();
            return;
        }
        if (!state.IsName("girl_standby")) return;
        m_interval -= Time.DeltaTime;
        if (m_interval > 0f) return;
        m_interval = Rand.Range(5, 9);
        m_roleAnim.CrossFade(anims[Rand.Range(0, anims.Count)], 0.2f);
    }

    /// <summary>The photo gesture with the case in her hand.</summary>
    public void Play()
    {
        if (!_animator.Exists()) return;
        _animator.Enabled = true;
        _animator.Play(PhotoClip);
        StopAnim(_animator);
    }

    /// <summary>Freezes the animator once the photo clip has played.</summary>
    static void StopAnim(Animator animator) =>
        Tweens.DelayedCall(ClipTimes.Length(animator, PhotoClip), () => { if (animator.Exists()) animator.Enabled = false; });

    /// <summary>The finished phone case goes into her hand in place of the stock case.</summary>
    public void SetDiyPhone()
    {
        if (!originPhone.Exists()) return;
        HideStock();
        var finished = FinishedPhone();
        if (!finished.Exists()) return;
        originPhone.SetActive(true);
        finished.Transform.SetParent(originPhone.Transform, false);
        finished.Transform.LocalPosition = Vector3.Zero;
        finished.Transform.LocalRotation = Quaternion.Identity;
        finished.Transform.LocalScale = Vector3.One;
        finished.SetActive(true);
        PhoneManager.Instance?.RemovePhone(finished);
        if (GameSceneManager.Instance?.CrossbodyStrap is { } strap && strap.Exists()) PoseForStrap(strap);
    }

    /// <summary>The stock case in the holder is hidden: its own renderer, its first child and its screen.</summary>
    void HideStock()
    {
        if (originPhone!.GetComponent<Renderer>() is { } own) own.Enabled = false;
        if (originPhone.Transform.ChildCount > 0) originPhone.Transform.GetChild(0).SceneObject.SetActive(false);
        originPhone.Transform.FindChild(PhoneScreen)?.SceneObject.SetActive(false);
    }

    /// <summary>The finished case of the order; where several exist the later kinds win.</summary>
    static SceneObject? FinishedPhone()
    {
        SceneObject? finished = null;
        var phones = PhoneManager.Instance;
        if (phones != null)
        {
            if (phones.Phone_Glue.Exists()) finished = phones.Phone_Glue;
            if (phones.Phone_AcrylicModle.Exists())
            {
                // The shaping is over: the morph must not move the finished acrylic any more.
                foreach (var morpher in phones.Phone_AcrylicModle.GetComponentsInChildren<ShapesMorpher>(true)) Destroy(morpher);
                finished = phones.Phone_AcrylicModle;
            }
            if (phones.Phone_Marble.Exists()) finished = phones.Phone_Marble;
        }
        var popIt = StepPopItBase.GetInstance().PopItPhone;
        if (popIt.Exists()) finished = popIt;
        if (TwoCaseSelection?.phone is { } chosen && chosen.Exists()) finished = chosen;
        return finished;
    }

    /// <summary>With a crossbody strap the case is held still at the strap's height and the desk's strap goes.</summary>
    void PoseForStrap(SceneObject strap)
    {
        var animator = originPhone!.GetComponent<Animator>() ?? _animator;
        if (animator.Exists()) animator.Enabled = false;
        originPhone.Transform.LocalPosition = StrapHoldPosition;
        originPhone.Transform.LocalEulerAngles = StrapHoldEuler;
        strap.SetActive(false);
    }
}
