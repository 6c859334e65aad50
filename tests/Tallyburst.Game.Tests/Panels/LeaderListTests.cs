/*
 * Tests the two leader lists: the rank list with its 500 places and the rich list with its 100.
 * Each test fills the state's arrays, where index 0 is first place, launches the panel's coroutine
 * and reads the rows from the panel's manager. The rest covers the empty list, how rows fit the
 * scroll window at both ends, and the colour given to each band of places.
 */
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Panels;
using Tallyburst.Game.Panels.Rank;

namespace Tallyburst.Game.Tests.Panels;

public sealed class LeaderListTests
{
    [Fact]
    public void TheRankListShowsEveryPlaceAndIsBuiltAfreshOnEachOpening()
    {
        using var test = new PanelHost();
        (string Name, long Score)[] reply = [("Ada", 1_000_000), ("Bo", 150), ("Cy", 0)];
        for (var i = 0; i < reply.Length; i++)
        {
            test.State.RankName[i] = reply[i].Name;
            test.State.RankScore[i] = reply[i].Score;
            test.State.RankDate[i] = "2026-12-0" + (i + 1);
        }

        // The second opening would find more than 500 rows if those of the first were kept and
        // added to.
        for (var opening = 0; opening < 2; opening++)
        {
            var shown = false;
            test.Launch(c => c.ShowKenoRankCoroutine(() => shown = true));
            Assert.True(shown);
            var rows = test.Manager<KenoRankMgr>(PanelCatalog.Rank).LBgameObjList.Cast<LeaderBoardElement>().ToList();
            Assert.Equal(500, rows.Count);
            Assert.Equal(["$10,000.00", "$1.50", "$0.00"], rows.Take(3).Select(r => r.Score.Text));
            Assert.Equal(("1.", "Ada", "2026-12-01"), (rows[0].Rank.Text, rows[0].Name.Text, rows[0].Date.Text));
            // A place with no entry keeps its number and leaves the rest blank. This differs from
            // a score of zero under a name, which shows as $0.00.
            Assert.Equal(("4.", "", "", ""), (rows[3].Rank.Text, rows[3].Name.Text, rows[3].Score.Text, rows[3].Date.Text));
            Assert.Equal("500.", rows[499].Rank.Text);
            Assert.Null(test.Host.FindShown("Empty Board"));
            test.Click("Button Exit");
            Assert.False(test.IsUp(PanelCatalog.Rank));
        }
    }

    [Fact]
    public void AnEmptyListShowsItsOwnScreenInPlaceOfBlankRows()
    {
        using var test = new PanelHost();
        // Nothing is put into the state first, so no place has a name and the list counts as
        // empty.
        test.Launch(c => c.ShowKenoRankCoroutine());
        var manager = test.Manager<KenoRankMgr>(PanelCatalog.Rank);
        Assert.NotNull(test.Host.FindShown("Empty Board"));
        Assert.NotNull(test.Host.FindShown("Empty Title"));
        Assert.Contains(test.Host.VisibleTexts(), t => t.StartsWith("Nobody is on this list yet.", StringComparison.Ordinal));
        // The places are still made, but no blank row or header stands behind the empty list.
        Assert.Equal(500, manager.LBgameObjList.Count);
        Assert.Null(test.Host.FindShown("LeaderboardScrollRect"));
        Assert.Null(test.Host.FindShown("Header"));
    }

    [Fact]
    public void AFullListShowsOnlyWholeRowsAtItsTopAndAtItsEnd()
    {
        using var test = new PanelHost();
        // All 500 places get a name and a falling score, so the list is long enough to scroll.
        for (var i = 0; i < 500; i++) (test.State.RankName[i], test.State.RankScore[i]) = ("P" + i, 1000 - i);
        test.Launch(c => c.ShowKenoRankCoroutine());
        var board = test.Manager<KenoRankMgr>(PanelCatalog.Rank).Board;
        Assert.Null(test.Host.FindShown("Empty Board"));

        foreach (var end in new[] { 0f, 1f })
        {
            board.LeaderboardScrollRect.NormalizedOffset = end;
            // The step lets the new offset take effect before the row positions are read.
            test.Host.Step();
            var window = HeadlessHost.CentreOf(board.LeaderboardScrollRect).Y;
            var half = board.LeaderboardScrollRect.Size.Y / 2;
            var inSight = 0;
            foreach (var row in board.LeaderboardPanel.Children)
            {
                var y = HeadlessHost.CentreOf(row).Y;
                // Y grows upwards here, so the top edge is the centre plus half a row.
                var (top, bottom) = (y + BoardRow.Height / 2, y - BoardRow.Height / 2);
                // Rows wholly outside the window are skipped, also those that only touch its edge.
                // What remains overlaps the window and must lie fully inside it, give or take 0.01
                // for rounding, so a row cut by either edge fails.
                if (bottom >= window + half || top <= window - half) continue;
                inSight++;
                Assert.InRange(top, window - half, window + half + 0.01f);
                Assert.InRange(bottom, window - half - 0.01f, window + half);
            }
            // The count guards against a window that passes because few or no rows were in it.
            Assert.Equal(LeaderBoard.RowsInSight, inSight);
        }
    }

    [Fact]
    public void TheRichListShowsAHundredPlacesWithTheirItemCounts()
    {
        using var test = new PanelHost();
        test.State.RichName[0] = "Dee";
        // The first index is the item, counted from 1, and the second is the place, counted from
        // 0. Item 1 therefore shows in RichItem[0] and item 14 in RichItem[13].
        test.State.RichItems[1][0] = 3;
        test.State.RichItems[14][0] = 70;
        var shown = false;
        test.Launch(c => c.ShowKenoRichCoroutine(() => shown = true));

        Assert.True(shown);
        var rows = test.Manager<KenoRichMgr>(PanelCatalog.Rich).LBgameRichObjList.Cast<LeaderBoardRichElement>().ToList();
        Assert.Equal(100, rows.Count);
        Assert.Equal("3", rows[0].RichItem[0].Text);
        // A named place shows "0" for an item it lacks, while a place without a name shows blanks.
        Assert.Equal("0", rows[0].RichItem[1].Text);
        Assert.Equal("70", rows[0].RichItem[13].Text);
        Assert.Equal(("2.", "", ""), (rows[1].Rank.Text, rows[1].Name.Text, rows[1].RichItem[0].Text));
    }

    /// <summary>
    /// The pairs 10 and 11, and 100 and 101, pin the edges where the colour changes; 201 and 500
    /// share one colour.
    /// </summary>
    [Theory]
    [InlineData(1, 64, 32, 64)]
    [InlineData(10, 64, 32, 64)]
    [InlineData(11, 3, 59, 114)]
    [InlineData(100, 114, 84, 3)]
    [InlineData(101, 4, 65, 65)]
    [InlineData(201, 67, 114, 3)]
    [InlineData(500, 67, 114, 3)]
    public void EachBandOfPlacesHasItsColour(int position, byte red, byte green, byte blue) =>
        Assert.Equal(new SkiaSharp.SKColor(red, green, blue), Bands.ColorOf(position));
}
