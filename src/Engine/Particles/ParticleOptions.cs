namespace CaseStudio.Engine;

public enum ParticleSimulationSpace { Local, World }

/// <summary>Where new particles start and which way they fly (along the system's local +Z for cones).</summary>
public enum ParticleShapeType { Point, Cone, Sphere, Hemisphere, Box }

public enum ParticleStopBehavior { StopEmitting, StopEmittingAndClear }

/// <summary>The picture each particle is drawn with.</summary>
public enum ParticleLook { Soft, Circle, Square, Star, Ring }
