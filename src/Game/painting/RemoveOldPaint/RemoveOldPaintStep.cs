using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The old-paint removal before a maker's steps: the player scrubs the case's old colour off; once
/// the scrubbed share reaches 90 % of the case the rest goes white, the star and praise play, and the
/// maker's first real step begins.
/// </summary>
public sealed class RemoveOldPaintStep : Component, IOrderStep
{
    public const int StateNumber = 17;
    public const string OldPaint = "_oldPaint";
    public const string ParticlePath = "clean_001";
    public const float DoneShare = 0.9f;
    public const int PaintGroup = 5;

    public SceneObject? m_HaddTip;
    public SceneObject? m_WuQ;
    public SceneObject? m_Tool;
    public SceneObject? tool;
    public SceneObject? phone;
    public ChannelCounter? PaintChannelCounter;
    public PaintableTexture? paintTexture;
    public float percent;
    public AudioClip? cleanOut;
    public AudioClip? cleanIn;
    public Action? OnNextClick;
    public bool end;
    HitScreen? _paintHitScreen;
    ParticleSystem? _particleSystem;
    AudioSource? _audioSource;
    readonly StepFinish _finish = new();

    public bool isEnd => end;

    static IOrderStage? Stage => OrderStage.Current;

    /// <summary>
    /// The scrubbed share, 1 at 90 % of the counted texels. The count of scrubbed texels decides; the
    /// red count is not asked, as an old colour with little red (green, blue) would never count.
    /// </summary>
    public static float Progress(int total, int scrubbed) => total == 0 ? 0f : scrubbed / (DoneShare * total);

    protected override void OnStart()
    {
        m_WuQ?.SetActive(true);
        m_HaddTip?.SetActive(true);
        var stage = Stage;
        phone = stage?.Maker switch
        {
            PrepareType.Acrylic => stage.Phone_AcrylicModle,
            PrepareType.Marble => stage.Phone_Marble,
            _ => stage?.Phone_Glue,
        };
        if (phone.Exists())
        {
            if (phone.GetComponent<ChannelCounter>() is { } old) DestroyImmediate(old);
            paintTexture = PaintLayers.AddTexture(phone, 0, OldPaint, PaintGroup);
            PaintChannelCounter = PaintLayers.AddCounter(phone, paintTexture);
            PaintLayers.Activate(phone);
        }
        CameraTweenControl.EnableCameraTweenControl(true);
        stage?.EnsureHud();
        stage?.FillGameobject?.SetActive(true);
        if (stage != null) stage.PaintType = PaintType.removeOld;
        EventManager.SendStateStarted(StateNumber);
        tool = LoadTool.Instantiate(ParticlePath, phone?.Transform, LoadTool.TransStayOption.Local);
        _particleSystem = tool?.GetComponentInChildren<ParticleSystem>(true);
        if (_particleSystem != null) _particleSystem.StartColor = OldColor();
        _paintHitScreen = m_Tool?.GetComponentInChildren<HitScreen>(true);
        _audioSource = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        _audioSource.Clip = cleanOut;
        _audioSource.Play();
        if (!GameSettingPrefs.IsSFX) _audioSource.Volume = 0;
    }

    /// <summary>The old colour the case arrived in, opaque.</summary>
    Color OldColor()
    {
        var texture = phone?.GetComponent<MeshRenderer>()?.SharedMaterial?.GetTexture(OldPaint);
        return texture is { Width: > 0 } ? texture.GetPixel(0, 0).WithAlpha(1f) : Color.White;
    }

    protected override void OnUpdate()
    {
        if (phone.Exists() && !end) Scrub();
        if (m_WuQ is { ActiveSelf: true } && Input.GetMouseButton(0)) m_WuQ.SetActive(false);
    }

    void Scrub()
    {
        var counter = PaintChannelCounter;
        percent = counter == null ? 0f : Progress(counter.Total, counter.CountA);
        Stage?.FillAmount?.SetFillValue(Math.Clamp(percent, 0f, 1f));
        var touching = _paintHitScreen != null && _paintHitScreen.HitPhone && Input.GetMouseButton(0);
        if (touching && _particleSystem is { IsPlaying: false })
        {
            _particleSystem.Play();
            Sound(cleanIn);
        }
        else if (!touching && _particleSystem is { IsPlaying: true })
        {
            _particleSystem.Stop();
            Sound(cleanOut);
        }
        if (percent >= 1f) Complete();
    }

    void Sound(AudioClip? clip)
    {
        if (_audioSource == null) return;
        _audioSource.Clip = clip;
        _audioSource.Play();
    }

    void Complete()
    {
        _audioSource?.Stop();
        CameraTweenControl.EnableCameraTweenControl(false);
        end = true;
        ChangeColor(Color.White);
        m_Tool?.SetActive(false);
        if (tool.Exists()) Destroy(tool);
        if (paintTexture.Exists()) DestroyImmediate(paintTexture);
        if (PaintChannelCounter.Exists()) DestroyImmediate(PaintChannelCounter);
        var stage = Stage;
        stage?.PhoneStar?.SetActive(true);
        stage?.CreateEffectTip(null, false);
        var star = stage?.PhoneStar?.GetComponent<Animator>();
        Tweens.DelayedCall(Util.animClipLength(star, "phoneStar"), () => StageServices.ShowInterstitials("OnRemovePaintNext", OnEnd)).SetTarget(this);
    }

    /// <summary>Gives the case an old-paint texture all of one colour; white shows the case as it is.</summary>
    public void ChangeColor(Color color)
    {
        var material = phone?.GetComponent<MeshRenderer>()?.Material;
        if (material == null) return;
        var texture = new Texture(100, 100);
        texture.Fill(color);
        texture.Apply();
        material.SetTexture(OldPaint, texture);
    }

    /// <summary>Hands over to the maker's first real step, once.</summary>
    public void OnEnd()
    {
        if (!_finish.Take()) return;
        var stage = Stage;
        if (stage?.Maker is not (PrepareType.Marble or PrepareType.Acrylic) && phone.Exists() && phone.GetComponent<PaintableTexture>() is { } painted)
            PaintLayers.AddCounter(phone, painted);
        EventManager.SendStateCompleted(StateNumber);
        stage?.BeginFirstStep();
        SceneObject.SetActive(false);
        OnNextClick?.Invoke();
        _completed?.Invoke();
    }

    Action? _completed;

    event Action? IOrderStep.Completed { add => _completed += value; remove => _completed -= value; }

    /// <summary>The scene manager switches the step on; its start does the set-up.</summary>
    void IOrderStep.BeginStep(IOrderStage stage, bool first) { }

    void IOrderStep.EndStep() { }
}
