/*
 * Lets the order flow drive the counter customer without holding on to any scene object. Every
 * member fetches its manager afresh and turns into a no-op, null, false or 0 when that manager is
 * missing. Orders start and customers change through callbacks that the managers expose.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The counter customer and her order, read from their managers each time.</summary>
public sealed class FlowCounterCustomer : ICounterCustomer
{
    public Transform? Canvas => GameSceneManager.Instance?._Canvas;

    public bool VipStartGame
    {
        get => CustomerManager.Instance?.VipStartGame == true;
        set
        {
            // Without a manager the write is dropped, and the getter goes on answering false.
            if (CustomerManager.Instance is { } customers) customers.VipStartGame = value;
        }
    }

    public void StartVipOrder() => CustomerManager.Instance?.OnVipStartSuccess?.Invoke();

    public void StartRevengeOrder() => CustomerManager.Instance?.OnRevengeStartSuccess?.Invoke();

    public float Play(string clip)
    {
        var animator = CustomerManager.Instance?.PlayerAnim;
        if (!animator.Exists()) return 0f;
        animator.Play(clip);
        // The clip's length goes back to the caller; 0 means there was no animator and nothing was
        // played.
        return Util.animClipLength(animator, clip);
    }

    public void RebuildOrder() => MissionManager.Instance?.InitPhoneData();

    public void NextCustomer(bool vipSkipped)
    {
        var customers = CustomerManager.Instance;
        if (!customers.Exists()) return;
        // Skip is raised before Initialized and the callback run, so both can see it. A false
        // vipSkipped leaves the flag as it was rather than clearing it.
        if (vipSkipped) customers.Skip = true;
        customers.Initialized();
        customers.OnNextPlayerCome?.Invoke();
    }

    public bool PlaceCrown(Transform crown)
    {
        var customers = CustomerManager.Instance;
        if (!customers.Exists() || !customers.PlayerModle.Exists()) return false;
        // A model without the crown point is turned down before SetCrownPos, so false means the
        // crown was not moved.
        if (customers.PlayerModle.Transform.FindChild(CustomerManager.CrownPoint) == null) return false;
        customers.SetCrownPos(crown);
        return true;
    }

    public Action? UseSecondCallBack
    {
        set
        {
            if (CustomerManager.Instance is { } customers) customers.useSecondCallBack = value;
        }
    }

    public void CloseBubbles() => UIPanel.Instance?.CloseQiPaoCanvasGroup();

    public void TakeCustomerTaps(Action? onSpecial, Action? onSecond)
    {
        var customers = CustomerManager.Instance;
        if (!customers.Exists()) return;
        Taps(customers.PlayerModle, onSpecial);
        Taps(customers.secondPlayerModle, onSecond);
    }

    static void Taps(SceneObject? model, Action? action)
    {
        if (!model.Exists() || model.GetComponent<PeopleClick>() is not { } tap) return;
        tap.callBack = action;
        // A null action both clears the callback and stops taps, so passing null for a customer
        // switches her off.
        tap.isClick = action != null;
    }

    public void UseSecondCustomer() => CustomerManager.Instance?.UseSecondCustomer();

    public void MarkVipSkipped()
    {
        if (CustomerManager.Instance is { } customers) customers.Skip = true;
    }
}
