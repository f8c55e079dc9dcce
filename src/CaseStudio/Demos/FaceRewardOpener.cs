using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>Opens the VIP's face reward once she stands at the counter, and says at which frame.</summary>
public sealed class FaceRewardOpener : Component
{
    const int AfterFrames = 120;
    int _frames;

    protected override void OnUpdate()
    {
        if (++_frames != AfterFrames || CustomerManager.Instance is not { } customers) return;
        customers.VipStartGame = true;
        if (UIPanel.Instance?.VipPopUp is { } panel) Destroy(panel.SceneObject);
        var popup = FaceRewardPopUp.Creat();
        popup?.Init();
        // Pictured once the faces have filled their slots.
        Marks.Say("vip-faces", "faces", Time.FrameCount, photoAfter: 40);
    }
}
