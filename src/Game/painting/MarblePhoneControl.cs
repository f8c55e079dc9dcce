using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>Sits on the case root during a marble order; reports when the marble work is over.</summary>
public sealed class MarblePhoneControl : Component
{
    /// <summary>Raised when the marble work is over.</summary>
    public static Action? OnMarbleOver;

    internal static void ResetStatics() => OnMarbleOver = null;
}
