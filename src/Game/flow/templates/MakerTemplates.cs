/*
 * Builds the maker selection as object trees in code and registers the builder functions with
 * Resources under the paths that load them. The pop-up supplies an empty grid sized for the items,
 * and each item is a tile with overlays, name plates and video buttons stacked in one cell. The
 * builders only link these parts to the components' fields and set a starting state; which parts
 * show for a maker is decided later through those fields. Child names matter where animation clips
 * address them, and creation order decides what lies on top.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The maker selection's templates: the pop-up with its grid of makers, one maker button with every
/// look its states switch, and the makers' unlock animations (each carries an animator).
/// </summary>
public static class MakerTemplates
{
    static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);

    /// <summary>
    /// The 240 tile leaves 120 units of the cell's height for the name plate and the video button.
    /// </summary>
    public const float CellWidth = 300, CellHeight = 360;
    const float Tile = 240;
    const int Columns = 3, Rows = 3;
    const float Gap = 24;

    /// <summary>The unlock animation templates of the makers and of the earbud selection.</summary>
    public static IEnumerable<(string Path, Maker Maker)> Animations =>
        Enum.GetValues<Maker>().Where(m => m != Maker.ComingSoon).Select(m => (MakerLook.ForButton(m).Animation, m))
            .Append(("AirPod_FeatureSelect/AirPod_FeatureSelect", Maker.Spray))
            .Append(("AirPod_FeatureSelect/AirPod_Stencil", Maker.Stencil))
            .Append(("AirPod_FeatureSelect/AirPods_PopItGif", Maker.PopIt));

    /// <summary>
    /// The sprites are registered along with the templates, since the builders load them by path.
    /// Each loop pass captures its own path and maker, so every animation builder keeps the right
    /// pair.
    /// </summary>
    public static void Register()
    {
        MakerArt.Register();
        Resources.Register(FeatureSelectPopUp.TemplatePath, BuildSelect);
        Resources.Register(FeatureSelectPopUp.ItemPath, BuildItem);
        foreach (var (path, maker) in Animations) Resources.Register(path, () => BuildAnimation(path, maker));
    }

    static SceneObject BuildSelect()
    {
        var rt = UiKit.Root("FeatureSelect");
        var root = rt.SceneObject;
        // The dim layer takes every tap outside the makers: the choice is the only way on.
        UiKit.Image(rt, Palette.Shadow, raycast: true);
        var popUp = root.AddComponent<FeatureSelectPopUp>();
        var links = root.AddComponent<FeatureSelect>();

        // Everything that pops open hangs under this child, which carries the animator. The dim
        // layer stays on the root and so does not scale with it.
        var moving = UiKit.Fill(rt, FeatureSelectPopUp.AnimationChild);
        moving.SceneObject.AddComponent<Animator>().Controller = OpeningController();
        // The height is 3 × 360 + 2 × 24 + 220 = 1348.
        var card = UiKit.Card(moving, "Panel", Centre, new Vector2(0, 0), new Vector2(1000, Rows * CellHeight + (Rows - 1) * Gap + 220));
        links.Image_Bg = UiKit.Image(UiKit.Rect(card, "Image_Bg", Centre, Vector2.Zero, new Vector2(960, Rows * CellHeight + 200)), Palette.PanelInset, ArtPaths.Panel, sliced: true);
        // Anchored by its centre to the card's top edge, the ribbon stands half above the card.
        var ribbon = UiKit.Rect(card, "Image_Title", Top, new Vector2(0, 0), new Vector2(720, 130));
        links.Image_Title = UiKit.Image(ribbon, Palette.Primary, ArtPaths.Pill, sliced: true);
        links.Text_Title = UiKit.Text(UiKit.Fill(ribbon, "Text_Title"), "", Palette.HeadingSize, Palette.TextOnPrimary);

        // The area is 948 × 1128, exactly nine cells with their gaps. It is moved down 30 to make
        // room under the ribbon; a tenth item would start a row below it.
        var content = UiKit.Rect(card, "Content", Centre, new Vector2(0, -30), new Vector2(Columns * CellWidth + (Columns - 1) * Gap, Rows * CellHeight + (Rows - 1) * Gap));
        UiKit.ColumnGrid(content, new Vector2(CellWidth, CellHeight), Gap, Columns);
        popUp.Content = content;

        // A direct pop-it choice some layouts carry; this one keeps it out of sight.
        var popIt = UiKit.Button(UiKit.Rect(card, "PopIt", Bottom, new Vector2(0, 60), new Vector2(200, 80)), Palette.Primary, ArtPaths.Button);
        // Switched off but still linked below, so the pop-up's field is filled.
        popIt.SceneObject.SetActive(false);
        popUp.PopIt = popIt;
        popUp.UI = links;
        return root;
    }

    /// <summary>
    /// Idle has no clip and moves nothing. The other two states play the same pop at different
    /// lengths.
    /// </summary>
    static AnimatorController OpeningController()
    {
        var controller = new AnimatorController("FeatureSelect");
        controller.AddState("Idle", null);
        controller.AddState(Pop("FeatureSelect", 0.35f));
        controller.AddState(Pop("FeatureSelectOld", 0.5f));
        return controller;
    }

    static AnimationClip Pop(string name, float seconds)
    {
        var clip = new AnimationClip(name, seconds);
        // The empty path addresses the animator's own object. The scale overshoots to 1.05 at 70%
        // of the time, about 0.245 s of 0.35 s, and ends at exactly one so the panel rests at full
        // size.
        clip.Scale("", (0, new Vector3(0.6f)), (seconds * 0.7f, new Vector3(1.05f)), (seconds, Vector3.One));
        return clip;
    }

    /// <summary>
    /// Builds one cell in its plain available look: overlays, the VIP plate and video offers are
    /// made and linked but switched off. A state change only has to toggle them.
    /// </summary>
    static SceneObject BuildItem()
    {
        var root = new SceneObject("FeatureItem", ui: true);
        var rt = root.RectTransform!;
        rt.SizeDelta = new Vector2(CellWidth, CellHeight);
        var ui = root.AddComponent<FeatureItem>();
        // The offset is 180 - 120 = 60, so the tile spans -60 to 180 and touches the cell's top
        // edge.
        var tileAt = new Vector2(0, CellHeight / 2 - Tile / 2);

        var bg = UiKit.Rect(rt, "Button_bg", Centre, tileAt, new Vector2(Tile, Tile));
        ui.Button_bg = UiKit.Button(bg, Color.White);
        // The maker's picture is the button's own target graphic; the cast would leave the field
        // null if that were no Image.
        ui.Image_Feature = ui.Button_bg.TargetGraphic as Image;
        // Created before the overlay, so whatever is put in here lies under it.
        ui.Tran_marbleanim = UiKit.Fill(bg, "Tran_marbleanim");

        var fill = UiKit.Fill(bg, "Image_fill");
        ui.Image_fill = UiKit.Image(fill, Color.White, "mask_01");
        ui.Image_fill.Type = ImageType.Filled;
        ui.Image_fill.FillMethod = FillMethod.Vertical;
        ui.Image_fill.FillOrigin = 1;
        // A full amount covers the whole tile; a smaller one shows only that share of the overlay.
        ui.Image_fill.FillAmount = 1f;
        // The lock and day are children of the overlay, so they are hidden with it and can be
        // shown only while it is active.
        fill.SceneObject.SetActive(false);

        // The lock sits on the locked overlay; the marble's charge bar uses the overlay without it.
        ui.Tran_Lock = UiKit.Rect(fill, "Tran_Lock", Centre, new Vector2(0, 20), new Vector2(110, 110));
        UiKit.Image((RectTransform)ui.Tran_Lock, Color.White, ArtPaths.Icon("lock"));
        // The day (or the marble's charge) shows on the overlay, so an available maker shows none.
        ui.Text_day = UiKit.Text(UiKit.Rect(fill, "Text_day", Bottom, new Vector2(0, 40), new Vector2(Tile - 20, 64)), "", Palette.BodySize, Palette.TextOnPrimary);
        UiKit.Outline(ui.Text_day);

        var coming = UiKit.Rect(bg, "Tran_Coming", Centre, Vector2.Zero, new Vector2(Tile, 80));
        UiKit.Image(coming, Palette.Text.WithAlpha(0.8f), ArtPaths.Pill, sliced: true);
        // The text is looked up once, while the item is built.
        ui.Text_Coming = UiKit.Text(UiKit.Fill(coming, "Text_Coming"), LocalizationMgr.GetLocalization("txt_coming_soon"), Palette.CaptionSize, Palette.TextOnPrimary);
        ui.Tran_Coming = coming;
        coming.SceneObject.SetActive(false);

        // The locked tap area lies over the tile, so a locked maker's tap tells its day instead of choosing it.
        var mask = UiKit.Fill(bg, "Tran_Mask");
        // Fully transparent, yet it takes raycasts, so it catches taps without changing the look.
        UiKit.Image(mask, Color.White.WithAlpha(0f), raycast: true);
        mask.SceneObject.AddComponent<CommonSoundButton>();
        ui.Tran_Mask = mask;
        mask.SceneObject.SetActive(false);

        // The height is 180 - 240 - 38 = -98, which leaves 8 units between the tile and the 60
        // high plate.
        var plateAt = new Vector2(0, CellHeight / 2 - Tile - 38);
        var novip = UiKit.Rect(rt, "Tran_novip", Centre, plateAt, new Vector2(CellWidth - 10, 60));
        ui.Tran_novip = novip;
        ui.Tran_name = UiKit.Fill(novip, "Tran_name");
        ui.Text_FeatureName = UiKit.Text((RectTransform)ui.Tran_name, "", Palette.BodySize, Palette.Text);

        // This plate lies on the same spot as the plain one, so only one of the two should be
        // active at a time.
        var vip = UiKit.Rect(rt, "Tran_vip", Centre, plateAt, new Vector2(CellWidth - 10, 60));
        UiKit.Image(vip, Palette.Vip, ArtPaths.Pill, sliced: true);
        ui.Tran_vip = vip;
        ui.Tran_namevip = UiKit.Fill(vip, "Tran_namevip");
        ui.Text_FeatureNamevip = UiKit.Text((RectTransform)ui.Tran_namevip, "", Palette.BodySize, Palette.TextOnPrimary);
        // Centred 30 above the plate's top edge, the crown overlaps the bottom of the tile.
        var crown = UiKit.Rect(vip, "Tran_crown", Top, new Vector2(0, 30), new Vector2(80, 58));
        ui.Image_Crown = UiKit.Image(crown, Color.White, MakerArt.Crown);
        ui.Tran_crown = crown;
        vip.SceneObject.SetActive(false);

        // The centre is at -152, so the 52 high button ends at -178, just inside the cell.
        var videoAt = new Vector2(0, -CellHeight / 2 + 28);
        ui.Tran_Rv = UiKit.Rect(rt, "Tran_Rv", Centre, videoAt, new Vector2(180, 52));
        ui.Button_Rv = VideoButton(ui.Tran_Rv, "Button_Rv", Palette.Accent, out ui.Text_rv);
        ui.Tran_NoRv = UiKit.Rect(rt, "Tran_NoRv", Centre, videoAt, new Vector2(180, 52));
        ui.Button_NoRv = VideoButton(ui.Tran_NoRv, "Button_NoRv", Palette.Disabled, out ui.Text_NoRv);
        // The holders are switched off here and VideoButton has already switched off the buttons
        // inside them. Both levels must be active before a button shows.
        ui.Tran_Rv.SceneObject.SetActive(false);
        ui.Tran_NoRv.SceneObject.SetActive(false);

        // This component shares the item's two buttons, so both act on the same objects.
        var rv = root.AddComponent<CommonRvButton>();
        rv._rvAvailable = ui.Button_Rv;
        rv._rvUnAvilable = ui.Button_NoRv;
        rv._rvText = ui.Text_rv;
        rv._rvUnText = ui.Text_NoRv;
        // The maker's state decides whether it offers a video; until then the component waits switched off.
        rv.Enabled = false;
        return root;
    }

    /// <summary>
    /// The button shows an icon only and always answers a null label, so code that uses the linked
    /// text fields must allow for null.
    /// </summary>
    static Button VideoButton(Transform parent, string name, Color color, out Text? label)
    {
        var rt = UiKit.Fill(parent, name);
        var button = UiKit.Button(rt, color, ArtPaths.Pill);
        UiKit.Image(UiKit.Rect(rt, "Icon", Centre, Vector2.Zero, new Vector2(44, 44)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        label = null;
        rt.SceneObject.SetActive(false);
        return button;
    }

    /// <summary>The maker's tool bobbing over its tile, looping gently.</summary>
    static SceneObject BuildAnimation(string path, Maker maker)
    {
        // The object is named after the last part of the path:
        // "AirPod_FeatureSelect/AirPod_Stencil" gives "AirPod_Stencil". Without a slash the search
        // returns -1 and the whole path is kept.
        var root = new SceneObject(path[(path.LastIndexOf('/') + 1)..], ui: true);
        var rt = root.RectTransform!;
        rt.SetAnchors(Centre, Centre);
        rt.SizeDelta = new Vector2(Tile, Tile);
        // The name must match the "Glyph" path in the clip's tracks below. At 0.8 of the tile the
        // tool is 192 units wide.
        var glyph = UiKit.Rect(rt, "Glyph", Centre, Vector2.Zero, new Vector2(Tile * 0.8f, Tile * 0.8f));
        UiKit.Image(glyph, Color.White, MakerArt.Glyph(maker));
        var clip = new AnimationClip("Play", 2.4f, loop: true);
        // Both tracks end on the values they start with, so the 2.4 s loop repeats without a jump.
        clip.Scale("Glyph", (0, Vector3.One), (0.6f, new Vector3(1.08f)), (1.2f, Vector3.One), (1.8f, new Vector3(0.96f)), (2.4f, Vector3.One));
        clip.Rotate("Glyph", (0, Vector3.Zero), (0.6f, new Vector3(0, 0, -6)), (1.8f, new Vector3(0, 0, 6)), (2.4f, Vector3.Zero));
        var controller = new AnimatorController(root.Name);
        controller.AddState(clip);
        // The animator sits on the root because the clip's paths are relative to it.
        root.AddComponent<Animator>().Controller = controller;
        return root;
    }
}
