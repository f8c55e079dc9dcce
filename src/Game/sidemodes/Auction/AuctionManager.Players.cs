/*
 * Sets up the four bidders and moves the auction from one to the next. CreatePlayers must run
 * after the stage is loaded, because it places the figures there, and before StartActionGame,
 * which announces the first bidder. CurrentActionID indexes ActionInfos, and listeners learn of
 * each turn through the start and end events.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

// The bidders and their turns.
public sealed partial class AuctionManager
{
    /// <summary>The idle clip of each idle state 1 to 4.</summary>
    public static readonly string[] IdleClips = ["action_boy_look", "action_boy_standby", "action_girl_standby", "action_girl_look"];

    /// <summary>Takes <paramref name="count"/> different entries of <paramref name="source"/>, each at random out of those left.</summary>
    static List<T> DrawDistinct<T>(IReadOnlyList<T> source, int count)
    {
        // Draws from a copy and removes each pick, so the source stays whole and no entry repeats.
        // A source shorter than count gives a shorter list.
        var left = source.ToList();
        var drawn = new List<T>();
        while (drawn.Count < count && left.Count > 0)
        {
            var i = Rand.Range(0, left.Count);
            drawn.Add(left[i]);
            left.RemoveAt(i);
        }
        return drawn;
    }

    void CreatePlayers()
    {
        ActionInfos.Clear();
        var templates = DrawDistinct(Player, AuctionOffers.Bidders);
        var texts = DrawDistinct(ActionTxt, AuctionOffers.Bidders);
        var idles = DrawDistinct([1, 2, 3, 4], AuctionOffers.Bidders);
        // Without a scene the coin value is 0, which Draw raises to 2, so the offers fall between
        // 2 and 6.
        var offers = AuctionOffers.Draw(Scene?.DayCoin ?? 0, Rand.Range);
        for (var i = 0; i < AuctionOffers.Bidders; i++)
        {
            var place = m_Scene != null && i < m_Scene.m_playersPos.Count ? m_Scene.m_playersPos[i] : null;
            var figure = LoadTool.Instantiate(templates[i], place, LoadTool.TransStayOption.Non);
            var animator = figure?.GetComponent<Animator>();
            if (figure != null) BidderFigure.HeldPhone(figure)?.SetActive(false);
            if (animator != null)
            {
                animator.SetInteger("actionState", idles[i]);
                // States start at 1 and the array at 0: state 3 plays IdleClips[2],
                // action_girl_standby. The random start point keeps the figures from moving in
                // step.
                animator.Play(IdleClips[idles[i] - 1], -1, Rand.Range(0f, 1f));
            }
            // Falls back to the template path when no figure was made, so the girl flag is still
            // set. Both spellings occur in the paths, as in Qlt_girl_a and VipGirl_01.
            var name = figure?.Name ?? templates[i];
            ActionInfos.Add(new ActionInfo
            {
                actionID = i,
                actionText = LocalizationMgr.GetLocalization(texts[i]),
                offserPrice = offers[i],
                player = figure,
                Animator = animator,
                girl = name.Contains("girl", StringComparison.Ordinal) || name.Contains("Girl", StringComparison.Ordinal),
                aniState = idles[i],
            });
        }
        m_Scene?.HideBubbles();
        if (CommonDebugData.InGodMode && Test_Order)
        {
            // Sorts the offers among the bidders so the last one is the highest: 500, 300, 900,
            // 400 becomes 300, 400, 500, 900.
            var rising = ActionInfos.Select(a => a.offserPrice).Order().ToList();
            for (var i = 0; i < ActionInfos.Count; i++) ActionInfos[i].offserPrice = rising[i];
        }
        // Must follow the sorting above, which moves prices between bidders. The offers are
        // distinct, so one bidder alone is marked.
        if (ActionInfos.Count > 0) ActionInfos.MaxBy(a => a.offserPrice)!.bestPrice = true;
        m_Scene?.OnStageChanged();
    }

    void StartActionGame()
    {
        // The panel subscribes to ActionStartAction while it is created, so it has to exist before
        // the first turn is raised below.
        Auction_PlayingPanel.Create();
        CurrentActionID = 0;
        if (ActionInfos.Count == 0) return;
        EventManager.Auction_NextEvent(1, ActionInfos[0].offserPrice);
        ActionStartAction?.Invoke(ActionInfos[0]);
    }

    /// <summary>Ends the current bidder's turn and starts the next one's; the fourth bidder is the last.</summary>
    public void NextActionPlayer()
    {
        // With four bidders the last index is 3, so a call at 3 changes nothing, nor does one
        // after the sale.
        if (Sold || CurrentActionID >= ActionInfos.Count - 1) return;
        ActionEndAction?.Invoke();
        CurrentActionID++;
        var next = ActionInfos[CurrentActionID];
        ActionStartAction?.Invoke(next);
        EventManager.Auction_NextEvent(CurrentActionID + 1, next.offserPrice);
    }
}
