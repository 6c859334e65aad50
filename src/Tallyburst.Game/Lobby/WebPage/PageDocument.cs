using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>
/// Reads a web page into the blocks the in-app page shows, in the page's order. Scripts, styles and pictures
/// are left out: the page is read, never run.
/// </summary>
internal static partial class PageDocument
{
    private const string Selector = "h1,h2,h3,h4,h5,h6,p,li,table";

    public static IReadOnlyList<PageBlock> Parse(string html)
    {
        var document = new HtmlParser().ParseDocument(html);
        var blocks = new List<PageBlock>();
        if (document.Body is not { } body) return blocks;
        foreach (var element in body.QuerySelectorAll(Selector))
        {
            // A table is read whole; a paragraph inside a list item belongs to the item.
            if (element.ParentElement?.Closest("table") is not null) continue;
            if (element.LocalName == "p" && element.ParentElement?.Closest("li") is not null) continue;
            var block = Read(element);
            if (block is not null) blocks.Add(block);
        }
        return blocks;
    }

    private static PageBlock? Read(IElement element)
    {
        switch (element.LocalName)
        {
            case "table":
                var rows = element.QuerySelectorAll("tr")
                    .Select(tr => (IReadOnlyList<string>)tr.Children.Where(IsCell).Select(Text).ToList())
                    .Where(r => r.Count > 0)
                    .ToList();
                var header = element.QuerySelector("tr")?.Children.Any(c => c.LocalName == "th") == true;
                return rows.Count == 0 ? null : new PageTable(rows, header);
            case "li":
                var item = Text(element);
                return item.Length == 0 ? null : new PageText("• " + item);
            case "p":
                var text = Text(element);
                return text.Length == 0 ? null : new PageText(text);
            default:
                var heading = Text(element);
                return heading.Length == 0 ? null : new PageHeading(element.LocalName[1] - '0', heading);
        }
    }

    private static bool IsCell(IElement e) => e.LocalName is "td" or "th";

    private static string Text(IElement e) => Spaces().Replace(e.TextContent, " ").Trim();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
