namespace CaseStudio.Game.Painting;

/// <summary>
/// The poured rings: 256 colours from the centre out. Each droplet pushes its rings in at the
/// centre over its spread, moving the older ones outwards; at the end of pouring the rings are
/// baked into the square water surface the stirring starts from.
/// </summary>
public sealed class CircleFluidsController : Component
{
    public const int RingCount = 256;
    public const string ColorsArray = "_ColorsArray";

    public static event Action<int, int> DropletsDroppedAmountChanged = (_, _) => { };

    internal static void ResetStatics() => DropletsDroppedAmountChanged = (_, _) => { };

    public MarblePaintingConfig config = new();
    public PouringConfig pouringConfig = new();
    public Renderer? fluidRenderer;

    readonly Color[] _colors = new Color[RingCount];
    PouringColorConfig? _currentColor;
    float _timer = float.MaxValue;
    int _pushedAmount;
    int _dropletsDroppedAmount;

    public IReadOnlyList<Color> Rings => _colors;
    public int DropletsDropped => _dropletsDroppedAmount;

    public int DropletPower => _currentColor is { IsGradientColor: true } ? pouringConfig.GradientDropletPower : pouringConfig.dropletPower;

    protected override void OnCreate()
    {
        MarblePaintingController.StepStarted += OnStepStarted;
        MarblePaintingController.StepFinished += OnStepFinished;
        PouringController.PouringColorChanged += OnColorChanged;
        PouringController.RequestDroplet += OnDropletRequested;
    }

    protected override void OnDestroyed()
    {
        MarblePaintingController.StepStarted -= OnStepStarted;
        MarblePaintingController.StepFinished -= OnStepFinished;
        PouringController.PouringColorChanged -= OnColorChanged;
        PouringController.RequestDroplet -= OnDropletRequested;
    }

    public void OnStepStarted(MarblePaintingSubState state)
    {
        if (state != MarblePaintingSubState.Pouring) return;
        Array.Fill(_colors, config.initialColor);
        _timer = float.MaxValue;
        _pushedAmount = DropletPower;
        _dropletsDroppedAmount = 0;
        Show();
        DropletsDroppedAmountChanged(0, pouringConfig.minimumDropletsAmountToFinishStep);
    }

    public void OnStepFinished(MarblePaintingSubState state)
    {
        if (state == MarblePaintingSubState.Pouring) GenerateTextureOnCPU();
    }

    public void OnColorChanged(PouringColorConfig color)
    {
        _currentColor = color;
        _timer = float.MaxValue;
        _pushedAmount = DropletPower;
    }

    public void OnDropletRequested()
    {
        _pushedAmount = 0;
        _dropletsDroppedAmount++;
        _timer = -pouringConfig.dropletDelay / pouringConfig.dropletSpreadTime;
        DropletsDroppedAmountChanged(_dropletsDroppedAmount, pouringConfig.minimumDropletsAmountToFinishStep);
    }

    public Color GetColor(float t)
    {
        if (_currentColor == null) return Color.White;
        return _currentColor.IsGradientColor && _currentColor.ColorGradient is { } g ? g.Evaluate(t) : _currentColor.paintColor;
    }

    protected override void OnUpdate()
    {
        if (_timer > 1f) return;
        _timer += Time.DeltaTime / pouringConfig.dropletSpreadTime;
        var target = (int)MathF.Ceiling(pouringConfig.dropletSpreadAnimation.Evaluate(_timer) * DropletPower);
        while (_pushedAmount < target)
        {
            Array.Copy(_colors, 0, _colors, 1, RingCount - 1);
            _colors[0] = GetColor(_timer);
            _pushedAmount++;
        }
        Show();
    }

    /// <summary>
    /// The ring colours go to the surface material; its picture is drawn from them as the bake
    /// draws, so that the change to stirring shows no jump.
    /// </summary>
    void Show()
    {
        if (fluidRenderer?.SharedMaterial is not { } material) return;
        material.SetColorArray(ColorsArray, _colors);
        if (material.MainTexture is not { } picture) return;
        DrawRings(_colors, picture.Width, picture.Pixels);
        picture.Apply();
    }

    /// <summary>Bakes the rings into the water surface the fluid starts from.</summary>
    public void GenerateTextureOnCPU()
    {
        if (config.waterSurfaceTexture is not { } surface) return;
        var n = config.resolution;
        var baked = new Texture(n, n);
        DrawRings(_colors, n, baked.Pixels);
        baked.Apply();
        if (surface.Width == n && surface.Height == n) surface.SetPixels(baked.Pixels);
        surface.Apply();
        Destroy(baked);
    }

    /// <summary>
    /// Ring k covers the squared radius k/256 to (k+1)/256 of the unit circle that touches the picture's
    /// edges; outside it lies ring 254. Radii are measured against the picture's own side.
    /// </summary>
    public static void DrawRings(IReadOnlyList<Color> rings, int n, byte[] rgba)
    {
        for (var y = 0; y < n; y++)
        {
            var py = 2f * y / n - 1f;
            for (var x = 0; x < n; x++)
            {
                var px = 2f * x / n - 1f;
                var s = Math.Clamp(px * px + py * py, 0f, 1f) * RingCount;
                var k = Math.Min((int)s, RingCount - 2);
                var c = Color.LerpUnclamped(rings[k], rings[k + 1], s - MathF.Floor(s));
                var (r, g, b, a) = c.ToBytes();
                var o = (y * n + x) * 4;
                rgba[o] = r; rgba[o + 1] = g; rgba[o + 2] = b; rgba[o + 3] = a;
            }
        }
    }
}
