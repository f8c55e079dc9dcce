/*
 * Runs the shared debug-tools scene with the cheat pop-up selected.
 */
namespace CaseStudio.App.Demos;

public sealed class DebugPopUpDemo : DebugToolsDemo
{
    public override string Name => "debug-popup";
    protected override bool Console => false;
}
