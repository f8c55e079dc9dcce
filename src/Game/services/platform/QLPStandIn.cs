using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>
/// The desktop stand-in behind the plug-in classes: its settings, the frame pump that delivers
/// results and events on a later frame (never inside the call that asked), and the one overlay card
/// that may be open at a time.
/// </summary>
public static class QLPStandIn
{
    const string PumpName = "QLPlugins";
    static readonly List<(int Frame, Action Run)> Pending = new();
    static StandInSettings? _settings;

    public static StandInSettings Settings
    {
        get => _settings ??= StandInSettings.Load();
        set => _settings = value;
    }

    public static bool IsSetUp { get; private set; }

    /// <summary>The player asked for no adverts at all (the command line's no-ads switch).</summary>
    public static bool NoAds { get; set; }
    public static float SetUpAt { get; private set; }

    /// <summary>The open overlay (advert, privacy screen, rate-us prompt), if any.</summary>
    public static OverlayCard? Card { get; private set; }

    public static bool OverlayOpen => Card != null;

    /// <summary>Unscaled seconds: adverts run on the wall clock, not the game's time scale.</summary>
    internal static float Now => Time.UnscaledTime;

    /// <summary>The first set-up starts the services; later calls change nothing.</summary>
    internal static void SetUp()
    {
        EnsurePump();
        if (IsSetUp) return;
        IsSetUp = true;
        SetUpAt = Now;
        CaseStudio.Game.Services.PlatformServices.Link();
        _ = Settings;
        QLPAnalytics.BeginFetch();
        Later(QLPPrivacySettings.ReportConsentMode);
    }

    /// <summary>Runs <paramref name="run"/> on a later frame.</summary>
    internal static void Later(Action run)
    {
        EnsurePump();
        Pending.Add((Time.FrameCount, run));
    }

    /// <summary>Opens a card over the game; false when another card is open.</summary>
    internal static bool Open(OverlayCard card)
    {
        EnsurePump();
        if (Card != null) return false;
        Card = card;
        card.OpenedAt = Now;
        card.Arm();
        Input.Blocked = true;
        DrawList.Add(card);
        if (card.PausesMusic) Later(() => QLPCore.RaisePauseGameMusic(true));
        return true;
    }

    /// <summary>Closes the card and then runs its close action.</summary>
    internal static void Close(OverlayCard card, Action? then)
    {
        if (Card != card) return;
        Card = null;
        Input.Blocked = false;
        DrawList.Remove(card);
        if (card.PausesMusic) QLPCore.RaisePauseGameMusic(false);
        Guard(then, "closing an overlay");
    }

    static void EnsurePump()
    {
        if (!Runtime.HasSystem(FrameStage.Events, PumpName)) Runtime.AddSystem(FrameStage.Events, PumpName, Tick);
    }

    static void Tick()
    {
        Card?.Update();
        RunPending();
        if (!IsSetUp) return;
        QLPInterstitials.Tick();
        QLPRewardedAds.Tick();
        QLPAnalytics.TickFetch();
    }

    static void RunPending()
    {
        if (Pending.Count == 0) return;
        var frame = Time.FrameCount;
        var due = Pending.FindAll(p => p.Frame < frame);
        Pending.RemoveAll(p => p.Frame < frame);
        foreach (var (_, run) in due) Guard(run, "a plug-in callback");
    }

    /// <summary>A failing game callback is logged and does not stop the other callbacks.</summary>
    internal static void Guard(Action? run, string what)
    {
        if (run == null) return;
        try { run(); }
        catch (Exception e) { Log.Exception(e, what); }
    }

    /// <summary>Forgets everything: set-up, settings, pending calls, the card and every subscriber.</summary>
    public static void Reset()
    {
        Pending.Clear();
        if (Card != null) DrawList.Remove(Card);
        Card = null;
        Input.Blocked = false;
        _settings = null;
        NoAds = false;
        IsSetUp = false;
        SetUpAt = 0;
        QLPCore.Reset();
        QLPInterstitials.Reset();
        QLPRewardedAds.Reset();
        QLPBanners.Reset();
        QLPAnalytics.Reset();
        QLPPrivacySettings.Reset();
        QLPPopupMgr.Reset();
        QLPNativeCampaign.Reset();
    }
}
