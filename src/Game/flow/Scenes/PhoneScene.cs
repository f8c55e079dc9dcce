/*
 * Assembles the play scene from code in a single call to Build. A root object gets the managers
 * first; the workshop room, the phone root, the canvas and GameSceneManager follow, and each later
 * builder receives objects made by the earlier ones, so the order of the steps is part of the
 * wiring. The order panel and the other UI templates come after the manager fields they are
 * handed. GameStartUp is made near the end and receives the finished panel, managers and canvas.
 * FloatOfferPaths adds the points along which the floating offer moves.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.Flow;

/// <summary>Builds the play scene: the managers of one order and the references between them.</summary>
public static class PhoneScene
{
    public static void Build()
    {
        // This object stays outside GameRoot, unlike the managers below, which share the root
        // object or sit under it.
        new SceneObject("GameGldInit").AddComponent<GameGldInit>();
        var root = new SceneObject("GameRoot");
        root.AddComponent<GameGcClear>();
        var items = root.AddComponent<ItemManager>();
        root.AddComponent<MissionManager>();
        root.AddComponent<StepManager>();
        root.AddComponent<BrushManager>();
        root.AddComponent<RevengeManger>();
        root.AddComponent<AirPod_Manager>();
        root.AddComponent<AuctionManager>();
        var customers = SceneObject.Create("Customers", root.Transform).AddComponent<CustomerManager>();

        // The room comes before the phone, the UI and the scene manager because its cameras, desk,
        // lights and character are handed to them further down.
        var room = WorkshopRoom.Build(root.Transform);
        customers.m_PlayerRoot = room.CustomerRoot;
        var phoneRoot = SceneObject.Create("PhoneRoot", root.Transform).AddComponent<PhoneRoot>();
        // The node takes its name from PhoneRootClips, which also supplies the animator's
        // controller below, so rename it there and not here.
        phoneRoot.Phone = SceneObject.Create(PhoneRootClips.PhonePath, phoneRoot.Transform).Transform;
        SceneObject.Create("Plane", phoneRoot.Phone);
        phoneRoot.AddComponent<Animator>().Controller = PhoneRootClips.Controller;
        var phones = phoneRoot.AddComponent<PhoneManager>();
        phones.PhoneRoot = phoneRoot.Transform;
        phones.PhoneRoot_Phone = phoneRoot.Phone;

        var uiRoot = UiKit.Canvas("GameUIRoot").AddComponent<GameUIRoot>();
        FloatOfferPaths(uiRoot.Transform);

        var manager = SceneObject.Create("GameSceneManager", root.Transform).AddComponent<GameSceneManager>();
        manager._Canvas = uiRoot.Transform;
        // This must come before the next line, which reads uiRoot from the controller built here.
        manager.MarblePaintingController = MarbleTemplates.Build(root.Transform, phoneRoot.Transform);
        manager.MarbleUIRoot = manager.MarblePaintingController.uiRoot;
        manager.MainCamera = room.MainCamera;
        manager.SoundManager = SceneObject.Create("SoundManager", root.Transform).AddComponent<SoundManager>();
        // This static link outlives the scene, so each build points it at the sound manager just
        // made; otherwise users of StageServices would keep the previous scene's one.
        StageServices.Sfx = manager.SoundManager;
        manager.Desk = room.Desk;
        manager.SceneCharactor = room.SceneCharactor;
        manager.Plan = room.Plan;
        manager.ShadowCamera = room.ShadowCamera;
        manager.SceneLight01 = room.SceneLight01;
        manager.SceneLight02 = room.SceneLight02;
        (manager.InjectLight, manager.InjectEndLight) = InjectionLights.Build(root.Transform);
        manager.m_ShotCamera = PhotoCameraTemplate.Build(root.Transform);
        uiRoot.RenderCamera = room.MainCamera;
        customers.UiCamera = room.MainCamera;

        // The drag layer covers the whole canvas. Its image has alpha 0, so it gives the layer an
        // area without hiding the scene behind it.
        var drag = UiKit.Fill(uiRoot.Transform, "DragUi");
        UiKit.Image(drag, Color.White.WithAlpha(0f));
        manager.DragUi = drag.SceneObject.AddComponent<DragUI>();
        var stepUi = UiKit.Fill(uiRoot.Transform, "StepUI");
        manager.CanvasGroup = stepUi.SceneObject.AddComponent<CanvasGroup>();
        // The step layer also fills the canvas and is made after the drag layer, so its group must
        // let raycasts through or it would take the input meant for dragging.
        manager.CanvasGroup.BlocksRaycasts = false;
        var lights = stepUi.SceneObject.AddComponent<UiLightManager>();
        lights.m_Parent = HudTemplate.Build(uiRoot.Transform, stepUi);
        // The side modes take manager.Desk, so this has to stay below the assignment of the desk.
        manager.KeyBarObject = SideModeScene.Build(root.Transform, uiRoot.Transform, manager.Desk);
        TipTemplate.Build(uiRoot.Transform, manager);

        var panel = OrderPanelTemplate.Build(uiRoot.Transform, manager);
        SpecialOrderTemplates.BuildButton(panel.Transform);
        // The burst over the finished case while it is celebrated.
        manager.ParticleSystem = Confetti.Build((RectTransform)uiRoot.Transform);
        // The burst is built switched off and waits for the celebration to turn it on.
        manager.ParticleSystem.SetActive(false);
        panel.GameSetting = SettingsPanelTemplate.Build(uiRoot.Transform);
        UpgradePanelTemplate.Build(uiRoot.Transform, root.Transform, panel, room);
        panel.Desk = room.Desk;
        panel.SceneCharactor = room.SceneCharactor;
        panel.Phone = phoneRoot.Phone.SceneObject;
        SceneObject.Create("GlowLightManager", root.Transform).AddComponent<GlowLightManager>();
        // The desk and the case model start hidden. They are switched off only after the panel,
        // the manager and the upgrade panel have their references to them.
        room.Desk.SetActive(false);
        phoneRoot.Phone.SceneObject.SetActive(false);
        var startUp = SceneObject.Create("GameStartUp", root.Transform).AddComponent<GameStartUp>();
        startUp.UiPanel = panel;
        startUp.GameSceneManager = manager;
        startUp.PhoneManager = phones;
        startUp.Canvas = uiRoot.Transform;
        startUp.DebugBtn = DebugButton(uiRoot.Transform);
        _ = items;
        _ = customers;
    }

    /// <summary>The developer's button at the bottom left; the start-up hides it unless god mode is on.</summary>
    static Button DebugButton(Transform canvas)
    {
        var rt = UiKit.Rect(canvas, "DebugBtn", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(110, 110), new System.Numerics.Vector2(160, 90));
        return UiKit.LabelButton(rt, "Debug", CaseStudio.Game.Art.Palette.Warning);
    }

    /// <summary>
    /// Where the floating skin offer drifts: up and down the right edge, or the left, clear of the case
    /// in the middle and of the buttons at the top and bottom. It starts at the first point of its path.
    /// </summary>
    public static void FloatOfferPaths(Transform uiRoot)
    {
        // Both paths share the same heights and differ only in the sign of x: 400 is the right
        // side and -400 the left.
        Path("FloatPoints", 400f);
        Path("FloatPoints_2", -400f);
        // The anchor repeats the first point of the right-hand path, (400, 260). Change it
        // together with the path, or the offer starts away from its first point.
        var anchor = SceneObject.Create("FloatBtn", uiRoot, ui: true).Transform;
        anchor.LocalPosition = new System.Numerics.Vector3(400f, 260f, 0f);

        void Path(string name, float x)
        {
            var holder = SceneObject.Create(name, uiRoot, ui: true).Transform;
            // The first and last heights are equal, so the path closes: 260, -240, 60, -120 and
            // back to 260. The points are told apart by their order under the holder, as they
            // share one name.
            foreach (var y in new[] { 260f, -240f, 60f, -120f, 260f })
                SceneObject.Create("Point", holder, ui: true).Transform.LocalPosition = new System.Numerics.Vector3(x, y, 0f);
        }
    }
}
