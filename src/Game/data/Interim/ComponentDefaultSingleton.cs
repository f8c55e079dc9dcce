using CaseStudio.Engine;

namespace CaseStudio.Game.Interim;

/// <summary>
/// Stand-in for the core's component singleton with the default provider: made on first access on an
/// object named "_Singleton_" + type name, kept across scene loads; a duplicate destroys its object.
/// </summary>
public abstract class ComponentDefaultSingleton<TSingleton> : Component where TSingleton : ComponentDefaultSingleton<TSingleton>, new()
{
    static TSingleton? instance;
    static bool isOnDestroying;

    protected ComponentDefaultSingleton() { }

    public static bool IsOnDestroying => isOnDestroying;

    public static TSingleton? Instance
    {
        get
        {
            if (isOnDestroying) return null;
            if (!instance.Exists())
            {
                var o = new SceneObject("_Singleton_" + typeof(TSingleton).Name);
                o.AddComponent<TSingleton>();
            }
            return instance.Exists() ? instance : null;
        }
    }

    protected virtual bool IsGlobal => true;

    protected override void OnCreate()
    {
        if (instance.Exists() && !ReferenceEquals(instance, this))
        {
            Log.Warning($"{GetType().Name}->DestroyDuplicate: destroy self [{SceneObject.Name}] because instance [{instance!.SceneObject.Name}] ALREADY exists.");
            Destroy(SceneObject);
            return;
        }
        instance = (TSingleton)this;
        isOnDestroying = false;
        if (IsGlobal) SceneObject.KeepAcrossLoads();
        if (this is IComponentSingletonAwakeHandler awake) awake.OnSingletonAwake();
        if (this is ISingletonCreateHandler created) created.OnSingletonCreated();
    }

    protected override void OnDestroyed()
    {
        if (!ReferenceEquals(instance, this)) return;
        if (this is IComponentSingletonDestroyHandler d) d.OnSingletonDestroy();
        instance = null;
        isOnDestroying = true;
    }

    protected override void OnAppQuit() => isOnDestroying = true;

    /// <summary>Forgets the instance and the quitting flag (tests start each case afresh).</summary>
    public static void ResetForTests()
    {
        instance = null;
        isOnDestroying = false;
    }
}
