namespace ZB.Native;

public interface INativeBinding
{
    /// <summary>A dialog with up to three buttons; <paramref name="clickAction"/> gets the pressed index, or −1 when dismissed.</summary>
    void ShowAlertView(string title, string message, string defaultButton, string? otherButton, string? thirdButton, Action<int>? clickAction);
}
