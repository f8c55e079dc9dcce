namespace CaseStudio.Game.Painting;

/// <summary>
/// Runs the marble work's sub-states, pouring, stirring and dipping, as each is requested, and at
/// the dip's apply moment bakes the water surface into the picture the case receives. The marble
/// parts talk only through static events, most of them declared here.
/// </summary>
public sealed class MarblePaintingController : Component, IOrderStep
{
    public static event Action<MarblePaintingSubState> StepStarted = _ => { };
    public static event Action<MarblePaintingSubState> StepFinished = _ => { };
    public static event Action MarblePaintingStepFinished = () => { };
    public static event Action RequestSimulationStart = () => { };
    public static event Action RequestSimulationStop = () => { };
    public static event Action<Texture> RequestTextureApply = _ => { };

    internal static void ResetStatics()
    {
        StepStarted = _ => { };
        StepFinished = _ => { };
        MarblePaintingStepFinished = () => { };
        RequestSimulationStart = () => { };
        RequestSimulationStop = () => { };
        RequestTextureApply = _ => { };
    }

    /// <summary>Where there is only water the bake puts this grey, transparent until a case reports its own colour.</summary>
    public static readonly Color DefaultBaseNailColor = new(0.78431374f, 0.78431374f, 0.78431374f, 0f);

    public MarblePaintingConfig config = new();
    public SceneObject? liquid;
    public Renderer? surfaceRenderer;

    /// <summary>The marble panels, switched on when the marble work begins.</summary>
    public SceneObject? uiRoot;

    Color _currentBaseNailColor = DefaultBaseNailColor;

    public Color CurrentBaseNailColor => _currentBaseNailColor;

    protected override void OnCreate()
    {
        StartMarblePaintingStepButtonView.RequestMarblePaintingStep += OnStepRequested;
        DippingController.DippingFinished += OnDippingFinished;
        DippingController.ApplyRequested += OnApplyRequested;
        MarblePaintableNailView.BaseNailColorDefined += OnBaseColorDefined;
    }

    protected override void OnDestroyed()
    {
        StartMarblePaintingStepButtonView.RequestMarblePaintingStep -= OnStepRequested;
        DippingController.DippingFinished -= OnDippingFinished;
        DippingController.ApplyRequested -= OnApplyRequested;
        MarblePaintableNailView.BaseNailColorDefined -= OnBaseColorDefined;
    }

    public void DoStepRequested(MarblePaintingSubState step) => OnStepRequested(step);

    public void OnStepRequested(MarblePaintingSubState step)
    {
        switch (step)
        {
            case MarblePaintingSubState.Pouring: OnPouringRequested(); break;
            case MarblePaintingSubState.Dipping: OnDippingRequested(); break;
            case MarblePaintingSubState.Stiring: OnStiringRequested(); break;
        }
    }

    void OnPouringRequested()
    {
        liquid?.SetActive(true);
        Surface(config.circleFluidsMaterial);
        StepStarted(MarblePaintingSubState.Pouring);
    }

    // Finishing the pouring bakes the rings into the surface, which the simulation then starts from.
    void OnStiringRequested()
    {
        Surface(config.stableFluidsMaterial);
        StepFinished(MarblePaintingSubState.Pouring);
        StepStarted(MarblePaintingSubState.Stiring);
        RequestSimulationStart();
    }

    void OnDippingRequested()
    {
        StepFinished(MarblePaintingSubState.Stiring);
        StepStarted(MarblePaintingSubState.Dipping);
        RequestSimulationStop();
    }

    void OnDippingFinished()
    {
        StepFinished(MarblePaintingSubState.Dipping);
        MarblePaintingStepFinished();
    }

    void OnApplyRequested()
    {
        Log.Error("marble: baking the water surface");
        RemoveWaterColorFromTexture();
        Log.Error("marble: the surface is baked");
        if (config.nailTexture != null) RequestTextureApply(config.nailTexture);
    }

    void OnBaseColorDefined(Color color) => _currentBaseNailColor = color;

    void Surface(Material? source)
    {
        if (surfaceRenderer == null || source == null) return;
        surfaceRenderer.SharedMaterial = new Material(source);
    }

    /// <summary>Water becomes the case's base colour, opaque paint keeps its colour, thin paint lies between.</summary>
    public void RemoveWaterColorFromTexture()
    {
        if (config.waterSurfaceTexture is not { } water || config.nailTexture is not { } nail) return;
        (water as RenderTexture)?.SyncPixels();
        var n = config.resolution;
        var baked = new Texture(n, n);
        if (water.Width == n && water.Height == n) baked.SetPixels(water.Pixels);
        Bake(baked.Pixels, _currentBaseNailColor, config.initialColor.A);
        baked.Apply();
        if (nail.Width == n && nail.Height == n) nail.SetPixels(baked.Pixels);
        nail.Apply();
        Destroy(baked);
    }

    /// <summary>Each pixel from the base colour towards itself by how far its alpha lies from the water's towards 1.</summary>
    public static void Bake(byte[] rgba, Color baseColor, float waterAlpha)
    {
        var b = baseColor.ToBytes();
        for (var o = 0; o < rgba.Length; o += 4)
        {
            var t = waterAlpha >= 1f ? 0f : Math.Clamp((rgba[o + 3] / 255f - waterAlpha) / (1f - waterAlpha), 0f, 1f);
            rgba[o] = Lerp(b.R, rgba[o], t);
            rgba[o + 1] = Lerp(b.G, rgba[o + 1], t);
            rgba[o + 2] = Lerp(b.B, rgba[o + 2], t);
            rgba[o + 3] = Lerp(b.A, rgba[o + 3], t);
        }
    }

    static byte Lerp(byte from, byte to, float t) => (byte)Math.Clamp(MathF.Round(from + (to - from) * t), 0f, 255f);

    event Action? IOrderStep.Completed { add => MarblePhoneControl.OnMarbleOver += value; remove => MarblePhoneControl.OnMarbleOver -= value; }

    /// <summary>The marble panels come on, the case goes aside with its phone control, and the pouring starts.</summary>
    void IOrderStep.BeginStep(IOrderStage stage, bool first)
    {
        uiRoot?.SetActive(true);
        var root = stage.PhoneRoot_Phone?.Parent;
        root?.SceneObject.GetComponent<Animator>()?.Play(MLStringDefine.AnimNameStage04);
        if (root != null && root.SceneObject.GetComponent<MarblePhoneControl>() == null) root.SceneObject.AddComponent<MarblePhoneControl>();
        if (stage.Phone_Marble is { } model && model.GetComponent<MarblePaintableNailView>() == null) model.AddComponent<MarblePaintableNailView>();
        DoStepRequested(MarblePaintingSubState.Pouring);
    }

    void IOrderStep.EndStep() { }
}
