using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>A particle touching a plane or a collider: where (world), the surface normal, its velocity and what it hit.</summary>
public readonly record struct ParticleCollisionEvent(Vector3 Intersection, Vector3 Normal, Vector3 Velocity, SceneObject? Other);

/// <summary>A hit found by the world query of particle collisions.</summary>
public readonly record struct ParticleWorldHit(Vector3 Point, Vector3 Normal, SceneObject Other);
