using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The room's bet: the unit in force and the stake one game charges, kept within the credits. The unit is
/// shared by every keno room through the stored settings.
/// </summary>
internal sealed class BetHolder(Node room)
{
    public int Unit { get; private set; } = BetUnits.DefaultUnit;
    public long Stake { get; private set; }

    /// <summary>After a pick from the panel the label shows the unit's caption instead of the amount.</summary>
    public bool ShowsCaption { get; private set; }

    public string Text => ShowsCaption ? BetUnits.CaptionOf(room.Session().Player.ChipUnit) : MoneyText.Full(Stake);

    /// <summary>Takes a unit into use without storing it (room start, credits arriving).</summary>
    public void Take(int unit, long credits)
    {
        var choice = BetUnits.Apply(unit, credits);
        Unit = choice.Unit;
        Stake = choice.Stake;
        ShowsCaption = false;
    }

    public void Down(CommonMgr c)
    {
        var choice = BetUnits.Down(Unit, c.m_credits);
        Set(choice);
        c.Player.ChipUnit = choice.Unit;
        c.SaveAllDatas();
    }

    /// <summary>One unit up, or the whole balance when the credits fall short; false when nothing changed.</summary>
    public bool Up(CommonMgr c)
    {
        var choice = BetUnits.Up(Unit, Stake, c.m_credits);
        if (choice is not { } made) return false;
        Set(made);
        c.Player.ChipUnit = made.Unit;
        if (made.Store) c.SaveAllDatas();
        return true;
    }

    public void Pick(int unit, CommonMgr c)
    {
        Take(unit, c.m_credits);
        c.Player.ChipUnit = unit;
        ShowsCaption = true;
        c.SaveAllDatas();
    }

    private void Set(BetChoice choice)
    {
        Unit = choice.Unit;
        Stake = choice.Stake;
        ShowsCaption = false;
    }
}
