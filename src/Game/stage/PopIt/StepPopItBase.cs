using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The pop-it case of the order, shared by the pop-it steps of both cases: it builds the chosen case,
/// sorts its parts into the painted group and the bubbles that are popped, gives the bubbles colliders
/// and shows one group or the other.
/// </summary>
public sealed class StepPopItBase : SingletonTool<StepPopItBase>
{
    /// <summary>The pop-it's analytics state number.</summary>
    public const int StateNumber = 12;

    public string popItCase = "Pop/phone_pop_001";
    public string popItTool = "Pop/PopItPaintTool";

    public SceneObject? PopItPhone;

    /// <summary>The parts that are popped at the end (the bubbles and the plain part they sit on).</summary>
    public List<SceneObject> popItPlay = new();

    /// <summary>The parts that are painted.</summary>
    public List<SceneObject> popItPaint = new();

    public PopItGroup.Group MiniStepGroup;

    /// <summary>The pop-it's start has been reported in this order.</summary>
    public bool sendOnce;

    public override void Init() { }

    /// <summary>Builds the case of <paramref name="popItConfig"/> under the case root, with only its painted parts showing.</summary>
    public void CreatPhone(PopItConfig popItConfig, bool sendEvent)
    {
        if (!sendOnce)
        {
            sendOnce = true;
            if (sendEvent) EventManager.SendStateStarted(StateNumber);
        }
        if (PopItPhone.Exists()) EngineObject.Destroy(PopItPhone);
        PopItPhone = LoadTool.Instantiate(popItConfig.Prefab, OrderStage.Current?.PhoneRoot_Phone, LoadTool.TransStayOption.Non);
        InitGroup();
        AddMeshCollider();
        MiniStepGroup = PopItGroup.Group.PopItPaint;
        ToogleCaseByMiniStep();
        if (GameSettingPrefs.ImprovePopit) Tweens.DelayedCall(0.1f, ShowPlayInPaintLook);
    }

    /// <summary>A case picked in the pop-it case selection takes the place of the one shown.</summary>
    public void ChangePhone(PopItConfig popItConfig) => CreatPhone(popItConfig, false);

    /// <summary>
    /// The earbud case's variant: reports the start once per order whatever the flag, forgets the previous
    /// case without destroying it (the earbud order's reset clears the case root), collects inactive parts too.
    /// </summary>
    public void AirPod_CreatPhone(PopItConfig popItConfig)
    {
        if (!sendOnce)
        {
            sendOnce = true;
            EventManager.SendStateStarted(StateNumber);
        }
        PopItPhone = LoadTool.Instantiate(popItConfig.Prefab, OrderStage.Current?.PhoneRoot_Phone, LoadTool.TransStayOption.Non);
        AirPods_InitGroup();
        AddMeshCollider();
        MiniStepGroup = PopItGroup.Group.PopItPaint;
        ToogleCaseByMiniStep();
    }

    void ShowPlayInPaintLook()
    {
        MiniStepGroup = PopItGroup.Group.PopItPlay;
        GivePlayPartsPaintLook();
        ToogleCaseByMiniStep();
    }

    public void InitGroup() => Collect(includeInactive: false);

    public void AirPods_InitGroup() => Collect(includeInactive: true);

    void Collect(bool includeInactive)
    {
        popItPlay = new List<SceneObject>();
        popItPaint = new List<SceneObject>();
        if (!PopItPhone.Exists()) return;
        foreach (var part in PopItPhone.GetComponentsInChildren<PopItGroup>(includeInactive))
        {
            if (part.curGroup == PopItGroup.Group.PopItPaint) popItPaint.Add(part.SceneObject);
            else popItPlay.Add(part.SceneObject);
        }
    }

    /// <summary>Every bubble gets a collider of its own shape, so touches can hit it.</summary>
    public void AddMeshCollider()
    {
        foreach (var part in popItPlay)
        {
            if (!part.Exists() || part.GetComponent<SkinnedMeshRenderer>() is not { } skin) continue;
            part.GetOrAddComponent<MeshCollider>().SharedMesh = skin.SharedMesh;
        }
    }

    public void ToogleCaseByMiniStep()
    {
        var play = MiniStepGroup == PopItGroup.Group.PopItPlay;
        foreach (var part in popItPlay) if (part.Exists()) part.SetActive(play);
        foreach (var part in popItPaint) if (part.Exists()) part.SetActive(!play);
    }

    /// <summary>The bubbles take the first painted part's material, so they show what was sprayed.</summary>
    public void GivePlayPartsPaintLook()
    {
        var material = popItPaint.Count > 0 && popItPaint[0].Exists() ? popItPaint[0].GetComponent<Renderer>()?.SharedMaterial : null;
        if (material == null) return;
        KeepPaint(material);
        foreach (var part in popItPlay)
            if (part.Exists() && part.GetComponent<Renderer>() is { } renderer) renderer.SharedMaterial = material;
    }

    /// <summary>
    /// The paint is finished once the bubbles take it: its canvases are copied into plain textures, so
    /// the case counts as unchanged and the window keeps it in its picture of the still room instead
    /// of shading it again every frame.
    /// </summary>
    static void KeepPaint(Material material)
    {
        foreach (var name in material.TexturePropertyNames.ToList())
        {
            if (material.GetTexture(name) is not RenderTexture canvas || !canvas.Exists()) continue;
            canvas.SyncPixels();
            var kept = new Texture(canvas.Width, canvas.Height) { Name = canvas.Name + " (kept)", Filter = canvas.Filter, Wrap = canvas.Wrap };
            kept.SetPixels(canvas.Pixels);
            kept.Apply();
            material.SetTexture(name, kept);
        }
    }

    /// <summary>The bubble the hint points at: the greatest local x first, then the greatest local z; none without bubbles.</summary>
    public SceneObject? GetLeftBottom()
    {
        if (popItPlay.Count == 0) return null;
        popItPlay.Sort((a, b) =>
        {
            var ax = Util.roundFloat(a.Transform.LocalPosition.X, 5);
            var bx = Util.roundFloat(b.Transform.LocalPosition.X, 5);
            if (ax != bx) return bx.CompareTo(ax);
            return b.Transform.LocalPosition.Z.CompareTo(a.Transform.LocalPosition.Z);
        });
        return popItPlay[0];
    }

    public SceneObject? BottomLeft => GetLeftBottom();

    public void ResetSendOnce() => sendOnce = false;
}
