using Tallyburst.Game.Cards.Poker;
using Tallyburst.Game.Cards.Poker.Flow;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Cards.Poker;

/// <summary>A poker table reached from the lobby with the pointer, played by pressing its buttons and cards.</summary>
internal sealed class PokerRun(LobbyRun run)
{
    public LobbyRun Run { get; } = run;
    public PokerTable Table { get; private set; } = null!;
    public PokerMgr Manager => Table.Manager;

    /// <summary>Opens a machine's tile and picks one hand or ten, as a player does.</summary>
    public PokerRun Enter(int tile, bool ten)
    {
        Run.ScrollIntoView($"Tile Poker{tile}");
        Run.Click($"Tile Poker{tile}");
        Run.Host.Step(15);
        Run.Click($"Button Poker{tile} {(ten ? "Ten" : "Single")}");
        var scene = ten ? PokerTable.MultiScene : PokerTable.SingleScene;
        Run.Until(() => Run.Host.Stage.Scenes.IsLoaded(scene) && !Run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), scene.Name);
        return Loaded();
    }

    /// <summary>Takes the table that is shown.</summary>
    public PokerRun Loaded()
    {
        Table = Run.Host.Stage.Scenes.Loaded.OfType<PokerTable>().Single();
        Run.Host.Step(2);
        return this;
    }

    /// <summary>Deals, and once the deal is up puts these cards in the main hand in place of the dealt ones.</summary>
    public CardInfoData[] DealAs(string hand)
    {
        Run.Click("Button Deal");
        Run.Until(() => Manager.Phase == PokerPhase.Holding, "the deal");
        var cards = Hands.Parse(hand);
        for (var i = 0; i < cards.Length; i++)
        {
            Manager.Hands[0][i].SetObject(cards[i]);
            Table.View.Main[i].SetCardInfoData(cards[i], false);
        }
        return cards;
    }

    /// <summary>Deals, holds the cards asked for by pressing them, draws, and waits for the judge.</summary>
    public void Play(params int[] holds)
    {
        Run.Click("Button Deal");
        Run.Until(() => Manager.Phase == PokerPhase.Holding, "the deal");
        foreach (var card in holds)
            if (!Table.View.Main[card].IsHoldActive) Run.Click($"Card {card + 1} Card");
        Run.Host.Step(15);
        Run.Click("Button Draw");
        Run.Until(() => Manager.Phase == PokerPhase.Idle, "the draw");
    }

    /// <summary>Plays games until one pays; false after the tries run out.</summary>
    public bool PlayUntilWin(int tries = 60)
    {
        for (var i = 0; i < tries; i++)
        {
            Play();
            if (Manager.m_CurrentWinCash > 0) return true;
        }
        return false;
    }

    public void Exit()
    {
        Run.Click("Button Exit");
        Run.Until(() => Run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene) && !Run.Host.Stage.Scenes.IsLoaded(Table.Name), "the lobby");
    }
}
