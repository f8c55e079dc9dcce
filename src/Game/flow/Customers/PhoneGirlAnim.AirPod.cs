using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Flow;

// The earbud cases in the customer's hands: the stock one she brings for a matching set or is given to
// decorate, and the finished one she takes at the end.
public sealed partial class PhoneGirlAnim
{
    static readonly Vector3 BroughtEuler = new(80, 26, 7), BroughtPosition = new(0.012f, 0.022f, -0.085f);
    static readonly Vector3 PhoneHeldForSet = new(74.342f, 155.696f, -183.72f);

    /// <summary>A customer who wants a matching set walks in with her earbud case and shows it.</summary>
    void StartTwoCase()
    {
        if (!GameSettingPrefs.v320_CaseTogether || !AirPodTwoCase.IsAirPodLevelTwoCase()) return;
        tempAirPod = LoadTool.InstantiateOrCreate(AirPodCaseTemplates.HandCase, AriPod_originPhone?.Transform, LoadTool.TransStayOption.Non);
        tempAirPod.Transform.LocalEulerAngles = BroughtEuler;
        tempAirPod.Transform.LocalPosition = BroughtPosition;
        tempAirPod.Transform.LocalScale = Vector3.One;
        if (_animator.Exists()) _animator.Enabled = false;
        if (originPhone.Exists()) originPhone.Transform.LocalEulerAngles = PhoneHeldForSet;
        var role = m_roleAnim;
        Tweens.DelayedCall(ClipTimes.Length(role, "irl_come"), () => { if (role.Exists()) role.Play("show_out"); });
    }

    /// <summary>She is handed a stock earbud case to have it decorated.</summary>
    public void SetAirPodCase()
    {
        if (CrossbodyStrap.Exists())
        {
            tempAirPod = LoadTool.InstantiateOrCreate(AirPodCaseTemplates.HandCase, AriPod_originPhone?.Transform.Parent, LoadTool.TransStayOption.Non);
            tempAirPod.Transform.LocalEulerAngles = Vector3.Zero;
            Hold(0.0248f);
            return;
        }
        originPhone?.SetActive(false);
        tempAirPod = LoadTool.InstantiateOrCreate(AirPodCaseTemplates.HandCase, originPhone?.Transform.Parent, LoadTool.TransStayOption.Non);
        tempAirPod.Transform.LocalEulerAngles = new Vector3(-178.14f, -38.762f, 21.79f);
        Hold(0.0177f);
    }

    void Hold(float y)
    {
        if (!tempAirPod.Exists()) return;
        tempAirPod.Transform.LocalPosition = new Vector3(-0.0711f, y, 0);
        tempAirPod.Transform.LocalScale = new Vector3(0.12f);
    }

    /// <summary>The finished earbud case goes into her hand, beside her phone case.</summary>
    public void SetDiyAirPodCase()
    {
        if (originPhone.Exists() && originPhone.Transform.ChildCount > 2) originPhone.Transform.GetChild(2).SceneObject.SetActive(true);
        CrossbodyStrap?.SetActive(true);
        tempAirPod?.SetActive(false);
        if (originPhone.Exists())
        {
            foreach (var p in originPhone.GetComponentsInChildren<Paintable>(true)) p.Enabled = false;
            foreach (var p in originPhone.GetComponentsInChildren<PaintableTexture>(true)) p.Enabled = false;
            foreach (var c in originPhone.GetComponentsInChildren<ChannelCounter>(true)) c.Enabled = false;
        }
        originPhone?.SetActive(true);
        AriPod_originPhone?.SetActive(true);
        var finished = PhoneManager.Instance?.Phone_Glue;
        var popIt = StepPopItBase.GetInstance().PopItPhone;
        if (popIt.Exists()) finished = popIt;
        if (TwoCaseSelection?.air is { } air && air.Exists()) finished = air;
        if (!finished.Exists() || !AriPod_originPhone.Exists()) return;
        finished.Transform.SetParent(AriPod_originPhone.Transform, false);
        finished.Transform.LocalPosition = Vector3.Zero;
        // The earbud case's painted side is its -Z face; her hand holds the stock case's front to the room.
        finished.Transform.LocalRotation = PaintedSideOut;
        finished.Transform.LocalScale = Vector3.One;
        finished.SetActive(true);
        PhoneManager.Instance?.RemovePhone(finished);
    }

    static readonly Quaternion PaintedSideOut = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    static CaseSelect? TwoCaseSelection => GameSettingPrefs.v320_CaseTogether && CaseSelect.Instance.Exists() ? CaseSelect.Instance : null;
}
