namespace CaseStudio.Game.Interim;

/// <summary>Stand-in for the core's data singleton: made and initialised on first use.</summary>
public abstract class SingletonTool<T> : SingletonBase where T : SingletonBase, new()
{
    static T? m_instance;

    protected SingletonTool() { }

    public static T GetInstance()
    {
        if (m_instance != null) return m_instance;
        var made = new T();
        m_instance = made;
        try
        {
            made.Init();
        }
        catch
        {
            // A half-read table must not be handed out later as if it were whole.
            if (ReferenceEquals(m_instance, made)) m_instance = null;
            throw;
        }
        return made;
    }

    public void ClearInstance() => m_instance = null;
}
