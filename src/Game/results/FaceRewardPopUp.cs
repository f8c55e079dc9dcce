using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>
/// After a VIP order, smiling faces pop up over the scene one per frame, each in its own slot; a tap
/// bursts a face and pays it a random number of coins from the VIP's face pair. The show lasts the
/// pop-up's three clips, after which the faces take no more taps.
/// </summary>
public sealed class FaceRewardPopUp : Component
{
    public const string TemplatePath = "WW4/FaceRewardPopUp";
    public const string StarPath = "WW4/face_star";
    public const string Animation = "Parent/face_animtion";
    public static readonly IReadOnlyList<string> Clips = ["face_animtion_in", "face_animtion_standby", "face_animtion_over"];
    public const string HitState = "face_animtion_hit";

    public Image[] faces = [];
    public Sprite[] faceSprites = [];
    public Image? coin;
    public Text? coinText;
    public CanvasGroup? _canvasGroup;
    public Text? debugText;
    public Transform? debugTran;
    public float timer;

    public static int vipIndex
    {
        get
        {
            var count = SingletonTool<VardleGLDData>.GetInstance().FacePairs.Count;
            return GameSettingPrefs.VipTimes < count ? GameSettingPrefs.VipTimes : count - 1;
        }
    }

    public static bool isVip => ResultScene.Current?.VipStartGame == true;

    static Pair<int, Pair<int, int>>? Pair
    {
        get
        {
            var pairs = SingletonTool<VardleGLDData>.GetInstance().FacePairs;
            var i = vipIndex;
            return isVip && i >= 0 && i < pairs.Count ? pairs[i] : null;
        }
    }

    public static int vipFaceCount => Pair?.First ?? 0;
    public static int vipEachFaceCoinMin => Pair?.Second.First ?? 0;
    public static int vipEachFaceCoinMax => Pair?.Second.Second ?? 0;

    public static FaceRewardPopUp? Creat() =>
        LoadTool.Instantiate<FaceRewardPopUp>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Non);

    public void Init()
    {
        debugTran?.SceneObject.SetActive(CommonDebugData.InGodMode);
        var animator = Transform.FindChild(Animation)?.SceneObject.GetComponent<Animator>();
        timer = 0f;
        foreach (var clip in Clips) timer += Util.animClipLength(animator, clip);
        SceneObject.DelayedCall(timer, () =>
        {
            if (_canvasGroup.Exists()) _canvasGroup.BlocksRaycasts = false;
        });
        Log.Info($"face reward: {vipFaceCount} faces for {timer:0.0} s");
        StartRoutine(InitFaceCount());
    }

    IEnumerator InitFaceCount()
    {
        // The table may ask for more faces than there are slots: every slot fills once, no more.
        var count = Math.Min(vipFaceCount, faces.Length);
        var star = Resources.Load<SceneObject>(StarPath);
        for (var i = 0; i < count; i++)
        {
            int slot;
            do slot = Rand.Range(0, faces.Length);
            while (faces[slot].SceneObject.ActiveSelf);
            var face = faces[slot];
            face.SceneObject.SetActive(true);
            if (faceSprites.Length > 0) face.Sprite = faceSprites[Rand.Range(0, faceSprites.Length)];
            var button = face.SceneObject.GetComponent<CommonSoundButton>();
            if (button != null) button.OnPointDownEvent += () => OnFaceTap(face, button, star);
            yield return null;
        }
    }

    void OnFaceTap(Image face, CommonSoundButton button, SceneObject? star)
    {
        if (!button.Enabled) return;
        button.Enabled = false;
        face.RaycastTarget = false;
        face.SceneObject.GetComponent<Animator>()?.Play(HitState);
        var burst = LoadTool.Instantiate(star, face.Transform, LoadTool.TransStayOption.Non);
        burst?.GetComponent<ParticleSystem>()?.Play();
        var coins = Rand.Range(vipEachFaceCoinMin, vipEachFaceCoinMax + 1);
        if (CommonDebugData.InGodMode && debugText != null) debugText.Content = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StartRoutine(FlyCoin(coins, face.Transform));
    }

    /// <summary>The first coin's landing when the flight cannot say.</summary>
    const float FlyCoinLanding = 0.85f;

    IEnumerator FlyCoin(int pNum, Transform pTra)
    {
        var flight = LoadTool.Instantiate<FlyCoin>(MLStringDefine.FlyCoins, Transform, LoadTool.TransStayOption.Local);
        var landing = FlyCoinLanding;
        if (flight != null)
        {
            flight.Transform.Position = pTra.Position;
            flight.StartRoutine(flight.FlyCoinMethod(coin?.Transform.Position ?? Transform.Position));
            if (flight.first) landing = flight.FirstFlytoTime;
        }
        // Bound to no object: a pop-up gone before the landing still pays.
        Tweens.DelayedCall(landing, () =>
        {
            GameSettingPrefs.CoinCount += pNum;
            EventManager.CoinsGained(pNum);
        });
        yield return Wait.Seconds(1f);
    }
}
