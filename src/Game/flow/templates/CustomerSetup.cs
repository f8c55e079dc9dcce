/*
 * Registers Finish with the customer templates; it adds a PhoneGirlAnim to a model and points its
 * fields at bones and holders looked up by name.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.Flow;

/// <summary>Gives every customer template its customer component, wired to the model's bones and holders.</summary>
public static class CustomerSetup
{
    public static void Register() => CustomerTemplates.Register(Finish);

    static void Finish(SceneObject model, CustomerLook look)
    {
        var anim = model.AddComponent<PhoneGirlAnim>();
        anim.m_HandR = Find(model.Transform, HumanoidRig.HandR);
        anim.m_HeadBone = Find(model.Transform, HumanoidRig.Head);
        var holder = Find(model.Transform, CustomerBuilder.PhoneHolder);
        // Without a holder the animator stays null; the lookups below don't depend on it.
        anim._animator = holder?.SceneObject.GetComponent<Animator>();
        anim.originPhone = Find(model.Transform, CustomerBuilder.OriginPhone)?.SceneObject;
        anim.AriPod_originPhone = Find(model.Transform, CustomerBuilder.AirPodHolder)?.SceneObject;
    }

    /// <summary>
    /// Searches depth first, the root included; the first match wins, and null means no object
    /// bears the name.
    /// </summary>
    static Transform? Find(Transform root, string name)
    {
        if (root.SceneObject.Name == name) return root;
        foreach (var child in root.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }
}
