using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

// The stencil mode: the layers are sprayed through papers, each layer's colour picked for the player.
public sealed partial class StepPaint
{
    static readonly IReadOnlyList<string> FreedMarks = ["Ok", "LockMask", "VipMask", "VipTry", "DisVipTry"];

    void StartStencil()
    {
        if (Stencil == null) return;
        m_CancleBtn?.SceneObject.SetActive(false);
        Stencil.Improved = GameSettingPrefs.Stencil_improvement;
        Stencil.Look = Stencil.Improved ? StencilLook.PhoneImproved : StencilLook.Phone;
        Stencil.SelectColour = PressStencilColour;
        Stencil.ShowCan = ShowCan;
        Stencil.KeepPicture = KeepPicture;
        Stencil.Finished = DoABTest;
        Stencil.Tray.Clear();
        Stencil.Tray.Add(m_Image_Bg);
        // Either colour hint may be the one on screen: the larger replaces the plain one as the step starts.
        Stencil.Tray.Add(chooseColor);
        Stencil.Tray.Add(newChooseColor);
        if (Stencil.Improved && Phone is { } phone)
        {
            var copies = phone.GetOrAddComponent<Stencil_ImprovementControl>();
            Stencil.InitCaseCopies = copies.InitPhoneCases;
            Stencil.NextCaseCopy = copies.NextPhoneCases;
        }
        Stencil.Begin(StencilControl.GetInstance().PhoneStencilConfig, PhoneOldIndex(), Phone);
    }

    /// <summary>The phone model's index in the stencil set-ups: its old index.</summary>
    static int PhoneOldIndex()
    {
        var list = LocalPhoneData.PhoneList;
        var at = OrderStage.Current?.PhoneIndex ?? 0;
        return at >= 0 && at < list.Count ? list[at].OldIndex : 0;
    }

    /// <summary>The icon of the layer's colour is pressed for the player; a locked colour is freed for the layer. The earbud case's row is picked the same way.</summary>
    public static bool PressStencilColour(int colorIndex)
    {
        if (GetButton(colorIndex) is not { } icon) return false;
        if (icon.Transform.FindChild("BrushIcon")?.SceneObject.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
            button.OnClick.Invoke();
        }
        if (icon.GetComponent<PlayVipRv>() is { } vip) Destroy(vip);
        foreach (var mark in FreedMarks) icon.Transform.FindChild(mark)?.SceneObject.SetActive(false);
        return true;
    }

    public static SceneObject? GetButton(int colorIndex) =>
        BrushManager.Instance?.BrushIconList?.FirstOrDefault(i => i.Exists() && i.GetComponent<IfBrushIconGradien>()?.Index == colorIndex);

    void ShowCan(bool show)
    {
        if (_sprayCanView == null) return;
        _sprayCanView.SceneObject.SetActive(show);
        if (show) _sprayCanView.Show();
        else _sprayCanView.Hide();
    }

    /// <summary>Keeps a readable copy of the painted case for the steps after the stencil.</summary>
    void KeepPicture()
    {
        if (GameSettingPrefs.Stencil_improvement && Phone?.GetComponent<Stencil_ImprovementControl>() is { } copies)
        {
            copies.ScreenShot(() => { if (copies.m_ScreenShot != null) OrderStage.Current?.KeepPaintedCase(copies.m_ScreenShot); });
            return;
        }
        SetTex();
    }

    public void SetTex()
    {
        var material = Phone?.GetComponent<MeshRenderer>()?.Material;
        if (material?.GetTexture(MLStringDefine._paint) is not RenderTexture painted) return;
        var copy = Util.RenderTexture2Texture2D(painted);
        OrderStage.Current?.KeepPaintedCase(copy);
        if (GameSettingPrefs.ChangeMakersOrder && GameSettingPrefs.DayIndex <= 3) material.SetTexture(MLStringDefine._paint, copy);
    }
}
