namespace CaseStudio.Game.Interim;

/// <summary>Stand-in for the core's data-singleton base: one-time initialisation of a plain object.</summary>
public abstract class SingletonBase
{
    protected SingletonBase() { }

    public abstract void Init();

    public virtual void Update() { }

    public virtual void Retain() { }
}
