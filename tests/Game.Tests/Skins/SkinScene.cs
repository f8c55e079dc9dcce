using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Rules;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Skins;

/// <summary>
/// The UI of a play scene for the skin panels, with the sounds they play kept, a back key the test
/// presses, and remote switches the test sets. Everything is put back when the test ends.
/// </summary>
public abstract class SkinScene : RulesTest
{
    protected readonly List<string> Sounds = new();
    protected readonly Dictionary<string, bool> Switches = new(StringComparer.Ordinal);
    readonly List<Action> _back = new();
    readonly ISfx? _sfx;
    readonly IRemoteSwitches? _remote;
    readonly (Action<Action> Add, Action<Action> Remove) _keys = (BackKeys.AddEvent, BackKeys.RemoveEvent);

    protected SkinScene()
    {
        _sfx = StageServices.Sfx;
        _remote = DataLinks.Remote;
        StageServices.Sfx = new Sfx(Sounds);
        DataLinks.Remote = new Remote(Switches);
        BackKeys.AddEvent = _back.Add;
        BackKeys.RemoveEvent = a => _back.Remove(a);
    }

    public override void Dispose()
    {
        StageServices.Sfx = _sfx;
        DataLinks.Remote = _remote;
        (BackKeys.AddEvent, BackKeys.RemoveEvent) = _keys;
        base.Dispose();
    }

    protected static SkinManager Skins => SkinManager.Instance!;

    protected void Build(RewardedMode adverts = RewardedMode.Always)
    {
        Host.Step = 1f / 60f;
        PopupScene.Build(adverts);
        Host.Frames(2);
        Skins.Retain();
    }

    protected SkinPanelControl OpenShop()
    {
        var shop = SkinPanelControl.Create()!;
        Host.Seconds(0.5f); // the pop-up has opened
        return shop;
    }

    /// <summary>The newest back-key handler runs, as the back key does.</summary>
    protected void PressBack()
    {
        Assert.NotEmpty(_back);
        _back[^1]();
        Host.Frame();
    }

    protected void Tap(Component? c)
    {
        PopupScene.Tap(Host, c);
        Host.Frame();
    }

    protected static void Own(SkinType type, params int[] indices)
    {
        foreach (var i in indices) SkinSaveData.GetInstance().GainNewSkin(type, i);
        Skins.UpdateItemData(type);
    }

    protected static int[] AllBut(params int[] locked) => Enumerable.Range(1, 12).Except(locked).ToArray();

    /// <summary>Waits for the new-skin pop-up and its first frame, when it starts answering taps and the back key.</summary>
    protected GainNewSkinPopup AwaitOffer(GainNewSkinPopup? other = null)
    {
        Assert.True(Host.Until(() => Offered() is { } o && o != other, 5f), "no new-skin pop-up came");
        Host.Frame();
        return Offered()!;
    }

    protected static GainNewSkinPopup? Offered() => Runtime.FindObjectsOfType<GainNewSkinPopup>().FirstOrDefault(p => !p.IsDestroyed);

    protected static bool Shown(SceneObject? o) => o != null && o.Exists() && o.ActiveInHierarchy;

    protected static string Text(Text? t) => t?.Content ?? "";

    sealed class Sfx(List<string> played) : ISfx
    {
        public void PlaySFX(string pSoundName, bool pIsLoop) => played.Add(pSoundName);
        public bool IsPlayingSFX(string pSoundName) => false;
        public void StopSFX(string pSoundName) { }
        public void StopLoopSFX() { }
        public void PlayGeneralSFX() { }
        public void PlayQuestpopupopen() { }
        public void StopSFX() { }
        public void PlayDryer() { }
    }

    sealed class Remote(Dictionary<string, bool> switches) : IRemoteSwitches
    {
        public bool IsFeatureEnabled(string featureId) => switches.GetValueOrDefault(featureId);
        public int GetInt(string key, int defaultVal) => defaultVal;
        public void SetFeatureState(string featureId, bool enabled) => switches[featureId] = enabled;
    }
}
