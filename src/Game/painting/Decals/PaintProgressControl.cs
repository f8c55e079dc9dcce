using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>A fill bar of the painting progress; a full bar takes itself away.</summary>
public sealed class PaintProgressControl : Component
{
    public Image? m_braImage;

    public void ShowProgress(float progress)
    {
        if (Mathf.Approximately(progress, 1f))
        {
            SceneObject.SetActive(false);
            return;
        }
        if (m_braImage != null) m_braImage.FillAmount = progress;
    }
}
