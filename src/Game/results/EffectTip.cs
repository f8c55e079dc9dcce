using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The praise word over a finished mini-step.</summary>
public sealed class EffectTip : Component
{
    /// <summary>Shows the praise word under <paramref name="pParent"/>; the word comes with the result screens, until then none shows.</summary>
    public static void Create(Transform? pParent, bool pHideText)
    {
        _ = pParent;
        _ = pHideText;
    }
}
