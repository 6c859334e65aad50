using System.Collections;
using System.Numerics;
using System.Text;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>
/// The in-app page: fetches a page from the web and shows its headings, text and tables in a scrolling window,
/// with a status line for load errors. Hidden until <see cref="ShowWebView"/>.
/// </summary>
internal sealed class MyWebView : Node
{
    private readonly WebFetcher _fetcher;
    private readonly ILog _log;

    public MyWebView(Vector2 size, WebFetcher fetcher, ILog log) : base("My Web View")
    {
        _fetcher = fetcher;
        _log = log;
        Size = size;
        Active = false;
        Add(new DrawnNode((ctx, n) => DrawWell(ctx, n.Bounds), "Page Well") { Size = size });
        Page = Add(new PageView(size - new Vector2(24, 24)));
        Status = Add(new Label("", 30, "Status") { Size = new Vector2(size.X - 80, 60), Color = Palette.TextSoft, Active = false });
    }

    public PageView Page { get; }
    public Label Status { get; }

    /// <summary>The page last asked for.</summary>
    public string Url { get; private set; } = "";

    /// <summary>True once the page asked for last has been shown.</summary>
    public bool IsLoaded { get; private set; }

    public void ShowWebView(bool show) => Active = show;

    public void LoadUrl(string url)
    {
        Url = url.Replace(" ", "%20", StringComparison.Ordinal);
        IsLoaded = false;
        Status.Text = "Loading...";
        Status.Active = true;
        Page.Show([]);
        StartRoutine(Load(Url));
    }

    // A dark well with a thin gold edge, sunk into the frame's plate.
    private static void DrawWell(DrawContext ctx, SKRect bounds)
    {
        var shape = new SKRoundRect(bounds, 26);
        Shading.Fill(ctx.Canvas, shape, ctx.Apply(Palette.Well.WithAlpha(220)));
        Shading.InnerShade(ctx.Canvas, shape, 14);
        Shading.Stroke(ctx.Canvas, shape, ctx.Apply(Palette.GoldDeep), 3);
    }

    private IEnumerator Load(string url)
    {
        var fetch = _fetcher.GetAsync(url);
        while (!fetch.IsCompleted) yield return null;
        // A later request replaces this one.
        if (url != Url) yield break;
        if (fetch.Result is not { } bytes)
        {
            _log.Error($"PageError[{url}]");
            Status.Text = "The page could not be loaded.";
            Status.Active = true;
            yield break;
        }
        Page.Show(PageDocument.Parse(Encoding.UTF8.GetString(bytes)));
        Status.Active = false;
        IsLoaded = true;
        _log.Info($"PageLoaded[{url}]");
    }
}
