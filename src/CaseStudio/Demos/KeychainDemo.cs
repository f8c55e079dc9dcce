using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Art;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>
/// The keychain step over a finished case: the keychain list at the bottom, one keychain already hung
/// on the case; taps choose another, and a drag on its ring slides it over the case.
/// </summary>
public sealed class KeychainDemo : IDemoScene
{
    public string Name => "keychain-demo";

    public void Build()
    {
        GameArt.Register();
        SideModeTemplates.Register();
        QLPCore.Setup();
        var camera = new SceneObject("MainCamera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, -0.3f, 4.2f);
        camera.Transform.EulerAngles = new Vector3(0, 180, 0);
        camera.FieldOfView = 36f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Palette.BackgroundTop;
        var light = new SceneObject("Key Light").AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Transform.EulerAngles = new Vector3(40, 150, 0);
        RenderSettings.AmbientLight = new Color(0.45f, 0.43f, 0.48f);

        var phone = LoadTool.InstantiateOrCreate(MLStringDefine.PhoneGlue, null, LoadTool.TransStayOption.Non);
        // The layer and the collider belong together: a ray limited to the case layer needs a
        // shape there to hit. The box is only 0.001 deep, practically a flat sheet.
        phone.Layer = ChainMove.CaseLayer;
        phone.AddComponent<BoxCollider>().Size = new Vector3(0.76f, 1.56f, 0.001f);
        // The colour is applied only if the object has a MeshRenderer; without one the case keeps
        // whatever look it has.
        if (phone.GetComponent<MeshRenderer>() is { } renderer) renderer.SharedMaterial = new Material(Shader.Lit) { Color = new Color(0.55f, 0.78f, 1f) };
        new SceneObject("PhoneManager").AddComponent<PhoneManager>().Phone_Glue = phone;
        new SceneObject("MissionManager").AddComponent<MissionManager>();

        var canvas = UiKit.Canvas("GameUIRoot");
        canvas.AddComponent<GameUIRoot>();
        var manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        manager._Canvas = canvas.Transform;
        manager.MainCamera = camera;
        manager.Draged = true;
        KeyChainTool.CreateKeyChainPopup(null);
        // Index 1 is the second entry, so the list needs at least two. With no pop-up, no list or
        // a shorter one, nothing is hung and the scene still builds.
        if (KeychainPopUp.Create()?.m_KeychainItems is { Count: > 1 } items) KeyChainTool.CreatDecoration(items[1].SceneObject);
    }
}
