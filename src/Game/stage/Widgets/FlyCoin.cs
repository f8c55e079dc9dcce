using System.Collections;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// A burst of coins that fly one after another, each after its own short delay, in a curve to the coin
/// icon of a balance display. The caller credits the coins when the first one lands
/// (<see cref="FirstFlytoTime"/> is known as soon as the burst has started).
/// </summary>
public sealed class FlyCoin : Component
{
    public const float FlyTime = 0.7f;
    public const float MinDelay = 0.15f;
    public const float MaxDelay = 0.8f;

    public Transform[] coins = [];
    public float startTime;
    public int flyCount;
    public Action? FlyEnd;
    public List<int> indexs = [0, 1, 2, 3, 4, 5, 6, 7];
    public float FirstFlytoTime;
    public bool first;
    public List<float> timers = new();

    static readonly VibrateGate Vibrate = new();

    internal static void ResetStatics() => Vibrate.IsOpen = true;

    /// <summary>The burst; start it on the caller's own component so that it stops with the caller.</summary>
    public IEnumerator FlyCoinMethod(Vector3 target)
    {
        timers = new List<float>();
        while (flyCount < coins.Length)
        {
            Launch(target);
            flyCount++;
            yield return null;
        }
        yield return Wait.Seconds(timers.Max() + FlyTime);
        FlyEnd?.Invoke();
        Destroy(SceneObject);
    }

    void Launch(Vector3 target)
    {
        var pick = Rand.Range(0, indexs.Count);
        var slot = indexs[pick];
        indexs.RemoveAt(pick);
        var delay = Rand.Range(MinDelay, MaxDelay);
        timers.Add(delay);
        if (!first)
        {
            first = true;
            FirstFlytoTime = delay + FlyTime;
        }
        if (slot >= coins.Length || !coins[slot].Exists()) return;
        var coin = coins[slot];
        coin.SceneObject.DelayedCall(delay, () => Fly(coin, target));
    }

    static void Fly(Transform coin, Vector3 target)
    {
        if (!coin.Exists()) return;
        var start = coin.Position;
        var bend = Bend(start, target);
        Tweens.Value(0f, 1f, FlyTime, t => { if (coin.Exists()) coin.Position = Curve(start, bend, target, t); })
            .SetEase(Ease.InCubic)
            .SetTarget(coin.SceneObject)
            .OnComplete(() => Landed(coin));
    }

    static void Landed(Transform coin)
    {
        Sfx.Play("coin");
        if (GameSettingPrefs.Generalimprovements) Util.Haptic(Vibrate, HapticTypes.MediumImpact);
        if (coin.Exists()) Destroy(coin.SceneObject);
    }

    /// <summary>A point to one side of the straight way, so that each coin swings out before it homes in.</summary>
    static Vector3 Bend(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var side = Vector3.Normalize(new Vector3(-way.Y, way.X, 0) + new Vector3(0.0001f, 0, 0));
        return (from + to) * 0.5f + side * way.Length() * Rand.Range(-0.35f, 0.35f);
    }

    static Vector3 Curve(Vector3 a, Vector3 b, Vector3 c, float t)
    {
        var u = 1 - t;
        return u * u * a + 2 * u * t * b + t * t * c;
    }
}
