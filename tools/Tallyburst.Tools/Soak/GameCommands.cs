using System.Globalization;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;

namespace Tallyburst.Tools.Soak;

/// <summary>
/// Play-script commands that need the game: <c>credits N</c> sets and posts the balance, <c>overlay SCENE</c>
/// opens a panel's scene over the current one, as the game opens its panels, <c>poker MODE HANDS</c> picks a
/// video-poker machine and its table as the lobby's tiles do, and <c>shoe RANKS</c> puts ranks at the front of the
/// blackjack table's shoe.
/// </summary>
internal static class GameCommands
{
    /// <summary>Frames for a reply, and the request it starts, to land: each frame first waits for the posts sent.</summary>
    private const int SettleFrames = 6;

    public static PlayScript Add(PlayScript script, ToolSession session)
    {
        script.Commands["credits"] = rest =>
        {
            if (!long.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var credits))
                throw new InvalidOperationException($"'{rest}' is not a balance");
            // Replies already on their way (a record read before this) would otherwise land after it and undo it.
            session.Host.Step(SettleFrames);
            ServerBalance.Set(session, credits);
        };
        script.Commands["overlay"] = rest => Open(session, rest);
        // As the lobby's poker tiles do before they load a table: the machine, and one hand or ten.
        script.Commands["poker"] = rest =>
        {
            var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var mode) || mode is < 0 or > 15
                || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var hands) || hands is not (1 or 10))
                throw new InvalidOperationException($"'{rest}' is not a machine 0 to 15 and 1 or 10 hands");
            session.State.Poker.MultiHand = hands == 10 ? 1 : 0;
            session.State.Part<Game.Cards.Poker.Rules.PokerHandsManager>().CurrentMode = (Game.Cards.Poker.Rules.PokerMode)mode;
        };
        script.Commands["shoe"] = rest =>
        {
            var ranks = ShoeText.Parse(rest);
            if (session.Host.Stage.Scenes.Loaded.OfType<BlackjackScene>().LastOrDefault() is { } table) table.Game.StackShoe(ranks);
            else session.State.Part<StackedShoe>().Ranks = ranks;
        };
        return script;
    }

    /// <summary>Loads a panel's scene on top and starts its manager as the game's launchers do.</summary>
    private static void Open(ToolSession session, string scene)
    {
        var opened = session.Host.Stage.Scenes.LoadAdditive(new SceneId(scene)) ?? throw new InvalidOperationException($"scene '{scene}' could not be loaded");
        session.Host.Step();
        StartPanel(opened);
        session.Host.Step();
    }

    /// <summary>Hands a loaded panel what the game's launcher would, so that it shows.</summary>
    public static void StartPanel(Scene opened)
    {
        var state = opened.Session();
        foreach (var node in opened.Descendants())
        {
            switch (node)
            {
                case IKenoRankPanel rank: rank.SetRank(); break;
                case IKenoAnimalPanel zoo: zoo.ShowPopup(); break;
                case IKenoBankPanel bank: bank.ShowPopup(state.BankCash, state.BankStep); break;
            }
        }
    }
}
