using SkiaSharp;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Timing;
using Tallyburst.Game;
using Tallyburst.Game.Core;

namespace Tallyburst.Tools.Soak;

/// <summary>
/// One run of the game, from its start until the game time is spent or the player quits: random play in a
/// scene, with the lobby sought again now and then. Every step is a play-script line, so the lines played so
/// far replay the run from the start with the same seed.
/// </summary>
internal sealed class SoakEpisode : IDisposable
{
    /// <summary>Random actions between two returns to the lobby.</summary>
    private const int ActionsPerVisit = 25;

    private readonly SoakScene _scene;
    private readonly ToolSession _session;
    private readonly PlayScript _script;
    private readonly IRandom _random;
    private readonly RandomActions _actions;
    private readonly List<string> _lines = [];
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(480, 270));
    private readonly DateTimeOffset _start;
    private readonly int? _offer;
    private int _logRead;
    private readonly Queue<(double At, long Sent)> _lastMinute = new();

    private readonly SoakOptions _options;
    private readonly string? _folder;

    public SoakEpisode(SoakScene scene, int seed, SoakOptions options)
    {
        _scene = scene;
        Seed = seed;
        _options = options;
        _offer = options.Offer;
        _folder = options.DataDir is { } root ? Path.Combine(root, "run-" + seed.ToString(System.Globalization.CultureInfo.InvariantCulture)) : null;
        _session = ToolSession.Start(seed, _folder, offer: options.Offer);
        _script = GameCommands.Add(new PlayScript(_session.Host, TextWriter.Null), _session);
        _random = new SeededRandom(seed);
        _actions = new RandomActions(_session.Host, _random);
        _start = _session.Host.Clock.GetUtcNow();
    }

    public int Seed { get; }

    /// <summary>The headless game the run plays.</summary>
    public HeadlessHost Host => _session.Host;
    public int Actions { get; private set; }
    public bool Quit => _session.Host.Stage.QuitRequested;
    public double GameSeconds => (_session.Host.Clock.GetUtcNow() - _start).TotalSeconds;

    /// <summary>Requests the game sent to its server in this run.</summary>
    public long Requests => _session.App.Link?.Client.RequestsSent ?? 0;

    /// <summary>The most requests sent within one minute of game time, found after each step.</summary>
    public long BusiestMinute { get; private set; }

    /// <summary>Plays until <paramref name="seconds"/> of game time have passed or the player quit; the first fault ends it.</summary>
    public SoakFailure? Run(double seconds)
    {
        try
        {
            Check();
            while (GameSeconds < seconds && !Quit)
            {
                if (_scene.PokerHands is { } hands) Play($"poker {_random.Range(0, 16)} {hands}");
                Play(_scene.OpenLine);
                Play(_actions.Balance());
                for (var i = 0; i < ActionsPerVisit && GameSeconds < seconds && !Quit; i++)
                {
                    var (line, aim) = _actions.Next();
                    if (aim != null) _lines.Add("# " + aim);
                    Play(line);
                    Actions++;
                }
                if (Quit) break;
                new LobbyReturn(_session.Host, _random, Play).Run();
                if (!Quit) CheckBalance();
            }
            // The run ends with the two balances equal, whatever the disk did meanwhile.
            if (_options.DiskFaults && !Quit) CheckBalance();
            return null;
        }
        catch (SoakFault fault)
        {
            return new SoakFailure(_scene.Name, Seed, fault.Message, _lines, _offer);
        }
    }

    private void Play(string line)
    {
        _lines.Add(line);
        try
        {
            _script.Run([line]);
            // Drawing runs too, so that a fault in a scene's drawing is found as well.
            _session.Host.Stage.Render(_surface.Canvas, 480, 270);
        }
        catch (Exception ex) when (ex is not SoakFault)
        {
            throw new SoakFault(ex is ScriptException ? ex.Message : $"{line}: {ex}");
        }
        Check();
        CountRequests();
    }

    /// <summary>The requests since the last step more than a minute of game time ago count as one minute's.</summary>
    private void CountRequests()
    {
        var (now, sent) = (GameSeconds, Requests);
        while (_lastMinute.Count > 0 && _lastMinute.Peek().At < now - 60) _minuteStart = _lastMinute.Dequeue().Sent;
        _lastMinute.Enqueue((now, sent));
        BusiestMinute = Math.Max(BusiestMinute, sent - _minuteStart);
    }

    private long _minuteStart;

    private void Check()
    {
        var lines = _session.Log.Lines;
        for (; _logRead < lines.Count; _logRead++)
            if (lines[_logRead].StartsWith("ERROR ", StringComparison.Ordinal) && !(_options.DiskFaults && IsStorageFault(lines[_logRead])))
                throw new SoakFault($"logged {lines[_logRead]}");
        if (_session.State.m_credits < 0)
            throw new SoakFault($"the balance fell below 0: {_session.State.m_credits}");
    }

    /// <summary>What a game says while its disk is full: posts refused, its settings not written.</summary>
    private static bool IsStorageFault(string line) =>
        line.Contains("the server cannot store data now", StringComparison.Ordinal) ||
        line.Contains("Settings could not be written", StringComparison.Ordinal);

    /// <summary>In the lobby with nothing under way, once the posts have landed the two balances agree.</summary>
    private void CheckBalance()
    {
        _session.Host.Step(2);
        // On a disk that fills and empties, the balance lands once the disk has room again.
        var client = _session.App.Link!.Client;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (_options.DiskFaults && client.UnstoredBalance != null && waited.Elapsed < TimeSpan.FromMinutes(2))
        {
            Thread.Sleep(50);
            _session.Host.Step();
        }
        var game = _session.State.m_credits;
        long server;
        try { server = ServerBalance.Read(_session); }
        catch (InvalidOperationException ex) { throw new SoakFault(ex.Message); }
        if (server != game)
            throw new SoakFault($"the server keeps {server} credits, the game shows {game}");
    }

    public void Dispose()
    {
        _surface.Dispose();
        _session.Dispose();
        // A player who quits while the disk is full loses what was not stored, and the game says so in its log.
        if (_options.DiskFaults)
        {
            var lines = _session.Log.Lines;
            var refused = lines.Count(IsStorageFault);
            var stored = lines.Count(l => l.Contains("stored the balance after", StringComparison.Ordinal));
            var lost = lines.Any(l => l.Contains("has not stored the balance of", StringComparison.Ordinal));
            if (refused > 0)
                Console.WriteLine($"run {Seed}: {refused} storage errors, the balance stored again {stored} times{(lost ? ", quit with the balance not stored" : "")}");
        }
        if (_folder != null) try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>A fault found by the soak; its message is the report.</summary>
internal sealed class SoakFault(string message) : Exception(message);
