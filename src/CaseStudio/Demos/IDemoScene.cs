namespace CaseStudio.App.Demos;

/// <summary>A scene for looking at one layer alone, started with --scene NAME.</summary>
public interface IDemoScene
{
    string Name { get; }

    /// <summary>Builds the scene's objects into the active scene.</summary>
    void Build();
}
