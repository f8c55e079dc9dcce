/*
 * Registers the pre-cleaning step, its phone model and the configuration of the phones to clean.
 * BuildStep prepares the screen, BuildPhone a model whose paintable body has a spare material
 * slot, and BuildConfig the texture, mesh and dirt material for each phone. The model and the
 * configuration must agree on the slot index, and the dirt materials must be registered before the
 * configuration is built.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Tools;

namespace CaseStudio.Game.Crafting;

/// <summary>The pre-cleaning step (stored inactive), its phone model and the list of phones it cleans in turn.</summary>
public static class PreCleaningTemplates
{
    /// <summary>
    /// Sets how many entries BuildConfig makes. PhoneColour gives every index from 2 upwards the
    /// same colour, so a larger count needs new cases there to stay distinct.
    /// </summary>
    const int Phones = 3;

    /// <summary>The phones' own colours, one per configured phone.</summary>
    static uint PhoneColour(int i) => i switch { 0 => 0x9B6BFF, 1 => 0x3AA7E0, _ => 0xFF7A6B };

    public static void Register()
    {
        Resources.Register("Step/StepPre_CleaningDirty", BuildStep);
        Resources.Register(MiniGamePre_Cleaning.cleanPhone, BuildPhone);
        Resources.Register(MiniGamePre_Cleaning.ConfigPath, BuildConfig);
    }

    static SceneObject BuildStep()
    {
        var root = new SceneObject("StepPre_CleaningDirty");
        root.SetActive(false);
        var step = root.AddComponent<StepPre_CleaningDirty>();
        var canvas = StepPanels.Canvas(root.Transform);
        step.holdText = StepPanels.Instruction(canvas, "holdText", CraftTexts.HoldToClean, Palette.HeadingSize);
        // The hint and the Next button both start hidden and are handed to the step, which has to
        // show them itself.
        step.holdText.SetActive(false);
        var (next, view) = StepPanels.Next(canvas);
        step._next = next;
        step._nextButtonView = view;
        next.SceneObject.SetActive(false);
        return root;
    }

    static SceneObject BuildPhone()
    {
        var root = new SceneObject("phone_cleaning_01");
        var phoneCase = root.AddComponent<Pre_CleaningPhoneCase>();
        var mesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard, "phone_cleaning");
        var paintCase = SceneObject.Create("PaintCase", root.Transform);
        paintCase.AddComponent<MeshFilter>().SharedMesh = mesh;
        // The collider uses the same mesh as the filter, so hits land on the surface that is
        // drawn.
        paintCase.AddComponent<MeshCollider>().SharedMesh = mesh;
        // Two slots, the second empty: it has index 1, the m_MaterialIndex that BuildConfig gives
        // each phone. Dropping the null would leave that index out of range.
        paintCase.AddComponent<MeshRenderer>().SharedMaterials = [new Material(Shader.Lit) { Color = Color.White }, null];
        phoneCase.m_PaintCase = paintCase;
        var s = PhoneCaseShape.Standard;
        var screen = SceneObject.Create("Screen", root.Transform);
        // Positive z is away from the case's back, so the screen sits a quarter of the depth
        // towards the front.
        screen.Transform.LocalPosition = new Vector3(0, 0, s.Depth * 0.25f);
        screen.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.RoundedBox(new Vector3(s.Width * 0.9f, s.Height * 0.94f, 0.01f), s.CornerRadius * 0.8f, 3);
        screen.AddComponent<MeshRenderer>().SharedMaterial = CleanArt.Lit("Screen", Color.FromBytes(0x20, 0x22, 0x2E), 0.8f);
        phoneCase.m_PhoneModelScreen = screen;
        phoneCase.m_PhoneModel = paintCase;
        var shown = SceneObject.Create("PhoneCase", root.Transform);
        shown.SetActive(false);
        phoneCase.m_PhoneCase = shown;
        phoneCase.m_PhoneCaseAni = shown.AddComponent<Animator>();
        // The animator has no controller here and stays disabled on an object that is itself
        // hidden.
        phoneCase.m_PhoneCaseAni.Enabled = false;
        return root;
    }

    static PreCleaningPhoneConfig BuildConfig()
    {
        var config = new PreCleaningPhoneConfig { Name = "PreCleaningPhoneConfig" };
        for (var i = 0; i < Phones; i++)
        {
            var texture = new Texture(4, 4) { Name = "PreCleanPhone_" + i };
            // Moves the RGB value up one byte and fills the low byte with full alpha: 0x9B6BFF
            // becomes 0x9B6BFFFF.
            texture.Fill(Color.FromRgba32((PhoneColour(i) << 8) | 0xFF));
            texture.Apply();
            // The dirt number wraps within 1 to DirtTypes, so index 0 loads "phone_dirty_01" and
            // there may be more phones than dirt kinds. The fixed "0" before the digit only suits
            // numbers below ten.
            config.PhoneConfigs.Add(new Pre_CleaningPhone
            {
                m_PhoneTexture = texture,
                m_Phone = PhoneCaseMesh.Build(PhoneCaseShape.Standard, "phone_cleaning_" + i),
                m_MaterialIndex = 1,
                dirtyMat = Resources.Load<Material>("phone_dirty_0" + (i % CleanTemplates.DirtTypes + 1)),
            });
        }
        return config;
    }
}
