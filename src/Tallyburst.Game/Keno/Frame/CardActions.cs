/*
 * Turns taps on the card and its two buttons into changes of the game's one shared card. Wire
 * subscribes the handlers; each then changes the card, redraws the affected cells, stores the
 * result through SaveCard and ends by refreshing the controls.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>What the player does to the card between games: mark, unmark, quick pick and wipe. Every change is stored.</summary>
internal sealed class CardActions(KenoRoom room, KenoGame game)
{
    private CommonMgr C => room.Session();

    /// <summary>
    /// Call once per room: a second call would subscribe again, and one tap would run CellClicked
    /// twice.
    /// </summary>
    public void Wire()
    {
        room.Card.CellClicked += CellClicked;
        room.Controls.QuickPick.Clicked += QuickPick;
        room.Controls.Wipe.Clicked += Wipe;
    }

    public void CellClicked(int number)
    {
        if (game.Phase != KenoPhase.Idle || !room.Settings.CardTaps) return;
        room.WinPicture.Hide();
        if (room.Settings.TapSound) room.Sound().PlaySoundEffect("ButtonClick");
        game.Auto.ClosePanel();
        // Copied before TapCard alters the card in place, since the difference is taken against it
        // afterwards.
        var before = game.Card.Marks.ToHashSet();
        var change = room.TapCard(game.Card, number);
        if (change == MarkChange.Full)
        {
            room.Notice.Show(room.Settings.CardFull);
            return;
        }
        if (change == MarkChange.NotANumber) return;
        // A tap may change more than the number tapped; every changed cell shows its new state.
        before.SymmetricExceptWith(game.Card.Marks);
        // With 3 and 7 marked, tapping 7 leaves 3, so only 7 is in the difference and is reset to
        // plain.
        foreach (var changed in before) room.Card[changed].Reset(game.Card.Contains(changed));
        SaveCard();
        room.Paytable.ShowHits(game.Card.Count, 0);
        game.UpdateRows();
        game.ApplyControls();
    }

    public void QuickPick()
    {
        room.Sound().PlaySoundEffect("ButtonClick");
        HideWin();
        room.QuickPicking();
        room.DealQuickPick(game.Card, C.Random);
        room.Card.ShowMarks(game.Card);
        SaveCard();
        game.UpdateRows();
        game.ApplyControls();
    }

    public void Wipe()
    {
        room.Sound().PlaySoundEffect("ButtonClick");
        HideWin();
        game.Card.Clear();
        room.Card.ShowMarks(game.Card);
        room.Paytable.Reset();
        room.Wiped();
        SaveCard();
        game.ApplyControls();
    }

    /// <summary>
    /// Writes the card into the session's Keno data first, then saves that data, and only then
    /// tells the room.
    /// </summary>
    public void SaveCard()
    {
        room.Settings.StoreCard(C.Keno, room.WriteCard(game.Card));
        C.SaveAllDatas();
        room.CardChanged(game.Card);
    }

    public void HideWin()
    {
        room.ClearWin();
        room.WinPicture.Hide();
    }
}
