/*
 * Checks how DelegateManager keeps handlers under an event key and calls them. The tests add, fire
 * and remove handlers, which write to _calls, so the list shows both the order and the number of
 * calls.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class DelegateManagerTests : CoreTest
{
    const EventID Key = (EventID)7;
    readonly List<string> _calls = new();

    [Fact]
    public void Handlers_run_in_the_order_added_and_removing_the_last_clears_the_key()
    {
        // Both handlers are held in variables because removal needs the same delegate; writing the
        // lambda again would make a different one.
        Callback first = () => _calls.Add("first");
        Callback second = () => _calls.Add("second");
        DelegateManager.AddHandler(Key, first);
        DelegateManager.AddHandler(Key, second);
        DelegateManager.FireEvent(Key);
        DelegateManager.RemoveHandler(Key, first);
        DelegateManager.FireEvent(Key);
        DelegateManager.RemoveHandler(Key, second);
        DelegateManager.FireEvent(Key);
        Assert.Equal(["first", "second", "second"], _calls);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_until_one_is_removed()
    {
        Callback<int> h = n => _calls.Add($"got {n}");
        DelegateManager.AddHandler(Key, h);
        DelegateManager.AddHandler(Key, h);
        DelegateManager.FireEvent(Key, 1);
        // Removing takes out one of the two registrations, so the value 1 arrives twice and 2
        // once.
        DelegateManager.RemoveHandler(Key, h);
        DelegateManager.FireEvent(Key, 2);
        Assert.Equal(["got 1", "got 1", "got 2"], _calls);
    }

    [Fact]
    public void Firing_with_other_arguments_than_the_handlers_take_does_nothing()
    {
        DelegateManager.AddHandler(Key, () => _calls.Add("none"));
        // An int is fired at a handler without parameters, then a key without handlers; neither
        // may throw.
        DelegateManager.FireEvent(Key, 3);
        DelegateManager.FireEvent((EventID)8);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_handler_of_another_kind_is_reported_and_replaces_the_old_ones()
    {
        DelegateManager.AddHandler(Key, () => _calls.Add("none"));
        // The new signature displaces the old handler, so the plain fire below reaches nobody.
        DelegateManager.AddHandler<string>(Key, s => _calls.Add(s));
        DelegateManager.FireEvent(Key);
        DelegateManager.FireEvent(Key, "text");
        Assert.Equal(["text"], _calls);
        Assert.Single(Lines(LogLevel.Error), l => l.StartsWith("添加事件监听错误，EventID:7"));
    }
}
