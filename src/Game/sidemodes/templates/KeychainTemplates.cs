/*
 * Hands the resource system the builders for the keychain pop-up, its two list items and the drag
 * hint, and a provider for the 3D models. Register only stores them; a scene object is built when
 * its path is loaded. The builders create the tree, put its parts into the fields of KeychainPopUp
 * or CommonSelectIcon and set which parts start hidden, leaving the content grid without items.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The keychain pop-up with its list items, the drag hint, and the 3D keychains that hang on the case.</summary>
public static class KeychainTemplates
{
    static readonly Vector2 ItemSize = new(128, 128);

    public static void Register()
    {
        Resources.Register(KeychainPopUp.TemplatePath, BuildPopup);
        Resources.Register(KeychainPopUp.RemoveItemPath, () => BuildItem("CommonSelectIcon", withLock: false));
        Resources.Register(KeychainPopUp.ItemPath, () => BuildItem("KeychainItem", withLock: true));
        Resources.Register(ChainMoveAnim.HintPath, BuildHandHint);
        // A provider covers the whole folder, since the keychain's id is part of the path and the
        // ids are not listed here.
        Resources.RegisterProvider(KeyChainTool.ModelFolder, Model);
    }

    /// <summary>"3DPrefab/{id}": the keychain model of an id.</summary>
    static object? Model(string path, Type requested)
    {
        // A load that wants another type, such as a sprite, gets null here instead of a model it
        // could not use.
        if (requested != typeof(SceneObject) && requested != typeof(object)) return null;
        // The folder is cut off by length alone, so the path must begin with it. An empty id, or
        // one with a further slash such as "a/b", gives null and no model is built.
        var id = path[KeyChainTool.ModelFolder.Length..];
        return id.Length == 0 || id.Contains('/') ? null : KeychainModel.Build(id);
    }

    static SceneObject BuildPopup()
    {
        var root = UiKit.Root("KeychainPopUp");
        var popup = root.SceneObject.AddComponent<KeychainPopUp>();
        var body = UiKit.Rect(root, "ImageBg", UiKit.Bottom, new Vector2(0, 125), new Vector2(1080, 460));
        body.Pivot = new Vector2(0.5f, 0);
        // Set again after the pivot, so that 125 is the height of the panel's bottom edge.
        body.AnchoredPosition = new Vector2(0, 125);
        popup.ImageBg = UiKit.Image(body, Color.White, ArtPaths.Panel, raycast: true);
        popup.ImageBg.Type = ImageType.Sliced;
        popup.Common = body.SceneObject;
        popup.chooseText = UiKit.Label(body, "ChooseText", "Choose a keychain", Palette.BodySize, Palette.Text, UiKit.Top, new Vector2(0, -50), new Vector2(900, 70)).SceneObject;
        // Lies almost on top of ChooseText, so one of the two headings has to be hidden; this one
        // starts off.
        popup.newChooseText = UiKit.Label(body, "NewChooseText", "Choose a keychain", Palette.HeadingSize, Palette.Text, UiKit.Top, new Vector2(0, -55), new Vector2(900, 80)).SceneObject;
        popup.newChooseText.SetActive(false);

        var content = UiKit.Rect(body, "Content", UiKit.Top, new Vector2(0, -230), new Vector2(1000, 300));
        UiKit.ColumnGrid(content, ItemSize, 12, 7);
        popup.Content = content;

        // Next hangs on the root and not on the panel, so switching Common off does not hide it.
        // The panel reaches up to 125 + 460 = 585, and the button is placed above that at 660.
        popup._aviable = UiKit.TextButton(root, "Next", LocalizationMgr.GetLocalization("txt_next"), Palette.Accent, UiKit.Bottom, new Vector2(340, 660), new Vector2(320, 120));
        popup.m_HandTip = Hand(root);
        popup.m_HandTip.SetActive(false);
        return root.SceneObject;
    }

    static SceneObject BuildItem(string name, bool withLock)
    {
        var rt = new SceneObject(name, ui: true).RectTransform!;
        rt.SizeDelta = ItemSize;
        var item = rt.SceneObject.AddComponent<CommonSelectIcon>();
        item.Image_Select = UiKit.Image(UiKit.Fill(rt, "Image_Select"), Color.White);
        item.Image_Select.SceneObject.SetActive(false);
        // 116 units a side in an item of 128, which leaves 6 units of the selection picture
        // showing round the icon.
        var icon = UiKit.Rect(rt, "Image_Icon", UiKit.Centre, Vector2.Zero, ItemSize - new Vector2(12));
        item.Image_Icon = UiKit.Pressable(icon, Color.White, null).TargetGraphic as Image;
        // The lock picture is a child of this cover, so it can be seen only while the cover is
        // active too.
        var cover = UiKit.Fill(rt, "Lock");
        UiKit.Button(cover, new Color(0.25f, 0.2f, 0.3f, 0.55f), ArtPaths.Panel).GetComponent<Image>()!.Type = ImageType.Sliced;
        item.Image_lock = UiKit.Icon(cover, "Image_lock", ArtPaths.Icon("lock"), UiKit.Centre, Vector2.Zero, new Vector2(64, 64));
        cover.SceneObject.SetActive(false);
        // Try and DisTry take the same corner and differ in their icon, so both start hidden and
        // at most one should be shown.
        item.Try = UiKit.Icon(rt, "Try", SideArt.RvIcon, new Vector2(1, 1), new Vector2(-22, -22), new Vector2(48, 48)).SceneObject;
        item.DisTry = UiKit.Icon(rt, "DisTry", SideArt.RvIconGrey, new Vector2(1, 1), new Vector2(-22, -22), new Vector2(48, 48)).SceneObject;
        // The clear buttons fill the two badges and are their children, so they take taps only
        // while their badge is shown.
        item.m_EnableRv = UiKit.Button(UiKit.Fill(item.Try.Transform, "EnableRv"), Color.Clear);
        item.m_DisAbleRv = UiKit.Button(UiKit.Fill(item.DisTry.Transform, "DisableRv"), Color.Clear);
        item.Try.SetActive(false);
        item.DisTry.SetActive(false);
        return rt.SceneObject;
    }

    /// <summary>A pointing hand that taps; its child "Hand" carries the animator.</summary>
    static SceneObject Hand(Transform parent)
    {
        var tip = UiKit.Rect(parent, "HandTip", UiKit.Centre, Vector2.Zero, new Vector2(120, 120));
        var hand = UiKit.Icon(tip, "Hand", HandArt.Path, UiKit.Centre, new Vector2(20, -40), new Vector2(110, 110));
        var animator = hand.SceneObject.AddComponent<Animator>();
        animator.Controller = HandArt.Controller;
        return tip.SceneObject;
    }

    static SceneObject BuildHandHint()
    {
        var root = new SceneObject("hand_hinge", ui: true);
        root.RectTransform!.SizeDelta = new Vector2(140, 140);
        var hand = UiKit.Icon(root.Transform, "hand", HandArt.Path, UiKit.Centre, new Vector2(30, -50), new Vector2(120, 120));
        hand.SceneObject.AddComponent<Animator>().Controller = HandArt.Controller;
        return root;
    }
}
