using CaseStudio.Engine;
using ZB.Native;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class NativeBindingTests : CoreTest
{
    [Fact]
    public void The_desktop_binding_answers_the_default_codes_and_strings_from_the_preference_store()
    {
        var binding = EditorNativeBinding.Instance!;
        Assert.Equal(("en", "US", 1.0f), (binding.GetLanguageCode(), binding.GetCountryCode(), binding.GetScreenScaleFactor()));
        Assert.Equal("", binding.NativeGetString("never", "file"));
        binding.NativeSetString("k", "v", "file");
        // The last argument doesn't separate entries: a value stored with "file" is read back with
        // "other".
        Assert.Equal("v", binding.NativeGetString("k", "other"));
    }

    [Fact]
    public void The_dialog_shows_the_non_empty_buttons_and_reports_the_pressed_index_once()
    {
        var pressed = new List<int>();
        NativeBinding.Instance!.ShowAlertView("Tracking", "Why we ask", "OK", "", "Later", pressed.Add);
        // Asked for while the first dialog is open, so it is dropped; had its callback run, 99
        // would show up in the list.
        NativeBinding.Instance!.ShowAlertView("Second", "dropped", "OK", null, null, _ => pressed.Add(99));
        var view = Runtime.FindObjectOfType<EditorAlertView>()!;
        Host.Frame();

        Assert.Equal(["OK", "Later"], view.Buttons);
        var later = Runtime.FindObjectsOfType<CaseStudio.Engine.UI.Button>().Single(b => b.SceneObject.Name == "Later");
        // The button's rectangle is read right after this, so the layout must be up to date or the
        // tap could miss.
        CaseStudio.Engine.UI.UISystem.UpdateLayout();
        Host.Tap(later.RectTransform!.WorldRect.Center);
        // The index counts shown buttons only: the empty second label is left out, which makes
        // "Later" 1 and not 2.
        Assert.Equal([1], pressed);
        Assert.False(view.Exists());

        NativeBinding.Instance!.ShowAlertView("Again", "shown now", "OK", null, null, pressed.Add);
        Assert.NotNull(Runtime.FindObjectOfType<EditorAlertView>());
    }

    [Fact]
    public void The_dialog_lays_out_a_portrait_screen_as_fixed_fractions_of_it()
    {
        var view = new SceneObject("dialog").AddComponent<EditorAlertView>();
        view.Init("t", "m", ["Yes", "No"], null);
        view.Layout(1080, 1920);

        // The width is 0.8 * 1080 = 864, and the box is centred: (1920 - 648) / 2 = 636 from the
        // top.
        AssertRect((108, 636, 864, 648), view.ViewRect);
        AssertRect((151.2f, 765.6f, 777.6f, 388.8f), view.MessageRect);
        AssertRect((159.84f, 1163.04f, 362.88f, 103.68f), view.ButtonRects[0]);
        // The second button follows the first after a gap: 159.84 + 362.88 + 34.56 = 557.28.
        Assert.Equal(557.28f, view.ButtonRects[1].X, 2);
        Assert.Equal(51, view.FontSize);
    }

    static void AssertRect((float X, float Y, float W, float H) expected, ScreenRect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.W, actual.Width, 2);
        Assert.Equal(expected.H, actual.Height, 2);
    }
}
