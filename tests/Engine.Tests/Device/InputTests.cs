/*
 * Checks Input.EndHeldPresses, which makes a held press read as released while the finger is still
 * down. Pointer events go in through the host and show up in Input after the next frame, so each
 * test raises an event, runs a frame and then reads the buttons.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Device;

[Collection("Engine")]
public class InputTests
{
    [Fact]
    public void An_ended_press_reads_as_up_until_let_go_and_the_next_press_is_a_fresh_one()
    {
        var host = new HeadlessHost();
        host.PointerDown(new Vector2(100, 100));
        host.Frame();
        Assert.True(Input.GetMouseButton(0));

        Input.EndHeldPresses();
        // Takes effect at once, with no frame in between.
        Assert.False(Input.GetMouseButton(0));
        var seen = new List<(bool Held, bool Down, bool Up, int Touches)>();
        for (var i = 0; i < 3; i++)
        {
            host.Frame(); // still held by the finger
            seen.Add((Input.GetMouseButton(0), Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0), Input.TouchCount));
        }
        host.PointerUp();
        host.Frame();
        seen.Add((Input.GetMouseButton(0), Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0), Input.TouchCount));
        // All four samples, three with the finger held and one after it lifts, must read as
        // nothing. Even the real release reports no Up, because the press had already been ended.
        Assert.All(seen, s => Assert.Equal((false, false, false, 0), s));

        host.PointerDown(new Vector2(100, 100));
        host.Frame();
        Assert.True(Input.GetMouseButtonDown(0) && Input.GetMouseButton(0));
    }

    /// <summary>
    /// With nothing held, the call must leave no mark behind that would swallow the next press.
    /// </summary>
    [Fact]
    public void Ending_presses_with_none_held_changes_nothing()
    {
        var host = new HeadlessHost();
        Input.EndHeldPresses();
        host.PointerDown(new Vector2(10, 10));
        host.Frame();
        Assert.True(Input.GetMouseButtonDown(0));
    }
}
