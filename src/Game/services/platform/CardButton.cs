namespace Quillat.QLPlugins;

/// <summary>One button of an overlay card; its label and whether it works may change every frame.</summary>
public sealed record CardButton(Func<string> Label, Func<bool> Enabled, Action Click, bool Primary = true)
{
    public CardButton(string label, Action click, bool primary = true) : this(() => label, () => true, click, primary) { }
}
