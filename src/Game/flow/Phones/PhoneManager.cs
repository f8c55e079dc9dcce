using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>Builds and holds the case models of the current order.</summary>
public sealed partial class PhoneManager : Component
{
    public static PhoneManager? Instance;

    public Transform? PhoneRoot;
    public Transform? PhoneRoot_Phone;
    public SceneObject? Phone_Glue;
    public SceneObject? Phone_Marble;
    public SceneObject? Phone_AcrylicModle;
    public SceneObject? Phone_001_propylene_start_001;
    public SceneObject? TargetOp;
    public List<SceneObject> m_AllPhoneInstance = new();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
