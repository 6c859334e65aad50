using System.Numerics;
using Tallyburst.Engine;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The lobby's one strip of games: two rows of tiles that scroll sideways by dragging or the wheel. The jump
/// buttons glide it to the first keno tile or to the video-poker machines.
/// </summary>
internal sealed class GameStrip : ScrollView
{
    public const float Pitch = 436, Gap = 22, Margin = 40;

    private readonly List<GameTile> _tiles = [];
    private readonly float _height;
    private Func<bool>? _mover;

    public GameStrip(Vector2 size, IReadOnlyList<GameTileInfo> games, ArtLibrary art, Func<GameTileInfo, bool> comingSoon)
        : base(size, horizontal: true, name: "Game Strip")
    {
        _height = size.Y;
        var rowHeight = GameTile.TileSize.Y + Gap;
        var top = (size.Y - 2 * GameTile.TileSize.Y - Gap) / 2;
        for (var i = 0; i < games.Count; i++)
        {
            var info = games[i];
            var soon = comingSoon(info);
            var file = info.Art;
            if (info.Picture == null && file == null) throw new InvalidOperationException($"tile {info.Title} has no picture");
            var picture = info.Picture ?? (() => art[file!]);
            GameTile tile = info.Kind == GameKind.Poker ? new PokerTile(info, picture, soon) : new GameTile(info, picture, soon);
            tile.Position = new Vector2(Margin + GameTile.TileSize.X / 2 + (i / 2) * Pitch, -(top + GameTile.TileSize.Y / 2 + (i % 2) * rowHeight));
            Content.Add(tile);
            _tiles.Add(tile);
        }
        ContentSize = new Vector2(2 * Margin - (Pitch - GameTile.TileSize.X) + (games.Count + 1) / 2 * Pitch, size.Y);
        var firstPoker = games.ToList().FindIndex(g => g.Kind == GameKind.Poker);
        PokerOffset = Math.Min(MaxOffset, firstPoker / 2 * Pitch);
    }

    /// <summary>The kind of game in view: that of the column in the middle of the view.</summary>
    public GameKind? KindInView
    {
        get
        {
            if (_tiles.Count == 0) return null;
            var column = (int)MathF.Floor((Offset + Size.X / 2 - Margin + Gap / 2) / Pitch);
            return _tiles[Math.Clamp(column * 2, 0, _tiles.Count - 1)].Info.Kind;
        }
    }

    /// <summary>Raised when the kind of game in view changes, so that the lit list tab follows the strip.</summary>
    public event Action<GameKind?>? ListChanged;

    private GameKind? _shownKind;
    private bool _told;

    public IReadOnlyList<GameTile> Tiles => _tiles;

    /// <summary>Where the video-poker machines start, as an offset of the strip.</summary>
    public float PokerOffset { get; }

    /// <summary>The content's x in world units, as the lobby remembers it between visits; 0 at the start.</summary>
    public float ContentX
    {
        get => -Offset / Stage.UnitsPerWorld;
        set => Offset = -value * Stage.UnitsPerWorld;
    }

    /// <summary>Stops a fling and any glide.</summary>
    public void StopScrolling()
    {
        Offset = Offset;
        _mover = null;
    }

    /// <summary>Runs a glide step once a frame until it reports that it has arrived.</summary>
    public void Glide(Func<bool> step) => _mover = step;

    public bool IsGliding => _mover != null;

    protected override void Update(float dt)
    {
        // A window taller than the canvas (4:3) gives the strip the height above and below it, which the bars and the
        // row above, keeping to the window's edges, leave free: the tiles grow to fill it rather than float in bands
        // of backdrop. The strip still runs to the window's sides, however much wider than the canvas the window is.
        var scale = (_height + 2 * Stage.Spare.Height) / _height;
        var width = (Stage.CanvasWidth + 2 * Stage.Spare.Width) / scale;
        if (Math.Abs(width - Size.X) > 0.5f || Math.Abs(scale - UniformScale) > 0.001f)
        {
            UniformScale = scale;
            Size = new Vector2(width, Size.Y);
            Offset = Offset;
        }
        if (_mover != null && _mover())
            _mover = null;
        base.Update(dt);
        var kind = KindInView;
        if (_told && _shownKind == kind) return;
        (_shownKind, _told) = (kind, true);
        ListChanged?.Invoke(kind);
    }
}
