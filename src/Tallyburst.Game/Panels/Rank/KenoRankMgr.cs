/*
 * Fills the rank list from the session's rank arrays, while LeaderListMgr builds the frame, asks
 * for the rows and removes them on exit. PanelLaunchers finds the manager by ObjectName and calls
 * SetRank.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>The rank list: the server's top 500 players with their scores and dates.</summary>
internal sealed class KenoRankMgr() : LeaderListMgr(ObjectName, "TOP PLAYERS", 500, "lobby/icon-rank")
{
    public const string ObjectName = "KenoRankMgr";

    public List<Node> LBgameObjList => Rows;

    /// <summary>Money text, always with cents.</summary>
    public static string ConvertCashToCent(long cents) => MoneyText.Full(cents);

    protected override void AddCaptions(LeaderBoard board)
    {
        board.Caption("NAME", -250, 300);
        board.Caption("SCORE", 255, 300);
        board.Caption("DATE", 575, 230);
    }

    protected override (BoardRow Row, bool Named) MakeRow(int index)
    {
        var state = this.Session();
        var row = new LeaderBoardElement();
        // A null name marks a place nobody holds: its score stays blank and the base class fades
        // the row. Index 0 is place 1.
        var name = state.RankName[index];
        row.SetupRank(index + 1, name, name != null ? ConvertCashToCent(state.RankScore[index]) : "", state.RankDate[index]);
        return (row, name != null);
    }
}
