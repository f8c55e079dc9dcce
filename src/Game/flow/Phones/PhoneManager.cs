/*
 * Turns the mission's maker and phone data into hidden case models under PhoneRoot_Phone, and
 * switches on the one that fits when asked. Initialized clears the previous models, settles which
 * phone data the mission holds, then builds for the maker; ShowPhone reads the maker again to pick
 * the object to reveal. Models enter m_AllPhoneInstance as they are built, which is how the next
 * build finds what to destroy. The old-paint colour is picked once per manager, so the texture on
 * the case and the colour handed out by GetOldColor agree as long as oldIndex is left alone.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Builds and holds the case models of the current order, one per maker family, shaped with the
/// meshes of the chosen phone model; prepares the old paint the removal step strips.
/// </summary>
public sealed partial class PhoneManager : Component
{
    public static PhoneManager? Instance;

    internal static void ResetStatics() => Instance = null;

    /// <summary>The case on the desk; its animator plays the intro and finishing clips.</summary>
    public Transform? PhoneRoot;
    public Transform? PhoneRoot_Phone;
    /// <summary>
    /// Shared by the spray, injection, liquid glitter and string-pull cases, and by the earbud
    /// case, so code reading it must not assume one template.
    /// </summary>
    public SceneObject? Phone_Glue;
    public SceneObject? Phone_Marble;
    public SceneObject? Particles;
    public SceneObject? Canvas;
    public SceneObject? Phone_AcrylicModle;
    public SceneObject? Phone_001_propylene_start_001;
    public SceneObject? TargetOp;
    public SceneObject? HariDryCamera;
    /// <summary>
    /// The models this manager will destroy on the next clear. A model built without being added
    /// here, or without a listed parent, outlives its order.
    /// </summary>
    public List<SceneObject> m_AllPhoneInstance = new();
    /// <summary>
    /// Index into oldColors, used unchecked by ChangeColor and GetOldColor, so it must stay within
    /// 0 to 5 while there are six colours.
    /// </summary>
    public int oldIndex;

    const float CaseScale = 0.62f;

    /// <summary>
    /// Alpha is 0 in each entry and goes into the old-paint texture that way; GetOldColor raises it
    /// to 1 for callers that need a visible colour.
    /// </summary>
    public static readonly Color[] oldColors =
    [
        Color.FromBytes(255, 91, 191, 0), Color.FromBytes(170, 124, 255, 0), Color.FromBytes(53, 218, 76, 0),
        Color.FromBytes(87, 170, 255, 0), Color.FromBytes(255, 89, 89, 0), Color.FromBytes(255, 249, 86, 0),
    ];

    protected override void OnCreate()
    {
        Instance = this;
        oldIndex = Rand.Range(0, oldColors.Length);
    }

    protected override void OnDestroyed()
    {
        // Only the current holder clears the reference, so a manager destroyed after its successor
        // was created does not wipe the successor.
        if (Instance == this) Instance = null;
    }

    /// <summary>The phone selection is offered in this build's variant.</summary>
    public static bool changePhone =>
        (GameSettingPrefs.ShowSelectPopUp && GameSettingPrefs.IsSelectPhone) || (GameSettingPrefs.Combo_2_4_8 && GameSettingPrefs.ShowSelectPopUp);

    /// <summary>Builds the case models of the order's maker for phone model <paramref name="pIndex"/> where the order lets the player choose.</summary>
    public void Initialized(int pIndex, bool pShow)
    {
        // A returning client brings her old case, so nothing is cleared or built for her.
        if (MiniGameCleanDirty.Instance?.nextReturn == true) return;
        Canvas?.SetActive(false);
        HariDryCamera?.SetActive(false);
        // Clearing comes before the mission check: without a mission the old models are still gone
        // and none replace them.
        ClearAllPhone();
        var mission = MissionManager.Instance;
        if (mission == null) return;
        var maker = mission.PrepareType;
        // Only in these cases does pIndex count. Otherwise the mission keeps the phone data it
        // already has, and the index passed in is ignored.
        var chosen = (CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame) || changePhone || maker == PrepareType.StringPull
            || (maker == PrepareType.LiquidGlitter && GameSettingPrefs.GlitterMaker);
        if (chosen && mission.localPhoneData.PaintPhoneDatas.Count > 0)
        {
            // PhoneIndex and PaintPhoneData are set together because the string-pull build uses
            // both: the index names its mesh, the data supplies the rest.
            mission.PhoneIndex = mission.PhoneRange(pIndex);
            mission.PaintPhoneData = mission.localPhoneData.PaintPhoneDatas[mission.PhoneIndex];
        }
        var data = mission.PaintPhoneData;
        switch (maker)
        {
            case PrepareType.Spray or PrepareType.Injection or PrepareType.LiquidGlitter:
                Phone_Glue = Shape(GlueTemplate(maker), data);
                // Must follow the assignment above: the stencil routine reads Phone_Glue and ends
                // at once if there is none.
                if (GameSettingPrefs.StencilPaint) SetStencil();
                if (GameSettingPrefs.V310_remove_paint) ChangeColor(Phone_Glue);
                break;
            case PrepareType.Marble:
                Phone_Marble = Shape(MLStringDefine.PhoneMarble, data);
                if (GameSettingPrefs.V310_remove_paint) ChangeColor(Phone_Marble);
                break;
            case PrepareType.StringPull:
                Phone_Glue = BuildStringPull(data, mission.PhoneIndex);
                break;
            case PrepareType.Acrylic:
                BuildAcrylic(data);
                break;
        }
        // Every builder leaves its model hidden, so showing has to come last.
        if (pShow) ShowPhone();
    }

    static string GlueTemplate(PrepareType maker)
    {
        // The first-order case wins over the maker's own template: on day 1, order 1 with
        // FasterPx, even liquid glitter gets PhoneGlueFirst.
        if (GameSettingPrefs.DayIndex == 1 && GameSettingPrefs.SmallIndex == 1 && GameSettingPrefs.FasterPx) return MLStringDefine.PhoneGlueFirst;
        if (maker == PrepareType.LiquidGlitter) return MLStringDefine.PhoneGlitter;
        if (GameSettingPrefs.Stencil_improvement && GameSettingPrefs.StencilPaint) return MLStringDefine.PhoneGlue + "_improvement";
        return MLStringDefine.PhoneGlue;
    }

    /// <summary>
    /// Builds a parent case with two hidden children, both starting from MeshStart: TargetOp, which
    /// carries the morpher, and the start piece. ShowPhone reveals only the parent, so the children
    /// stay off until switched on separately.
    /// </summary>
    void BuildAcrylic(PaintPhoneData data)
    {
        Phone_AcrylicModle = LoadTool.InstantiateOrCreate(MLStringDefine.Phone_AcrylicModle, PhoneRoot_Phone, LoadTool.TransStayOption.Non);
        Phone_AcrylicModle.Transform.LocalScale = new Vector3(CaseScale);
        Phone_AcrylicModle.SetActive(false);
        Phone_AcrylicModle.GetOrAddComponent<ToCombineMesh>();
        SetMeshes(Phone_AcrylicModle, data.Mesh);
        SetScreen(Phone_AcrylicModle, data);
        Finish(Phone_AcrylicModle, data);
        TargetOp = LoadTool.InstantiateOrCreate(MLStringDefine.Phone_Acrylic, Phone_AcrylicModle.Transform, LoadTool.TransStayOption.Non);
        m_AllPhoneInstance.Add(TargetOp);
        var morpher = TargetOp.GetOrAddComponent<ShapesMorpher>();
        // OfType drops missing shapes, so the morpher gets two meshes instead of a null entry
        // when, say, the middle one is absent.
        morpher._interpolatedMeshes = new[] { data.StartMeshFilter, data.MidleMeshFilter, data.EndMeshFilter }.OfType<MeshFilter>().ToList();
        SetMeshes(TargetOp, data.MeshStart);
        TargetOp.SetActive(false);
        if (GameSceneManager.Instance.Exists()) GameSceneManager.Instance.PaintType = PaintType.Acrylic;
        Phone_001_propylene_start_001 = LoadTool.InstantiateOrCreate(MLStringDefine.Phone_001_propylene_start_001, Phone_AcrylicModle.Transform, LoadTool.TransStayOption.Non);
        SetMeshes(Phone_001_propylene_start_001, data.MeshStart);
        Phone_001_propylene_start_001.SetActive(false);
        // The parent already carries the 0.62 scale; a local scale of 1 keeps the piece the same
        // size as the case instead of shrinking it twice.
        Phone_001_propylene_start_001.Transform.LocalScale = Vector3.One;
        Phone_001_propylene_start_001.Transform.LocalRotation = Quaternion.Identity;
        Phone_001_propylene_start_001.Transform.LocalPosition = Vector3.Zero;
        if (GameSettingPrefs.V310_remove_paint) ChangeColor(Phone_AcrylicModle);
    }

    /// <summary>A case model from its template, shaped with the phone's meshes, hidden and listed for clearing.</summary>
    SceneObject Shape(string template, PaintPhoneData data)
    {
        var model = LoadTool.InstantiateOrCreate(template, PhoneRoot_Phone, LoadTool.TransStayOption.Non);
        // The case fills about half the width of the work view.
        model.Transform.LocalScale = new Vector3(CaseScale);
        SetMeshes(model, data.Mesh);
        SetScreen(model, data);
        Finish(model, data);
        return model;
    }

    static void SetMeshes(SceneObject model, Mesh? mesh)
    {
        // Without a mesh the template keeps its own shape. Otherwise filter and collider get the
        // same mesh, so hits land on the surface that is drawn.
        if (mesh == null) return;
        model.GetOrAddComponent<MeshFilter>().SharedMesh = mesh;
        model.GetOrAddComponent<MeshCollider>().SharedMesh = mesh;
    }

    static void SetScreen(SceneObject model, PaintPhoneData data)
    {
        var screen = model.Transform.FindChild(MLStringDefine.Phone_Screen);
        if (screen != null && data.ScreenMesh != null) screen.SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = data.ScreenMesh;
    }

    /// <summary>The phone's bump on the case; then the case is hidden and listed for clearing.</summary>
    void Finish(SceneObject model, PaintPhoneData data)
    {
        // A phone without a bump texture keeps whatever the template's material has.
        var bump = Resources.Load<Texture>(data.BumpTexture);
        if (bump != null) model.GetComponent<MeshRenderer>()?.Material?.SetTexture("_Bump", bump);
        model.SetActive(false);
        m_AllPhoneInstance.Add(model);
    }

    public void ShowPhone()
    {
        switch (MissionManager.Instance?.PrepareType)
        {
            case PrepareType.Spray or PrepareType.Injection or PrepareType.LiquidGlitter or PrepareType.StringPull: Phone_Glue?.SetActive(true); break;
            case PrepareType.Acrylic: Phone_AcrylicModle?.SetActive(true); break;
            case PrepareType.Marble: Phone_Marble?.SetActive(true); break;
        }
    }

    public void ClearAllPhone()
    {
        // The Phone_ fields are not reset here; they keep their references until a later build
        // assigns them.
        foreach (var model in m_AllPhoneInstance) Destroy(model);
        m_AllPhoneInstance.Clear();
        Resources.UnloadUnusedAssets();
    }

    /// <summary>Keeps a model out of the clearing: the customer takes the finished case.</summary>
    public void RemovePhone(SceneObject item) => m_AllPhoneInstance.Remove(item);

    /// <summary>The phone-selection step rebuilds the case whenever the player picks another phone.</summary>
    public void AddChangeEvent()
    {
        // Pair each call with RemoveChangeEvent: subscribing twice would rebuild the case twice
        // for one pick.
        if (GameSceneManager.Instance.Exists()) GameSceneManager.Instance.StepVipSelect.ChangePhone += Initialized;
    }

    public void RemoveChangeEvent()
    {
        if (GameSceneManager.Instance.Exists()) GameSceneManager.Instance.StepVipSelect.ChangePhone -= Initialized;
    }

    /// <summary>Gives a model its old paint, every pixel the same colour.</summary>
    public void ChangeColor(SceneObject? phone)
    {
        var renderer = phone?.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        var texture = new Texture(100, 100);
        // Fill changes the pixels and Apply makes them take effect, so both must run before the
        // material uses the texture.
        texture.Fill(oldColors[oldIndex]);
        texture.Apply();
        renderer.Material?.SetTexture("_oldPaint", texture);
    }

    public Color GetOldColor() => oldColors[oldIndex].WithAlpha(1f);

}
