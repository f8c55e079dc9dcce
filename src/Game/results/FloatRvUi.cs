using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The floating rewarded-advert offer of a tool skin during the glue and dry steps. Rewarded videos
/// are not in the game yet, so no advert is ever ready and no offer floats in.
/// </summary>
public sealed class FloatRvUi : Component
{
    static FloatRvUi? _instance;

    public Action<int>? OnRvClick;
    public SceneObject? FloatItem;

    public static FloatRvUi Instance
    {
        get
        {
            if (_instance.Exists()) return _instance;
            _instance = new SceneObject("FloatRvUi").AddComponent<FloatRvUi>();
            return _instance;
        }
    }

    public void Init(SkinType skinType)
    {
        OnRvClick = null;
        if (!GameSettingPrefs.RV_tool_offer) return;
        // An offer floats in only while a rewarded advert is ready.
    }

    public void ClearFloatRV()
    {
        if (FloatItem.Exists()) Destroy(FloatItem);
        FloatItem = null;
        OnRvClick = null;
    }
}
