using CaseStudio.Engine;

/// <summary>
/// Hands out routine handlers and takes them back for reuse; every handler lives on one carrier object that
/// survives scene loads, so callers never create or destroy components for a short sequence.
/// </summary>
public class RoutineMgr : GeneralDefaultSingleton<RoutineMgr>, ISingletonCreateHandler
{
    List<RoutineHandler> m_routineHandler = new();
    List<RoutineHandler> m_cacheRoutineList = new();
    SceneObject? m_routineGo;
    bool m_inited;

    public virtual void OnSingletonCreated()
    {
        if (m_inited) return;
        m_routineHandler = new List<RoutineHandler>();
        m_cacheRoutineList = new List<RoutineHandler>();
        m_routineGo = new SceneObject(nameof(RoutineMgr));
        m_routineGo.KeepAcrossLoads();
        m_inited = true;
    }

    public RoutineHandler GenRoutineHandler()
    {
        RoutineHandler handler;
        if (m_cacheRoutineList.Count > 0)
        {
            handler = m_cacheRoutineList[0];
            m_cacheRoutineList.RemoveAt(0);
        }
        else
        {
            handler = m_routineGo!.AddComponent<RoutineHandler>();
        }
        m_routineHandler.Add(handler);
        return handler;
    }

    /// <summary>Stops and empties a handed-out handler and keeps it for reuse; any other handler is ignored.</summary>
    public void RemoveRoutineHandler(RoutineHandler? handler)
    {
        if (!handler.Exists() || !m_routineHandler.Contains(handler)) return;
        handler.IsRunning = false;
        handler.End = true;
        handler.StopAllRoutines();
        handler.ClearQueue();
        handler.Reset();
        m_routineHandler.Remove(handler);
        m_cacheRoutineList.Add(handler);
    }
}
