namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>What the in-app page shows of a web page: headings, paragraphs of text and tables.</summary>
internal abstract record PageBlock;

/// <summary>A heading of level 1 (largest) to 6.</summary>
internal sealed record PageHeading(int Level, string Text) : PageBlock;

internal sealed record PageText(string Text) : PageBlock;

/// <summary>A table by rows of cell texts; the first row is a header when the page marks it so.</summary>
internal sealed record PageTable(IReadOnlyList<IReadOnlyList<string>> Rows, bool HasHeader) : PageBlock;
