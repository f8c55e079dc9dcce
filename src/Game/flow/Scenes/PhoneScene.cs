using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>Builds the play scene: the managers of one order and the references between them.</summary>
public static class PhoneScene
{
    public static void Build()
    {
        var root = new SceneObject("GameRoot");
        root.AddComponent<GameGcClear>();
        var items = root.AddComponent<ItemManager>();
        root.AddComponent<MissionManager>();
        root.AddComponent<StepManager>();
        root.AddComponent<BrushManager>();
        var customers = SceneObject.Create("Customers", root.Transform).AddComponent<CustomerManager>();

        var room = WorkshopRoom.Build(root.Transform);
        customers.m_PlayerRoot = room.CustomerRoot;
        var phoneRoot = SceneObject.Create("PhoneRoot", root.Transform).AddComponent<PhoneRoot>();
        phoneRoot.Phone = SceneObject.Create("Phone", phoneRoot.Transform).Transform;
        SceneObject.Create("Plane", phoneRoot.Phone);

        var uiRoot = FlowUi.Canvas("GameUIRoot").AddComponent<GameUIRoot>();
        foreach (var name in new[] { "FloatPoints", "FloatPoints_2", "FloatBtn" }) SceneObject.Create(name, uiRoot.Transform, ui: true);

        var manager = SceneObject.Create("GameSceneManager", root.Transform).AddComponent<GameSceneManager>();
        manager._Canvas = uiRoot.Transform;
        manager.MarblePaintingController = MarbleStandIn(root.Transform);
        manager.MainCamera = room.MainCamera;
        manager.Desk = room.Desk;
        manager.SceneCharactor = room.SceneCharactor;
        manager.Plan = room.Plan;
        manager.ShadowCamera = room.ShadowCamera;
        manager.SceneLight01 = room.SceneLight01;
        manager.SceneLight02 = room.SceneLight02;
        manager.SoundManager = root.AddComponent<SoundManager>();
        manager.m_ShotCamera = PhotoCameraTemplate.Build(root.Transform);
        uiRoot.RenderCamera = room.MainCamera;

        var lights = SceneObject.Create("StepLights", uiRoot.Transform, ui: true).AddComponent<UiLightManager>();
        lights.m_Parent = lights.Transform;

        var panel = OrderPanelTemplate.Build(uiRoot.Transform);
        panel.Desk = room.Desk;
        panel.SceneCharactor = room.SceneCharactor;
        panel.Phone = phoneRoot.Phone.SceneObject;
        room.Desk.SetActive(false);
        phoneRoot.Phone.SceneObject.SetActive(false);
        var startUp = root.AddComponent<GameStartUp>();
        startUp.UiPanel = panel;
        startUp.GameSceneManager = manager;
        startUp.Canvas = uiRoot.Transform;
        _ = items;
        _ = customers;
    }

    /// <summary>The marble work's controller with its stand-in step.</summary>
    static MarblePaintingController MarbleStandIn(Transform parent)
    {
        var controller = SceneObject.Create("MarblePaintingController", parent).AddComponent<MarblePaintingController>();
        var step = SceneObject.Create("Marble", controller.Transform);
        step.SetActive(false);
        step.AddComponent<PlaceholderStep>().StepName = "Marble";
        return controller;
    }
}
