/*
 * Lays out one rank row as three cells on the strip from BoardRow, then fills them in SetupRank,
 * where a null name or date becomes an empty text.
 */
using Tallyburst.Engine.Controls;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>A row of the rank list: place, name, score, date.</summary>
internal sealed class LeaderBoardElement : BoardRow
{
    public LeaderBoardElement(string name = "Rank Row") : base(name)
    {
        // Each x is a cell's centre and matches the caption in KenoRankMgr.AddCaptions, so move
        // both together.
        Name = Cell("Image NameBack", "Name", -250, 600, TextAlign.Left);
        Score = Cell("Image ScoreBack", "Score", 255, 380, TextAlign.Right);
        Date = Cell("Image DateBack", "Date", 575, 230);
    }

    public new Label Name { get; }
    public Label Score { get; }
    public Label Date { get; }

    public void SetupRank(int rank, string? strName, string strScore, string? strDate)
    {
        ShowRank(rank);
        Name.Text = strName ?? "";
        Score.Text = strScore;
        Date.Text = strDate ?? "";
    }
}
