namespace CaseStudio.Bench;

/// <summary>A benchmark case, found by reflection and run by name.</summary>
public interface IBenchCase
{
    string Name { get; }

    /// <summary>Runs the case and prints one figure a line as "case.figure: value unit".</summary>
    void Run(BenchOutput output);
}
