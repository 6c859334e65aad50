/*
 * Loads the kit's contact sheet on a headless host, runs it, draws it once, and then searches the
 * log for trouble.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Tests.Kit;

public class KitSheetTests
{
    [Fact]
    public void The_contact_sheet_builds_and_draws_every_piece()
    {
        var catalog = new SceneCatalog();
        KitSheet.Register(catalog);
        var log = new MemoryLog();
        var host = new HeadlessHost(catalog, log: log);

        host.Stage.Scenes.Load(KitSheet.SceneName);
        host.Run(1);
        // Taking a picture makes the pieces draw, which running alone need not do; the image
        // itself is not inspected.
        host.Snapshot(800, 450).Dispose();

        Assert.True(host.Stage.Scenes.IsLoaded(KitSheet.SceneName));
        // Warnings count as failures too, matched by how the line begins.
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal) || l.StartsWith("WARN", StringComparison.Ordinal));
    }
}
