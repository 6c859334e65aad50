/*
 * Asks how many cards to play and passes the answer on. The scene calls ShowSelectCardsCountDialog
 * with a callback; a button then runs OnCountOfCardsSelected, which hides the dialog and hands
 * over the chosen layout. The scene's callback deals the cards and starts the count-in.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>The number of cards to play: one to four.</summary>
internal enum BingoCardsLayout
{
    /// <summary>
    /// Each value is the number of cards less one, and the values must stay 0 to 3 without gaps.
    /// The dialog casts its loop index to this type, the factory makes value + 1 cards, and
    /// CardsLayoutManager uses the value as an array index.
    /// </summary>
    SingleCard = 0,
    TwoCards = 1,
    ThreeCards = 2,
    FourCards = 3,
}

/// <summary>
/// The card-count dialog over its dim surface. A choice hides it and calls the callback of the latest
/// <see cref="ShowSelectCardsCountDialog"/>, which stays stored.
/// </summary>
internal sealed class DialogManager : Node
{
    private readonly Node _surface;
    private readonly Node _view;
    private readonly KitButton[] _buttons = new KitButton[4];
    private Action<BingoCardsLayout>? _callback;

    public DialogManager() : base("DialogManager")
    {
        _surface = Add(new ModalCover(new SKColor(0x02, 0x10, 0x14, 170), "Dialog Surface") { Active = false });
        // The dialog sits low enough that its title stands clear of the room's legend above the cards.
        _view = Add(new Node("SelectCardsCountDialogView") { Active = false, Y = -70 });
        var size = new Vector2(980, 520);
        _view.Add(new Plate(size, PlateMaterial.Wood, PlateShape.Panel, "Dialog Plate"));
        // Half the plate's height plus 4 puts the title's centre at 264, across the plate's top
        // edge.
        _view.Add(new TitleText("DAUB BINGO", new Vector2(700, 110), 84, "Dialog Title") { Y = size.Y / 2 + 4 });
        _view.Add(new Label("How many cards will you daub?", 36, "Dialog Question") { Y = 130, Size = new Vector2(860, 50), Color = Palette.Text });
        _view.Add(new Label("A free game, for fun: tap the called numbers, then press BINGO! on a full line.", 31, "Dialog Hint") { Y = -180, Size = new Vector2(860, 80), Wrap = true, LineSpacing = 1.05f, Color = Palette.TextGold });
        string[] captions = ["1 CARD", "2 CARDS", "3 CARDS", "4 CARDS"];
        for (var i = 0; i < 4; i++)
        {
            // Each button needs its own copy: a lambda that captured i would read 4 at every
            // click, after the loop has ended.
            var layout = (BingoCardsLayout)i;
            _buttons[i] = _view.Add(new KitButton(captions[i], ButtonColor.Green, new Vector2(200, 150), name: "Daub Cards " + (i + 1))
            {
                Position = new Vector2(-345 + i * 230, -20),
                FontSize = 34,
            });
            _buttons[i].Clicked += () => OnCountOfCardsSelected(layout);
        }
    }

    public bool IsShown => _view.Active;

    public void ShowSelectCardsCountDialog(Action<BingoCardsLayout> callback)
    {
        _callback = callback;
        _surface.Active = true;
        _view.Active = true;
    }

    private void SetInput(bool enabled)
    {
        foreach (var b in _buttons) b.Enabled = enabled;
    }

    /// <summary>
    /// The dialog is hidden before the callback runs, so a callback that shows it again is not
    /// undone on return.
    /// </summary>
    private void OnCountOfCardsSelected(BingoCardsLayout layout)
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        _view.Active = false;
        _surface.Active = false;
        _callback?.Invoke(layout);
    }
}
