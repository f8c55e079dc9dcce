/*
 * Drives the keychain pop-up with simulated taps and drags over a box-shaped case, and checks what
 * hangs on the case, the drag hint and when play goes on. The constructor builds the scene for
 * each test, Open then brings up the pop-up, and the tests reach its entries through Item and the
 * hung models through Hung. A tap is followed by at least one frame before its result is read.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class KeychainStepTests : RulesTest
{
    readonly GameSceneManager _scene;
    readonly SceneObject _case;
    readonly Camera _camera;

    /// <summary>
    /// PopupScene.Build has to come first, because it makes the director that then receives the
    /// camera and the drag UI. The case is handed to the phone manager as Phone_Glue, which is how
    /// the pop-up's code can reach it.
    /// </summary>
    public KeychainStepTests()
    {
        Host.Step = 1f / 60f;
        _scene = PopupScene.Build();
        _camera = new SceneObject("MainCamera").AddComponent<Camera>();
        // Our cases show their outside on −Z, where the desk camera looks from.
        _camera.Transform.Position = new Vector3(0, 0, -3);
        _camera.FieldOfView = 36;
        _scene.MainCamera = _camera;
        _scene.DragUi = new SceneObject("DragUi").AddComponent<DragUI>();
        var phones = new SceneObject("PhoneManager").AddComponent<PhoneManager>();
        _case = new SceneObject("phone_case");
        _case.Layer = ChainMove.CaseLayer;
        _case.AddComponent<MeshCollider>().SharedMesh = PrimitiveMeshes.Box(new Vector3(1f, 2f, 0.02f));
        _case.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 0.001f);
        phones.Phone_Glue = _case;
        new SceneObject("MissionManager").AddComponent<MissionManager>().PhoneIndex = 0;
    }

    KeychainPopUp Open(Action? onOver = null)
    {
        KeyChainTool.CreateKeyChainPopup(onOver);
        Host.Frames(2);
        // Create hands back the pop-up that is already open instead of building a second one,
        // which the list test checks with Assert.Same. This therefore fetches the one made above.
        return KeychainPopUp.Create()!;
    }

    /// <summary>
    /// Single throws when no entry or more than one carries the id, so a changed list fails here
    /// and not in a later assertion.
    /// </summary>
    static CommonSelectIcon Item(KeychainPopUp popup, string id) => popup.m_KeychainItems.Single(i => i.SceneObject.Name == id);

    /// <summary>
    /// Destroyed objects are left out so that a model that has been replaced or removed is not
    /// counted while it is still listed under the case.
    /// </summary>
    List<SceneObject> Hung() => _case.Transform.Children.Select(c => c.SceneObject).Where(o => !o.IsDestroyed).ToList();

    [Fact]
    public void The_list_shows_the_remove_item_and_every_keychain_but_unwon_event_ones_with_unwon_chest_ones_locked()
    {
        var popup = Open();
        var table = KeychainGLDData.GetInstance().KeychainDates.Values;
        // The extra 1 is the remove item, which sits at index 0, belongs to no row of the table
        // and is never expected to be locked.
        Assert.Equal(1 + table.Count(k => k.State != KeychainState.ShortTimed), popup.m_KeychainItems.Count);
        Assert.False(popup.m_KeychainItems[0].LockCover!.ActiveSelf);
        // The save data is fresh, so no chest keychain has been won yet and the lock must follow
        // the table's OpeningChest state exactly.
        foreach (var k in table.Where(k => k.State != KeychainState.ShortTimed))
            Assert.Equal(k.State == KeychainState.OpeningChest, Item(popup, k.ID).LockCover!.ActiveSelf);
        Assert.Same(popup, KeychainPopUp.Create());
        Assert.False(PopupScene.Shown(popup._aviable));
    }

    [Fact]
    public void A_chosen_keychain_hangs_on_the_case_and_another_choice_replaces_it()
    {
        var nexts = 0;
        var popup = Open(() => nexts++);
        PopupScene.Tap(Host, Item(popup, "kc_smile").Image_Icon);
        Host.Frame();
        var model = Assert.Single(Hung());
        Assert.Equal("kc_smile", model.Name);
        Assert.Same(model, _scene.KeyChain);
        // Position and scale are pinned as exact values, so any change to where a new keychain
        // hangs must be made here too.
        Assert.Equal(new Vector3(-0.169f, 0.48f, -0.0667f), model.Transform.LocalPosition);
        Assert.Equal(new Vector3(3), model.Transform.LocalScale);
        Assert.Equal(-0.085f, _case.GetComponent<BoxCollider>()!.Center.Z);
        Assert.True(PopupScene.Shown(popup._aviable));
        Assert.True(_scene.KeyHandTip.Exists());

        PopupScene.Tap(Host, Item(popup, "kc_flower").Image_Icon);
        Host.Frame();
        Assert.Equal("kc_flower", Assert.Single(Hung()).Name);
        // Index 0 is the remove item: choosing it leaves the case bare instead of hanging another
        // model.
        PopupScene.Tap(Host, popup.m_KeychainItems[0].Image_Icon);
        Host.Frame();
        Assert.Empty(Hung());

        PopupScene.Tap(Host, popup._aviable);
        Host.Frames(2);
        // Three choices were made before this tap, so a count of 1 also shows that choosing does
        // not go on by itself.
        Assert.Equal(1, nexts);
        KeyChainTool.ClearKeychainPopup();
        Host.Frame();
        Assert.False(popup.Exists());
    }

    /// <summary>The drag hint points at the keychain first hung; whatever the next touch, it goes, and it never outlives its keychain.</summary>
    [Theory]
    [InlineData("another keychain")]
    [InlineData("the remove item")]
    [InlineData("Next")]
    [InlineData("the case put away")]
    public void The_drag_hint_goes_at_the_next_touch_and_with_its_keychain(string next)
    {
        var popup = Open();
        PopupScene.Tap(Host, Item(popup, "kc_smile").Image_Icon);
        Host.Frames(3);
        // The reference is kept so that the last check follows this very hint, even if the scene's
        // field is changed by the next touch.
        var hint = _scene.KeyHandTip;
        Assert.True(hint.Exists() && hint.ActiveInHierarchy, "no drag hint over the hung keychain");

        // Putting the case away involves no tap at all. The hint has to go because the keychain it
        // points at is no longer shown.
        if (next == "the case put away") _case.SetActive(false);
        else PopupScene.Tap(Host, next switch
        {
            "another keychain" => Item(popup, "kc_flower").Image_Icon,
            "the remove item" => popup.m_KeychainItems[0].Image_Icon,
            _ => popup._aviable,
        });
        Host.Frames(3);
        // Passes whether the hint was destroyed or only hidden, so either way of removing it is
        // accepted.
        Assert.False(hint.Exists() && hint.ActiveInHierarchy, $"the drag hint still shows after a tap on {next}");
    }

    [Fact]
    public void A_locked_keychain_only_explains_how_to_win_it()
    {
        var popup = Open();
        var locked = popup.m_KeychainItems.First(i => i.LockCover!.ActiveSelf);
        PopupScene.Tap(Host, locked.Image_Icon);
        Host.Frame();
        Assert.Empty(Hung());
        // The explanation is looked for in the info log, matched by part of the line, so the rest
        // of that line may change freely.
        Assert.Contains(Lines(LogLevel.Info), l => l.Contains("Open chests to collect keychains", StringComparison.Ordinal));
    }

    /// <summary>
    /// Turns a world point into pointer coordinates and drops the depth.
    /// </summary>
    Vector2 ScreenOf(Vector3 world)
    {
        var p = _camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void A_dragged_keychain_follows_the_finger_over_the_case_and_stops_at_its_edge()
    {
        var popup = Open();
        PopupScene.Tap(Host, Item(popup, "kc_smile").Image_Icon);
        Host.Frame();
        var model = _scene.KeyChain!;
        var start = model.Transform.LocalPosition;

        // The finger goes down on MoveRoot, the model's child, and not on the model's own origin.
        var from = ScreenOf(model.Transform.FindChild("MoveRoot")!.Position);
        Host.PointerDown(from);
        Host.Frames(2);
        Assert.False(_scene.DragUi!.SceneObject.ActiveSelf);
        // The finger's travel is divided by ChainMove.FingerExpand, so the test counts on the drag
        // enlarging travel by that same factor. Without the division the keychain would be sent
        // well past the intended point at height 0.3.
        Host.MoveTo(from + (ScreenOf(new Vector3(0.1f, 0.3f, -0.05f)) - from) / GameSettingPrefsFinger);
        Host.Frames(3);
        var moved = model.Transform.LocalPosition;
        // The keychain starts at height 0.48, so it must end below 0.43 on its way towards 0.3.
        // Its depth must stay the same to four decimals.
        Assert.True(moved.Y < start.Y - 0.05f, $"moved to {moved}");
        Assert.Equal(start.Z, moved.Z, 4);

        Host.MoveTo(ScreenOf(new Vector3(3f, 0.3f, -0.05f)));
        Host.Frames(10);
        var atEdge = model.Transform.LocalPosition;
        // The finger is sent to X = 3, far beyond a case one unit wide. The upper bound of 0.5 is
        // half that width, and the lower bound lets X slip back by no more than 0.01.
        Assert.InRange(atEdge.X, moved.X - 0.01f, 0.5f);
        Host.PointerUp();
        Host.Frames(2);
        Assert.True(_scene.DragUi.SceneObject.ActiveSelf);
        // Letting go must remove the position checker from MoveRoot and leave the keychain exactly
        // where the drag stopped.
        Assert.Null(model.Transform.FindChild("MoveRoot")!.GetComponent<ChainMove.CheckChainPos>());
        Assert.Equal(atEdge, model.Transform.LocalPosition);
    }

    const float GameSettingPrefsFinger = ChainMove.FingerExpand;
}
