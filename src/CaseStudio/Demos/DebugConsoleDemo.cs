/*
 * Runs the shared debug-tools scene with the log console selected.
 */
namespace CaseStudio.App.Demos;

public sealed class DebugConsoleDemo : DebugToolsDemo
{
    public override string Name => "debug-console";
    protected override bool Console => true;
}
