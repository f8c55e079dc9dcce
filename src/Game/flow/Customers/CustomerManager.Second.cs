using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The two-customer choice: a normal customer beside a VIP or revenge customer, the player taps one.
public sealed partial class CustomerManager
{
    static readonly Vector3 MainSpot = new(-0.19f, 0f, 0f), SecondSpot = new(0.25f, 0f, 0f);
    static readonly Vector3 TapCentre = new(0f, 0.8f, 0f), TapSize = new(0.25f, 1f, 0.1f);

    /// <summary>Set by the VIP or revenge panel; runs when the player takes the second customer.</summary>
    public Action? useSecondCallBack;
    public int secondPlayerIndex;
    public SceneObject? secondPlayerModle;

    /// <summary>The case root's collider plane, off while the two customers take taps.</summary>
    public SceneObject? planeCollider;

    /// <summary>Puts a second, normal customer beside the current one; both take taps.</summary>
    public void CreatSecond()
    {
        Camera.Main?.SceneObject.GetOrAddComponent<PhysicsRaycaster>();
        planeCollider = PhoneRoot.Instance?.Transform.FindChild("Phone/Plane")?.SceneObject;
        planeCollider?.SetActive(false);
        if (PlayerModle.Exists())
        {
            PlayerModle.Transform.LocalPosition = MainSpot;
            Tappable(PlayerModle);
        }
        secondPlayerIndex = CustomerRules.DrawNormal(MLStringDefine.NormalPlayer.Length, GameStartUp.LastPlayerIndex);
        GameStartUp.LastPlayerIndex = secondPlayerIndex;
        secondPlayerModle = LoadTool.InstantiateOrCreate(MLStringDefine.NormalPlayer[secondPlayerIndex], m_PlayerRoot, LoadTool.TransStayOption.Non);
        secondPlayerModle.GetComponent<Animator>()?.Play("irl_come");
        secondPlayerModle.Transform.LocalPosition = SecondSpot;
        Tappable(secondPlayerModle);
        if (secondPlayerModle.GetComponent<PhoneGirlAnim>() is { } anim) anim.isTwoCustomer = true;
    }

    /// <summary>The choice is over with the first customer: the second one goes.</summary>
    public void RemoveSecond()
    {
        RemoveRaycaster();
        if (PlayerModle.Exists()) PlayerModle.Transform.LocalPosition = Vector3.Zero;
        if (secondPlayerModle.Exists()) Destroy(secondPlayerModle);
    }

    /// <summary>The player takes the normal customer: she becomes the order's customer and the order starts.</summary>
    public void UseSecondCustomer()
    {
        if (PlayerModle.Exists()) Destroy(PlayerModle);
        playerIndex = secondPlayerIndex;
        PlayerModle = secondPlayerModle;
        PlayerAnim = PlayerModle?.GetComponent<Animator>();
        phoneGirlAnim = PlayerModle?.GetComponent<PhoneGirlAnim>();
        if (PlayerModle.Exists()) PlayerModle.Transform.LocalPosition = Vector3.Zero;
        useSecondCallBack?.Invoke();
        UIPanel.Instance?.OnStartClick();
        RemoveRaycaster();
    }

    void RemoveRaycaster()
    {
        if (Camera.Main?.SceneObject.GetComponent<PhysicsRaycaster>() is { } caster) Destroy(caster);
        planeCollider?.SetActive(true);
    }

    static void Tappable(SceneObject model)
    {
        model.GetOrAddComponent<PeopleClick>();
        var box = model.GetOrAddComponent<BoxCollider>();
        box.Center = TapCentre;
        box.Size = TapSize;
    }
}
