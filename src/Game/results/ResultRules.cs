namespace CaseStudio.Game.Results;

/// <summary>The result's sums and picks, apart from the panel: coins by stars, the claim, the day's progress.</summary>
public static class ResultRules
{
    /// <summary>The most stars a result shows and pays for; the star rule can give four.</summary>
    public const int MaxStars = 3;

    /// <summary>The stars the result counts: the order's stars, at most three (the best result pays the three-star reward).</summary>
    public static int CountedStars(int starNum) => Math.Clamp(starNum, 0, MaxStars);

    /// <summary>A normal order's coins by its counted stars; 0 for no star.</summary>
    public static int OrderCoins(int starNum, int oneStar, int twoStars, int threeStars) => CountedStars(starNum) switch
    {
        1 => oneStar,
        2 => twoStars,
        3 => threeStars,
        _ => 0,
    };

    /// <summary>What the rewarded video pays: double for a normal order, the VIP table's factor for a VIP.</summary>
    public static int ClaimCoins(int orderCoins, bool vip, int magnification) => vip ? orderCoins * magnification : orderCoins * 2;

    /// <summary>The reaction words for a star count.</summary>
    public static IReadOnlyList<string> Words(int starNum) => CountedStars(starNum) switch
    {
        3 => MLStringDefine.ThreeStar,
        2 => MLStringDefine.TwoStarText,
        _ => MLStringDefine.OneStarText,
    };

    /// <summary>The share of the day's orders done; <paramref name="done"/> orders of <paramref name="count"/>.</summary>
    public static float Progress(int done, int count) => count <= 0 ? 1f : done / (float)count;

    /// <summary>The day and order index of the order after this one.</summary>
    public static (int Day, int Small) NextOrder(int day, int small, int count) => small >= count ? (day + 1, 1) : (day, small + 1);

    /// <summary>Whether the rating prompt is due at that day and order index (the prompt then replaces the advert).</summary>
    public static bool IsRateUsMilestone(int day, int small) =>
        (small == RateUsConfig.rateusDay1Index && day == RateUsConfig.rateusDay1)
        || (small == RateUsConfig.rateusDay2Index && day == RateUsConfig.rateusDay2)
        || (small == RateUsConfig.rateusDay3Index && day == RateUsConfig.rateusDay3);
}
