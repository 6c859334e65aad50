using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Storage;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Lobby;

namespace Tallyburst.Game.Tests.Core;

/// <summary>A fresh game state on a settings file in a folder of its own, deleted when the fixture is disposed.</summary>
internal sealed class GameStateFixture : IDisposable
{
    private readonly bool _ownsFolder;

    /// <param name="clock">The state's clock; a scene test hands in its host's, so that the state runs on the game's time.</param>
    public GameStateFixture(string? folder = null, ManualClock? clock = null)
    {
        _ownsFolder = folder is null;
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "tallyburst-core-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Store = new SettingsStore(SettingsPath, Log);
        Clock = clock ?? new ManualClock(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));
        State = CommonMgr.Create(Store, Clock, new SeededRandom(7), GameCatalogue.SharedClips);
    }

    public ManualClock Clock { get; }
    public string Folder { get; }
    public string SettingsPath => Path.Combine(Folder, "settings.json");
    public MemoryLog Log { get; } = new();
    public SettingsStore Store { get; }
    public CommonMgr State { get; }

    /// <summary>Writes the settings out and starts the game state again from them, as a new run would.</summary>
    public GameStateFixture Restart()
    {
        Store.Dispose();
        return new GameStateFixture(Folder);
    }

    /// <summary>Writes what is pending, then deletes the folder this fixture made (one handed in belongs to its maker).</summary>
    public void Dispose()
    {
        Store.Dispose();
        if (_ownsFolder) TempFolder.Delete(Folder);
    }
}
