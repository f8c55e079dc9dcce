/*
 * Offers one locked skin as a drifting button that a rewarded advert unlocks. Init has
 * FloatRvControl pick the skin, then CreatAndMove spawns the button and starts the drift. A tap
 * leads through OnButtonClick and the advert to OnRvCallBack, which passes the skin's index to
 * OnRvClick. ClearFloatRV must run before another Init, because it drops the button, the drift and
 * both event subscriptions.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The floating bubble of the glue and dry steps: a locked glue or dryer skin that a rewarded video
/// gives at once; the step swaps its tool for the won skin.
/// </summary>
public sealed class FloatRvUi : ComponentSingleton<FloatRvUi>
{
    public const string TemplatePath = "FloatSkinRv";

    public Transform? floatBtn;
    public FloatRvPath? floatRvPath;
    public Vector3 startPos;
    public Vector3 endPos;
    public float posy;
    public Action<int>? OnRvClick;
    public List<List<Vector3>> total = new();
    public int index;
    public List<Vector3> path = new();
    public bool created;
    public string rvKey = "";
    public SceneObject? rvItem;
    Routine? _move;

    /// <summary>Canvas units a second the bubble drifts.</summary>
    const float DriftSpeed = 65f;
    bool _readySubscribed, _stateSubscribed;

    public bool ifFloat => FloatRvControl.GetInstance().FloatRv;
    /// <summary>
    /// Read through to FloatRvControl, which keeps its previous skin when none is locked; ifFloat
    /// therefore decides whether there is an offer.
    /// </summary>
    public SkinItemData? _skinItemData => FloatRvControl.GetInstance().SkinItemData;

    public void Init(SkinType skinType)
    {
        if (!GameSettingPrefs.RV_tool_offer) return;
        FloatRvControl.GetInstance().InitFloat(skinType);
        // The step has to set its handler after Init, since any earlier one is dropped here.
        OnRvClick = null;
        created = false;
        rvKey = skinType + "Rv";
        if (!StageServices.RewardedIsReady() || !ifFloat) return;
        StageServices.RewardedReadyChanged += CreatAndMove;
        _readySubscribed = true;
        // The event reports only changes, so the present state is passed in by hand.
        CreatAndMove(StageServices.RewardedIsReady());
    }

    void CreatAndMove(bool ready)
    {
        // Readiness can be raised repeatedly; created keeps it to one bubble per Init, even after
        // the reward has been taken.
        if (!ready || created || !GameSettingPrefs.RV_tool_offer) return;
        floatRvPath ??= BuildPath();
        total = floatRvPath.total;
        if (_skinItemData is not { } skin) return;
        CreatIcon(skin);
        index = Rand.Range(0, total.Count);
        path = total.Count > 0 ? total[index] : new List<Vector3>();
        created = true;
        // Started here so the bubble drifts rather than sitting on one spot.
        if (floatBtn != null && path.Count > 1)
        {
            floatBtn.LocalPosition = path[0];
            _move = StartRoutine(Move());
        }
    }

    /// <summary>Drifts the anchor along the chosen path, point after point, then along a path picked anew.</summary>
    System.Collections.IEnumerator Move()
    {
        while (floatBtn.Exists() && path.Count > 1)
        {
            // Starts at 1 because point 0 is only the first placement. After a new pick the bubble
            // goes from where it stands straight to point 1 of that path.
            for (var i = 1; i < path.Count; i++)
            {
                // Exact comparison ends the loop because MoveTowards returns the target itself on
                // the last step.
                while (floatBtn.Exists() && floatBtn.LocalPosition != path[i])
                {
                    floatBtn.LocalPosition = MoveTowards(floatBtn.LocalPosition, path[i], DriftSpeed * Time.DeltaTime);
                    yield return null;
                }
            }
            index = Rand.Range(0, total.Count);
            path = total[index];
        }
        // Reached when the anchor is gone or the picked path has fewer than two points; clearing
        // the handle keeps StopMove from stopping a finished routine.
        _move = null;
    }

    /// <summary>
    /// Moves at most step units without overshooting: at 65 units a second and a 0.02 s frame the
    /// step is 1.3, so a gap of 100 shrinks to 98.7, while a gap of 1 lands on the target.
    /// </summary>
    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length == 0f ? to : from + gap / length * step;
    }

    static FloatRvPath BuildPath()
    {
        var result = new FloatRvPath();
        var root = GameUIRoot.Instance?.Transform;
        result.points_1 = Points(root, "FloatPoints");
        result.points_2 = Points(root, "FloatPoints_2");
        result.total = [result.points_1, result.points_2];
        return result;
    }

    static List<Vector3> Points(Transform? root, string name)
    {
        var list = new List<Vector3>();
        var holder = root?.FindChild(name);
        if (root == null || holder == null) return list;
        // World positions are brought into the root's space because Move writes them to the local
        // position of floatBtn, which is looked up under the same root.
        for (var i = 0; i < holder.ChildCount; i++) list.Add(Vector3.Transform(holder.GetChild(i).Position, root.WorldToLocal));
        return list;
    }

    void CreatIcon(SkinItemData data)
    {
        // floatBtn is the anchor that moves and stays in the scene; rvItem is the button spawned
        // under it, and only that is destroyed.
        floatBtn = GameUIRoot.Instance?.Transform.FindChild("FloatBtn");
        rvItem = LoadTool.Instantiate(TemplatePath, floatBtn, LoadTool.TransStayOption.Non);
        if (rvItem == null) return;
        if (rvItem.Transform.FindChild("Icon")?.GetComponent<Image>() is { } icon) Util.SetSprite(icon, RvOfferTool.SpritePath(data.Type, data.Index), false);
        rvItem.GetComponent<Button>()?.OnClick.AddListener(OnButtonClick);
        EventManager.SendRvEvent("rvImpression", rvKey, false);
        StageServices.RewardedReadyChanged += ChangeState;
        _stateSubscribed = true;
        ChangeState(StageServices.RewardedIsReady());
    }

    void ChangeState(bool ready)
    {
        // The subscription outlives the bubble until ClearFloatRV, so a change may arrive after
        // rvItem is gone.
        if (!rvItem.Exists() || rvItem.Transform.FindChild("Icon/Rv")?.GetComponent<Image>() is not { } mark) return;
        Util.SetSprite(mark, ready ? SideArt.RvIcon : SideArt.RvIconGrey, false);
    }

    void OnButtonClick()
    {
        // The button stays clickable under the grey icon, so readiness is checked again at the
        // tap.
        if (!StageServices.RewardedIsReady())
        {
            SideTips.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));
            return;
        }
        EventManager.SendRvEvent("rvClicked", rvKey, false);
        StageServices.ShowRewarded(rvKey, OnRvCallBack);
    }

    void OnRvCallBack(bool showed)
    {
        // An advert that was not shown through leaves the bubble in place for another try.
        if (!showed || _skinItemData is not { } skin) return;
        EventManager.SendRvEvent("rvWatched", rvKey, false);
        OnRvClick?.Invoke(skin.Index);
        StopMove();
        if (rvItem.Exists()) Destroy(rvItem);
        rvItem = null;
    }

    public void ClearFloatRV()
    {
        if (rvItem.Exists()) Destroy(rvItem);
        rvItem = null;
        OnRvClick = null;
        created = false;
        StopMove();
        if (_stateSubscribed) StageServices.RewardedReadyChanged -= ChangeState;
        if (_readySubscribed) StageServices.RewardedReadyChanged -= CreatAndMove;
        _stateSubscribed = _readySubscribed = false;
    }

    void StopMove()
    {
        if (_move != null) StopRoutine(_move);
        _move = null;
    }
}
