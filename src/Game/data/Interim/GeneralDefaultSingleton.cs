namespace CaseStudio.Game.Interim;

/// <summary>Stand-in for the core's plain singleton with the default provider: made on first access.</summary>
public abstract class GeneralDefaultSingleton<TSingleton> where TSingleton : class, new()
{
    static TSingleton? instance;

    protected GeneralDefaultSingleton() { }

    public static TSingleton Instance
    {
        get
        {
            if (instance != null) return instance;
            var made = new TSingleton();
            instance = made;
            if (made is ISingletonCreateHandler h) h.OnSingletonCreated();
            return made;
        }
    }

    /// <summary>Forgets the instance (tests start each case afresh).</summary>
    public static void ResetForTests() => instance = null;
}
