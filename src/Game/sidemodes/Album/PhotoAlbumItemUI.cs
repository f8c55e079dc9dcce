/*
 * Fills one album cell from a saved photograph entry and shares the picture on request. Refresh
 * may run many times on the same cell as rows are recycled, and the texture arrives through the
 * ShowPhoto callback. Sharing runs as a routine that composes background and photograph into one
 * picture before handing it to the share call.
 */
using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>One photograph of the album on its table background, with its VIP and auction marks and a share button.</summary>
public sealed class PhotoAlbumItemUI : Component
{
    public static readonly string[] ShareLocalizationKeys = ["txt_share_album_1", "txt_share_album_2", "txt_share_album_3"];

    public RawImage? m_icon;
    public SceneObject? m_vip;
    public SceneObject? m_boss;
    public Image? m_photoBg;
    public PhotoAlubmData? m_data;
    public Button? m_shareButton;
    public SceneObject? m_Auction;

    /// <summary>A setting nothing reads.</summary>
    public sealed record GlobalConfiguration(string appId = "");

    bool _wired;

    public void Refresh(object data)
    {
        if (data is not PhotoAlubmData entry) return;
        // Hooked on the first refresh only; hooking on every refresh would start several shares
        // from one click.
        if (!_wired && m_shareButton != null)
        {
            _wired = true;
            m_shareButton.OnClick.AddListener(() => StartRoutine(SharePhoto()));
        }
        m_data = entry;
        // Hides the previous entry's picture until ShowPhoto fades the new one in. With no texture
        // the icon stays transparent and only the background shows.
        if (m_icon != null) m_icon.Color = m_icon.Color.WithAlpha(0f);
        entry.GetTexture(ShowPhoto);
        if (m_photoBg != null) m_photoBg.Sprite = entry.GetBg();
        m_vip?.SetActive(entry.m_isVip);
        m_boss?.SetActive(entry.m_isBoss);
        LoadAuctionTitle(entry);
    }

    void ShowPhoto(Texture? texture)
    {
        if (!m_icon.Exists()) return;
        m_icon.Texture = texture;
        if (texture == null) return;
        m_icon.FadeTo(1f, 0.3f).SetEase(Ease.InOutSine);
    }

    void LoadAuctionTitle(PhotoAlubmData entry)
    {
        if (GameSettingPrefs.AuctionGame && m_Auction.Exists()) m_Auction.SetActive(entry.m_Auction);
    }

    IEnumerator SharePhoto()
    {
        Log.Error("Share Photo ....");
        var text = MLStringDefine.ShareUrl;
        var composition = Runtime.FindObjectOfType<CaseStudio.Game.SideModes.SharePhoto>(true);
        var photo = m_icon?.Texture;
        yield return Wait.EndOfFrame;
        var picture = CaseStudio.Game.SideModes.SharePhoto.Compose(m_photoBg?.Sprite, photo, composition);
        // Compose returns null when there is neither background nor photograph, and then nothing
        // is shared.
        if (picture == null) yield break;
        Share.Picture(picture, "Image.png", text, result =>
        {
            // The reward event depends on the reported result, so a cancelled share sends none.
            if (result.Shared) EventManager.ShareRewardEvent("album", 0, true);
        });
    }

    protected override void OnDestroyed() => m_data?.UnloadTexture();
}
