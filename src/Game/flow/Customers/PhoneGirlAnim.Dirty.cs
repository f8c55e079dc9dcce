using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The returning client's dirty case: a copy in her hand that the cleaning steps clean and she shows off.
public sealed partial class PhoneGirlAnim
{
    public const string MaskMap = "_MaskMap";
    public const string AcrylicDirtPart = "phone_dirty(Clone)(Clone)";
    public const float DirtyCaseInHandScale = 2.4f;

    /// <summary>The returning client holds a copy of her dirty case in her right hand, where the stock case was.</summary>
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
        // She holds her old case up to be seen: larger than the stock case, which is a few pixels across.
        handPhone.Transform.LocalScale = originPhone.Transform.LocalScale * DirtyCaseInHandScale;
    }

    /// <summary>The dirt mask of the case in her hand follows the cleaning; an acrylic case has a second dirty part.</summary>
    public void UpdateMaterial(SceneObject? pPhone, PrepareType prepareType, Texture? black)
    {
        if (!handPhone.Exists()) return;
        handPhone.GetComponent<Renderer>()?.GetMaterial(1)?.SetTexture(MaskMap, black);
        if (prepareType != PrepareType.Acrylic) return;
        handPhone.Transform.FindChild(AcrylicDirtPart)?.SceneObject.GetComponent<Renderer>()?.Material?.SetTexture(MaskMap, black);
    }

    /// <summary>She shows the dirty case with the photo gesture; the case's animator stops when the clip ends.</summary>
    public void PlayDirty()
    {
        if (!dirtyAnim.Exists()) return;
        dirtyAnim.Enabled = true;
        dirtyAnim.Play(PhotoClip);
        StopAnim(dirtyAnim);
    }
}
