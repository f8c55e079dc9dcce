using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The pre-cleaning game: with its switch on, a dirty phone from the configured list, one per order
/// and the next each time, is dressed at start-up and mopped before the order starts.
/// </summary>
public sealed class MiniGamePre_Cleaning : ComponentSingleton<MiniGamePre_Cleaning>
{
    public const string cleanPhone = "Pre_CleaningPhone/phone_cleaning_01";
    public const string ConfigPath = "Pre_CleaningPhone/PreCleaningPhoneConfig";

    public SceneObject? Pre_CleanPhone;
    public Action? MiniGamePre_CleaningEnd;
    public Pre_CleaningPhoneCase? _preCleaningPhoneCase;
    public PreCleaningPhoneConfig? _CleaningPhoneConfig;
    public int _prePhoneMaterialIndex;
    public int currentIndex;

    /// <summary>Pre-cleaning has ended in this scene.</summary>
    public bool Complete;

    public void InitModePhone()
    {
        if (!GameSettingPrefs.Pre_Cleaning) return;
        Complete = false;
        _CleaningPhoneConfig = Resources.Load<PreCleaningPhoneConfig>(ConfigPath);
        Pre_CleanPhone = LoadTool.Instantiate(cleanPhone, PlayScene.Current?.CaseRootPhone, LoadTool.TransStayOption.Non);
        if (Pre_CleanPhone != null) Pre_CleanPhone.Transform.LocalScale = new System.Numerics.Vector3(MiniGameCleanDirty.CaseScale);
        Pre_CleanPhone?.SetActive(false);
        _preCleaningPhoneCase = Pre_CleanPhone?.GetComponent<Pre_CleaningPhoneCase>();
        var phones = _CleaningPhoneConfig?.PhoneConfigs ?? [];
        currentIndex = NextIndex(GameSettingPrefs.Pre_Clean_Phone, phones.Count);
        Log.Error("第" + currentIndex.ToString(CultureInfo.InvariantCulture) + "个手机");
        // With no phone configured there is nothing to dress: the switch needs phones.
        if (currentIndex >= phones.Count) return;
        var entry = phones[currentIndex];
        _preCleaningPhoneCase?.InitPhoneCase(entry.dirtyMat, entry.m_PhoneTexture, entry.m_PhoneScreen, entry.m_Phone);
        _prePhoneMaterialIndex = entry.m_MaterialIndex;
    }

    /// <summary>The phone after the last completed one; after the last of the list the first again.</summary>
    public static int NextIndex(int last, int count)
    {
        var next = last + 1;
        return next >= count ? 0 : next;
    }

    /// <summary>A booked order after a completed pre-cleaning moves the list on.</summary>
    public void OnSave()
    {
        if (Complete) GameSettingPrefs.Pre_Clean_Phone = currentIndex;
    }
}
