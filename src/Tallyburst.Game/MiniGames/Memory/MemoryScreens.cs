/*
 * Scripts four shots of the memory game by clicking its button and tiles. Tile clicks use the
 * names MemoryTile builds from its index, counted from 0; the nine clicks made from Range(0, 9)
 * cover tiles 0 to 8, the whole 3 × 3 grid of levels 0 and 1.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.Memory;

/// <summary>Memory tiles at rest, lit, ended and with no tile found.</summary>
internal static class MemoryScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("memory-tiles", [Ready, "overlay RunGame", "wait 1"]),
        new("memory-tiles-lit", [Ready, "overlay RunGame", "wait 1", "click Button Play", "wait 1.0"]),
        new("memory-tiles-end", [Ready, "overlay RunGame", "wait 1", "click Button Play", "wait 2", "click Memory Tile 1", "click Memory Tile 5", "click Memory Tile 7", "wait 3",
            .. Enumerable.Range(0, 9).Select(t => $"click Memory Tile {t}"), "until GET 10", "wait 0.8"]),
        new("memory-tiles-none", [Ready, "overlay RunGame", "wait 1", "click Button Play", "wait 2", "click Memory Tile 0", "until No tiles 10", "wait 0.5"]),
    ];
}
