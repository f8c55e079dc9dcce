using System.Collections;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The countdown to the next special order. It lives on its own object kept across scene loads, so the
/// time runs on while orders come and go; one tick per second.
/// </summary>
public sealed class OrderTimeControl : Component
{
    public enum TimeState
    {
        countDown = 0,
        end = 1,
    }

    public static OrderTimeControl? Instance;

    /// <summary>The special-order buttons listen: (seconds left, state).</summary>
    public Action<int, TimeState>? countDownEvent;
    public TimeState timeState;
    public float waitTime = 1f;
    public int time;

    Routine? _countdown;

    internal static void ResetStatics() => Instance = null;

    /// <summary>The one controller, made on first use.</summary>
    public static OrderTimeControl Creat()
    {
        if (Instance.Exists()) return Instance;
        return new SceneObject("OrderTimeControl").AddComponent<OrderTimeControl>();
    }

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.KeepAcrossLoads();
        InitTime();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts the countdown over; a running one is replaced, so there is one tick a second.</summary>
    public void InitTime()
    {
        timeState = TimeState.countDown;
        time = GameSettingPrefs.v330_special_order_interval * 60;
        StopRoutine(_countdown);
        _countdown = StartRoutine(CountDown());
    }

    public int GetTime() => time;

    public static bool GetOrderIsEmail() => SpecialOrderRules.IsEmail(GameSettingPrefs.OrderNumber);

    IEnumerator CountDown()
    {
        countDownEvent?.Invoke(time, timeState);
        while (time > 0)
        {
            yield return Wait.Seconds(waitTime);
            time--;
            countDownEvent?.Invoke(time, timeState);
        }
        time = 0;
        timeState = TimeState.end;
        countDownEvent?.Invoke(0, TimeState.end);
    }
}
