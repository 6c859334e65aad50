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
    private int _logRead;

    public SoakEpisode(SoakScene scene, int seed)
    {
        _scene = scene;
        Seed = seed;
        _session = ToolSession.Start(seed);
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

    /// <summary>Plays until <paramref name="seconds"/> of game time have passed or the player quit; the first fault ends it.</summary>
    public SoakFailure? Run(double seconds)
    {
        try
        {
            Check();
            while (GameSeconds < seconds && !Quit)
            {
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
            return null;
        }
        catch (SoakFault fault)
        {
            return new SoakFailure(_scene.Name, Seed, fault.Message, _lines);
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
    }

    private void Check()
    {
        var lines = _session.Log.Lines;
        for (; _logRead < lines.Count; _logRead++)
            if (lines[_logRead].StartsWith("ERROR ", StringComparison.Ordinal))
                throw new SoakFault($"logged {lines[_logRead]}");
        if (CommonMgr.Instance.m_credits < 0)
            throw new SoakFault($"the balance fell below 0: {CommonMgr.Instance.m_credits}");
    }

    /// <summary>In the lobby with nothing under way, once the posts have landed the two balances agree.</summary>
    private void CheckBalance()
    {
        _session.Host.Step(2);
        var game = CommonMgr.Instance.m_credits;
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
    }
}

/// <summary>A fault found by the soak; its message is the report.</summary>
internal sealed class SoakFault(string message) : Exception(message);
