using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// On the bottle's glitter particles: every particle that lands on the shell's cap becomes a piece shown
/// in the shell and, at once, its twin in the 2D world, at most <see cref="MaxPieces"/> in all.
/// </summary>
public sealed class LiquidGlitterCollision : Component
{
    public const int MaxPieces = 100;
    public const string CapName = "phone_shell_cap_00";
    public const string TwinPath = "LiquidGlitter";
    public const string PiecePath = "GameGlitter";
    public const float PieceScale = 0.06f;
    public const float TwinScale = 0.1f;

    public ParticleSystem? part;
    public Transform? parent;
    public float Offset = 0.2f;
    public SceneObject? glitterTemplate;
    public SceneObject? targetGlitter;
    public SceneObject? world;
    public SceneObject? gameGlitter;
    public List<SceneObject> sensor = new();
    public int count;

    /// <summary>The step that counts the pieces; set by the step that made the bottle.</summary>
    public StepLiquidGlitter? Step;

    static readonly Vector3 Away = new(999, 999, 999);

    protected override void OnCreate()
    {
        sensor = new List<SceneObject>();
        LiquidGlitterTwins.SensorGlitters = sensor;
        StepLiquidGlitter.GlitterAction += OnChangeGlitter;
        part = GetComponent<ParticleSystem>();
        if (part != null) part.Collided += OnParticleCollision;
        glitterTemplate = Resources.Load<SceneObject>(TwinPath);
        targetGlitter = glitterTemplate != null ? Instantiate(glitterTemplate) : null;
        if (targetGlitter != null)
        {
            targetGlitter.Transform.Position = Away;
            targetGlitter.SetActive(false);
        }
        CreatParent();
        world = LiquidGlitterTwins.World;
        gameGlitter = LoadTool.Instantiate(PiecePath, null, LoadTool.TransStayOption.Non);
        if (gameGlitter != null)
        {
            gameGlitter.Transform.LocalPosition = Away;
            gameGlitter.SetActive(false);
        }
    }

    protected override void OnDestroyed()
    {
        StepLiquidGlitter.ClearGlitterAction();
        if (part != null) part.Collided -= OnParticleCollision;
        if (targetGlitter.Exists()) Destroy(targetGlitter);
        if (gameGlitter.Exists()) Destroy(gameGlitter);
    }

    /// <summary>The shell body: the first child of the case's shell.</summary>
    public void CreatParent()
    {
        var phone = OrderStage.Current?.Phone_Glue;
        var shell = phone?.Transform.FindChild(StepLiquidGlitter.ShellName(OrderStage.Current?.PhoneIndex ?? 0));
        parent = shell != null && shell.Children.Count > 0 ? shell.Children[0] : null;
    }

    /// <summary>New pieces take the chosen glitter's look; those already poured keep theirs.</summary>
    public void OnChangeGlitter(GlitterData glitter)
    {
        var source = targetGlitter?.GetComponent<MeshRenderer>()?.SharedMaterial;
        if (source == null) return;
        var m = new Material(source) { Name = "LiquidNewMat" };
        m.SetTexture("_Albedo", glitter.MatTexture2D);
        m.MainTexture = glitter.MatTexture2D;
        m.SetColor("_Color", glitter.Color);
        if (GameSettingPrefs.V310_glitter_optimize)
        {
            m.SetFloat("_power", 3f);
            m.SetFloat("_Smoothness", 1.1f);
            m.SetFloat("_Metaiiic", 1.1f);
        }
        if (targetGlitter?.GetComponent<MeshRenderer>() is { } t) t.SharedMaterial = m;
        if (gameGlitter?.GetComponent<MeshRenderer>() is { } g) g.SharedMaterial = m;
    }

    void OnParticleCollision(ParticleSystem system, ParticleCollisionEvent hit) => Land(hit.Intersection, hit.Other);

    /// <summary>A particle landed at <paramref name="worldPoint"/> on <paramref name="other"/>: a piece and its twin when it is a cap.</summary>
    public void Land(Vector3 worldPoint, SceneObject? other)
    {
        if (count >= MaxPieces) return;
        if (other == null || !other.Name.Contains(CapName, StringComparison.Ordinal)) return;
        CreatParent();
        if (parent == null || gameGlitter == null || targetGlitter == null) return;
        var p = parent.InverseTransformPoint(worldPoint);
        var shown = Instantiate(gameGlitter, parent);
        shown.SetActive(true);
        shown.Transform.LocalPosition = new Vector3(p.X, p.Y - 0.05f + Offset, p.Z);
        shown.Transform.LocalScale = new Vector3(PieceScale);
        var at = DefineToGame.ToWorld(new Vector2(p.X, p.Y - 0.05f));
        var twin = Instantiate(targetGlitter, world?.Transform);
        twin.Name = TwinPath;
        twin.Transform.LocalPosition = new Vector3(at, 0);
        twin.Transform.LocalScale = new Vector3(TwinScale);
        twin.SetActive(true);
        var mapping = twin.GetOrAddComponent<MappingPos>();
        mapping.Aim = shown;
        mapping.Rota = new Vector2(Rand.Range(-50, 50), Rand.Range(-50, 50));
        sensor.Add(twin);
        count++;
        Step?.RaiseGlitterCount(count);
    }
}
