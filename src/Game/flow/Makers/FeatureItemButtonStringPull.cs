/*
 * Sets up the string-pull button through the shared CommonSetUp, with one icon and one animation
 * whatever the look. A finished video reports to OnClick, which passes the result on to OnVideo.
 */
namespace CaseStudio.Game.Flow;

/// <summary>The string-pull maker's button; its name is fixed text.</summary>
public sealed class FeatureItemButtonStringPull : FeatureItemButton
{
    public const string FixedName = "STRING PULL";

    public Action? stringPullAction;
    public string popRvLocation = "stringMakerStart";
    public string iconPath = "UI/Maker_icon_stringPull";
    public string popUnLockTxt = "txt_day_2";

    public int stringPullUnlockDay => GameSettingPrefs.StringPullDay;
    public bool stringPullUnlock => GameSettingPrefs.StringPullUnLock;

    public override void InitMaker(Maker maker, Action? action)
    {
        stringPullAction = action;
        // FixedName goes in as it is, not through Localized, so the name is the same in every
        // language.
        CommonSetUp(stringPullUnlockDay, stringPullUnlock, action, popUnLockTxt, FixedName, iconPath, popRvLocation, OnClick, fillMask: true);
    }

    public override void Unlock() => PlayUnlockAnimation(MakerLook.ForButton(Maker.StringPull));

    public void OnClick(bool success) => OnVideo(success);
}
