using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The glow paint mode: the studio darkens so the case's glowing paint shows, and the finished case
/// can be looked at with the light on or off. The mode has its own switch, which is off, so the
/// manager leaves the scene as soon as it is made.
/// </summary>
public sealed class GlowLightManager : Component
{
    public const string BloomProperty = "_bloom";
    public const string StudioColorProperty = "_MainColor";
    const float ButtonFadeTime = 0.5f;

    public static GlowLightManager? instance;

    internal static void ResetStatics() => instance = null;

    public bool useGlow;
    public Button? buttonOn;
    public Button? buttonOff;
    public bool isLightOn = true;
    public bool isPopit;
    public Material? phoneMaterial;
    public List<Material> newMaterials = new();
    public Material? diyMaterial;
    public SceneObject? lightShow;
    public Button? nextButton;
    public Button? lightOn;
    public Button? lightOff;
    public Light? lightOne;
    public Light? ligheTwo;
    public Renderer? diy_studio;
    public RectTransform? showTransform;
    public Light? _light;

    GlowFade? _fade;

    protected override void OnCreate()
    {
        instance = this;
        Destroy(SceneObject);
    }

    protected override void OnUpdate()
    {
        if (_fade == null) return;
        _fade.Step(Time.DeltaTime);
        Apply(_fade.Studio, _fade.Intensity, _fade.Bloom);
        if (!_fade.Done) return;
        var on = _fade.TurningOn;
        _fade = null;
        if (on && buttonOff != null) buttonOff.Interactable = true;
        if (!on && buttonOn != null) buttonOn.Interactable = true;
    }

    /// <summary>The case whose glow the light controls; a lit studio shows no glow.</summary>
    public void SetMaterial(Material material)
    {
        phoneMaterial = material;
        if (isLightOn) material.SetFloat(BloomProperty, 0f);
    }

    public void Init(Button on, Button off)
    {
        buttonOn = on;
        buttonOff = off;
        _light = lightOne;
        CopyStudioMaterials();
        TakeCaseMaterial();
    }

    /// <summary>The finished case under the switchable light; its Next button ends the game.</summary>
    public void Show()
    {
        var root = PhoneManager.Instance?.PhoneRoot;
        if (GameSceneManager.Instance?.CrossbodyStrap.Exists() == true && root != null)
        {
            if (root.SceneObject.GetComponent<Animator>() is { } animator) animator.Enabled = false;
            PhoneManager.Instance?.PhoneRoot_Phone?.LocalMoveTo(new Vector3(0f, 1.413f, -3.63f), 0.1f);
        }
        TakeCaseMaterial();
        if (isPopit && showTransform != null) showTransform.AnchoredPosition = new Vector2(0f, 270f);
        _light = ligheTwo;
        lightShow?.SetActive(true);
        useGlow = false;
        lightOn?.OnClick.AddListener(() => SetLight(true, ButtonFadeTime));
        lightOff?.OnClick.AddListener(() => SetLight(false, ButtonFadeTime));
        nextButton?.OnClick.AddListener(OnNext);
        SetLight(false, ButtonFadeTime);
    }

    /// <summary>Turns the studio light on or off, at once (time 0) or over <paramref name="time"/> seconds.</summary>
    public void SetLight(bool flag, float time)
    {
        if (isLightOn == flag) return;
        isLightOn = flag;
        _fade = null;
        if (time <= 0f)
        {
            if (flag) Apply(GlowFade.OnStudio, GlowFade.OnIntensity, GlowFade.OnBloom);
            else Apply(GlowFade.OffStudio, GlowFade.OffIntensity, GlowFade.OffBloom);
            return;
        }
        SetButton(buttonOn, shown: !flag, clickable: false);
        SetButton(buttonOff, shown: flag, clickable: false);
        _fade = new GlowFade(flag, time, instantLightOff: isPopit);
    }

    void OnNext()
    {
        lightShow?.SetActive(false);
        SetLight(true, ButtonFadeTime);
        if (PhoneManager.Instance?.PhoneRoot?.SceneObject.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        GameSceneManager.Instance?.DoOverGame();
    }

    void Apply(float studio, float intensity, float bloom)
    {
        if (_light != null) _light.Intensity = intensity;
        phoneMaterial?.SetFloat(BloomProperty, bloom);
        foreach (var material in newMaterials) material.SetColor(StudioColorProperty, new Color(studio, studio, studio, 1f));
    }

    /// <summary>Each studio material becomes a copy of the glow studio material that keeps its picture.</summary>
    void CopyStudioMaterials()
    {
        newMaterials.Clear();
        if (diy_studio == null || diyMaterial == null) return;
        var own = diy_studio.SharedMaterials;
        var copies = new Material?[own.Length];
        for (var i = 0; i < own.Length; i++)
        {
            var copy = new Material(diyMaterial) { MainTexture = own[i]?.MainTexture };
            copies[i] = copy;
            newMaterials.Add(copy);
        }
        diy_studio.SharedMaterials = copies;
    }

    void TakeCaseMaterial()
    {
        var popIt = StepPopItBase.GetInstance();
        if (popIt.PopItPhone.Exists() && popIt.popItPaint.Count > 0)
        {
            phoneMaterial = popIt.popItPaint[0].GetComponent<Renderer>()?.SharedMaterial;
            isPopit = true;
            return;
        }
        phoneMaterial = PhoneManager.Instance?.Phone_Glue?.GetComponent<Renderer>()?.SharedMaterial;
    }

    static void SetButton(Button? button, bool shown, bool clickable)
    {
        if (button == null) return;
        button.SceneObject.SetActive(shown);
        button.Interactable = clickable;
    }
}
