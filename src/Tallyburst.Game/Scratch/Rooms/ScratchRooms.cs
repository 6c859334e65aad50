/*
 * Ties each scratch room's number to its ticket kind, its look, its play counter, its control
 * positions and its screenshots. The settings are built once, when the class is first used, but
 * Look and the counter accessors are stored as delegates and run only when called, the accessors
 * on the settings object they are given. A room's number is repeated in its counter index and its
 * screenshot call, and these must agree, or a room would count or show another's plays.
 */
using System.Numerics;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Rooms;

/// <summary>The four scratch rooms: which ticket each sells, how it looks and where its controls stand.</summary>
internal static class ScratchRooms
{
    /// <summary>
    /// The stands share x = -710 and 710 with the controls, Info and Price on one side and Buy and
    /// Open on the other, so a column and its stand must move together.
    /// </summary>
    public static readonly ScratchRoomSettings Gems = new()
    {
        Number = 1,
        Kind = TicketKind.MatchThree,
        Look = GemBoutique.Look,
        Plays = scratch => scratch.Plays[1],
        SetPlays = (scratch, v) => scratch.Plays[1] = v,
        Controls = new ScratchControls
        {
            Title = new Vector2(0, 262),
            TitleSize = new Vector2(760, 130),
            Info = new Vector2(-710, -70),
            Price = new Vector2(-710, 110),
            Buy = new Vector2(710, 120),
            BuySize = new Vector2(360, 150),
            Open = new Vector2(710, -70),
            Stands = [(new Vector2(-710, 30), new Vector2(480, 390)), (new Vector2(710, 30), new Vector2(440, 390))],
        },
        Screens = ScratchScreens.Ticket(1, ["drag -300 -21 300 -21", "drag 300 -171 -150 -96"], "click 0 -96"),
    };

    /// <summary>
    /// The screenshot tap is the middle of the box spanned by the two strokes, here (165 + 725) / 2
    /// = 445 and (181 - 119) / 2 = 31. The other rooms follow the same rule, so strokes and tap
    /// move together.
    /// </summary>
    public static readonly ScratchRoomSettings Pairs = new()
    {
        Number = 2,
        Kind = TicketKind.SymbolPair,
        Look = LuckyMeadow.Look,
        Plays = scratch => scratch.Plays[2],
        SetPlays = (scratch, v) => scratch.Plays[2] = v,
        Controls = new ScratchControls
        {
            Title = new Vector2(-410, 340),
            TitleSize = new Vector2(800, 140),
            Price = new Vector2(-410, 170),
            Buy = new Vector2(-560, -75),
            BuySize = new Vector2(320, 130),
            Open = new Vector2(-220, -75),
            Info = new Vector2(-410, -300),
        },
        Screens = ScratchScreens.Ticket(2, ["drag 165 181 725 181", "drag 725 -119 305 31"], "click 445 31"),
    };

    /// <summary>
    /// The extra screens passed last are placed between this room's result and dialog shots.
    /// </summary>
    public static readonly ScratchRoomSettings Numbers = new()
    {
        Number = 3,
        Kind = TicketKind.LuckyNumber,
        Look = NumberStudio.Look,
        Plays = scratch => scratch.Plays[3],
        SetPlays = (scratch, v) => scratch.Plays[3] = v,
        Controls = new ScratchControls
        {
            Title = new Vector2(0, 375),
            TitleSize = new Vector2(980, 130),
            Info = new Vector2(700, 385),
            Price = new Vector2(-330, 195),
            Buy = new Vector2(150, 195),
            BuySize = new Vector2(280, 120),
            Open = new Vector2(480, 195),
        },
        Screens = ScratchScreens.Ticket(3, ["drag -600 -146 600 -146", "drag 600 -266 -300 -206"], "click 0 -206", ScratchScreens.Room3),
    };

    public static readonly ScratchRoomSettings Trophies = new()
    {
        Number = 4,
        Kind = TicketKind.WinningSymbol,
        Look = PrizeBooth.Look,
        Plays = scratch => scratch.Plays[4],
        SetPlays = (scratch, v) => scratch.Plays[4] = v,
        Controls = new ScratchControls
        {
            Title = new Vector2(0, 372),
            TitleSize = new Vector2(1000, 130),
            Price = new Vector2(-505, 170),
            Buy = new Vector2(-505, 5),
            BuySize = new Vector2(360, 130),
            Open = new Vector2(-670, -290),
            Info = new Vector2(-460, -290),
        },
        Screens = ScratchScreens.Ticket(4, ["drag -20 2 640 2", "drag 640 -178 145 -88"], "click 310 -88"),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the four
    /// rooms or it would hold nulls. Rooms stand in number order, room n at index n - 1.
    /// </summary>
    public static readonly IReadOnlyList<ScratchRoomSettings> All = [Gems, Pairs, Numbers, Trophies];
}
