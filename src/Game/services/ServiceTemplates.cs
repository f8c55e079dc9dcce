/*
 * Registers factories that build the scene objects for notifications and the two rate-us canvases
 * in code. EnsureRegistered checks each path before registering it, so it can be called again and
 * a template already under a path stays in place. The rate-us factories go through Template, while
 * notifications need their own builder because two components must be linked.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>Templates of the platform services, registered on first use under their resource paths.</summary>
public static class ServiceTemplates
{
    public const string RateUsCanvas = "QLPRateUsCanvas";
    public const string RateUsNotConnectedCanvas = "QLPRateUsNotConnectedCanvas";

    public static void EnsureRegistered()
    {
        if (!Resources.IsRegistered(SimpleAndroidNotifications.TemplatePath))
            Resources.Register(SimpleAndroidNotifications.TemplatePath, NotificationsTemplate);
        if (!Resources.IsRegistered(RateUsCanvas))
            Resources.Register(RateUsCanvas, () => Template<QLPRateUsCanvas>(RateUsCanvas));
        if (!Resources.IsRegistered(RateUsNotConnectedCanvas))
            Resources.Register(RateUsNotConnectedCanvas, () => Template<QLPRateUsNotConnectedCanvas>(RateUsNotConnectedCanvas));
    }

    static SceneObject NotificationsTemplate()
    {
        var o = new SceneObject(nameof(SimpleAndroidNotifications));
        var scheduler = o.AddComponent<SimpleAndroidNotifications>();
        // The scheduler holds its manager in a field, so both go on one object and are joined
        // before it is returned.
        scheduler.manager = o.AddComponent<NotificationsManager>();
        return o;
    }

    static SceneObject Template<T>(string name) where T : Component, new()
    {
        var o = new SceneObject(name);
        o.AddComponent<T>();
        return o;
    }
}
