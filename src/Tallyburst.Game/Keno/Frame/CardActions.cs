using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>What the player does to the card between games: mark, unmark, quick pick and wipe. Every change is stored.</summary>
public sealed class CardActions(KenoRoom room, KenoGame game)
{
    private static CommonMgr C => CommonMgr.Instance;

    public void Wire()
    {
        room.Card.CellClicked += CellClicked;
        room.Controls.QuickPick.Clicked += QuickPick;
        room.Controls.Wipe.Clicked += Wipe;
    }

    public void CellClicked(int number)
    {
        if (game.Phase != KenoPhase.Idle) return;
        room.WinPicture.Hide();
        if (room.Settings.TapSound) JSAudioManager.PlaySoundEffect("ButtonClick");
        game.Auto.ClosePanel();
        if (!game.Card.Contains(number) && game.Card.Count >= game.Card.Capacity)
        {
            room.Notice.Show(KenoGame.CardFull);
            return;
        }
        game.Card.Toggle(number);
        room.Card[number].Reset(game.Card.Contains(number));
        SaveCard();
        room.Paytable.ShowHits(game.Card.Count, 0);
        game.UpdateRows();
        game.ApplyControls();
    }

    public void QuickPick()
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        HideWin();
        game.Card.QuickPick(C.Random);
        room.Card.ShowMarks(game.Card);
        SaveCard();
        game.UpdateRows();
        game.ApplyControls();
    }

    public void Wipe()
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        HideWin();
        game.Card.Clear();
        room.Card.ShowMarks(game.Card);
        room.Paytable.Reset();
        SaveCard();
        game.ApplyControls();
    }

    public void SaveCard()
    {
        room.Settings.StoreCard(C, StoredCard.Format(game.Card));
        C.SaveAllDatas();
    }

    public void HideWin()
    {
        room.WinAmount.Active = false;
        room.WinPicture.Hide();
    }
}
