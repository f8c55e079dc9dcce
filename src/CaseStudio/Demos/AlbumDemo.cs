using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game;
using CaseStudio.Game.Art;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>
/// The photo album opened from the order panel's album button by the scripted player, after two
/// finished orders of day 1: a coral case on table skin 1 and a mint case for a VIP on table skin 4.
/// A data folder that already holds photographs shows those instead. The panel is shown on day 2 at
/// the earliest, as on day 1 the first order starts by itself. Adverts are off.
/// </summary>
public sealed class AlbumDemo : IDemoScene
{
    public static readonly Color FirstCase = new(1f, 0.42f, 0.36f);
    public static readonly Color SecondCase = new(0.2f, 0.78f, 0.62f);

    public string Name => "album-demo";

    public void Build()
    {
        RecordTwoOrdersIfNone();
        if (GameSettingPrefs.ShowDay < 2) GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        UpgradePlayer.Start(albumOnly: true);
    }

    /// <summary>Two finished orders' photographs, unless the data folder has some already.</summary>
    public static void RecordTwoOrdersIfNone()
    {
        if ((GameDBManager.Instance?.normalData?.PhotoAlubmDatas.Count ?? 0) > 0) return;
        GameArt.Register();
        GameSettingPrefs.ShowDay = 1;
        SkinSaveData.GetInstance().SetSkinSelection(SkinType.Table, 1);
        PhotoAlbumEntries.Add(CasePhoto(FirstCase), vip: false);
        SkinSaveData.GetInstance().SetSkinSelection(SkinType.Table, 4);
        PhotoAlbumEntries.Add(CasePhoto(SecondCase), vip: true);
    }

    /// <summary>A phone case seen from the back on a clear ground, as the photo camera takes it.</summary>
    static Texture CasePhoto(Color paint)
    {
        var p = new SpritePainter(512, 512);
        p.RoundedRect(new Rect(136, 36, 240, 440), 52, new Color(0, 0, 0, 0.25f), 16);
        p.RoundedRect(new Rect(130, 46, 240, 440), 52, paint * 0.8f);
        p.RoundedRectGradient(new Rect(140, 56, 220, 420), 44, paint, paint * 0.85f);
        p.RoundedRect(new Rect(160, 370, 90, 90), 28, new Color(0.15f, 0.15f, 0.18f));
        p.Circle(new Vector2(205, 415), 26, new Color(0.3f, 0.32f, 0.38f));
        p.Circle(new Vector2(300, 200), 40, Color.White.WithAlpha(0.7f));
        return p.ToSprite("demo case").Texture;
    }
}
