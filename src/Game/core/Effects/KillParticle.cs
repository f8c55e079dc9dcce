using CaseStudio.Engine;

/// <summary>Takes particle collisions without any effect.</summary>
public class KillParticle : Component;
