/*
 * Shows the latest called balls as a row of rolling views. The scene hooks OnBingoBallGenerated to
 * the ball source; each event goes through Enqueue, which sends off the oldest view when six are
 * shown, shifts the rest one place, then fills a free view and lets it in. A view's Active flag is
 * the record of whether it is free: Appear sets it, and the end of the leaving animation clears
 * it. A view can therefore be used again only after its fade has run.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>
/// A ball in the tube. Its place (0 the newest to 5 the oldest, 6 leaving) drives its motion: it rolls to the place,
/// plays its arrival sound on landing, and a leaving ball rolls out and frees itself for the pool.
/// </summary>
internal sealed class BingoBallView : Node
{
    public const int MaxBallsCount = 6;
    public const float Diameter = 118, Gap = 150;
    private readonly Ball _ball;
    private readonly Label _letter;

    public BingoBallView(string name) : base(name)
    {
        _ball = Add(new Ball(BallColor.Yellow, Diameter, ""));
        _ball.NumberLabel.Y = -8;
        _ball.NumberLabel.FontSize = 36;
        _letter = _ball.Add(new Label("", 22, "Letter") { Y = 22, Size = new Vector2(44, 26), Color = new SKColor(0x20, 0x10, 0x40) });
        Active = false;
    }

    public int CurrentBallPosition { get; private set; }
    public bool IsDisabled => !Active;

    public void ApplyBingoBallModel(BingoBall ball)
    {
        ArgumentNullException.ThrowIfNull(ball);
        _letter.Text = BingoLetterCaster.BingoLetterToString(ball.Letter);
        _ball.Text = ball.Number.ToString(CultureInfo.InvariantCulture);
    }

    public void ApplyBallSprite(BallColor color) => _ball.Color = color;

    /// <summary>
    /// Undoes what an earlier departure left behind: Alpha at 0 and the place at 6. Setting Active
    /// also takes the view out of the free ones, so the next search of the pool skips it.
    /// </summary>
    public void Appear(Vector2 entry)
    {
        CurrentBallPosition = 0;
        Position = entry;
        Alpha = 1;
        Active = true;
        MoveTo(0);
    }

    /// <summary>
    /// The place is raised before the move, so a ball at place 2 becomes 3 and rolls to x = -450.
    /// </summary>
    public void MoveToNextPosition() => MoveTo(++CurrentBallPosition);

    public void Disappear() => MoveTo(CurrentBallPosition = MaxBallsCount);

    public void Disable() => Active = false;

    public void PlayBallArivedSound() => this.Sound().PlaySoundEffect("DaubBallLand");

    private void MoveTo(int place)
    {
        // Places run leftwards from x = 0: place 5 stands at -750. A leaving ball aims at -900 and
        // 60 further, so it fades out on its way to -960, and only then is it disabled.
        var target = new Vector2(-place * Gap, 0);
        if (place >= MaxBallsCount)
            Animate().MoveTo(target - new Vector2(60, 0), 0.5f, Ease.InQuad).FadeTo(0, 0.5f).Then().Call(Disable);
        else
            Animate().MoveTo(target, place == 0 ? 0.6f : 0.45f, Ease.OutBack).Then().Call(PlayBallArivedSound);
    }
}

/// <summary>
/// The tube of the last six called balls: a new ball enters at the right, the others move one place on, the oldest
/// rolls out. Seven pooled views serve it, so a game makes no new balls.
/// </summary>
internal sealed class BingoBallsTubeView : Node
{
    public const int PooledBallsCount = 7;
    private readonly List<BingoBallView> _pool = [];
    private readonly Queue<BingoBallView> _queue = new();
    private readonly Vector2 _entry;

    public BingoBallsTubeView(float width) : base("BingoBallsTube")
    {
        Size = new Vector2(width, 150);
        var size = Size;
        Add(PictureNode.Of(size, c => PaintTube(c, size), "Tube Glass", 10));
        _entry = new Vector2(size.X / 2 + 40, 0);
        var balls = Add(new Node("Tube Balls") { X = size.X / 2 - 90 });
        for (var i = 0; i < PooledBallsCount; i++)
            _pool.Add(balls.Add(new BingoBallView("BingoBallView_" + i.ToString(CultureInfo.InvariantCulture))));
        // The entry was measured from the tube's centre, but the views are children of the shifted
        // node, so that node's X comes off. For a width of 1200 that is 640 - 510 = 130, to the
        // right of place 0.
        _entry -= new Vector2(balls.X, 0);
    }

    public IReadOnlyList<BingoBallView> Pool => _pool;

    /// <summary>The views on show, oldest first.</summary>
    public IReadOnlyCollection<BingoBallView> Shown => _queue;

    public void OnBingoBallGenerated(object? sender, BingoBallGeneratedEventArgs e) => Enqueue(e.Ball.Letter, e.Ball.Number);

    public void Enqueue(BingoLetter letter, int number)
    {
        // The limit is 7 - 1 = 6, so the seventh ball is the first to push one out. The seventh
        // view is needed because the leaving one stays active while it fades.
        if (_queue.Count >= PooledBallsCount - 1) _queue.Dequeue().Disappear();
        foreach (var view in _queue) view.MoveToNextPosition();
        // With a full tube, five queued views and one leaving are active here, which leaves one
        // free. A second departure within the 0.5 s fade would make it five and two, and this
        // throws after the moves above have been started.
        var free = _pool.FirstOrDefault(v => v.IsDisabled) ?? throw new InvalidOperationException("there are not enough polled objects");
        free.ApplyBingoBallModel(new BingoBall(letter, number));
        free.ApplyBallSprite(BingoArt.ColumnBalls[(int)letter]);
        _queue.Enqueue(free);
        free.Appear(_entry);
    }

    private static void PaintTube(SKCanvas c, Vector2 size)
    {
        c.Translate(-size.X / 2, -size.Y / 2);
        // The radius is half the rectangle's height, (150 - 20) / 2 = 65, which makes both ends
        // full half circles.
        var r = new SKRoundRect(new SKRect(4, 10, size.X - 4, size.Y - 10), (size.Y - 20) / 2);
        Shading.Blur(c, r, SKColors.Black.WithAlpha(110), 8, 6);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, [new SKColor(0xe8, 0xff, 0xff, 120), new SKColor(0x60, 0xa8, 0xb0, 140), new SKColor(0x20, 0x50, 0x58, 170)]));
        Shading.Gloss(c, r.Rect, r.Radii[0].X, 0.9f);
        Shading.Stroke(c, r, new SKColor(0xff, 0xff, 0xff, 200), 4);
        Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(r.Rect, 3, 3), r.Radii[0].X + 3), new SKColor(0x1a, 0x4a, 0x50), 2);
    }
}
