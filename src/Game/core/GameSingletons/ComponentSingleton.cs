using CaseStudio.Engine;
using CaseStudio.Game;

/// <summary>
/// A manager living as a component on a scene object of its own, made on first access and kept across scene
/// loads. It keeps no registry: a component of the type placed in a scene is not found, a new one is made.
/// </summary>
public class ComponentSingleton<T> : Component where T : Component, new()
{
    static readonly object _lock = new();
    static T? m_instance;

    static ComponentSingleton() => CoreStatics.OnReset(() =>
    {
        m_instance = null;
        ApplicationIsQuitting = false;
    });

    protected static bool ApplicationIsQuitting { get; private set; }

    public static T? Instance
    {
        get
        {
            // Once the application quits no type makes an instance, also one that never had one.
            if (ApplicationIsQuitting || Application.IsQuitting)
            {
                if (Application.IsDevelopmentBuild)
                    Log.Warning($"[Singleton] {typeof(T).FullName} already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (_lock)
            {
                if (!m_instance.Exists())
                {
                    var go = new SceneObject(typeof(T).FullName ?? typeof(T).Name);
                    m_instance = go.AddComponent<T>();
                    go.KeepAcrossLoads();
                }
                return m_instance;
            }
        }
    }

    /// <summary>Does nothing: <c>X.Instance.Retain()</c> only makes the singleton exist from then on.</summary>
    public virtual void Retain() { }

    /// <summary>Once the application quits, no instance is made again for the rest of the run.</summary>
    protected sealed override void OnAppQuit() => ApplicationIsQuitting = true;
}
