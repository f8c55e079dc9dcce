/*
 * Follows the droplet count that CircleFluidsController reports. Each report decides whether the
 * button can be pressed, and OnUpdate brings the image towards opaque white while it can.
 */
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>The finish-pouring button: usable once enough droplets fell, fading in from clear.</summary>
public sealed class PouringFinishedDelayedButton : Component
{
    public const float FadeSpeed = 3f;

    Button? _button;
    Image? _image;
    bool _enabled;

    public bool Usable => _enabled;

    protected override void OnCreate()
    {
        _button = GetComponent<Button>();
        _image = GetComponent<Image>();
        CircleFluidsController.DropletsDroppedAmountChanged += OnDropletsChanged;
    }

    protected override void OnDestroyed() => CircleFluidsController.DropletsDroppedAmountChanged -= OnDropletsChanged;

    public void OnDropletsChanged(int current, int target)
    {
        _enabled = current >= target;
        if (_button != null) _button.Interactable = _enabled;
        // Only a count of 0 clears the image, so later reports do not restart the fade.
        if (current == 0 && _image != null) _image.Color = new Color(1f, 1f, 1f, 0f);
    }

    protected override void OnUpdate()
    {
        if (!_enabled || _image == null) return;
        // Each frame covers a share of what is left, about 0.05 at 60 frames a second, so the fade
        // slows towards the end.
        _image.Color = Color.Lerp(_image.Color, Color.White, Time.DeltaTime * FadeSpeed);
    }
}
