/*
 * Creates the order's step objects lazily. Each public property passes its private cache field and
 * a template path to Load, which returns the cached step or instantiates the template under the
 * manager and stores its component. Reading a property can therefore create a scene object, so
 * code that only wants to know whether a step exists should not ask through it.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The step objects: each made from its template on first use, under the manager, and kept.
public sealed partial class GameSceneManager
{
    /// <summary>
    /// Step names are appended without a separator, so the folder constant has to bring its own.
    /// </summary>
    public const string step = StepFolders.Phone;
    public const string airPodStep = StepFolders.AirPod;

    /// <summary>
    /// The cache fields stay null until their property is first read; go through the property
    /// unless null is acceptable.
    /// </summary>
    StepPalette? stepPalette;
    StepPlaceString? stepPlaceString;
    StepPullString? stepPullString;

    StepVipSelect? stepVipSelect;
    StepPopItPaint? stepPopItPaint;
    StepPopItDry? stepPopItDry;
    StepPopItPlay? stepPopItPlay;

    public StepVipSelect StepVipSelect => Load(ref stepVipSelect, step + "StepVipSelect");
    RemoveOldPaintStep? stepRemoveOldPaint;
    /// <summary>
    /// This template, like the palette and the two string steps below, is loaded by its bare name,
    /// without the folder prefix.
    /// </summary>
    public RemoveOldPaintStep StepRemoveOldPaint => Load(ref stepRemoveOldPaint, "RemoveOldPaintStep");
    StepGlue? stepGlue;
    StepPaint? stepPaint;
    StepDry? stepDry;
    StepGlitter? stepGlitter;
    StepDecoration? stepDecoration;

    public StepGlue StepGlue => Load(ref stepGlue, step + "StepGlue");
    public StepPaint StepPaint => Load(ref stepPaint, step + "StepPaint");
    public StepDry StepDry => Load(ref stepDry, step + "StepDry");
    StepAcrylic? stepAcrylic;
    public StepAcrylic StepAcrylic => Load(ref stepAcrylic, step + "StepAcrylic");
    public StepGlitter StepGlitter => Load(ref stepGlitter, step + "StepGlitter");
    public StepDecoration StepDecoration => Load(ref stepDecoration, step + "StepDecoration");
    StepInjection? stepInjection;
    public StepInjection StepInjection => Load(ref stepInjection, step + "StepInjection");
    StepSelectLiquidGlitterBg? selectLiquidGlitterBg;
    StepLiquidGlitter? stepLiquidGlitter;
    StepWaterGlitter? stepWaterGlitter;
    /// <summary>
    /// The template name differs from the type name here, so paths cannot be derived from the
    /// types.
    /// </summary>
    public StepSelectLiquidGlitterBg _SelectLiquidGlitterBg => Load(ref selectLiquidGlitterBg, step + "StepSelectGlitterBG");
    public StepLiquidGlitter StepLiquidGlitter => Load(ref stepLiquidGlitter, step + "StepLiquidGlitter");
    public StepWaterGlitter _StepWaterGlitter => Load(ref stepWaterGlitter, step + "StepWaterGlitter");
    public StepPopItPaint _StepPopItPaint => Load(ref stepPopItPaint, step + "StepPopItPaint");
    public StepPopItDry _StepPopItDry => Load(ref stepPopItDry, step + "StepPopItDry");
    public StepPopItPlay _StepPopItPlay => Load(ref stepPopItPlay, step + "StepPopItPlay");
    StepCleanDirty? stepCleanDirty;
    StepCleanCharing? stepCleanCharing;
    public StepCleanDirty _StepCleanDirty => Load(ref stepCleanDirty, step + "StepCleanDirty");
    public StepCleanCharing _StepCleanCharing => Load(ref stepCleanCharing, step + "StepCleanCharing");
    public StepPalette StepPalette => Load(ref stepPalette, "StepPalette");
    public StepPlaceString StepPlaceString => Load(ref stepPlaceString, "StepPlaceString");
    public StepPullString StepPullString => Load(ref stepPullString, "StepPullString");

    /// <summary>
    /// Takes the field by reference so the new step lands in the caller's own cache: the first read
    /// finds null and instantiates, the second returns at the first line.
    /// </summary>
    T Load<T>(ref T? cache, string path) where T : Component
    {
        // Tests existence on each read, so a cached step that no longer exists is made anew.
        if (cache.Exists()) return cache;
        // A wrong path throws before anything is instantiated, naming the path.
        var template = Resources.Load<SceneObject>(path) ?? throw new InvalidOperationException($"no step template at '{path}'");
        var made = Instantiate(template, Transform);
        // The cache is assigned only once the component is found; if it is missing, the exception
        // leaves the field as it was and the next read tries again.
        cache = made.GetComponent<T>() ?? throw new InvalidOperationException($"the template at '{path}' has no {typeof(T).Name}");
        return cache;
    }
}
