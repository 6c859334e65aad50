/*
 * Parses one small page holding the awkward cases together and compares the resulting blocks with
 * a written list, in order. Scripts, styles, the title, the empty heading and the image must leave
 * no block behind.
 */
using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Tests.Lobby.WebPage;

public sealed class PageDocumentTests
{
    [Fact]
    public void A_page_becomes_its_headings_text_and_tables_in_order_and_nothing_runs()
    {
        const string html = """
            <html><head><title>T</title><style>h1{color:red}</style><script>alert(1)</script></head><body>
            <h1>Best  players</h1><p>Ranked by
              credits.</p><script>document.write('<p>injected</p>')</script>
            <table><tr><th>Rank</th><th>Name</th></tr><tr><td>1</td><td><p>Ada</p></td></tr></table>
            <ul><li><p>One</p></li><li>Two</li></ul><h3></h3><img src="x.png"></body></html>
            """;
        PageBlock[] expected =
        [
            new PageHeading(1, "Best players"),
            new PageText("Ranked by credits."),
            new PageTable([["Rank", "Name"], ["1", "Ada"]], HasHeader: true),
            new PageText("• One"),
            new PageText("• Two"),
        ];
        var blocks = PageDocument.Parse(html);
        // With the counts equal, a surplus block is caught and the loop cannot run past the end.
        Assert.Equal(expected.Length, blocks.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            // A table holds its rows as collections, which do not compare by content, so the cells
            // of a row are joined: "1|Ada" against "1|Ada".
            if (expected[i] is PageTable table)
            {
                var actual = Assert.IsType<PageTable>(blocks[i]);
                Assert.Equal(table.HasHeader, actual.HasHeader);
                Assert.Equal(table.Rows.Select(r => string.Join("|", r)), actual.Rows.Select(r => string.Join("|", r)));
            }
            else
                Assert.Equal(expected[i], blocks[i]);
        }
    }
}
