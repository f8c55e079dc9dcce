namespace CaseStudio.Game.Services;

/// <summary>The game's sound table: empty, as every sound of the game is played by its clip name.</summary>
public sealed class GameAudioData : PellAudioBaseData
{
    protected override void InitAudioDatas() { }
}
