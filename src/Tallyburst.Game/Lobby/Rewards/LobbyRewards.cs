/*
 * Routes the lobby's reply signals and frame time to the two day panels.
 */
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>The two day panels as the lobby's per-frame step drives them.</summary>
internal sealed class LobbyRewards(CommonMgr state, GoalsPanel goals, StreakPanel streak, Func<bool> openedByClick) : ILobbyRewards
{
    public int GoalsLeft { get; private set; } = DailyGoals.GoalsLeft(state);

    public void OnDay7Time() => streak.OnDay7Reply();

    public void OnDay1Time()
    {
        // Must precede the reply, which reads the flag to decide whether to open.
        goals.ReflashByClick = openedByClick();
        goals.OnDay1Reply();
        GoalsLeft = DailyGoals.GoalsLeft(state);
    }

    public void Tick(float dt)
    {
        // Once a reward is ready the countdown must stop, or each further frame would move the
        // streak on another day.
        if (streak.IsShown && !state.day7_ready) streak.UpdateDay7Timer(dt);
        if (goals.IsShown) goals.UpdateDay1Timer(dt);
    }
}
