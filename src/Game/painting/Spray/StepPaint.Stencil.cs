using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

// The stencil mode: the layers are sprayed through sheets, and a final drag-peel ends the step.
public sealed partial class StepPaint
{
    /// <summary>The stencil run of this step; the template brings it, switched on in stencil mode.</summary>
    public StencilPainting? Stencil;

    void BeginStencil()
    {
        if (Stencil == null) return;
        Stencil.m_Image_Bg = m_Image_Bg;
        // The bigger instruction takes the place of the small one once the step has started.
        Stencil.chooseColor = GameSettingPrefs.V320_bigger_instructions ? newChooseColor : chooseColor;
        Stencil.m_SprayCan = m_SprayCan;
        Stencil.Setup = StencilSetup.Phone(GameSettingPrefs.Stencil_improvement);
        Stencil.phoneIndex = PhoneOldIndex();
        Stencil.LoadConfig = () => StencilControl.GetInstance().PhoneStencilConfig;
        Stencil.Finished = DoABTest;
        Stencil.KeepPicture = SetTex;
        Stencil.Enabled = true;
        Stencil.StartRoutine(Stencil.PrepareStencil());
    }

    /// <summary>The phone model's old index, the stencil configuration's entry for it.</summary>
    static int PhoneOldIndex()
    {
        var list = LocalPhoneData.PhoneList;
        var at = OrderStage.Current?.PhoneIndex ?? 0;
        return at >= 0 && at < list.Count ? list[at].OldIndex : 0;
    }

    /// <summary>Keeps the finished stencil case's paint as the case's picture.</summary>
    public void SetTex()
    {
        var material = Phone?.GetComponent<Renderer>()?.GetSharedMaterial(0);
        if (material?.GetTexture(MLStringDefine._paint) is not RenderTexture painted || OrderStage.Current is not { } stage) return;
        var copy = Util.RenderTexture2Texture2D(painted);
        stage.Texture2D = copy;
        if (GameSettingPrefs.ChangeMakersOrder && GameSettingPrefs.DayIndex <= 3) material.SetTexture(MLStringDefine._paint, copy);
    }
}
