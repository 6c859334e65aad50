using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Kit;

/// <summary>A corner that follows the wallet reads what the wallet holds after each change, as the win announced beside it.</summary>
[Collection(GameStateCollection.Name)]
public sealed class WayOutBalanceTests
{
    [Fact]
    public void The_plate_moves_with_each_grant_and_charge()
    {
        using var state = new GameStateFixture();
        var wallet = state.State.Wallet;
        wallet.TakeServerBalance(100_000);
        WayOut? corner = null;
        KitHost.With(state.State, scene => corner = scene.Add(new WayOut().Following(wallet)));
        Assert.Equal("$1,000.00", corner!.Credits.Amount);
        wallet.Grant(600);
        Assert.Equal("$1,006.00", corner.Credits.Amount);
        Assert.Equal(ChargeRefusal.None, wallet.TryCharge(250));
        Assert.Equal(MoneyText.Full(100_350), corner.Credits.Amount);
    }
}
