using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The improved stencil: each layer is sprayed on its own copy of the case, which starts from the
/// layers before it; at the end the last copy's paint goes back on the case itself and the copies go.
/// </summary>
public sealed class Stencil_ImprovementControl : Component
{
    static readonly IReadOnlyList<string> AlphaSlots = ["_stancelA", "_stancel2A", "_stancel3A"];

    public SceneObject[] m_StepPhoneCases = [];
    public PaintableTexture[] m_StencilPaintTexs = [];
    public Mesh? m_PhoneCaseMesh;
    public int currentIndex;
    public Texture? glueTexture2D;
    public Texture? m_ScreenShot;

    public SceneObject? Current => currentIndex >= 0 && currentIndex < m_StepPhoneCases.Length ? m_StepPhoneCases[currentIndex] : null;

    public void InitPhoneCases(int count, Texture[] m_stencil)
    {
        m_PhoneCaseMesh = GetComponent<MeshFilter>()?.SharedMesh;
        var renderer = GetComponent<MeshRenderer>();
        var material = renderer?.SharedMaterial;
        if (renderer != null) renderer.Enabled = false;
        if (GetComponent<MeshCollider>() is { } collider) collider.Enabled = false;
        m_StepPhoneCases = new SceneObject[count];
        m_StencilPaintTexs = new PaintableTexture[count];
        for (var i = 0; i < count; i++)
        {
            var copy = SceneObject.Create($"StepPhoneCase_{i}", Transform);
            copy.Layer = SceneObject.Layer;
            copy.AddComponent<MeshFilter>().SharedMesh = m_PhoneCaseMesh;
            var m = material != null ? new Material(material) : new Material(Shader.Lit);
            for (var j = 0; j < m_stencil.Length && j < AlphaSlots.Count; j++) m.SetTexture(AlphaSlots[j], m_stencil[j]);
            m.SetTexture(MLStringDefine._paint, null);
            copy.AddComponent<MeshRenderer>().SharedMaterial = m;
            copy.AddComponent<MeshCollider>().SharedMesh = m_PhoneCaseMesh;
            var paint = PaintLayers.AddTexture(copy, 0, MLStringDefine._paint, clear: new Color(1, 1, 1, 0));
            PaintLayers.Activate(copy);
            PaintLayers.ResizeSquare(paint, GameConstConfig.Paint_Texture_Size);
            paint.ClearStates();
            m_StencilPaintTexs[i] = paint;
            m_StepPhoneCases[i] = copy;
            copy.SetActive(false);
        }
        currentIndex = 0;
        Current?.SetActive(true);
    }

    /// <summary>The copy of layer <paramref name="index"/> takes over, starting from what the layers before it left.</summary>
    public void NextPhoneCases(int index)
    {
        if (index <= 0 || index >= m_StepPhoneCases.Length) return;
        var before = m_StencilPaintTexs[currentIndex];
        Current?.SetActive(false);
        currentIndex = index;
        if (before.Surface?.Texture is { } painted && m_StencilPaintTexs[index] is { } next)
            next.Replace(Util.RenderTexture2Texture2D(painted), Color.White);
        Current?.SetActive(true);
    }

    /// <summary>The last copy's paint goes back on the case, which is shown again for the steps after it.</summary>
    public void NextPaintTexture()
    {
        if (Current is not { } copy || m_StencilPaintTexs[currentIndex].Surface?.Texture is not { } painted) return;
        var picture = Util.RenderTexture2Texture2D(painted);
        if (GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = true;
            renderer.Material?.SetTexture(MLStringDefine._paint, picture);
        }
        if (GetComponent<MeshCollider>() is { } collider) collider.Enabled = true;
        foreach (var c in m_StepPhoneCases)
            if (c.Exists()) Destroy(c);
        m_StepPhoneCases = [];
        m_StencilPaintTexs = [];
        _ = copy;
    }

    /// <summary>Takes the finished case's picture at the end of the frame, then calls back.</summary>
    public void ScreenShot(Action? ScreenShotComplete) => StartRoutine(Shot(ScreenShotComplete));

    IEnumerator Shot(Action? done)
    {
        Log.Info($"stencil picture from {Current?.GetComponent<MeshRenderer>()?.SharedMaterial?.Name}");
        yield return Wait.EndOfFrame;
        if (currentIndex < m_StencilPaintTexs.Length && m_StencilPaintTexs[currentIndex].Surface?.Texture is { } painted)
            m_ScreenShot = Util.RenderTexture2Texture2D(painted);
        done?.Invoke();
    }
}
