using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game;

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
            return;
        }
        if (!state.IsName("girl_standby")) return;
        m_interval -= Time.DeltaTime;
        if (m_interval > 0f) return;
        m_interval = Rand.Range(5, 9);
        m_roleAnim.CrossFade(anims[Rand.Range(0, anims.Count)], 0.2f);
    }

    /// <summary>The returning client holds a copy of her dirty case.</summary>
    public void SetCleanPhone(SceneObject? pPhone)
    {
        if (!pPhone.Exists() || !originPhone.Exists() || !m_HandR.Exists()) return;
        handPhone = Instantiate(pPhone, m_HandR);
        originPhone.SetActive(false);
        dirtyAnim = handPhone.GetOrAddComponent<Animator>();
        dirtyAnim.Enabled = false;
        dirtyAnim.Controller = originPhone.GetComponent<Animator>()?.Controller ?? _animator?.Controller;
        handPhone.SetActive(true);
        handPhone.Transform.LocalPosition = originPhone.Transform.LocalPosition;
        handPhone.Transform.LocalRotation = originPhone.Transform.LocalRotation;
        handPhone.Transform.LocalScale = originPhone.Transform.LocalScale;
    }

    /// <summary>The photo gesture with the case in her hand.</summary>
    public void Play()
    {
        if (!_animator.Exists()) return;
        _animator.Enabled = true;
        _animator.Play("PhonePhoto");
        var animator = _animator;
        Tweens.DelayedCall(ClipTimes.Length(animator, "PhonePhoto"), () => { if (animator.Exists()) animator.Enabled = false; });
    }

    /// <summary>The finished phone case goes into her hand in place of the stock case.</summary>
    public void SetDiyPhone()
    {
        if (!originPhone.Exists()) return;
        var stock = originPhone.Transform.ChildCount > 0 ? originPhone.Transform.GetChild(0).SceneObject : null;
        var screen = originPhone.Transform.FindChild("phone_Screen")?.SceneObject;
        var phones = PhoneManager.Instance;
        SceneObject? finished = null;
        if (phones != null)
        {
            if (phones.Phone_Glue.Exists()) finished = phones.Phone_Glue;
            if (phones.Phone_AcrylicModle.Exists()) finished = phones.Phone_AcrylicModle;
            if (phones.Phone_Marble.Exists()) finished = phones.Phone_Marble;
        }
        if (TwoCaseSelection?.phone is { } chosen && chosen.Exists()) finished = chosen;
        if (!finished.Exists()) return;
        stock?.SetActive(false);
        screen?.SetActive(false);
        originPhone.SetActive(true);
        finished.Transform.SetParent(originPhone.Transform, false);
        finished.Transform.LocalPosition = Vector3.Zero;
        finished.Transform.LocalRotation = Quaternion.Identity;
        finished.Transform.LocalScale = Vector3.One;
        finished.SetActive(true);
        phones?.RemovePhone(finished);
    }
}
