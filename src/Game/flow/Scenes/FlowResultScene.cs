/*
 * Serves the result panel by passing its questions and commands on to the managers, the photograph
 * component and the share picture. Capture only returns its picture; the caller hands it to
 * KeepPhoto to store it on the GameSceneManager. Nothing is cached here, so answers follow the
 * managers' current state.
 */
using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The play scene as the result panel asks it, read from the managers each time.</summary>
public sealed class FlowResultScene : IResultScene
{
    public bool VipStartGame => CustomerManager.Instance?.VipStartGame == true;

    /// <summary>
    /// Null means there is no mission manager, which keeps that case distinct from a count of zero.
    /// </summary>
    public int? StarNum => MissionManager.Instance?.StarNum;

    public int? DailyPhoneCount => MissionManager.Instance?.DailyMission.DailyPhoneCount;

    public DailyPhoneRequir GetDailyPhoneRequire(int pDay, int pIndex) => MissionManager.GetDailyPhoneRequire(pDay, pIndex);

    public IEnumerator SaveData() => RecordMakedInfo.SaveData();

    public Texture? Capture(Camera camera)
    {
        if (camera.GetComponent<PhoneScreenShot>() is not { } shooter) return null;
        // Both cases of a matching set stand on the phone root's stands, outside the case parent.
        var subject = GameSettingPrefs.v320_CaseTogether && CaseSelect.Instance.Exists() ? PhoneRoot.Instance?.Transform : PhoneManager.Instance?.PhoneRoot_Phone;
        return shooter.CaptureCameras(camera, subject);
    }

    /// <summary>
    /// Switches off the camera's object only if it carries a PhoneScreenShot; other cameras stay as
    /// they are.
    /// </summary>
    public void HidePhotographer(Camera camera) => camera.GetComponent<PhoneScreenShot>()?.SceneObject.SetActive(false);

    public void KeepPhoto(Texture? photo)
    {
        if (GameSceneManager.Instance is { } director) director.cacheTexture2D = photo;
    }

    public SceneObject? SceneLight01 => GameSceneManager.Instance?.SceneLight01;

    /// <summary>
    /// Null tells the caller that no popup was opened.
    /// </summary>
    public Component? OpenChest() => KeychainControl.GetInstance().CanOpenPopup() ? OpenChestPopup.Create() : null;

    public Texture? ComposeShare(Sprite? background, Texture? photo) =>
        SharePhoto.Compose(background, photo, Runtime.FindObjectOfType<SharePhoto>(true));

    public void ResetScene() => GameSceneManager.Instance?.ResetScene();
}
