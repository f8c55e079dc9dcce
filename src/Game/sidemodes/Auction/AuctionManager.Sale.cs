using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

// The sale, the hand-over and the booking.
public sealed partial class AuctionManager
{
    /// <summary>Sells the case to <paramref name="m_accept"/>, the bidder whose offer the player took.</summary>
    public void AcceptActionPrices(ActionInfo m_accept)
    {
        if (Sold) return;
        Sold = true;
        BestPriceAuction = m_accept;
        ActionInfos.Remove(m_accept);
        m_Scene?.SetAcceptPrices(m_accept, ActionInfos);
        isBestRv = false;
    }

    /// <summary>Sells the case to the best bidder, called back by the best-offer video; answers that bidder.</summary>
    public ActionInfo? GetBestActionPrice()
    {
        if (Sold || ActionInfos.Count == 0) return BestPriceAuction;
        Sold = true;
        var atLast = ActionInfos[Math.Min(CurrentActionID, ActionInfos.Count - 1)];
        var best = ActionInfos.MaxBy(a => a.offserPrice)!;
        BestPriceAuction = best;
        m_Scene?.SetBestPrices(best, atLast);
        isBestRv = true;
        return best;
    }

    /// <summary>The coins are in: the photograph goes to the album, the buyer takes the case and leaves.</summary>
    public void ActionComlete()
    {
        if (_completed || BestPriceAuction is not { } buyer) return;
        _completed = true;
        FileInAlbum();
        HandOver(buyer);
        EventManager.Auction_CompleteEvent(buyer.actionID + 1, isBestRv, buyer.offserPrice);
    }

    /// <summary>
    /// The album entry, once per auction: the auction is played again after a kill before its booking,
    /// and the entry written the first time is not filed twice.
    /// </summary>
    void FileInAlbum()
    {
        var record = GameDBManager.Instance?.normalData;
        var order = string.Create(CultureInfo.InvariantCulture, $"{GameSettingPrefs.DayIndex}/{GameSettingPrefs.SmallIndex}/auction");
        if (record != null && record.BookedOrder == order)
        {
            Log.Warning("auction " + order + " is already in the album; no second entry");
            return;
        }
        PhotoAlbumEntries.Add(Scene?.Photo, CounterCustomer.Current?.VipStartGame == true);
        if (record != null) record.BookedOrder = order;
    }

    void HandOver(ActionInfo buyer)
    {
        var figure = buyer.player;
        var held = figure.Exists() ? BidderFigure.HeldPhone(figure) : null;
        if (held != null)
        {
            held.SetActive(true);
            if (held.GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = false;
            if (held.Transform.ChildCount > 0) held.Transform.Children[0].SceneObject.SetActive(false);
            if (phoneCase.Exists())
            {
                phoneCase.Transform.SetParent(held.Transform, false);
                phoneCase.Transform.LocalPosition = Vector3.Zero;
                phoneCase.Transform.LocalRotation = Quaternion.Identity;
                phoneCase.Transform.LocalScale = Vector3.One;
            }
        }
        phoneCase = null;
        m_Scene?.Particles?.SetActive(false);
        if (figure.Exists()) BidderFigure.PlayPhonePhoto(figure);
        var animator = buyer.Animator;
        var strap = OrderStage.Current?.CrossbodyStrap;
        if (strap.Exists() && figure.Exists() && held != null)
        {
            var worn = LoadTool.Instantiate(CrossbodyStep.CustomerModelFolder + strap.Name, figure.Transform, LoadTool.TransStayOption.Non);
            var strapAnimator = worn?.GetComponentInChildren<Animator>(true);
            if (held.Transform.Parent?.SceneObject.GetComponent<Animator>() is { } phoneAnimator) phoneAnimator.Enabled = false;
            held.Transform.LocalPosition = new Vector3(-0.0812f, 0.0358f, 0f);
            held.Transform.LocalEulerAngles = new Vector3(73.354f, 54.114f, 113.733f);
            strap.SetActive(false);
            Both(animator, strapAnimator, "CrossbodyWave");
            this.DelayedCall(Util.animClipLength(animator, "CrossbodyWave"), () =>
            {
                Both(animator, strapAnimator, "Crossbodystandby_go");
                this.DelayedCall(Util.animClipLength(animator, "Crossbodystandby_go"), EndSave);
            });
            return;
        }
        animator?.Play("photo01", 0);
        this.DelayedCall(Util.animClipLength(animator, "photo01"), () =>
        {
            animator?.Play("irl_go", 0);
            this.DelayedCall(Util.animClipLength(animator, "irl_go"), EndSave);
        });
    }

    static void Both(Animator? buyer, Animator? strap, string clip)
    {
        buyer?.Play(clip, 0);
        strap?.Play(clip);
    }

    /// <summary>
    /// The auction is over: the mode goes off, the order's counters move on, and the coins are stored
    /// with it in one write before the play scene is rebuilt.
    /// </summary>
    public void EndSave()
    {
        SaveState(false);
        if (GameSettingPrefs.StencilPaint) GameSettingPrefs.StencilTimes++;
        if (GameSettingPrefs.StringPullPlay) GameSettingPrefs.StringPullIndex++;
        GameSettingPrefs.StencilPaint = GameSettingPrefs.StringPullPlay = GameSettingPrefs.GlobalMask = GameSettingPrefs.DebugForStencil = false;
        EventManager.SendAuctionVIPLevelCompleted();
        OrderCredit.Bank();
        if (GameDBManager.Instance?.CommitDurably() != true) Log.Error("the auction could not be written to disk now; the next save will try again");
        Scene?.Reload();
    }
}
