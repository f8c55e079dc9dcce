using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The auction's turn: its start pop-up comes before the customer's order.
public sealed partial class UIPanel
{
    /// <summary>
    /// Opens the auction start pop-up over a hidden HUD; false when it cannot open, and the customer's
    /// order then goes on at once. Skipping the auction brings the HUD back and prepares the customer again.
    /// </summary>
    bool OpenAuction()
    {
        var cleaning = MiniGameCleanDirty.Instance;
        var returning = cleaning?.nextReturn ?? false;
        if (cleaning != null) cleaning.nextReturn = false;
        SetUIState(false);
        var popUp = Auction_StartPopUI.Create(() =>
        {
            RestoreAfterAuction(cleaning, returning);
            if (m_StartButton.Exists())
            {
                if (returning)
                {
                    m_StartButton.OnClick.RemoveAllListeners();
                    m_StartButton.OnClick.AddListener(OnCleanClick);
                }
                else GameSceneManager.Instance?.UpdateLockBar();
                m_StartButton.SceneObject.SetActive(false);
            }
            Initialized();
        });
        if (popUp.Exists()) return true;
        RestoreAfterAuction(cleaning, returning);
        return false;
    }

    void RestoreAfterAuction(MiniGameCleanDirty? cleaning, bool returning)
    {
        SetUIState(true);
        if (cleaning != null) cleaning.nextReturn = returning;
    }

    /// <summary>Shows or hides the HUD around the customer, and the customer; a missing part is logged and skipped.</summary>
    public void SetUIState(bool state)
    {
        Switch(GameSceneManager.Instance?.LockBar, "the scene manager's lock bar", state);
        Switch(StartText?.SceneObject, nameof(StartText), state);
        Switch(skip?.SceneObject, nameof(skip), state);
        Switch(VipClientText?.SceneObject, nameof(VipClientText), state);
        Switch(DayText?.SceneObject, nameof(DayText), state);
        Switch(CustomerManager.Instance?.PlayerModle, "the customer model", state);
    }

    static void Switch(SceneObject? part, string description, bool state)
    {
        if (part.Exists()) part.SetActive(state);
        else Log.Warning("UIPanel => SetUIState Empty: " + description);
    }
}
