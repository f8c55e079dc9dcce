using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>
/// Rewarded adverts: a card with a countdown that pays only when the countdown has run out and the
/// player closes it; a skip, the back key or a refusal reports false. Every result arrives once, on
/// a later frame. After each advert the next one is not ready while it "reloads".
/// </summary>
public static class QLPRewardedAds
{
    static float _readyAt = float.MaxValue;
    static bool _reported;

    /// <summary>Raised with the new readiness whenever it changes.</summary>
    public static event Action<bool>? ReadyEvent;

    public static bool IsReady()
    {
        if (!QLPStandIn.IsSetUp || QLPStandIn.OverlayOpen) return false;
        var s = QLPStandIn.Settings;
        return s.Rewarded switch
        {
            RewardedMode.Never => false,
            RewardedMode.Always => true,
            _ => QLPStandIn.Now >= ReadyAt(s),
        };
    }

    static float ReadyAt(StandInSettings s) =>
        _readyAt == float.MaxValue ? QLPStandIn.SetUpAt + s.RewardedFirstLoadSeconds : _readyAt;

    /// <summary>Shows an advert; <paramref name="onResult"/> gets true once, only for an earned reward.</summary>
    public static bool Show(string location, Action<bool>? onResult)
    {
        var s = QLPStandIn.Settings;
        if (!IsReady() || s.Rewarded == RewardedMode.Fail)
        {
            Log.Info($"rewarded advert at '{location}' not shown");
            Report(onResult, false);
            return false;
        }
        if (s.RewardedCountdownSeconds <= 0 || QLPStandIn.NoAds)
        {
            Finished();
            Report(onResult, true);
            return true;
        }
        if (!QLPStandIn.Open(Card(location, onResult, s.RewardedCountdownSeconds)))
        {
            Report(onResult, false);
            return false;
        }
        Log.Info($"rewarded advert shown at '{location}'");
        return true;
    }

    static void Report(Action<bool>? onResult, bool earned)
    {
        if (onResult != null) QLPStandIn.Later(() => onResult(earned));
    }

    static void Finished() => _readyAt = QLPStandIn.Now + QLPStandIn.Settings.RewardedReloadSeconds;

    static OverlayCard Card(string location, Action<bool>? onResult, float countdown)
    {
        OverlayCard card = null!;
        bool Done() => card.Age >= countdown;
        void Close(bool earned) => QLPStandIn.Close(card, () =>
        {
            Finished();
            Log.Info($"rewarded advert at '{location}' {(earned ? "watched" : "skipped")}");
            onResult?.Invoke(earned);
        });
        card = new OverlayCard("rewarded", "Rewarded advert",
            () => Done() ? "Reward earned!" : $"Reward in {MathF.Ceiling(countdown - card.Age):0}")
        {
            ShowsPicture = true,
            PausesMusic = true,
            OnBack = () => Close(false),
        };
        return card.With(new CardButton(() => Done() ? "Close" : "Skip", () => true, () => Close(Done())));
    }

    internal static void Tick()
    {
        var ready = IsReady();
        if (ready == _reported) return;
        _reported = ready;
        ReadyEvent?.Invoke(ready);
    }

    internal static void Reset()
    {
        _readyAt = float.MaxValue;
        _reported = false;
        ReadyEvent = null;
    }
}
