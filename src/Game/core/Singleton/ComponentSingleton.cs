using CaseStudio.Engine;
using CaseStudio.Game;

namespace ZB.Core.Singleton;

/// <summary>
/// A component singleton: made on first access through its provider, registered by type, kept across
/// scene loads when global, and protected against duplicates that wake from scenes or templates.
/// </summary>
public abstract class ComponentSingleton<TSingleton, TProvider> : Component
    where TSingleton : Component
    where TProvider : ISingletonProvider<TSingleton>, new()
{
    static bool isOnDestroying;
    static bool isCreatedByProvider;
    static TSingleton? instance;

    static ComponentSingleton() => CoreStatics.OnReset(() =>
    {
        instance = null;
        isOnDestroying = false;
        isCreatedByProvider = false;
    });

    /// <summary>Nothing while the registered instance is being destroyed or the application quits.</summary>
    public static TSingleton? Instance
    {
        get
        {
            if (isOnDestroying) return null;
            if (!instance.Exists())
            {
                isCreatedByProvider = true;
                instance = SingletonUtil.Create<TSingleton, TProvider>();
            }
            return instance;
        }
    }

    public static bool IsOnDestroying => isOnDestroying;
    public static bool IsCreatedByProvider => isCreatedByProvider;

    /// <summary>A subclass that overrides the quit handler calls this base.</summary>
    protected override void OnAppQuit() => isOnDestroying = true;

    /// <summary>When true the instance's scene object survives scene loads.</summary>
    protected virtual bool IsGlobal => true;

    /// <summary>When true a duplicate destroys its whole scene object, else only its own component.</summary>
    protected virtual bool DestroySceneObjectIfDuplicate => true;

    /// <summary>The wake-up; a subclass that overrides it calls this base first.</summary>
    protected override void OnCreate()
    {
        if (!instance.Exists()) instance = SingletonUtil.Get<TSingleton>();
        if (!instance.Exists())
        {
            instance = (TSingleton)(Component)this;
            if (!isCreatedByProvider)
            {
                SingletonUtil.Bind(instance);
                SingletonUtil.CallOnCreateIfPossible(instance);
            }
        }
        else if (!ReferenceEquals(instance, this))
        {
            DestroyDuplicate();
            return;
        }
        isOnDestroying = false;
        if (IsGlobal) SceneObject.KeepAcrossLoads();
        SingletonUtil.CallOnAwakeIfPossible(instance);
    }

    /// <summary>A subclass that overrides the destruction handler calls this base.</summary>
    protected override void OnDestroyed()
    {
        if (!ReferenceEquals(this, instance)) return;
        SingletonUtil.CallOnDestroyIfPossible(instance);
        SingletonUtil.Unbind(instance);
        instance = null;
        isOnDestroying = true;
        isCreatedByProvider = false;
    }

    void DestroyDuplicate()
    {
        Log.Warning($"{GetType().Name}->DestroyDuplicate: destroy self [{SceneObject.Name}] because instance [{instance!.SceneObject.Name}] ALREADY exists.");
        if (DestroySceneObjectIfDuplicate) Destroy(SceneObject);
        else Destroy(this);
    }
}
