/*
 * Forwards get-or-add and remove calls made on a component to ObjectUtil, which works on the scene
 * object that holds it, so the receiver itself can be the component that is found or destroyed.
 */
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>The component operations of <see cref="ObjectUtil"/> as methods of a component.</summary>
public static class ComponentExtensions
{
    public static T? GetOrAddComponent<T>(this Component com) where T : Component, new() => ObjectUtil.GetOrAddComponent<T>(com);
    public static Component? GetOrAddComponent(this Component com, Type type) => ObjectUtil.GetOrAddComponent(com, type);
    public static void RemoveComponent<T>(this Component com) where T : class => ObjectUtil.RemoveComponent<T>(com);
    public static void RemoveComponent(this Component com, Type type) => ObjectUtil.RemoveComponent(com, type);
}
