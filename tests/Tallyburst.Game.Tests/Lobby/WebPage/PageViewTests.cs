/*
 * Shows a long page and then a short one in the same view, checking the scroll thumb and the shade
 * that hints at more below. The host is stepped after each change, before the nodes are read.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.WebPage;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;

namespace Tallyburst.Game.Tests.Lobby.WebPage;

public sealed class PageViewTests
{
    [Fact]
    public void A_long_page_shows_that_it_scrolls_until_its_end_is_reached_and_leaves_the_title_to_the_frame()
    {
        PageView? view = null;
        using var state = new GameStateFixture();
        var host = KitHost.With(state.State, scene => view = scene.Add(new PageView(new Vector2(1000, 600))));
        var page = view!;
        page.Show([new PageHeading(1, "Privacy"), .. Enumerable.Range(1, 12).Select(i => new PageText($"Paragraph {i}."))]);
        host.Step();

        // The leading heading is the page's title, which the frame shows, so the content must not
        // repeat it.
        Assert.DoesNotContain(page.Content.Descendants(), n => n is TitleText t && t.Text == "Privacy");
        Assert.True(page.Scrolls);
        var thumb = page.Find<Node>("Scroll Thumb")!;
        var shade = page.Find<Node>("More Below")!;
        Assert.True(thumb.ActiveInHierarchy && shade.ActiveInHierarchy);
        var top = thumb.Y;

        page.Offset = page.MaxOffset;
        host.Step();
        Assert.False(shade.ActiveInHierarchy);
        // Y grows upwards, so a thumb that has moved down has a smaller Y than at the start.
        Assert.True(thumb.Y < top, "the thumb stays at the top at the page's end");

        // A page that fits shows neither.
        page.Show([new PageText("Short.")]);
        host.Step();
        // One assertion covers three conditions: if any of them is still true, it fails.
        Assert.False(page.Scrolls || thumb.ActiveInHierarchy || shade.ActiveInHierarchy);
    }
}
