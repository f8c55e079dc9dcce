using System.Text.Json;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Data;

/// <summary>All phone models, read from a JSON text asset.</summary>
public sealed class PhoneAssetConfig : Asset
{
    public const string DefaultPath = "PhoneAssetConfig/PhoneAssetConfig";
    public const string StencilNewResourcePath = "PhoneAssetConfig/PhoneAssetConfig_StencilNew";

    public string MeshsPath = "";
    public string AcrylicPath = "";
    public List<PhoneConfig> PhoneConfigs = new();

    /// <summary>The configuration at a resource path, or null when there is none or it cannot be read.</summary>
    public static PhoneAssetConfig? Load(string path)
    {
        var text = Resources.Load<TextAsset>(path);
        if (text == null) return null;
        try
        {
            var config = JsonSerializer.Deserialize<PhoneAssetConfig>(text.Text, SaveJson.Options);
            config?.PhoneConfigs.RemoveAll(p => p is null);
            return config;
        }
        catch (JsonException e)
        {
            Log.Error($"phone configuration {path} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Lets the case meshes of the listed phones load by resource path ("{MeshsPath}/{PhoneMesh}"),
    /// each built from its phone's measures.
    /// </summary>
    public void RegisterCaseMeshes()
    {
        foreach (var phone in PhoneConfigs)
        {
            var shape = phone.ToCaseShape();
            var name = phone.PhoneMesh;
            RegisterOnce(MeshsPath + "/" + name, shape, () => PhoneCaseMesh.Build(shape, name));
            RegisterAcrylicMeshes(phone, shape);
        }
    }

    /// <summary>The phone shape each path's builder was registered with, so an order's reading of the configuration registers nothing anew.</summary>
    static readonly Dictionary<string, PhoneCaseShape> Registered = new(StringComparer.Ordinal);

    internal static void ResetStatics() => Registered.Clear();

    /// <summary>
    /// Registers a builder unless one for the same shape is in place. Registering again drops what was
    /// built, and a dropped template stays in the engine's holding area for the life of the process:
    /// every order left another set of case shapes behind.
    /// </summary>
    static void RegisterOnce<T>(string path, PhoneCaseShape shape, Func<T> build) where T : class
    {
        if (Resources.IsRegistered(path) && Registered.TryGetValue(path, out var had) && had == shape) return;
        Registered[path] = shape;
        Resources.Register(path, build);
    }

    /// <summary>The acrylic coat's shapes of one phone: its start mesh, and the start, middle and end shapes the pen pushes it through.</summary>
    void RegisterAcrylicMeshes(PhoneConfig phone, PhoneCaseShape shape)
    {
        var start = phone.ActylicStartMesh;
        if (start.Length > 0) RegisterOnce(AcrylicPath + "/" + start, shape, () => AcrylicCoatMesh.Build(shape, AcrylicCoatMesh.Stage.Start, start));
        Target(phone.AcrylicMeshfillterStart, AcrylicCoatMesh.Stage.Start);
        Target(phone.AcrylicMeshfillterMiddle, AcrylicCoatMesh.Stage.Middle);
        Target(phone.AcrylicMeshfillterEnd, AcrylicCoatMesh.Stage.End);

        void Target(string name, AcrylicCoatMesh.Stage stage)
        {
            if (name.Length == 0) return;
            RegisterOnce(AcrylicPath + "/" + name, shape, () =>
            {
                var holder = new SceneObject(name);
                holder.SetActive(false);
                holder.AddComponent<MeshFilter>().SharedMesh = AcrylicCoatMesh.Build(shape, stage, name);
                return holder;
            });
        }
    }
}
