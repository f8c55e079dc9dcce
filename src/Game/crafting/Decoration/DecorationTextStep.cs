/*
 * Turns typed text into decals on the case and lets the player adjust the selected one. OnStart
 * wires the inputs, loads the decal prefab and makes an off-screen text object; typing, font and
 * colour changes go to both the visible field and that off-screen copy. Adding draws the copy into
 * renderTexture, reads it into a new texture and projects a decal that carries it. From then on
 * StickerConfig.CurSelectStick is the shared state: the handle events change that decal, and
 * OnUpdate keeps the handles over it. tipIndex steers the first-time hand and also decides when
 * the add button appears.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The text stage at the end of the decoration: the player types a short text, picks a font and a
/// colour, and sticks the text on the case as a decal that can be moved, scaled, turned, copied and
/// removed. A hand walks a first-time player through typing, the font, the colour and the add button.
/// </summary>
public sealed class DecorationTextStep : Component
{
    public const string TipKey = "TextStickerTip";
    public const string DecalPath = "TexrSticker";
    public const string RenderPath = "TextStickerRender";
    /// <summary>
    /// Side in pixels of both the area read from renderTexture and the texture made for each text;
    /// anything drawn outside that square is cut off.
    /// </summary>
    public const int TextureSize = 256;
    public const float DecalScale = 0.2f;

    public Button? m_NextBtn;
    public Button? addButton;
    public SceneObject[] otherObj = [];
    public SceneObject? stepPanel;
    public Font[] fonts = [];
    /// <summary>
    /// Indexed like fonts and toggles: toggle i sets fonts[i] on the visible text and
    /// renderFonts[i] on the drawn one.
    /// </summary>
    public Font[] renderFonts = [];
    public InputField? inputField;
    public Text? inputText;
    public Toggle[] toggles = [];
    public Slider? sliderCRGB;
    public RawImage? colorImage;
    public TextStickerControl? m_stickerControl;
    public Text? _renderText;
    public RenderTexture? renderTexture;
    public RectTransform? tip;
    /// <summary>
    /// Where the first-time guide stands: 0 waits for a touch, 1 for text, 2 for a font, 3 for a
    /// colour, 4 for the add button, 5 is finished. Each handler advances it only from its own
    /// number, so a colour picked before a font still changes the text but doesn't move the hand.
    /// </summary>
    public int tipIndex;
    public Animator? tipAnimator;
    public Texture? tex2d;
    public int TexPixelWdith;
    public SceneObject? decalPrefab;
    public Transform? phone;
    public Camera? _currentCamera, m_uiCamera;
    SceneObject? m_calculateRotateInter;
    SceneObject? _render;
    /// <summary>
    /// Textures made by ReadText. Removing a decal leaves its texture here; OnDestroyed frees them
    /// together.
    /// </summary>
    readonly List<Texture> _made = new();

    static IOrderStage? Stage => OrderStage.Current;

    /// <summary>Opens the stage; <paramref name="endAction"/> runs on its Next.</summary>
    public void StartTextStep(Action endAction)
    {
        foreach (var o in otherObj) if (o.Exists()) o.SetActive(false);
        stepPanel?.SetActive(true);
        // Each call adds another listener, so a second call would make one press run the end
        // action twice.
        m_NextBtn?.OnClick.AddListener(() => endAction());
        Stage?.QPGrid?.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        tex2d = colorImage?.Texture;
        TexPixelWdith = tex2d?.Width ?? 0;
        sliderCRGB?.OnValueChanged.AddListener(OnCRGBValueChanged);
        for (var i = 0; i < toggles.Length; i++)
        {
            // The lambda needs its own copy: a for loop has one shared variable, which would equal
            // toggles.Length by the time a toggle fires.
            var index = i;
            toggles[i].OnValueChanged.AddListener(on => ChangeFont(on, index));
        }
        inputField?.OnValueChanged.AddListener(InputText);
        addButton?.OnClick.AddListener(CreatTextSticker);

        phone = StickerItem.CaseModel()?.Transform;
        decalPrefab = Resources.Load<SceneObject>(DecalPath);
        _render = LoadTool.Instantiate(RenderPath, null, LoadTool.TransStayOption.Non);
        _renderText = _render?.GetComponentInChildren<Text>(true);
        if (_render?.GetComponentInChildren<TextTexture>(true) is { } drawer) drawer.Target = renderTexture;
        // Gives both texts a starting colour; it needs tex2d and _renderText set first. With
        // tipIndex still 0, the call can't move the guide on.
        OnCRGBValueChanged(0.015f);

        if (!CommonDebugData.SkipInterstitialEnabled && RectTransform is { } own) own.AnchoredPosition = new Vector2(0, 100);

        StickerConfig.OnSelectStickChange += OnSelectSticker;
        if (m_stickerControl != null)
        {
            m_stickerControl.OnDragScale += OnDragScale;
            m_stickerControl.OnDragRotate += OnDragRotate;
            m_stickerControl.RemoveButtonCallBack += OnRemoveSticker;
            m_stickerControl.copyButtonCallBack += CopySticker;
        }
        _currentCamera = Stage?.MainCamera ?? Camera.Main;
        m_uiCamera = GetComponentInParent<Canvas>()?.WorldCamera;

        tipAnimator = tip?.SceneObject.GetComponentInChildren<Animator>(true);
        tipAnimator?.Play("HandTip_hit");
        // A player who has added a text before starts at 5, so the hand stays hidden and typing
        // alone brings up the add button.
        if (Preferences.HasKey(TipKey))
        {
            tipIndex = 5;
            tip?.SceneObject.SetActive(false);
        }
    }

    /// <summary>The strip's pixel under the slider, never past its ends.</summary>
    public Color GetColorBySliderValue(float value)
    {
        if (tex2d == null || TexPixelWdith <= 0) return Color.White;
        var v = Math.Clamp(value, 0.001f, 0.999f);
        // On a strip 256 pixels wide, 0.015 gives 0.015 * 255 = 3.8, so pixel 3, and a slider at 1
        // is clamped to 0.999 and gives pixel 254.
        var x = (int)(v * (TexPixelWdith - 1));
        return tex2d.GetPixel(x, Math.Min(25, tex2d.Height - 1));
    }

    public void OnCRGBValueChanged(float value)
    {
        var colour = GetColorBySliderValue(value);
        if (inputText != null) inputText.Color = colour;
        if (_renderText != null) _renderText.Color = colour;
        if (tipIndex == 3) TipStep(4, addButton?.RectTransform, new Vector2(40, -60), "HandTip_hit", showAdd: true);
    }

    public void InputText(string text)
    {
        if (_renderText != null) _renderText.Content = text;
        if (string.IsNullOrEmpty(text))
        {
            addButton?.SceneObject.SetActive(false);
            return;
        }
        // Once the guide is finished, any text shows the button. During the guide the button waits
        // for TipStep to show it at stage 4, after a font and a colour were tried.
        if (tipIndex == 5) addButton?.SceneObject.SetActive(true);
        else if (tipIndex == 1) TipStep(2, toggles.Length > 1 ? toggles[1].RectTransform : toggles.FirstOrDefault()?.RectTransform, new Vector2(0, -30), "HandTip_hit");
    }

    public void ChangeFont(bool on, int index)
    {
        // A toggle also reports being switched off; only the one switched on may set the font.
        if (!on) return;
        if (inputText != null && index < fonts.Length) inputText.Font = fonts[index];
        if (_renderText != null && index < renderFonts.Length) _renderText.Font = renderFonts[index];
        if (tipIndex == 2) TipStep(3, colorImage?.RectTransform, new Vector2(0, -60), "HandTip_hit_Move");
    }

    /// <summary>The hand moves on to the next thing to try, under <paramref name="under"/>.</summary>
    void TipStep(int stage, RectTransform? under, Vector2 at, string animation, bool showAdd = false)
    {
        // The stage and the add button are set before the check for a hand, so the guide still
        // reaches its end when tip is missing.
        tipIndex = stage;
        if (showAdd) addButton?.SceneObject.SetActive(true);
        if (tip == null) return;
        if (under != null)
        {
            tip.SetParent(under, false);
            tip.AnchorMin = tip.AnchorMax = new Vector2(0.5f, 0.5f);
            tip.AnchoredPosition = at;
        }
        tip.SceneObject.SetActive(true);
        tipAnimator?.Play(animation);
    }

    /// <summary>Add: the drawn text becomes a decal in the middle of the case, selected, and the field empties.</summary>
    public void CreatTextSticker()
    {
        if (tipIndex == 4)
        {
            // Saved on the first add, even if no decal can be placed below, so the guide doesn't
            // return next time.
            tipIndex = 5;
            Preferences.SetInt(TipKey, 1);
            tip?.SceneObject.SetActive(false);
        }
        if (decalPrefab == null || phone == null) return;
        var decal = PlaceOnCase(decalPrefab);
        if (decal == null) return;
        var texture = ReadText();
        var template = decalPrefab.GetComponent<MeshRenderer>()?.SharedMaterial;
        // A material of its own for each text: writing the texture into the template's shared
        // material would change the other decals that use it.
        var material = template != null ? new Material(template) : new Material(Shader.Transparent);
        material.MainTexture = texture;
        // Each added text takes the next queue number, so later texts draw over earlier ones.
        material.RenderQueue = StickerConfig.RenderQueue++;
        decal.Material = material;
        decal.Unbake();
        // Selected last, when scale and material are set, because OnSelectSticker reads the scale
        // to set the handles.
        StickerConfig.CurSelectStick = decal;
        if (inputField != null) inputField.Text = "";
    }

    /// <summary>The render texture as the text is now, copied into a texture of its own.</summary>
    Texture ReadText()
    {
        // Draws first, so that the pixels read below show the latest text, font and colour.
        _render?.GetComponentInChildren<TextTexture>(true)?.Draw();
        var texture = new Texture(TextureSize, TextureSize) { Name = "TextSticker" };
        var previous = RenderTexture.Active;
        // ReadPixels reads from the active render texture, so ours is made active for the read and
        // the previous one is put back afterwards.
        RenderTexture.Active = renderTexture;
        texture.ReadPixels(new ScreenRect(0, 0, TextureSize, TextureSize), 0, 0);
        RenderTexture.Active = previous;
        texture.Apply();
        _made.Add(texture);
        return texture;
    }

    /// <summary>A copy of <paramref name="template"/> on the middle of the case's side that faces the camera.</summary>
    Decal? PlaceOnCase(SceneObject template)
    {
        if (phone == null) return null;
        var cam = _currentCamera ?? Camera.Main;
        var point = phone.Position;
        var normal = cam != null ? -cam.Transform.Forward : -phone.Forward;
        // Aims from the camera at the case's centre and takes the surface point and normal only if
        // the case itself is hit. Otherwise the decal goes to the case's own position, facing the
        // camera.
        if (cam != null && Physics.Raycast(new Ray(cam.Transform.Position, Vector3.Normalize(phone.Position - cam.Transform.Position)), out var hit, 1000f, StickerItem.CaseMask) && hit.SceneObject.Transform == phone)
        {
            point = hit.Point;
            normal = hit.Normal;
        }
        var decal = Decal.Project(template, phone.SceneObject, point, normal);
        if (decal != null) decal.Transform.LocalScale = new Vector3(DecalScale);
        return decal;
    }

    /// <summary>A copy of the selected text, in the middle of the case rather than beside the original.</summary>
    public void CopySticker()
    {
        if (StickerConfig.CurSelectStick is not { } selected) return;
        // PlaceOnCase sets the scale to DecalScale, so the copy doesn't keep a size the player
        // dragged the original to.
        var copy = PlaceOnCase(selected.SceneObject);
        if (copy == null) return;
        copy.Unbake();
        StickerConfig.CurSelectStick = copy;
    }

    public void OnRemoveSticker()
    {
        if (StickerConfig.CurSelectStick is not { } decal) return;
        Stage?._2DSticker.Remove(decal.SceneObject);
        Destroy(decal.SceneObject);
        StickerConfig.CurSelectStick = null;
    }

    public void OnDragScale(float s)
    {
        if (StickerConfig.CurSelectStick is not { } decal) return;
        // Y is the decal's normal, the axis OnDragRotate turns about, so only X and Z grow; s = 1
        // gives OriginScale on all three.
        decal.Transform.LocalScale = new Vector3(StickerConfig.OriginScale * s, StickerConfig.OriginScale, StickerConfig.OriginScale * s);
    }

    public void OnDragRotate(float r)
    {
        if (StickerConfig.CurSelectStick is not { } decal) return;
        // The remainder keeps the sign of its left side, so it is taken twice to land in 0 to 360:
        // r = -800 gives -440, then -80, then 280.
        var a = ((r + 360f) % 360f + 360f) % 360f;
        decal.Transform.Rotation = StepDecoration.RestRotation(decal.Transform) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -a * Mathf.Deg2Rad);
    }

    /// <summary>
    /// Sets the handles from the newly selected decal by undoing the drag formulas: X over
    /// OriginScale gives back s, and the turn is negated because OnDragRotate applies -a.
    /// </summary>
    public void OnSelectSticker()
    {
        var decal = StickerConfig.CurSelectStick;
        if (decal == null || m_stickerControl == null) return;
        m_stickerControl.SetScale(decal.Transform.LocalScale.X / StickerConfig.OriginScale);
        m_stickerControl.SetRotate(-GetRealRotate(decal.Transform).Y);
        m_stickerControl.SetPosition();
    }

    /// <summary>The decal's turn about its normal, relative to its resting pose.</summary>
    public Vector3 GetRealRotate(Transform target)
    {
        m_calculateRotateInter ??= new SceneObject("Temp");
        // Undoing the resting pose first leaves only the turn the player made, with its angle in
        // Y.
        return Rotations.ToEuler(Quaternion.Inverse(StepDecoration.RestRotation(target)) * target.Rotation);
    }

    protected override void OnUpdate()
    {
        // The first press anywhere hides the hand; it comes back at the fonts once text is typed.
        if (tipIndex == 0 && Input.GetMouseButtonDown(0))
        {
            tipIndex = 1;
            tip?.SceneObject.SetActive(false);
        }
        var selected = StickerConfig.CurSelectStick;
        if (m_stickerControl == null) return;
        if (selected == null)
        {
            m_stickerControl.SceneObject.SetActive(false);
            return;
        }
        m_stickerControl.SceneObject.SetActive(true);
        if (_currentCamera == null) return;
        // The handles are placed in screen pixels, so the decal's world position is projected anew
        // each frame and they follow it while it is dragged.
        var screen = _currentCamera.WorldToScreenPoint(selected.Transform.Position);
        m_stickerControl.Transform.Position = new Vector3(screen.X, screen.Y, 0);
        m_stickerControl.SetPosition();
    }

    protected override void OnDestroyed()
    {
        // The selection is static and would outlive this component. The off-screen text object was
        // made without a parent, so it too must be removed by hand.
        StickerConfig.Reset();
        if (m_calculateRotateInter.Exists()) Destroy(m_calculateRotateInter);
        if (_render.Exists()) Destroy(_render);
        // Each added text made its own texture; they go with the stage.
        foreach (var t in _made) if (t.Exists()) Destroy(t);
        _made.Clear();
    }
}
