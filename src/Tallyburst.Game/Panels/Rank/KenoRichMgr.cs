/*
 * Fills the rich list from the session's name and item arrays, with LeaderListMgr running the
 * panel around it.
 */
using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>The rich list: the server's 100 richest players with their fourteen collection item counts.</summary>
internal sealed class KenoRichMgr() : LeaderListMgr(ObjectName, "RICHEST PLAYERS", 100, "lobby/icon-rich")
{
    public const string ObjectName = "KenoRichMgr";

    public List<Node> LBgameRichObjList => Rows;

    protected override void AddCaptions(LeaderBoard board)
    {
        board.Caption("NAME", -450, 300);
        for (var i = 0; i < 14; i++)
        {
            // Pictures count from 0 and names from 1. CountColumn also places the row's labels, so
            // both follow one formula: -228 for the first, 604 for the last.
            board.Header.Add(new ImageNode(PanelArt.Numbered(Log, "collection", i), $"Header Item {i + 1}")
            {
                Size = new Vector2(54, 54),
                X = LeaderBoardRichElement.CountColumn(i),
                PreserveAspect = true,
            });
        }
    }

    protected override (BoardRow Row, bool Named) MakeRow(int index)
    {
        var state = this.Session();
        // One array per item, each indexed by place, so a row takes the same index from every
        // array.
        int[][] items = [.. state.RichItems.Numbers.Select(n => state.RichItems[n])];
        var row = new LeaderBoardRichElement();
        var name = state.RichName[index];
        // Item counts are read only for a named place; otherwise each cell gets an empty text.
        row.SetupRich(index + 1, name, [.. items.Select(item => name != null ? item[index].ToString(CultureInfo.InvariantCulture) : "")]);
        return (row, name != null);
    }
}
