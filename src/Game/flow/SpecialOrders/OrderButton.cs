/*
 * Shows the countdown kept by OrderTimeControl and opens the offer when it is over. OnCreate
 * removes the button or makes sure the controller exists; OnStart then either shows the ready look
 * or subscribes to the controller's ticks. The controller outlives the scene and the button does
 * not, so the subscription is dropped at the end of the countdown or on destruction, whichever
 * comes first.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The HUD's special-order button: from day 2 it shows the time to the next special order, then its
/// ready look, and a tap opens the order's offer. Without special orders it removes itself.
/// </summary>
public sealed class OrderButton : Component
{
    public const string EmailOrder = "emailOrder";
    public const string PhoneOrder = "phoneOrder";

    public SceneObject? time;
    public SceneObject? order;
    public RectTransform? native;
    public Text? timeText;
    public int minute;
    public int second;
    public SceneObject? orderPopUpGameObject;

    bool _listening;

    /// <summary>
    /// On day 1 both OnCreate and OnStart stop early, so the button has no countdown and no click
    /// listener.
    /// </summary>
    static bool Inert => GameSettingPrefs.DayIndex == 1;

    protected override void OnCreate()
    {
        if (!GameSettingPrefs.v330Special_order)
        {
            Destroy(SceneObject);
            return;
        }
        if (Inert) return;
        if (native != null) native.AnchoredPosition = new Vector2(155, 250);
        // The controller must exist before OnStart reads Instance. An existing one is reused with
        // its remaining time.
        OrderTimeControl.Creat();
        timeText = time?.GetComponentInChildren<Text>(true);
        GameSettingPrefs.isOrderMaker = false;
    }

    protected override void OnStart()
    {
        // The setting is tested again here so that a button marked for removal in OnCreate is not
        // wired up.
        if (Inert || !GameSettingPrefs.v330Special_order) return;
        var control = OrderTimeControl.Instance;
        if (control == null || control.time <= 0) ShowReady();
        else
        {
            SetTime(control.time);
            control.countDownEvent += OnCountDown;
            _listening = true;
        }
        // The listener is added during the countdown too; OpenOrderPopup itself ignores taps until
        // the state is end.
        GetComponent<Button>()?.OnClick.AddListener(OpenOrderPopup);
    }

    protected override void OnDestroyed() => StopListening();

    void OnCountDown(int seconds, OrderTimeControl.TimeState state)
    {
        // The last tick arrives as 0 seconds still in countDown, so "0m 0s" is set before the
        // separate end call switches to the ready look.
        if (state == OrderTimeControl.TimeState.countDown)
        {
            SetTime(seconds);
            return;
        }
        ShowReady();
        StopListening();
    }

    void SetTime(int seconds)
    {
        // For 125 seconds this gives minute 2 and second 5, and the text reads "2m 5s".
        second = seconds % 60;
        minute = seconds / 60;
        if (timeText != null) timeText.Content = SpecialOrderRules.Countdown(seconds);
    }

    void ShowReady()
    {
        time?.SetActive(false);
        order?.SetActive(true);
    }

    void StopListening()
    {
        // The flag makes a second call harmless, as when the button is destroyed after its
        // countdown has ended.
        if (!_listening) return;
        _listening = false;
        if (OrderTimeControl.Instance is { } control) control.countDownEvent -= OnCountDown;
    }

    /// <summary>Acts only once the countdown has ended; the pop-up made the first time is shown again later.</summary>
    public void OpenOrderPopup()
    {
        if (OrderTimeControl.Instance is not { timeState: OrderTimeControl.TimeState.end }) return;
        QLPAnalytics.LogEvent(4, "specialOrdersPressed", new Dictionary<string, object> { ["missionID"] = GameSettingPrefs.Level }, false, false);
        // A pop-up that was only closed still exists and is shown again with its maker; one
        // destroyed by starting an order fails this test and a new one is made.
        if (orderPopUpGameObject.Exists())
        {
            orderPopUpGameObject.SetActive(true);
            return;
        }
        var parent = GameUIRoot.Instance.Exists() ? GameUIRoot.Instance.Transform : null;
        orderPopUpGameObject = LoadTool.Instantiate(OrderTimeControl.GetOrderIsEmail() ? EmailOrder : PhoneOrder, parent, LoadTool.TransStayOption.Local);
    }
}
