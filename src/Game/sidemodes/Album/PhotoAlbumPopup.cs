/*
 * Opens the photograph album, fills its list from the saved entries and closes it again. Creat
 * makes the popup, OnStart wires the buttons and builds the list, and PhotoAlbumRows turns the
 * entries into headings and rows. Both buttons and the back key lead to ClosePopup, which ends in
 * Finish.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>The photo album: every finished case's photograph, grouped by day in rows of two.</summary>
public sealed class PhotoAlbumPopup : Component
{
    public const string TemplatePath = "UIPrefabs/PhotoAlbumPopup";
    public const int GROUP_GRID_COUNT = PhotoAlbumRows.GROUP_GRID_COUNT;

    public PhotoAlbumScrollView? m_scrollView;
    public Button? m_closePopup;
    public Button? m_backButton;
    public bool m_isClosing;

    public static PhotoAlbumPopup? Creat()
    {
        var popup = LoadTool.Instantiate<PhotoAlbumPopup>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Non);
        if (popup?.GetComponent<Canvas>() is { } canvas) canvas.OverrideSorting = true;
        return popup;
    }

    protected override void OnCreate() => BackKeys.AddEvent(ClosePopup);

    protected override void OnStart()
    {
        m_isClosing = false;
        m_closePopup?.OnClick.AddListener(ClosePopup);
        m_backButton?.OnClick.AddListener(ClosePopup);
        var anim = GetComponent<PopupAnim>();
        // With a PopupAnim the list is built by its callback; without one it is built at once, so
        // the album fills either way.
        if (anim != null) anim.ShowUis(BuildList);
        else BuildList();
    }

    void BuildList()
    {
        if (!m_scrollView.Exists()) return;
        // Without a database or saved data the album opens with an empty list.
        var saved = GameDBManager.Instance?.normalData?.PhotoAlubmDatas ?? [];
        m_scrollView.Init();
        m_scrollView.InitItems(GetPhotoAlubmDataMap(saved));
    }

    static List<PhotoAlubmGroup> GetPhotoAlubmDataMap(List<PhotoAlubmData> alubmDatas) => PhotoAlbumRows.Build(alubmDatas);

    void ClosePopup()
    {
        // The flag ignores further presses while the hide animation runs, so Finish is not started
        // twice.
        if (m_isClosing || !this.Exists()) return;
        m_isClosing = true;
        var anim = GetComponent<PopupAnim>();
        if (anim != null) anim.HideUI(Finish);
        else Finish();
    }

    void Finish()
    {
        if (this.Exists()) Destroy(SceneObject);
        PhotoBgSkinPool.Instance?.UnloadAllSprite();
    }

    /// <summary>
    /// Pairs with the AddEvent in OnCreate; without it the back key would keep calling a destroyed
    /// popup.
    /// </summary>
    protected override void OnDestroyed() => BackKeys.RemoveEvent(ClosePopup);
}
