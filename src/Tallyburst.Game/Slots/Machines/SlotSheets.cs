using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Slots.Frame;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>
/// Developers' sheets: each machine whose first spin lands on a given window, so that its feature can be
/// photographed and looked at without waiting for the reels to bring it.
/// </summary>
internal static class SlotSheets
{
    public static readonly (SceneId Name, SlotTheme Theme, int[,] Window)[] All =
    [
        (new("SlotSheet_RetroFreeSpins"), SlotThemes.Retro, new[,] { { 0, 6, 0 }, { 1, 6, 1 }, { 2, 6, 2 } }),
        (new("SlotSheet_RetroJackpot"), SlotThemes.Retro, new[,] { { 0, 8, 0 }, { 1, 8, 1 }, { 2, 8, 2 } }),
        (new("SlotSheet_BeachPick"), SlotThemes.Beach, new[,] { { 8, 0, 1 }, { 2, 8, 3 }, { 4, 5, 8 }, { 0, 1, 2 }, { 3, 4, 5 } }),
        (new("SlotSheet_PirateBigWin"), SlotThemes.Pirate, new[,] { { 9, 0, 1 }, { 9, 1, 2 }, { 9, 2, 3 }, { 9, 3, 4 }, { 0, 4, 5 } }),
        (new("SlotSheet_PiratePick"), SlotThemes.Pirate, new[,] { { 7, 0, 0 }, { 7, 1, 1 }, { 7, 2, 2 }, { 3, 3, 3 }, { 4, 4, 4 } }),
        (new("SlotSheet_PiratePot"), SlotThemes.Pirate, new[,] { { 7, 7, 0 }, { 7, 7, 1 }, { 7, 2, 2 }, { 7, 3, 3 }, { 7, 4, 4 } }),
    ];

    public static void Register(SceneCatalog catalog, SlotServices services)
    {
        foreach (var (name, theme, window) in All)
            catalog.Register(name, () => new SlotRoom(theme with { SceneName = name }, services, window));
    }
}
