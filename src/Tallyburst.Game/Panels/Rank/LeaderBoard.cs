using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>
/// The body of a leader list: a header strip, a scrolling list of rows that draws only the rows in sight and is
/// as tall as a whole number of rows, so that no row is cut at rest; and, when nobody is on the list yet, the
/// empty list in its place: the list's own picture, lettering that asks to be first, and a line that says why.
/// </summary>
internal sealed class LeaderBoard : Node
{
    public const float RowPitch = BoardRow.Height + 10;

    /// <summary>Rows in sight at once; the list is exactly so many rows tall.</summary>
    public const int RowsInSight = 8;

    private const float ListTop = 283, ListHeight = RowsInSight * RowPitch;

    public LeaderBoard(Sprite emptyPicture, string name = "Leaderboard") : base(name)
    {
        Header = Add(new Plate(new Vector2(BoardRow.Width + 20, 66), PlateMaterial.Glass, PlateShape.Pill, "Header") { Y = 320 });
        LeaderboardScrollRect = Add(new ScrollView(new Vector2(BoardRow.Width + 20, ListHeight), horizontal: false, "LeaderboardScrollRect")
        {
            Y = ListTop - ListHeight / 2,
            WheelStep = RowPitch,
        });
        LeaderboardPanel = LeaderboardScrollRect.Content;
        Empty = Add(new EmptyList(emptyPicture, "BE THE FIRST!", "Nobody is on this list yet.\nPlay a game and your name goes up here.", name: "Empty Board")
        {
            Y = -70,
            Active = false,
        });
    }

    public Plate Header { get; }
    public ScrollView LeaderboardScrollRect { get; }

    /// <summary>The parent of the rows; it places them one under another.</summary>
    public Node LeaderboardPanel { get; }

    public EmptyList Empty { get; }

    /// <summary>A caption of the header, centred on <paramref name="x"/>.</summary>
    public Label Caption(string text, float x, float width) =>
        Header.Add(new Label(text, 28, "Header " + text) { X = x, Size = new Vector2(width, 44), Color = Palette.TextSoft });

    /// <summary>Puts a row at the end of the list.</summary>
    public void Attach(BoardRow row)
    {
        var index = LeaderboardPanel.Children.Count;
        row.Position = new Vector2(10 + BoardRow.Width / 2, -(index * RowPitch + RowPitch / 2));
        LeaderboardPanel.Add(row);
        LeaderboardScrollRect.ContentSize = new Vector2(BoardRow.Width, (index + 1) * RowPitch);
    }

    /// <summary>Shows the list from its top, or the empty list in its place when no row names anybody.</summary>
    public void ShowFromTop(bool anybody)
    {
        LeaderboardScrollRect.Offset = 0;
        LeaderboardScrollRect.Active = Header.Active = anybody;
        Empty.Active = !anybody;
    }
}
