/*
 * Drives the collection panel through a fake lobby that records entry requests, popups and the
 * particle switch. Opening takes two stages: the click asks the lobby for entry, and the panel
 * fills itself from the game state when the reply arrives. Tests therefore set counts and credits
 * first and call Reply afterwards.
 */
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Lobby.Collection;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;
using Tallyburst.Game.Tests.Lobby.Menu;

namespace Tallyburst.Game.Tests.Lobby.Collection;

public sealed class CollectionPanelTests : IDisposable
{
    private readonly GameStateFixture _state = new();
    private readonly FakeLobby _lobby = new();
    private readonly HeadlessHost _host;
    private readonly CollectionPanel _panel;

    public CollectionPanelTests()
    {
        // The panel is created inside the scene delegate, which has run by the time With returns,
        // so the local is set before it is copied to the field.
        CollectionPanel? panel = null;
        _host = KitHost.With(_state.State, scene => panel = scene.Add(new CollectionPanel(_lobby, new ArtLibrary(typeof(GameApp).Assembly, _state.Log))));
        _panel = panel!;
    }

    public void Dispose() => _state.Dispose();

    [Fact]
    public void Opening_asks_the_gate_and_the_reply_shows_counts_and_credits()
    {
        _panel.ClickedCollect();
        Assert.Equal([CollectionPanel.EntryCode], _lobby.Entries);
        // The switch is nullable and Assert.False rejects null, so the click must really have
        // turned the particles off.
        Assert.False(_lobby.Particles);
        // Balances are in cents: 123450 reads as $1,234.50.
        _state.State.Wallet.TakeServerBalance(123450);
        _state.State.Col_ItemCount[3] = 5;
        Reply();
        Assert.True(_panel.IsShown);
        Assert.Equal(("$1,234.50", "x5", "x0"), (_panel.CashInCollection.Text, _panel.Items[3].CountLabel.Text, _panel.Items[4].CountLabel.Text));
        Assert.Equal((CollectionItems.Held, CollectionItems.NotHeld), (_panel.Items[3].Background, _panel.Items[4].Background));
        Assert.True(_host.Click("Button Collection Exit"));
        Assert.Equal((false, true), (_panel.IsShown, _lobby.Particles!.Value));
    }

    /// <summary>
    /// A count of 100 is full whatever the credits, and 99 still has room. Item 13 is refused at 0
    /// credits and offered at 1, while item 12 is refused even at 89999. Selling needs only a count
    /// above zero.
    /// </summary>
    [Theory]
    [InlineData("Button_Buy_13", 100, 5, CollectionPanel.FullMessage, "NOTICE")]
    [InlineData("Button_Buy_13", 99, 0, CollectionPanel.PoorMessage, "NOTICE")]
    [InlineData("Button_Buy_13", 99, 1, CollectionPanel.BuyQuestion, CollectionPanel.QuestionTitle)]
    [InlineData("Button_Buy_12", 0, 89999, CollectionPanel.PoorMessage, "NOTICE")]
    [InlineData("Button_Sell_13", 0, 0, CollectionPanel.NothingMessage, "NOTICE")]
    [InlineData("Button_Sell_13", 1, 0, CollectionPanel.SellQuestion, CollectionPanel.QuestionTitle)]
    public void Buy_and_sell_check_the_count_and_the_credits_and_only_ask(string button, int count, long credits, string message, string title)
    {
        // Both items get the same count, so a row's count holds whichever button it clicks.
        _state.State.Col_ItemCount[12] = count;
        _state.State.Col_ItemCount[13] = count;
        _state.State.Wallet.TakeServerBalance(credits);
        Reply();
        Assert.True(_host.Click(button));
        Assert.Equal([(message, title)], _lobby.Popups);
        // Neither count nor credits move, because the click only raises the question.
        Assert.Equal(count, _state.State.Col_ItemCount[13]);
        Assert.Equal(credits, _state.State.m_credits);
    }

    /// <summary>
    /// Calls the panel's reply handler directly in place of a server answer, then steps once so the
    /// host takes up the change before anything is clicked.
    /// </summary>
    private void Reply()
    {
        _panel.OnHoldCollection();
        _host.Step();
    }
}
