using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// Paints the eighty numbers in the two views: one card's marks with its letter and the last draw, or
/// every card's marks with the shared-mark picture where cards overlap. Drawn numbers pulse once.
/// </summary>
internal sealed class MultiCardSheet(MultiCardRoom room, MultiCardDeck deck)
{
    private readonly int[] _owners = new int[81];

    /// <summary>The view of one card, with the looks of the draw as this card sees it.</summary>
    public void PaintCard(int card, IReadOnlyList<int>? drawn)
    {
        var marks = deck.Cards[card];
        foreach (var cell in room.Sheet.Cells)
        {
            cell.Reset(marks.Contains(cell.Number));
            var badge = room.Badges[cell.Number - 1];
            if (marks.Contains(cell.Number)) badge.ShowLetter(MultiCardSetup.Letter(card), room.Setup.LetterColours[card]);
            else badge.Hide();
        }
        if (drawn == null) return;
        foreach (var number in drawn) ShowDrawn(number, marks.Contains(number));
    }

    /// <summary>The view of all cards: those in play, or every card when <paramref name="showAlways"/>.</summary>
    public void PaintAll(bool showAlways)
    {
        Array.Clear(_owners);
        var firstOwner = new int[81];
        for (var card = 0; card < deck.Count; card++)
        {
            if (!showAlways && !deck.InPlay(card)) continue;
            foreach (var number in deck.Cards[card].Marks)
            {
                if (_owners[number]++ == 0) firstOwner[number] = card;
            }
        }
        foreach (var cell in room.Sheet.Cells)
        {
            var owners = _owners[cell.Number];
            cell.Reset(owners > 0);
            var badge = room.Badges[cell.Number - 1];
            if (owners == 0) badge.Hide();
            else if (owners > 1) badge.ShowShared();
            else badge.ShowLetter(MultiCardSetup.Letter(firstOwner[cell.Number]), room.Setup.LetterColours[firstOwner[cell.Number]]);
        }
    }

    /// <summary>A drawn number takes the look of a hit or a miss and pulses.</summary>
    public void ShowDrawn(int number, bool hit)
    {
        var cell = room.Sheet[number];
        cell.Show(hit ? CellState.Hit : CellState.Drawn);
        Pulse(cell);
    }

    private void Pulse(Node cell)
    {
        var setup = room.Setup;
        // The pulse grows by a step each frame to its peak and shrinks back as fast.
        var seconds = (setup.PulsePeak - 1) / setup.PulseStep / 60f;
        cell.UniformScale = 1;
        cell.Animate().ScaleTo(setup.PulsePeak, seconds).Then().ScaleTo(1, seconds);
    }
}
