using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// A modal message: a cover that dims the window and swallows every press beneath, and a gold-trimmed plate with
/// title lettering, a wrapped message and one or two buttons. It is hidden until opened; it pops open and fades away. With one button it is
/// named "Button CenterOk"; with two, "Button Ok" and "Button Cancel". Either button closes the dialog.
/// </summary>
internal sealed class Dialog : Node
{
    private readonly Node _panel;
    private Tween? _tween;

    public Dialog(string title, string message, string okCaption = "OK", string? cancelCaption = null,
        Vector2? size = null, string name = "Dialog") : base(name)
    {
        var box = size ?? new Vector2(760, 440);
        Active = false;
        Cover = Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 170)));
        _panel = Add(new Node("Panel") { Size = box });
        Plate = _panel.Add(new Plate(box, PlateMaterial.Glass, PlateShape.Panel, "Plate"));
        Title = _panel.Add(new TitleText(title, new Vector2(box.X - 80, 90), 62, "Title") { Y = box.Y / 2 - 70 });
        MessageLabel = _panel.Add(new Label(message, 32, "Message")
        {
            Wrap = true,
            Size = new Vector2(box.X - 90, box.Y - 270),
            Y = 5,
            Color = Palette.Text,
        });
        var buttonY = -box.Y / 2 + 70;
        var two = cancelCaption != null;
        OkButton = _panel.Add(new KitButton(okCaption, ButtonColor.Green, new Vector2(240, 88), name: two ? "Button Ok" : "Button CenterOk")
        {
            Position = new Vector2(two ? 140 : 0, buttonY),
            FontSize = 34,
        });
        CancelButton = _panel.Add(new KitButton(cancelCaption ?? "Cancel", ButtonColor.Grey, new Vector2(240, 88), name: "Button Cancel")
        {
            Position = new Vector2(-140, buttonY),
            Active = two,
            FontSize = 34,
        });
        OkButton.Clicked += () => Answer(true);
        CancelButton.Clicked += () => Answer(false);
    }

    public ModalCover Cover { get; }
    public Plate Plate { get; }
    public TitleText Title { get; }
    public Label MessageLabel { get; }
    public KitButton OkButton { get; }
    public KitButton CancelButton { get; }

    public string Message
    {
        get => MessageLabel.Text;
        set => MessageLabel.Text = value;
    }

    public bool IsOpen { get; private set; }

    /// <summary>Raised when a button is pressed: true for OK, false for Cancel. The dialog then closes.</summary>
    public event Action<bool>? Answered;

    /// <summary>Raised when the dialog has faded away.</summary>
    public event Action? Closed;

    public void Open()
    {
        _tween?.Cancel();
        IsOpen = true;
        Active = true;
        // Starts just visible, not at zero: a node that is wholly transparent takes no presses.
        Alpha = 0.05f;
        _panel.UniformScale = 0.8f;
        _tween = Animate(realtime: true).FadeTo(1, 0.12f).Tween;
        _panel.Animate(realtime: true).ScaleTo(1, 0.32f, Ease.OutBack);
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        _tween?.Cancel();
        _tween = Animate(realtime: true).FadeTo(0, 0.2f).Then().Call(() =>
        {
            Active = false;
            Closed?.Invoke();
        }).Tween;
    }

    private void Answer(bool ok)
    {
        if (!IsOpen) return;
        Close();
        Answered?.Invoke(ok);
    }
}
