/*
 * Turns the game's sound requests into calls on a SoundManagerPlayer, giving each one a clip name,
 * a layer and a loop flag. OnCreate finds or makes the player, OnStart applies the saved music and
 * effects switches and starts the music, and OnDestroyed undoes the manager's registrations
 * without touching the player. Switching sound off only lowers a layer's volume, so clips still
 * start and stop as usual.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// Music and sound effects by clip name, on the music and effects layers of one shared player. Music
/// paused for an advert comes back only when the player has music on.
/// </summary>
public sealed class SoundManager : Component, ISfx, ISoundLayers
{
    public const string PlayerName = "SoundManagerPlayer";
    /// <summary>
    /// Volume values for a whole layer. Unmuting sets 0 and not an earlier level, as none is
    /// remembered.
    /// </summary>
    const float Mute = -80f;
    const float Restore = 0f;

    SoundManagerPlayer _player = null!;
    bool _subscribed;

    public SoundManagerPlayer Player => _player;

    protected override void OnCreate()
    {
        var o = Runtime.Find(PlayerName);
        // A player that already exists is reused, so successive managers work on one pool of
        // sources.
        if (o?.GetComponent<SoundManagerPlayer>() is { } existing)
        {
            _player = existing;
            return;
        }
        o = new SceneObject(PlayerName);
        o.KeepAcrossLoads();
        _player = o.AddComponent<SoundManagerPlayer>();
    }

    protected override void OnStart()
    {
        if (!GameSettingPrefs.IsBGM) MuteBGM();
        if (!GameSettingPrefs.IsSFX) MuteSFX();
        QLPCore.PauseGameMusicEvent += OnPauseGameMusic;
        // Remembers that OnStart ran, as the manager can be destroyed before it subscribes.
        _subscribed = true;
        PlayBgmLoop();
    }

    protected override void OnDestroyed()
    {
        // Only its own registration is cleared; another manager that has taken the slot keeps it.
        if (ReferenceEquals(StageServices.Sfx, this)) StageServices.Sfx = null;
        if (_subscribed) QLPCore.PauseGameMusicEvent -= OnPauseGameMusic;
    }

    public void OnPauseGameMusic(bool pPause)
    {
        if (pPause) MuteBGM();
        else if (GameSettingPrefs.IsBGM) CancleMuteBGM();
    }

    public void PlayBgmLoop() => _player.PlaySound("BG_music", SoundType.BGM, true);

    public void MuteBGM() => _player.SetLayerVolume(SoundType.BGM, Mute);
    public void CancleMuteBGM() => _player.SetLayerVolume(SoundType.BGM, Restore);
    public void MuteSFX() => _player.SetLayerVolume(SoundType.SFX, Mute);
    public void CancleMuteSFX() => _player.SetLayerVolume(SoundType.SFX, Restore);

    /// <summary>Plays an effect; a looping one that already plays is not started again.</summary>
    public void PlaySFX(string pSoundName, bool pIsLoop)
    {
        // Effects that do not loop pass this check, so the same one may be started again while it
        // plays.
        if (pIsLoop && IsPlayingSFX(pSoundName)) return;
        _player.PlaySound(pSoundName, SoundType.SFX, pIsLoop);
    }

    public bool IsPlayingSFX(string pSoundName) => _player.IsPlaying(pSoundName, SoundType.SFX);
    public void StopSFX(string pSoundName) => _player.StopSFX(pSoundName);
    public void StopSFX() => _player.StopAllSoundsOnLayer(SoundType.SFX);
    public void StopLoopSFX() => _player.StopLoopSFX();
    /// <summary>
    /// Looks only at the pool's entries, so a clip that no effects entry holds gives 0.
    /// </summary>
    public float ClipLength(string pSoundName) => _player.GetClipLength(pSoundName, SoundType.SFX);

    public void PlayGeneralSFX() => _player.PlaySound("General_Tap", SoundType.SFX, false);
    public void PlayQuestpopupopen() => _player.PlaySound("Quest_popup_open", SoundType.SFX, false);
    public void PlayDryer() => _player.PlaySound("Dryer", SoundType.SFX, true);
    public void PlaySpraySFX() => _player.PlaySound("Spray", SoundType.SFX, true);
    public void PlayHappySFX() => _player.PlaySound("level_up", SoundType.SFX, false);
    public void PlayWriteEndSFX() => _player.PlaySound("write_end", SoundType.SFX, false);
}
