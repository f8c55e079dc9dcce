/*
 * Forwards get-or-add and remove calls on a scene object to ObjectUtil; adding can still give
 * null, with an error logged, and removal targets the component that the lookup by type returns.
 */
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>The component operations of <see cref="ObjectUtil"/> as methods of a scene object.</summary>
public static class SceneObjectExtensions
{
    public static T? GetOrAddComponent<T>(this SceneObject go) where T : Component, new() => ObjectUtil.GetOrAddComponent<T>(go);
    public static Component? GetOrAddComponent(this SceneObject go, Type type) => ObjectUtil.GetOrAddComponent(go, type);
    public static void RemoveComponent<T>(this SceneObject go) where T : class => ObjectUtil.RemoveComponent<T>(go);
    public static void RemoveComponent(this SceneObject go, Type type) => ObjectUtil.RemoveComponent(go, type);
}
