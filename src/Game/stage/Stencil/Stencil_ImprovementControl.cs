using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The improved stencil: each layer is painted on its own copy of the case, which starts from the
/// layers before it, so a layer's paint never runs into the previous ones. The last copy is the finished case.
/// </summary>
public sealed class Stencil_ImprovementControl : Component
{
    static readonly IReadOnlyList<string> LayerAlphaNames = ["_stancelA", "_stancel2A", "_stancel3A"];

    public SceneObject[] m_StepPhoneCases = [];
    public PaintableTexture[] m_StencilPaintTexs = [];
    public Mesh? m_PhoneCaseMesh;
    public int currentIndex;
    public Texture? glueTexture2D;
    public Camera? mCamera;
    public SceneObject? m_Plane;
    public Texture? m_ScreenShot;

    public SceneObject? Current => currentIndex >= 0 && currentIndex < m_StepPhoneCases.Length ? m_StepPhoneCases[currentIndex] : null;

    public void InitPhoneCases(int count, Texture[] m_stencil)
    {
        m_PhoneCaseMesh = GetComponent<MeshFilter>()?.SharedMesh;
        if (m_StepPhoneCases.Length < count) BuildCopies(count);
        for (var i = 0; i < count && i < m_StepPhoneCases.Length; i++)
        {
            var copy = m_StepPhoneCases[i];
            if (copy.GetComponent<MeshFilter>() is { } filter) filter.SharedMesh = m_PhoneCaseMesh;
            if (copy.GetComponent<MeshCollider>() is { } collider) collider.SharedMesh = m_PhoneCaseMesh;
            var look = copy.GetComponent<Renderer>()?.GetMaterial(0);
            for (var j = 0; j < m_stencil.Length && j < LayerAlphaNames.Count; j++) look?.SetTexture(LayerAlphaNames[j], m_stencil[j]);
            look?.SetTexture("_MainTex", glueTexture2D ?? look.GetTexture("_MainTex"));
            copy.SetActive(false);
            m_StencilPaintTexs[i].Clear();
        }
        currentIndex = 0;
        if (m_StepPhoneCases.Length > 0) m_StepPhoneCases[0].SetActive(true);
    }

    /// <summary>Layer <paramref name="index"/> goes on its own copy, which starts with the paint of the copy before it.</summary>
    public void NextPhoneCases(int index)
    {
        if (index <= 0 || index >= m_StepPhoneCases.Length) return;
        var before = Current;
        before?.SetActive(false);
        currentIndex = index;
        var from = m_StencilPaintTexs[index - 1];
        var to = m_StencilPaintTexs[index];
        var material = m_StepPhoneCases[index].GetComponent<Renderer>()?.GetMaterial(0);
        var earlier = before?.GetComponent<Renderer>()?.GetMaterial(0);
        material?.SetTexture("_stancel", earlier?.GetTexture("_stancelA"));
        if (index == 2) material?.SetTexture("_stancel2", earlier?.GetTexture("_stancel2A"));
        if (from.Current is { } painted) to.Replace(Util.RenderTexture2Texture2D(painted), Color.Clear);
        m_StepPhoneCases[index].SetActive(true);
    }

    /// <summary>The finished copy gets a fresh paint layer over its glued look, for the steps after painting.</summary>
    public void NextPaintTexture()
    {
        if (Current is not { } copy) return;
        var look = copy.GetComponent<Renderer>()?.GetMaterial(0);
        if (glueTexture2D != null) look?.SetTexture("_MainTex", glueTexture2D);
        var paint = PaintLayers.AddTexture(copy, 1, "_MainTex");
        PaintLayers.Activate(copy);
        var size = GameConstConfig.Paint_Texture_Size;
        paint.Resize(size, size, copyContent: true);
    }

    /// <summary>Keeps the finished copy's paint as the case's picture, then calls back.</summary>
    public void ScreenShot(Action? ScreenShotComplete)
    {
        if (Current is { } copy) Log.Info($"stencil copy material {copy.GetComponent<Renderer>()?.GetMaterial(0)?.Name}");
        var painted = currentIndex < m_StencilPaintTexs.Length ? m_StencilPaintTexs[currentIndex].Current : null;
        m_ScreenShot = painted != null ? Util.RenderTexture2Texture2D(painted) : null;
        ScreenShotComplete?.Invoke();
    }

    // The case's template brings no copies here: make them from the case itself, each with its own paint layer.
    void BuildCopies(int count)
    {
        var cases = new List<SceneObject>(m_StepPhoneCases);
        var paints = new List<PaintableTexture>(m_StencilPaintTexs);
        var source = GetComponent<Renderer>()?.GetSharedMaterial(0);
        for (var i = cases.Count; i < count; i++)
        {
            var copy = SceneObject.Create($"StepPhoneCase{i}", Transform);
            copy.AddComponent<MeshFilter>().SharedMesh = m_PhoneCaseMesh;
            copy.AddComponent<MeshRenderer>().SharedMaterial = source != null ? new Material(source) : new Material(Shader.Lit);
            copy.AddComponent<MeshCollider>().SharedMesh = m_PhoneCaseMesh;
            var paint = PaintLayers.AddTexture(copy, 0, MLStringDefine._paint, clear: Color.Clear);
            var size = GameConstConfig.Paint_Texture_Size;
            paint.Width = paint.Height = size;
            PaintLayers.Activate(copy);
            cases.Add(copy);
            paints.Add(paint);
        }
        m_StepPhoneCases = cases.ToArray();
        m_StencilPaintTexs = paints.ToArray();
    }
}
