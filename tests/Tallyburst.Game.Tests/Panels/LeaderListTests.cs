using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Panels;
using Tallyburst.Game.Panels.Rank;

namespace Tallyburst.Game.Tests.Panels;

[Collection(PanelCollection.Name)]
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

        for (var opening = 0; opening < 2; opening++)
        {
            test.State.reflash_rankdb_end = false;
            test.Launch(c => c.ShowKenoRankCoroutine());
            Assert.True(test.State.reflash_rankdb_end);
            var rows = test.Manager<KenoRankMgr>(PanelCatalog.Rank).LBgameObjList.Cast<LeaderBoardElement>().ToList();
            Assert.Equal(500, rows.Count);
            Assert.Equal(["$10,000.00", "$1.50", "$0.00"], rows.Take(3).Select(r => r.Score.Text));
            Assert.Equal(("1.", "Ada", "2026-12-01"), (rows[0].Rank.Text, rows[0].Name.Text, rows[0].Date.Text));
            Assert.Equal(("4.", "", "", ""), (rows[3].Rank.Text, rows[3].Name.Text, rows[3].Score.Text, rows[3].Date.Text));
            Assert.Equal("500.", rows[499].Rank.Text);
            Assert.Null(test.Host.FindShown("Empty Board"));
            test.Click("Button Exit");
            Assert.False(test.IsUp(PanelCatalog.Rank));
        }
    }

    [Fact]
    public void AnEmptyListSaysSoAndStillScrollsToItsLastPlace()
    {
        using var test = new PanelHost();
        test.Launch(c => c.ShowKenoRankCoroutine());
        var board = test.Manager<KenoRankMgr>(PanelCatalog.Rank).Board;
        Assert.NotNull(test.Host.FindShown("Empty Board"));

        test.Host.Drag(new(0, -300), new(0, 300));
        Assert.True(board.LeaderboardScrollRect.Offset > 0);
        board.LeaderboardScrollRect.NormalizedOffset = 1;
        test.Host.Step();

        var last = board.LeaderboardPanel.Children[^1];
        var window = HeadlessHost.CentreOf(board.LeaderboardScrollRect);
        Assert.InRange(HeadlessHost.CentreOf(last).Y, window.Y - 365, window.Y + 365);
    }

    [Fact]
    public void TheRichListShowsAHundredPlacesWithTheirItemCounts()
    {
        using var test = new PanelHost();
        test.State.RichName[0] = "Dee";
        test.State.RichItem_1[0] = 3;
        test.State.RichItem_14[0] = 70;
        test.Launch(c => c.ShowKenoRichCoroutine());

        Assert.True(test.State.reflash_richdb_end);
        var rows = test.Manager<KenoRichMgr>(PanelCatalog.Rich).LBgameRichObjList.Cast<LeaderBoardRichElement>().ToList();
        Assert.Equal(100, rows.Count);
        Assert.Equal("3", rows[0].RichItem[0].Text);
        Assert.Equal("0", rows[0].RichItem[1].Text);
        Assert.Equal("70", rows[0].RichItem[13].Text);
        Assert.Equal(("2.", "", ""), (rows[1].Rank.Text, rows[1].Name.Text, rows[1].RichItem[0].Text));
    }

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
