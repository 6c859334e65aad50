using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// A game's tile in the lobby strip: its illustration in a gold frame, the game's name as title lettering and a
/// caption beneath. A game that this build cannot load yet wears a "COMING SOON" sash. The tile lifts a little
/// under the pointer and dips when pressed. Its picture is framed when it is first drawn, so that the tiles out
/// of sight at the start (the poker machines and tickets composed in code among them) cost the lobby's build nothing.
/// </summary>
internal class GameTile : Button
{
    public static readonly Vector2 TileSize = new(404, 326);

    private readonly Func<Sprite> _art;
    private Sprite? _face;
    private readonly Node _ribbon;

    public GameTile(GameTileInfo info, Func<Sprite> art, bool comingSoon) : base(info.ButtonName)
    {
        Info = info;
        Size = TileSize;
        DragTolerance = 24;
        _art = art;
        TitleNode = Add(new Node("Title Holder"));
        TitleNode.Add(new TitleText(info.Title, new Vector2(Size.X - 40, 72), 56, "Title") { Y = Size.Y / 2 - 226 });
        Add(new Label(info.Caption, 30, "Caption")
        {
            Size = new Vector2(Size.X - 40, 40),
            Y = -Size.Y / 2 + TileArt.Border + TileArt.BandHeight / 2,
            Color = Palette.Text,
            ShadowColor = SKColors.Black.WithAlpha(160),
        });
        _ribbon = Add(new Node("Coming Soon") { Active = comingSoon, Size = Size });
        var sash = TileArt.Ribbon(new SKSize(Size.X, Size.Y));
        _ribbon.Add(new ImageNode(sash) { Size = Size });
        _ribbon.Add(new Label("COMING SOON", 22, "Ribbon Text")
        {
            Size = new Vector2(180, 30),
            Position = new Vector2(Size.X / 2 - 69, Size.Y / 2 - 69),
            Rotation = -45,
            OutlineColor = Palette.RedLip,
            OutlineWidth = 2.5f,
        });
    }

    public GameTileInfo Info { get; }

    /// <summary>Holds the title lettering; a poker tile swaps it for the hand-count choice.</summary>
    public Node TitleNode { get; }

    public bool ComingSoon => _ribbon.Active;

    protected override void Update(float dt)
    {
        var target = State switch { ButtonState.Pressed => 0.97f, ButtonState.Hover => 1.025f, _ => 1f };
        UniformScale += (target - UniformScale) * Math.Min(1, dt * 18);
    }

    // Its face never changes; the ribbon is a child.
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx)
    {
        var paint = ctx.ImagePaint(_paint);
        _face ??= TileArt.Face(_art(), new SKSize(Size.X, Size.Y));
        _face.Draw(ctx.Canvas, SKRect.Inflate(Bounds, TileArt.Bleed, TileArt.Bleed), paint);
    }

    private readonly SKPaint _paint = new() { IsAntialias = true };

    protected override void OnDestroyed() => _paint.Dispose();
}
