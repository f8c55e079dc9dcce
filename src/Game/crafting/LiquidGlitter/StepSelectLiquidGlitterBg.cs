/*
 * Lets the player print one of a row of backgrounds on the case. BeginStep calls OnStart, which
 * loads the configs, lets Build make the row and presses the first item's button. Each button
 * leads to Choose, which writes texture and tiling to the case's material and moves the selection
 * frame. Next runs the praise and an interstitial, then OnEnd shrinks the case for the steps that
 * follow and reports completion.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The liquid glitter's first step: a row of backgrounds; the chosen one is printed on the case at
/// once. The first is chosen from the start, so Next is there at once.
/// </summary>
public sealed class StepSelectLiquidGlitterBg : Component, IOrderStep
{
    public const int StateNumber = 10;
    public const int TiledBackground = 15;
    public const float CaseScaleAfter = 0.8f;

    /// <summary>The case meshes whose background 15 takes its own tiling, in the order of the tilings.</summary>
    public static readonly IReadOnlyList<string> TiledMeshes = ["phone_1_1 Instance", "phone_3_1 Instance", "phone_7_1 Instance", "phone_9_1 Instance"];

    public string configPath = "Config/glitterBgConfig";
    public string itemTemplate = "GlitterBg";
    public Transform? content;
    public List<SceneObject> items = new();
    public SceneObject? phone;
    public NextButtonView? _nextButtonView;
    public Button? _nextButton;
    public Action? OnNextCallBack;
    public PhoneMapTileConfig? PhoneMapTile;
    public SceneObject? tips;
    /// <summary>
    /// True while the tips wait for the first press.
    /// </summary>
    public bool begin;
    GlitterBGConfig? _config;
    readonly StepFinish _finish = new();

    /// <summary>The background printed on the case.</summary>
    public int Chosen { get; private set; } = -1;

    static IOrderStage? Stage => OrderStage.Current;

    /// <summary>The scene manager's start: the row, and the first background printed.</summary>
    public new void OnStart()
    {
        // OnStart may run again for the same component, so the finish guard is opened anew.
        _finish.Reset();
        _nextButtonView?.Show();
        EventManager.SendStateStarted(StateNumber);
        tips?.SetActive(true);
        // Removed before it is added, so a repeated start does not leave two handlers on the
        // button.
        _nextButton?.OnClick.RemoveListener(OnNextButtonClick);
        _nextButton?.OnClick.AddListener(OnNextButtonClick);
        phone = Stage?.Phone_Glue;
        _config = Resources.Load<GlitterBGConfig>(configPath);
        PhoneMapTile = Resources.Load<PhoneMapTileConfig>("Config/PhoneMapTileConfig");
        Build();
        // Needs the case and configs loaded above, because the press prints at once through
        // Choose.
        items.FirstOrDefault()?.Transform.FindChild("Main")?.SceneObject.GetComponent<Button>()?.OnClick.Invoke();
        begin = true;
    }

    void Build()
    {
        items = new List<SceneObject>();
        if (content == null || _config == null) return;
        content.RemoveAllChildren();
        for (var i = 0; i < _config.Sprites.Length; i++)
        {
            var item = LoadTool.Instantiate(itemTemplate, content, LoadTool.TransStayOption.Non);
            if (item == null) continue;
            var select = item.Transform.FindChild("Select")?.SceneObject;
            // The first entry has a frame sprite of its own; the others share one.
            if (select?.GetComponent<Image>() is { } frame) frame.Sprite = i == 0 ? _config.DeleteBg : _config.SelectBg;
            if (item.Transform.FindChild("Main")?.SceneObject is { } main)
            {
                if (main.GetComponent<Image>() is { } image) image.Sprite = _config.Sprites[i];
                // A copy per pass: the loop variable is shared by the closures, and each button
                // would otherwise choose the index after the last.
                var index = i;
                main.GetComponent<Button>()?.OnClick.AddListener(() => Choose(index));
            }
            select?.SetActive(false);
            items.Add(item);
        }
    }

    /// <summary>Prints background <paramref name="i"/> on the case.</summary>
    public void Choose(int i)
    {
        var material = phone?.GetComponent<MeshRenderer>()?.SharedMaterial;
        if (_config != null && i >= 0 && i < _config.MainTextures.Length && material != null)
        {
            // The tiling depends on the mesh as well as the background, so the mesh name is read
            // at every choice.
            var tiling = Tiling(i, phone?.GetComponent<MeshFilter>()?.SharedMesh?.Name);
            material.SetTexture(MLStringDefine._paint, _config.MainTextures[i]);
            // Set with every texture, so a tiling left by background 15 does not carry over to the
            // next choice.
            material.SetTextureScale(MLStringDefine._paint, tiling);
            // The clear glitter case shows the print through its own colour layer.
            if (!material.Shader.HasProperty(MLStringDefine._paint))
            {
                material.MainTexture = _config.MainTextures[i];
                material.MainTextureScale = tiling;
                // White leaves the print's own colours untinted.
                material.Color = Color.White;
            }
        }
        // Recorded even if the index had no texture or the case no material.
        Chosen = i;
        if (i >= 0 && i < items.Count) ShowSelect(items[i]);
    }

    public Vector2 Tiling(int background, string? meshName)
    {
        if (background != TiledBackground || PhoneMapTile == null) return Vector2.One;
        // The place in TiledMeshes is the place in Tile: "phone_7_1 Instance" is at 2 and takes
        // Tile[2]. An unknown mesh or a too short table falls back to 1 by 1.
        var k = meshName == null ? -1 : TiledMeshes.ToList().IndexOf(meshName);
        return k >= 0 && k < PhoneMapTile.Tile.Length ? PhoneMapTile.Tile[k] : Vector2.One;
    }

    public void ShowSelect(SceneObject pTarget)
    {
        foreach (var item in items) item.Transform.FindChild("Select")?.SceneObject.SetActive(item == pTarget);
    }

    public void OnBgClick() { }

    protected override void OnUpdate()
    {
        if (!begin || !Input.GetMouseButtonDown(0)) return;
        begin = false;
        tips?.SetActive(false);
    }

    public void OnNextButtonClick()
    {
        // Lets one press through, so the praise and the completion can't be started twice.
        if (!_finish.Take()) return;
        _nextButtonView?.Hide();
        void After() => StageServices.ShowInterstitials("OnGlitterSelectBgNext", OnEnd);
        if (Stage is { } stage) stage.CreateEffectTip(After, false);
        else After();
    }

    public void OnEnd()
    {
        SceneObject.SetActive(false);
        // StepWaterGlitter divides by the same constant when the water is done: a scale of 1
        // becomes 0.8 here and 1 again there. Changing one side alone would leave the case at the
        // wrong size.
        if (phone.Exists()) phone.Transform.LocalScale *= CaseScaleAfter;
        StepKey.Complete(GameStepType.LiquidGlitterBg, OnNextCallBack);
    }

    event Action? IOrderStep.Completed { add => OnNextCallBack += value; remove => OnNextCallBack -= value; }

    /// <summary>
    /// The explicit call is needed because OnStart hides the base method instead of overriding it.
    /// </summary>
    void IOrderStep.BeginStep(IOrderStage stage, bool first) => OnStart();

    void IOrderStep.EndStep() { }
}
