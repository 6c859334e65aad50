using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Scratch.Rooms;
using Tallyburst.Game.Scratch.Rules;
using Tallyburst.Game.Scratch.Ticket;

namespace Tallyburst.Game.Scratch.Room;

/// <summary>
/// Where a room's controls stand, in canvas units, clear of its foil and its result board, and of the top left corner,
/// which holds the way out and the balance.
/// </summary>
internal sealed record ScratchControls
{
    public required Vector2 Title { get; init; }
    public required Vector2 TitleSize { get; init; }
    public required Vector2 Price { get; init; }
    public required Vector2 Buy { get; init; }
    public Vector2 BuySize { get; init; } = new(340, 130);
    public required Vector2 Open { get; init; }
    public required Vector2 Info { get; init; }

    /// <summary>Plates the controls stand on where they lie off the ticket, as centre and size.</summary>
    public IReadOnlyList<(Vector2 At, Vector2 Size)> Stands { get; init; } = [];
}

/// <summary>What makes one scratch room: its number and scene, its kind of ticket, its look, its controls, its play total and its screens.</summary>
internal sealed record ScratchRoomSettings
{
    public required int Number { get; init; }
    public required TicketKind Kind { get; init; }
    public required Func<ScratchLook> Look { get; init; }
    public required ScratchControls Controls { get; init; }
    public required Func<ScratchSettings, int> Plays { get; init; }
    public required Action<ScratchSettings, int> SetPlays { get; init; }

    /// <summary>The screens the shots take of it.</summary>
    public IReadOnlyList<ScreenShot> Screens { get; init; } = [];

    public SceneId SceneName => SceneOf(Number);

    public static SceneId SceneOf(int number) => new($"ScratchRoom{number}_Scene");
}
