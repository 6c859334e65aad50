using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>
/// What both leader lists do: a hidden panel that <see cref="SetRank"/> fills with one row per place from the
/// game state and shows from the top, and an exit that removes the rows and closes the panel.
/// </summary>
internal abstract class LeaderListMgr(string name, string title, int rowCount, string emptyPicture) : PanelManager(name), IKenoRankPanel
{
    public int RowCount => rowCount;

    /// <summary>The visible panel.</summary>
    public PanelFrame m_FriendsPanel { get; private set; } = null!;

    public LeaderBoard Board { get; private set; } = null!;

    /// <summary>The rows built by <see cref="SetRank"/>, removed on exit.</summary>
    protected List<Node> Rows { get; } = [];

    protected internal override void Open()
    {
        m_FriendsPanel = Add(new PanelFrame(title, new Vector2(1560, 980), ExitButtonName, name: "Panel Frame"));
        m_FriendsPanel.CarryBalance();
        Board = m_FriendsPanel.Body.Add(new LeaderBoard(Picture(emptyPicture)));
        Board.Caption("RANK", -BoardRow.Width / 2 + 66, 110);
        AddCaptions(Board);
        m_FriendsPanel.CloseButton.Clicked += ClickExitButton;
    }

    protected abstract void AddCaptions(LeaderBoard board);

    /// <summary>The filled row of place <paramref name="index"/> + 1, and whether somebody holds that place.</summary>
    protected abstract (BoardRow Row, bool Named) MakeRow(int index);

    public void SetRank()
    {
        var anybody = false;
        for (var i = 0; i < rowCount; i++)
        {
            var (row, named) = MakeRow(i);
            row.Colour(Bands.ColorOf(i + 1));
            // A place nobody holds yet stands back, so that the named ones lead the eye.
            if (!named) row.Alpha = 0.5f;
            anybody |= named;
            Board.Attach(row);
            Rows.Add(row);
        }
        Board.ShowFromTop(anybody);
        m_FriendsPanel.Pop();
    }

    public void ClickExitButton()
    {
        Click();
        m_FriendsPanel.Hide();
        foreach (var row in Rows)
            row.Destroy();
        Rows.Clear();
        Close();
    }
}
