using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>Colours the string's beads along the ramp, so the cord shows the colours it will paint.</summary>
public sealed class RopeCord : Component
{
    public RopePointControl? Rope;

    protected override void OnLateUpdate()
    {
        if (Rope?.ColorConfig?.Createor is not { } ramp || Rope.m_DragRope is not { } rope) return;
        var n = rope.ChildCount;
        for (var i = 0; i < n; i++)
        {
            var x = Math.Min((int)((1f - i / (float)Math.Max(1, n - 1)) * GradientTexture.Width), GradientTexture.Width - 1);
            if (rope.GetChild(i).SceneObject.GetComponent<MeshRenderer>()?.Material is { } material) material.Color = ramp.GetPixel(x, 0);
        }
    }
}
