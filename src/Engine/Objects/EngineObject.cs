namespace CaseStudio.Engine;

/// <summary>Base of everything that can be destroyed: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>True once destruction has taken effect; a destroyed object counts as absent.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys at the end of the frame (or after a scaled delay).</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (!target.Exists()) return;
        if (delay > 0f) { Runtime.Destroys.Schedule(target!, delay); return; }
        Runtime.Destroys.Queue(target!);
    }

    public static void DestroyImmediate(EngineObject? target)
    {
        if (!target.Exists()) return;
        Runtime.Destroys.DestroyNow(target!);
    }

    public static T Instantiate<T>(T original) where T : EngineObject => Instantiator.Copy(original, null, false);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays = false) where T : EngineObject =>
        Instantiator.Copy(original, parent, worldPositionStays);

    /// <summary>Assets override this to release what they hold (textures free their pixels).</summary>
    protected virtual void OnDestroyAsset() { }

    internal void CallDestroyAsset() => OnDestroyAsset();

    public override string ToString() => $"{GetType().Name}({Name})";
}

/// <summary>Marks a private field that a copy of a template carries over, like a public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplateFieldAttribute : Attribute;

/// <summary>Marks a public field that a copy must not carry (runtime-only state).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
