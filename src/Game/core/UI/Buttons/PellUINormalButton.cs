using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>
/// A pressable UI element: while a finger is down it scales up (a short tween on unscaled time) and may show a
/// press sprite; a click raises <see cref="OnClickEvent"/>. It carries an identity and a tap-sound setting.
/// </summary>
public class PellUINormalButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public enum AudioPlayType
    {
        PressDown = 0,
        Click = 1,
    }

    const int NoTween = 2147483647;
    static int s_nextTweenId;

    internal static void ResetStatics() => s_nextTweenId = 0;

    public PellUIButtonIDProperty? buttonId;
    public PellOptionalFloatProperty pressScale = new(1.1f);
    [TemplateField] protected Vector3 m_OriginalScale = Vector3.One;
    public PellOptionalSpriteProperty pressSprite = new();
    [TemplateField] protected Image? m_MainImage;
    [TemplateField] protected Sprite? m_OriginalSprite;
    [NotCopied] public int m_UniqueId = NoTween;
    public bool handleClick = true;
    public PellUIButtonAudioProperty clickAudio = new();
    public AudioPlayType audioPlayType = AudioPlayType.PressDown;

    public event Action<PellUINormalButton>? OnClickEvent;

    public bool UseButtonID
    {
        get => buttonId?.FirstUsed ?? false;
        set => buttonId ??= new PellUIButtonIDProperty();
    }

    public PellUIButtonID ButtonID
    {
        get => buttonId?.First ?? PellUIButtonID.None;
        set
        {
            if (buttonId == null)
            {
                buttonId = new PellUIButtonIDProperty(value);
                return;
            }
            buttonId.FirstUsed = true;
            buttonId.First = value;
        }
    }

    public string? ButtonKey
    {
        get => buttonId?.Second;
        set
        {
            if (buttonId == null)
            {
                buttonId = new PellUIButtonIDProperty(value!);
                return;
            }
            buttonId.FirstUsed = false;
            buttonId.Second = value!;
        }
    }

    protected Image? MainImage => m_MainImage;

    /// <summary>The camera of the canvas that renders the main image.</summary>
    public Camera? uiCamera => m_MainImage?.Canvas?.RootCanvas.WorldCamera as Camera;

    /// <summary>The rest scale and the images an editor would set; the code that builds a button sets them here.</summary>
    public void SetLook(Vector3 originalScale, Image? mainImage, Sprite? originalSprite)
    {
        m_OriginalScale = originalScale;
        m_MainImage = mainImage;
        m_OriginalSprite = originalSprite;
    }

    public virtual void OnPointerDown(PointerEventData e) => OnButtonPress(true);

    public virtual void OnPointerUp(PointerEventData e) => OnButtonPress(false);

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (IsTouchEnabled && handleClick) OnClick();
    }

    public virtual bool IsTouchEnabled => true;

    public virtual void OnButtonPress(bool press)
    {
        if (press && !IsTouchEnabled) return;
        if (audioPlayType == AudioPlayType.PressDown && press) PlayTapSound();
        if (pressScale.Used)
        {
            var target = press ? m_OriginalScale * pressScale.Value : m_OriginalScale;
            if (m_UniqueId != NoTween) Tweens.KillById(m_UniqueId, false);
            m_UniqueId = ++s_nextTweenId;
            Transform.ScaleTo(target, 0.15f).SetUpdate(true).SetId(m_UniqueId);
        }
        if (pressSprite.Used) SwitchSpriteOnPress(press);
    }

    public virtual void SwitchSpriteOnPress(bool press)
    {
        if (!m_MainImage.Exists()) return;
        m_MainImage.Sprite = press ? pressSprite.Value : m_OriginalSprite;
    }

    public virtual void OnClick()
    {
        if (audioPlayType == AudioPlayType.Click) PlayTapSound();
        OnClickEvent?.Invoke(this);
    }

    /// <summary>The tap-sound hook; the button carries its sound setting but plays nothing itself.</summary>
    public void PlayTapSound() { }

    protected void OnButtonClick()
    {
        if (IsTouchEnabled && handleClick) OnClick();
    }

    /// <summary>Runs the click when the button's own identity equals <paramref name="id"/>.</summary>
    void OnTriggerClick(PellUIButtonIDProperty id)
    {
        if (handleClick && PellAlternativeProperty<PellUIButtonID, string>.ValueIsEquals(buttonId, id)) OnClick();
    }

    /// <summary>A screen point as a position in UI world space, which is window pixels on every canvas here.</summary>
    protected static Vector3 ScreenToUIWorld(Vector2 screen) => new(screen, 0);
}
