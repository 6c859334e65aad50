using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The house button: a chunky glossy face on a dark lip, with an outlined caption that shrinks to fit and an
/// optional icon to its left. It brightens under the pointer, sinks onto its lip and dips in scale when pressed,
/// and goes grey when disabled. Its body is a shared picture, so many buttons cost little to draw.
/// </summary>
internal class KitButton : Button
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly ImageNode _icon;
    private Tween? _press;
    private Sprite? _body;
    private (ButtonColor, ButtonShape, Vector2, ButtonState) _bodyKey;

    public KitButton(string caption, ButtonColor color = ButtonColor.Blue, Vector2? size = null,
        ButtonShape shape = ButtonShape.Rounded, string name = "") : base(name)
    {
        Color = color;
        Shape = shape;
        Size = size ?? new Vector2(220, 80);
        _icon = Add(new ImageNode(name: "Icon") { Active = false, PreserveAspect = true });
        CaptionLabel = Add(new Label(caption, name: "Caption") { OutlineWidth = 2.5f });
        FontSize = Math.Clamp((Size.Y - ButtonArt.LipOf(Size.Y)) * 0.44f, 22, 30);
        Arrange(ButtonState.Normal);
    }

    public ButtonColor Color { get; set; }
    public ButtonShape Shape { get; set; }
    public Label CaptionLabel { get; }

    public string Caption
    {
        get => CaptionLabel.Text;
        set => CaptionLabel.Text = value;
    }

    public float FontSize
    {
        get => CaptionLabel.FontSize;
        set => CaptionLabel.FontSize = value;
    }

    /// <summary>A picture beside (or, with no caption, instead of) the caption.</summary>
    public Sprite? Icon
    {
        get => _icon.Sprite;
        set
        {
            _icon.Sprite = value;
            _icon.Active = value != null;
        }
    }

    /// <summary>Shows a state regardless of the pointer; for the kit's contact sheet.</summary>
    internal ButtonState? PinnedState { get; set; }

    /// <summary>The state the button shows.</summary>
    public ButtonState Look => PinnedState ?? State;

    protected override void Update(float dt) => Arrange(Look);

    private void Arrange(ButtonState look)
    {
        var lip = ButtonArt.LipOf(Size.Y);
        var sunk = look == ButtonState.Pressed ? ButtonArt.PressDepth(Size.Y) : 0;
        var faceHeight = Size.Y - lip;
        // The face centre, in the node's y-up frame: half a lip above the box centre, lower when sunk.
        var centreY = lip / 2 - sunk;
        var pad = ButtonArt.RadiusOf(Shape, faceHeight, Size.X) * 0.3f + 8;
        // A narrow key (a card's letter in a row of twenty) keeps most of its face for its caption: its corners are
        // small beside its height, so the caption may come close to its sides.
        if (Shape == ButtonShape.Rounded) pad = Math.Min(pad, Size.X * 0.1f);
        var iconSize = _icon.Active ? faceHeight * 0.62f : 0;
        var hasCaption = Caption.Length > 0;
        var captionWidth = Math.Max(1, Size.X - 2 * pad - (hasCaption ? iconSize + (iconSize > 0 ? 8 : 0) : 0));
        if (_icon.Active)
        {
            _icon.Size = new Vector2(iconSize, iconSize);
            _icon.Position = new Vector2(hasCaption ? -Size.X / 2 + pad + iconSize / 2 : 0, centreY);
        }
        var tones = ButtonTones.Of(Color);
        var disabled = look == ButtonState.Disabled;
        CaptionLabel.Size = new Vector2(captionWidth, faceHeight * 0.9f);
        CaptionLabel.Position = new Vector2(_icon.Active && hasCaption ? (iconSize + 8) / 2 : 0, centreY);
        CaptionLabel.Color = disabled ? new SKColor(0xd8, 0xd6, 0xe4) : Palette.Text;
        CaptionLabel.OutlineColor = disabled ? Tones.Muted(tones.Lip) : tones.Lip;
        CaptionLabel.ShadowColor = CaptionLabel.OutlineColor;
        CaptionLabel.ShadowOffset = new SKPoint(0, Math.Max(2, CaptionLabel.FontSize * 0.07f));
        _icon.Alpha = disabled ? 0.6f : 1;
    }

    protected override int? DrawState => HashCode.Combine(Color, Shape, Look);

    protected override void Draw(DrawContext ctx)
    {
        // Remember the body picture so an idle button does no lookup and no allocation per frame.
        var key = (Color, Shape, Size, Look);
        if (_body == null || key != _bodyKey)
        {
            _body = ButtonArt.For(Color, Shape, Size, Look);
            _bodyKey = key;
        }
        _body.Draw(ctx.Canvas, SKRect.Inflate(Bounds, ButtonArt.Bleed, ButtonArt.Bleed), ctx.ImagePaint(_paint));
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (Enabled) Dip(0.94f, 0.06f, Ease.OutQuad);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        if (UniformScale != 1) Dip(1, 0.22f, Ease.OutBack);
    }

    private void Dip(float scale, float seconds, Ease ease)
    {
        _press?.Cancel();
        _press = Animate(realtime: true).ScaleTo(scale, seconds, ease).Tween;
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
