using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// What the result panel reads of the director.
public sealed partial class GameSceneManager
{
    /// <summary>The photograph camera, carrying its <see cref="PhoneScreenShot"/>.</summary>
    public Camera? m_ShotCamera;

    /// <summary>The order's cleaning record.</summary>
    public CleanData? cacheCleanData;
}
