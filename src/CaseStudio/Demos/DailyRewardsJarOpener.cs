using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>Opens the coin jar once the calendar is closed, and marks when it stands open.</summary>
public sealed class DailyRewardsJarOpener : Component
{
    public SignInPlayer? Player;
    int _frame, _openedAt = -1;

    protected override void OnUpdate()
    {
        _frame++;
        if (_openedAt < 0 && Player != null && Player.Done)
        {
            JarRewardPopUp.Creat()?.Init();
            _openedAt = _frame;
        }
        if (_openedAt >= 0 && _frame == _openedAt + 30) Marks.Say("daily-rewards", "jar", _frame);
    }
}
