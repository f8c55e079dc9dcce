/// <summary>Base of the plain data singletons (design tables, saved records) made on first use.</summary>
public abstract class SingletonBase
{
    protected SingletonBase() { }

    /// <summary>The one-time initialisation: loading a table or a saved state.</summary>
    public abstract void Init();

    public virtual void Update() { }

    public virtual void Retain() { }
}
