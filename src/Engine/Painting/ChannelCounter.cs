namespace CaseStudio.Engine.Painting;

/// <summary>
/// Counts texels of one paintable texture whose R, G, B or A is above <see cref="Threshold"/>. The
/// counts follow every stroke and undo as they happen. Registering waits until the texture is active.
/// </summary>
public sealed class ChannelCounter : Component
{
    [TemplateField] PaintableTexture? _paintableTexture;
    [TemplateField] float _threshold = 0.5f;
    [TemplateField] bool _registerOnStart = true;
    ChannelTally? _tally;
    PaintSurface? _surface;
    bool _wantRegistered;

    /// <summary>The texture counted; none means the first on the same object.</summary>
    public PaintableTexture? PaintableTexture { get => _paintableTexture; set { Unregister(); _paintableTexture = value; } }

    public float Threshold { get => _threshold; set { _threshold = value; if (Registered) { Unregister(); Register(); } } }

    public bool Registered => _tally != null;

    public int CountR => _tally?.R ?? 0;
    public int CountG => _tally?.G ?? 0;
    public int CountB => _tally?.B ?? 0;
    public int CountA => _tally?.A ?? 0;

    /// <summary>Texels counted over (the whole texture) while registered.</summary>
    public int Total => _tally != null && _surface != null ? _surface.Width * _surface.Height : 0;

    public void Register()
    {
        _wantRegistered = true;
        TryAttach();
    }

    public void Unregister()
    {
        _wantRegistered = false;
        Detach();
    }

    /// <summary>Forgets the counts until registered again.</summary>
    public void Clear() => Unregister();

    protected override void OnStart()
    {
        if (_registerOnStart) Register();
    }

    protected override void OnUpdate()
    {
        if (_tally != null && (_surface == null || Target?.Surface != _surface)) Detach(); // the texture was replaced
        if (_wantRegistered && _tally == null) TryAttach();
    }

    protected override void OnDestroyed() => Detach();

    PaintableTexture? Target => _paintableTexture.Exists() ? _paintableTexture : SceneObject.GetComponent<PaintableTexture>();

    void TryAttach()
    {
        var surface = Target?.Surface;
        if (surface == null || _tally != null) return;
        _surface = surface;
        _tally = surface.AddTally((byte)Math.Clamp((int)(_threshold * 255f), 0, 254));
    }

    void Detach()
    {
        if (_tally != null) _surface?.RemoveTally(_tally);
        _tally = null;
        _surface = null;
    }
}
