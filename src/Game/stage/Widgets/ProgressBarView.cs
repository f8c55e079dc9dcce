using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>The HUD progress bar: the fill rises smoothly towards its value and drops to it at once.</summary>
public sealed class ProgressBarView : Component
{
    const float _fillSpeed = 8f;

    public Image? _image;
    public Text? _Text;
    float _currentValue;

    protected override void OnCreate() => _image ??= GetComponent<Image>();

    public void SetFillValue(float value) => _currentValue = Math.Clamp(value, 0f, 1f);

    public float GetFillValue() => _currentValue;

    /// <summary>The fill the player sees now.</summary>
    public float ShownFill => _image?.FillAmount ?? 0f;

    public void SetText(string text)
    {
        if (_Text == null) return;
        _Text.SceneObject.SetActive(true);
        _Text.Content = text;
    }

    protected override void OnUpdate()
    {
        if (_image == null) return;
        if (_currentValue < _image.FillAmount) _image.FillAmount = _currentValue;
        _image.FillAmount = Mathf.Lerp(_image.FillAmount, _currentValue, Math.Min(1f, _fillSpeed * Time.DeltaTime));
    }
}
