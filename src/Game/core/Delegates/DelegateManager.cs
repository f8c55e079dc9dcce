using CaseStudio.Engine;
using CaseStudio.Game;

/// <summary>
/// A keyed publish-subscribe hub: handlers of one kind are combined under a key and fired together with
/// matching arguments; a fire with other arguments, or for a key without handlers, does nothing.
/// </summary>
public static class DelegateManager
{
    static readonly Dictionary<EventID, Delegate?> mEvents = new();

    internal static void ResetStatics() => mEvents.Clear();

    public static void AddHandler(EventID e, Callback handler) => Add(e, handler);
    public static void AddHandler<T>(EventID e, Callback<T> handler) => Add(e, handler);
    public static void AddHandler<T, U>(EventID e, Callback<T, U> handler) => Add(e, handler);
    public static void AddHandler<T, U, V>(EventID e, Callback<T, U, V> handler) => Add(e, handler);
    public static void AddHandler<T, U, V, X>(EventID e, Callback<T, U, V, X> handler) => Add(e, handler);

    public static void RemoveHandler(EventID e, Callback handler)
    {
        OnListenerAdding(e, handler);
        Remove(e, handler);
    }

    public static void RemoveHandler<T>(EventID e, Callback<T> handler) => Remove(e, handler);
    public static void RemoveHandler<T, U>(EventID e, Callback<T, U> handler) => Remove(e, handler);
    public static void RemoveHandler<T, U, V>(EventID e, Callback<T, U, V> handler) => Remove(e, handler);
    public static void RemoveHandler<T, U, V, X>(EventID e, Callback<T, U, V, X> handler) => Remove(e, handler);

    public static void FireEvent(EventID e) => (Handlers(e) as Callback)?.Invoke();
    public static void FireEvent<T>(EventID e, T arg1) => (Handlers(e) as Callback<T>)?.Invoke(arg1);
    public static void FireEvent<T, U>(EventID e, T arg1, U arg2) => (Handlers(e) as Callback<T, U>)?.Invoke(arg1, arg2);
    public static void FireEvent<T, U, V>(EventID e, T arg1, U arg2, V arg3) => (Handlers(e) as Callback<T, U, V>)?.Invoke(arg1, arg2, arg3);
    public static void FireEvent<T, U, V, X>(EventID e, T arg1, U arg2, V arg3, X arg4) =>
        (Handlers(e) as Callback<T, U, V, X>)?.Invoke(arg1, arg2, arg3, arg4);

    /// <summary>Gives a new key an empty entry; a handler of another kind than the key's is reported.</summary>
    public static void OnListenerAdding(EventID e, Delegate d)
    {
        if (!mEvents.TryGetValue(e, out var existing))
        {
            mEvents[e] = null;
            return;
        }
        if (existing != null && existing.GetType() != d.GetType())
            Log.Error(string.Format("添加事件监听错误，EventID:{0}，添加的事件{1},已存在的事件{2}", e, d.GetType().Name, existing.GetType().Name));
    }

    public static void OnListenerRemoved(EventID e)
    {
        if (mEvents.TryGetValue(e, out var d) && d == null) mEvents.Remove(e);
    }

    static void Add(EventID e, Delegate handler)
    {
        OnListenerAdding(e, handler);
        var existing = mEvents[e];
        // A handler of another kind replaces the old ones: one key holds handlers of one kind only.
        mEvents[e] = existing != null && existing.GetType() == handler.GetType() ? Delegate.Combine(existing, handler) : handler;
    }

    static void Remove(EventID e, Delegate handler)
    {
        if (!mEvents.TryGetValue(e, out var existing)) return;
        mEvents[e] = Delegate.Remove(existing, handler);
        OnListenerRemoved(e);
    }

    static Delegate? Handlers(EventID e) => mEvents.GetValueOrDefault(e);
}
