/*
 * Builds the screenshot scripts as lists of text steps, in which order matters. Each machine's
 * list starts with the three shots from Machine, then adds shots that load a scene registered by
 * SlotSheets. The compiler does not check the names inside the steps, so a renamed sheet must be
 * changed here too.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>
/// Each machine at rest, spinning and with its pay table open, then its features, each brought on by a sheet that
/// sets its reels to land it.
/// </summary>
internal static class SlotScreens
{
    public static IReadOnlyList<ScreenShot> Retro { get; } =
    [
        .. Machine("slot-retro", SlotThemes.RetroScene),
        new("slot-retro-free-spins", [Ready, "load SlotSheet_RetroFreeSpins", "wait 1", "click Button Spin", "wait 8"]),
        new("slot-retro-jackpot", [Ready, "load SlotSheet_RetroJackpot", "wait 1", "click Button Spin", "wait 4.5"]),
    ];

    /// <summary>
    /// The sheet lands one coconut on each of reels 1 to 3, meeting PickTrigger, so the pick is due
    /// before a box is clicked.
    /// </summary>
    public static IReadOnlyList<ScreenShot> Beach { get; } =
    [
        .. Machine("slot-beach", SlotThemes.BeachScene),
        new("slot-beach-pick", [Ready, "load SlotSheet_BeachPick", "wait 1", "click Button Spin", "wait 9", "click Pick Box 2", "wait 2.5"]),
    ];

    /// <summary>
    /// The pot sheet shows 2+2+1+1+1 = 7 maps, within TookPot's 5 to 7.
    /// </summary>
    public static IReadOnlyList<ScreenShot> Pirate { get; } =
    [
        .. Machine("slot-pirate", SlotThemes.PirateScene),
        new("slot-pirate-win", [Ready, "load SlotSheet_PirateBigWin", "wait 1", "click Button Spin", "wait 5"]),
        new("slot-pirate-pot", [Ready, "load SlotSheet_PiratePot", "wait 1", "click Button Spin", "wait 9.5"]),
        new("slot-pirate-pick", [Ready, "load SlotSheet_PiratePick", "wait 1", "click Button Spin", "wait 12", "click Pick Box 4", "wait 2.5"]),
    ];

    /// <summary>
    /// The spin shot waits 0.9 after the click, under the machines' SpinTime of 1.25, to catch the
    /// reels turning.
    /// </summary>
    private static ScreenShot[] Machine(string name, SceneId scene) =>
    [
        new(name, [Ready, $"load {scene}", "wait 1.5"]),
        new(name + "-spin", [Ready, $"load {scene}", "wait 1", "click Button Spin", "wait 0.9"]),
        new(name + "-pays", [Ready, $"load {scene}", "wait 1", "click Button Pay Table", "wait 0.5"]),
    ];
}
