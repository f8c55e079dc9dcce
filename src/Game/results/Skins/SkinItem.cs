/*
 * Shows one skin and reports taps on it to its owner. Init must run first, to hook the button and
 * find the animator; Refresh then binds a skin, and SetSelectState draws the frame. A tap passes
 * OnSelectButton's checks and raises OnSelectSkin, while PlayIntention flashes the tile as a roll
 * passes over it.
 */
using System.Collections;
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>One skin tile of the skin shop's grid: picture, rarity label, lock, selected frame and roll flash.</summary>
public sealed class SkinItem : Component
{
    public const string TemplatePath = "UIPrefabs/SkinItem";
    public const string ScaleState = "Scale";
    public const string NewGainState = "NewGain";
    public const float FlashSeconds = 0.2f;

    public Image? m_contentIcon;
    public Image? m_bg;
    public SceneObject? m_selectBg;
    public SceneObject? m_intentionBg;
    public SceneObject? m_lockPanel;
    public Image? m_label;
    public Button? m_SelectButton;
    public Sprite? m_normalBgSprite;
    public Sprite? m_SelectBGSprite;

    public Animator? m_animator;
    public SkinItemData? m_data;
    public bool m_isSelect;
    Routine? m_flash;
    /// <summary>
    /// Lets Init run again without adding the tap listener twice.
    /// </summary>
    bool _hooked;

    public event Action<SkinItem>? OnSelectSkin;

    public static SkinItem? Create(Transform pParent)
    {
        var item = LoadTool.Instantiate<SkinItem>(TemplatePath, pParent, LoadTool.TransStayOption.Non);
        item?.Init();
        return item;
    }

    /// <summary>
    /// Pads the index to three digits: Glue with index 3 gives "UI/SKin/Glue_003". The pop-up offer
    /// builds its card pictures from the same path.
    /// </summary>
    public static string PicturePath(SkinType type, int index) => string.Format(CultureInfo.InvariantCulture, "UI/SKin/{0}_{1:D3}", type, index);

    public static string LabelPath(Rarity rarity) => "UI/Skin/Label_" + rarity;

    public void Init()
    {
        m_selectBg?.SetActive(false);
        m_intentionBg?.SetActive(false);
        m_lockPanel?.SetActive(false);
        if (!_hooked && m_SelectButton != null)
        {
            m_SelectButton.OnClick.AddListener(OnSelectButton);
            _hooked = true;
        }
        // The argument true includes inactive children, so the animator is found even while its
        // object is hidden.
        m_animator = GetComponentInChildren<Animator>(true);
    }

    public void Refresh(SkinItemData pData)
    {
        m_data = pData;
        if (m_contentIcon != null) Util.SetSprite(m_contentIcon, PicturePath(pData.Type, pData.Index), false);
        m_lockPanel?.SetActive(pData.IsLocked);
        if (m_label != null) Util.SetSprite(m_label, LabelPath(pData.Rarity), false);
    }

    public void SetSelectState(bool pIsSelect)
    {
        m_isSelect = pIsSelect;
        m_selectBg?.SetActive(pIsSelect);
        if (m_bg != null) m_bg.Sprite = pIsSelect ? m_SelectBGSprite : m_normalBgSprite;
    }

    /// <summary>A locked skin cannot be worn, so its tile ignores taps.</summary>
    public void OnSelectButton()
    {
        if (m_isSelect || m_data == null || m_data.IsLocked) return;
        // Marked before the event is raised, because the shop's handler refreshes the tiles from
        // the saved selection and must have the last word.
        SetSelectState(true);
        OnSelectSkin?.Invoke(this);
        m_animator?.Play(ScaleState);
        (OrderStage.Current?.vibration ?? new Vibration()).LightImpact();
    }

    public void PlayIntention()
    {
        // Stops a flash still running, so two routines never switch the same frame on and off
        // against each other.
        if (m_flash != null) StopRoutine(m_flash);
        m_intentionBg?.SetActive(false);
        StageServices.PlaySFX("select_skin");
        m_flash = StartRoutine(Flash());
    }

    IEnumerator Flash()
    {
        // One pass lasts 0.1 + 0.1 = 0.2 seconds, already past the limit of 0.19, so the tile
        // lights once per call.
        var start = Time.TimeSinceStart;
        // A hair short of the end, so that frame rounding never lights the tile a second time as the next one lights.
        while (Time.TimeSinceStart < start + FlashSeconds - 0.01f)
        {
            m_intentionBg?.SetActive(true);
            yield return Wait.Seconds(0.1f);
            m_intentionBg?.SetActive(false);
            yield return Wait.Seconds(0.1f);
        }
        m_intentionBg?.SetActive(false);
        // Forgotten once finished, so the next PlayIntention has no ended routine to stop.
        m_flash = null;
    }

    public void ShowNewGain()
    {
        StageServices.PlaySFX("get_skin");
        m_animator?.Play(NewGainState);
    }
}
