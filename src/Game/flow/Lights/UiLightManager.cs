/*
 * Keeps the HUD's row of step icons in line with the order. CreatLight has StepManager build its
 * step list, may put a phone-selection step in front, and makes the lights through MakeLight;
 * CreatPre_CleaingLight builds a row of one instead. SetLight then redraws the row held in
 * LightList, so a row must be built first. Building clears only that list, while DestoryLight
 * destroys the objects under m_Parent and leaves the list alone.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The HUD's row of step lights: one per step of the order, lit as the order moves on.</summary>
public sealed partial class UiLightManager : Component
{
    public static UiLightManager? Instance;

    internal static void ResetStatics() => Instance = null;

    public Transform? m_Parent;
    public int m_TotalStep;
    public List<SceneObject> LightList = new();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        // A newer manager may have taken Instance already, and destroying this one must not clear
        // it.
        if (Instance == this) Instance = null;
    }

    /// <summary>Builds the step list of the order and one light per step (the keychain gets none).</summary>
    public void CreatLight()
    {
        var steps = StepManager.Instance!;
        steps.InitStepType();
        LightList.Clear();
        // The step goes into StepManager's own list, so the order gains the step together with its
        // light. It has to happen before the loop for the light to come first.
        if (LightRules.StartsWithPhoneSelection(FlowInputs.Maker, VipStarted, StepManager.NextReturn))
            steps.GameStepTypes.Insert(0, GameStepType.VipSelect);
        foreach (var kind in steps.GameStepTypes)
        {
            // A skipped Chain leaves no gap: Glue, Paint, Chain gives two lights, and step 3 is
            // then past the row.
            if (kind == GameStepType.Chain) continue;
            LightList.Add(MakeLight(kind));
        }
    }

    /// <summary>The single light of the pre-cleaning mini-game.</summary>
    public void CreatPre_CleaingLight()
    {
        LightList.Clear();
        var light = MakeLight(GameStepType.Clean);
        light.Name = "Pre_cleaning";
        // MakeLight has already set the Clean icon, which this replaces.
        light.GetComponent<UILightImage>()?.SetIcon(MLStringDefine.StepPre_cleaning);
        LightList.Add(light);
    }

    /// <summary>Lights the row for the 1-based current step; a step past the row changes nothing.</summary>
    public void SetLight(int pCurStep)
    {
        // With four lights, step 4 passes as index 3 and step 5 is refused.
        if (pCurStep - 1 >= LightList.Count)
        {
            Log.Error($"step light {pCurStep - 1} is out of range of {LightList.Count} lights");
            return;
        }
        for (var i = 0; i < LightList.Count; i++)
        {
            var light = LightList[i].GetComponent<UILightImage>();
            // At step 3 of 4, indexes 0 and 1 show Done, 2 Current and 3 Pending.
            light?.Show(LightRules.StateOf(i, pCurStep));
        }
    }

    public void HideLight() => m_Parent?.SceneObject.SetActive(false);

    public void DestoryLight()
    {
        if (m_Parent == null) return;
        // Iterates over a copy, so that destroying a child cannot disturb the enumeration.
        foreach (var child in m_Parent.Children.ToArray()) Destroy(child.SceneObject);
    }

    static bool VipStarted => CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;

    SceneObject MakeLight(GameStepType kind)
    {
        var light = LoadTool.InstantiateOrCreate(MLStringDefine.UILightImage, m_Parent, LoadTool.TransStayOption.Non);
        light.Name = kind.ToString();
        if (light.GetComponent<UILightImage>() is { } image)
        {
            if (image.Image_Bg != null) image.Image_Bg.Sprite = Resources.Load<Sprite>(MLStringDefine.StepBgGrayUI);
            if (image.Image_CurBg != null) image.Image_CurBg.Sprite = Resources.Load<Sprite>(MLStringDefine.StepCurUI);
            if (image.Image_Compelete != null) image.Image_Compelete.Sprite = Resources.Load<Sprite>(MLStringDefine.StepOKUI);
            image.Image_CurBg?.SceneObject.SetActive(false);
            image.Image_Compelete?.SceneObject.SetActive(false);
            image.SetIcon(LightRules.IconFor(kind, GameSettingPrefs.StencilPaint));
        }
        return light;
    }
}
