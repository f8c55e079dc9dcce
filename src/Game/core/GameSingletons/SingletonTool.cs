using CaseStudio.Game;

/// <summary>
/// A plain data singleton made and initialised on first access. The instance is kept only once its
/// <see cref="SingletonBase.Init"/> has finished, so a failed load is tried again rather than served half-read.
/// </summary>
public abstract class SingletonTool<T> : SingletonBase where T : SingletonBase, new()
{
    static T? m_instance;
    static T? m_initialising;

    static SingletonTool() => CoreStatics.OnReset(() => m_instance = m_initialising = null);

    protected SingletonTool() { }

    public static T GetInstance()
    {
        if (m_instance != null) return m_instance;
        // A GetInstance() from inside Init() gets the instance being initialised, not a second one.
        if (m_initialising != null) return m_initialising;
        var made = new T();
        m_initialising = made;
        try
        {
            made.Init();
            m_instance = made;
        }
        finally
        {
            m_initialising = null;
        }
        return made;
    }

    /// <summary>Forgets the instance; the next <see cref="GetInstance"/> makes and initialises a new one.</summary>
    public void ClearInstance() => m_instance = null;
}
