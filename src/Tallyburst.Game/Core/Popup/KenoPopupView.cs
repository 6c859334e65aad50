/*
 * Builds the popup's nodes once and leaves every decision to KenoPopupMgr. The manager subscribes
 * to the buttons when constructed, and for each popup it writes the two texts, calls ShowButtons
 * and then Open.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Core.Popup;

/// <summary>What the popup shows: a dimmed window, a gold-trimmed plate, title lettering, the message, its buttons.</summary>
internal sealed class KenoPopupView : Node
{
    private static readonly Vector2 PlateSize = new(900, 500);
    private readonly Node _panel;

    public KenoPopupView() : base("Popup")
    {
        // A child of the view rather than of the panel, so the scaling in Open does not touch it.
        Add(new ModalCover(new SKColor(6, 2, 24, 175)));
        _panel = Add(new Node("Panel") { Size = PlateSize });
        _panel.Add(new Plate(PlateSize, PlateMaterial.Glass, PlateShape.Card));
        TitleText = _panel.Add(new TitleText("", new Vector2(PlateSize.X - 120, 96), 64, "Title") { Y = 160 });
        ContentsText = _panel.Add(new Label("", 36, "Contents")
        {
            Wrap = true,
            Size = new Vector2(PlateSize.X - 120, 190),
            Y = 20,
            Color = Palette.Text,
        });
        // KenoPopupMgr.ClickButton picks its action by node name, so the name, not the caption,
        // tells the two OK buttons apart.
        CenterOkButton = _panel.Add(new KitButton("OK", ButtonColor.Green, new Vector2(260, 92), name: KenoPopupMgr.CenterOk) { Y = -150 });
        // Centres 340 apart and widths of 260 leave a gap of 80 between the pair.
        OkButton = _panel.Add(new KitButton("OK", ButtonColor.Green, new Vector2(260, 92), name: KenoPopupMgr.Ok) { Position = new Vector2(-170, -150) });
        CancelButton = _panel.Add(new KitButton("Cancel", ButtonColor.Grey, new Vector2(260, 92), name: KenoPopupMgr.Cancel) { Position = new Vector2(170, -150) });
        Loading = Add(new LoadingCover());
    }

    public TitleText TitleText { get; }
    public Label ContentsText { get; }
    public KitButton CenterOkButton { get; }
    public KitButton OkButton { get; }
    public KitButton CancelButton { get; }
    public LoadingCover Loading { get; }
    /// <summary>
    /// A button missing from this list would get no click handler from the manager.
    /// </summary>
    public IEnumerable<KitButton> Buttons => [CenterOkButton, OkButton, CancelButton];

    public void ShowButtons(bool question)
    {
        CenterOkButton.Active = !question;
        OkButton.Active = question;
        CancelButton.Active = question;
        OkButton.Enabled = CancelButton.Enabled = true;
    }

    public void Open()
    {
        // Resetting the scale first makes each call start at 720 by 400; OutBack then overshoots
        // full size briefly before settling at 900 by 500.
        _panel.UniformScale = 0.8f;
        _panel.Animate(realtime: true).ScaleTo(1, 0.3f, Ease.OutBack);
    }
}
