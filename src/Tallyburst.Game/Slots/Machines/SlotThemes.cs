/*
 * Builds the settings of three slot machines as static data, created once when the class is first
 * used. Plain values are fixed then, but what depends on the player, the room or the artwork is
 * held as a delegate and runs only when a caller passes those in: bet steps and server weights
 * come from the slots argument, features are made for a room, and backdrops and side props draw
 * from the art library. Place makes a theme's backdrop factory, and Prop adds one side picture to
 * a layer. Initializers run from top to bottom, so the scene ids come first and the list last.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Features;
using Tallyburst.Game.Slots.Frame;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>The three machines as the frame carries them: rules, records, waits, sounds, feature and place.</summary>
internal static class SlotThemes
{
    /// <summary>
    /// These stay above the themes: static initializers run in textual order, and each theme copies
    /// its id into SceneName while it is being built. Declared lower down, an id would still hold
    /// its default value at that moment.
    /// </summary>
    public static readonly SceneId RetroScene = new("slot_retro_3reel_scene"), BeachScene = new("BeachSlot"), PirateScene = new("Pirate_5x3_scene");

    /// <summary>
    /// Retro is number 0 in the bet index and weight tables, and BetIndex and StoreBetIndex must
    /// agree on that number or a saved bet would be read back from another machine. Feature clones
    /// Config.Frequencies because FreeSpinRule.OnWin overwrites that array in place when a series
    /// is won, and End copies the paid weights back into it. Without the clone the saved weights
    /// would be the live array itself, already overwritten. The copy is taken when the feature is
    /// made, so the opening weights must be in place by then.
    /// </summary>
    public static SlotTheme Retro { get; } = new()
    {
        SceneName = RetroScene,
        Title = "RETRO REELS",
        Rules = MachineRules.Retro,
        BetIndex = slots => slots.BetIndexes[0],
        StoreBetIndex = (slots, i) => slots.BetIndexes[0] = i,
        ServerWeights = slots => slots.Weights[0],
        GoalIndex = 13,
        PlayCounter = 5,
        BetPrefix = "",
        // The win reads in dollars, as the balance and the win in the middle do.
        SmallWinPrefix = "$",
        AutoAfterNoWin = 1.2,
        AutoAfterWin = 1.5,
        AutoAfterEffect = 4,
        AutoAfterJackpot = 5.5,
        SpinClip = "Machine_Score_05",
        LandingClip = _ => "Machine_ReelStop_02",
        SnapPlays = "Machine_ReelStop_02",
        PulseBase = 0.43f,
        // After a series the reels go back to the weights the machine opened with: the server's when it sent some.
        Feature = room => new FreeSpinFeature(room, (int[])room.Machine.Config.Frequencies.Clone(), MachineRules.Retro.FreeSpinWeights!),
        Lights = room => new RetroLights(room),
        Look = new SlotLook
        {
            Backdrop = Place("slots/retro/backdrop", new SKColor(0x0c, 0x03, 0x2a), new SKColor(0x1e, 0x05, 0x44), ("slots/retro/backdrop-roof", "slots/retro/backdrop-floor")),
            Symbols = ["slots/retro/lemon", "slots/retro/orange", "slots/retro/plum", "slots/retro/bell", "slots/retro/bar",
                "slots/retro/seven", "slots/retro/free-star", "slots/retro/cherry", "slots/retro/fruit-bowl"],
            WinGlow = [new(255, 236, 60), new(255, 150, 30), new(190, 90, 255), new(255, 210, 60), new(80, 220, 255),
                new(255, 60, 90), new(255, 90, 220), new(255, 50, 70), new(120, 255, 120)],
            TitleFill = [new(255, 245, 255), new(255, 120, 230), new(220, 40, 200), new(255, 160, 240)],
            TitleOutline = new SKColor(0x3a, 0x04, 0x40),
            CabinetTop = new SKColor(0x5a, 0x12, 0x8a),
            CabinetBottom = new SKColor(0x22, 0x05, 0x44),
            Trim = new SKColor(0xff, 0x4f, 0xd8),
            ReelTop = new SKColor(0xff, 0xf4, 0xfb),
            ReelBottom = new SKColor(0xf1, 0xb3, 0xd8),
            ReelDivider = new SKColor(0x5a, 0x12, 0x6a),
            Cell = new SKSize(250, 180),
            ReelsY = 0,
            Fit = new ScreenFit { Scales = [(1.4f, 0.65f, 130, 80), (1.7f, 0.85f, 80, 40)], HidesSidePropsWithin = (1.4f, 1.6f) },
            Props = (layer, art, _) =>
            {
                // The two neon signs share one size and height and stand at equal distances either
                // side of x = 0, so a change to one needs the same change to the other to keep the
                // pair even.
                Prop(layer, art["slots/retro/neon-left"], -700, 10, 300, 640);
                Prop(layer, art["slots/retro/neon-right"], 700, 10, 300, 640);
            },
        },
        Screens = SlotScreens.Retro,
    };

    /// <summary>
    /// Beach is number 1 in the bet index, weight and pick multiplier tables, but its RaiseIndex is
    /// 0, because the raise factors are numbered over the machines with a pick and Retro has none.
    /// LandingClip gives a sound for reels 2 and 3 and null for other reels. The lower bound of
    /// HidesSidePropsWithin is negative infinity, so that range is open below and limited only by
    /// 1.7. Symbols and WinGlow have ten entries each.
    /// </summary>
    public static SlotTheme Beach { get; } = new()
    {
        SceneName = BeachScene,
        Title = "BEACH",
        Rules = MachineRules.Beach,
        BetIndex = slots => slots.BetIndexes[1],
        StoreBetIndex = (slots, i) => slots.BetIndexes[1] = i,
        ServerWeights = slots => slots.Weights[1],
        GoalIndex = 16,
        PlayCounter = 8,
        SmallWinPrefix = "$",
        AutoAfterNoWin = 1.2,
        AutoAfterWin = 1.5,
        AutoAfterEffect = 3.5,
        AutoAfterJackpot = 3.5,
        SpinClip = "st01_spin_start2",
        SpinClipEndsWithSpin = true,
        LandingClip = reel => reel switch { 3 => "Machine_Score_05", 2 => "Machine_Score_18", _ => null },
        SnapStops = "st01_spin_start2",
        SnapPlays = "Machine_Score_05",
        HasMaxBet = true,
        Lamps = LampStyle.BothEnds,
        Feature = room => new PickFeature(room, new PickStyle
        {
            Title = "COCONUT PICK",
            Multipliers = slots => slots.PickMultipliers[1],
            RaiseIndex = 0,
            TitleAfterNoWin = 0.8,
            TitleClips = ["st01_bonus_title", "R13_JungleCall"],
            PickClips = ["ButtonClick", "st01_coconut_fall"],
            RewardClip = "st01_coconut_reward",
            EmptyClip = "st01_bonus_empty",
            EmptyText = "x0",
            Prompt = "PICK A COCONUT",
            RewardColor = new SKColor(250, 123, 10),
            ShowOthersClip = "st01_coconut_fall",
            ShowOthersDelay = 0.6,
            FadeInAfter = 3,
            FadesReels = false,
            Closed = "slots/beach/coconut-closed",
            Full = "slots/beach/coconut-open",
            Empty = "slots/beach/coconut-empty",
            CentrePicture = "slots/beach/bonus-island",
        }),
        Look = new SlotLook
        {
            Backdrop = Place("slots/beach/backdrop", new SKColor(0x2f, 0xa8, 0xe8), new SKColor(0xf2, 0xd0, 0x8a)),
            Symbols = ["slots/beach/shell", "slots/beach/starfish", "slots/beach/crab", "slots/beach/pineapple", "slots/beach/surfboard",
                "slots/beach/parrot", "slots/beach/monkey", "slots/beach/golden-idol", "slots/beach/coconut", "slots/beach/bananas"],
            WinGlow = [new(255, 170, 200), new(255, 140, 60), new(255, 80, 60), new(255, 220, 60), new(60, 200, 255),
                new(90, 255, 120), new(255, 200, 80), new(255, 230, 90), new(200, 140, 80), new(255, 240, 80)],
            TitleFill = [new(255, 255, 230), new(255, 230, 90), new(255, 150, 30), new(255, 210, 80)],
            TitleOutline = new SKColor(0x5a, 0x26, 0x08),
            CabinetTop = new SKColor(0xc8, 0x8a, 0x4a),
            CabinetBottom = new SKColor(0x6e, 0x3e, 0x1a),
            Trim = new SKColor(0xff, 0xc8, 0x5a),
            ReelTop = new SKColor(0xf4, 0xfc, 0xff),
            ReelBottom = new SKColor(0xa8, 0xdc, 0xef),
            ReelDivider = new SKColor(0x6e, 0x3e, 0x1a),
            Cell = new SKSize(190, 150),
            ReelsY = 0,
            LandingEase = Ease.OutCubic,
            Fit = new ScreenFit { Scales = [(1.4f, 0.82f, 62, 45)], HidesSidePropsWithin = (float.NegativeInfinity, 1.7f) },
            Props = (layer, art, _) =>
            {
                Prop(layer, art["slots/beach/palm"], -760, 10, 420, 860);
                Prop(layer, art["slots/beach/big-monkey"], 770, -110, 360, 520);
            },
        },
        Screens = SlotScreens.Beach,
    };

    /// <summary>
    /// Pirate is number 2 in the bet index, weight and pick multiplier tables and 1 for RaiseIndex,
    /// so the two numberings must not be swapped. PickRule.Start takes at most twelve of the
    /// multipliers and fills missing places with 0, which is an empty chest.
    /// </summary>
    public static SlotTheme Pirate { get; } = new()
    {
        SceneName = PirateScene,
        Title = "PIRATE",
        Rules = MachineRules.Pirate,
        BetIndex = slots => slots.BetIndexes[2],
        StoreBetIndex = (slots, i) => slots.BetIndexes[2] = i,
        ServerWeights = slots => slots.Weights[2],
        GoalIndex = 18,
        PlayCounter = 12,
        // The win reads in dollars, as the bet beside it does.
        SmallWinPrefix = "$",
        JackpotSeconds = (5, 10),
        AutoAfterNoWin = 1,
        AutoAfterWin = 1.5,
        AutoAfterEffect = 3.5,
        AutoAfterJackpot = 3.5,
        SpinClip = "st02_spin_start3",
        LandingClip = _ => "st02_cannon_fire",
        SnapStops = "st02_spin_start3",
        SnapPlays = "st02_cannon_fire",
        PulseBase = 0.6f,
        TestCredit = 5000,
        PayTableCovers = true,
        Lights = room => new CannonFire(room),
        Lamps = LampStyle.Shared,
        Feature = room => new PickFeature(room, new PickStyle
        {
            Title = "TREASURE PICK",
            Multipliers = slots => slots.PickMultipliers[2],
            RaiseIndex = 1,
            TitleAfterNoWin = 0.5,
            TitleClips = ["st02_bonus_title", "st02_show_treasure"],
            PickClips = ["ButtonClick", "st02_man_fire", "st02_cannon_fire"],
            RewardClip = "st02_bonus_reward",
            EmptyClip = "st02_laugh",
            EmptyText = "Empty",
            EmptyTitle = "NO TREASURE THIS TIME",
            Prompt = "PICK A CHEST",
            RewardColor = new SKColor(255, 255, 0),
            ShowOthersClip = "st02_cannon_fire",
            ShowOthersDelay = 0.8,
            FadeInAfter = 3.5,
            FadesReels = true,
            Closed = "slots/pirate/chest-closed",
            Full = "slots/pirate/chest-full",
            Empty = "slots/pirate/chest-empty",
        }),
        Look = new SlotLook
        {
            Backdrop = Place("slots/pirate/backdrop", new SKColor(0x06, 0x10, 0x2a), new SKColor(0x3a, 0x22, 0x12)),
            Symbols = ["slots/pirate/anchor", "slots/pirate/compass", "slots/pirate/rum", "slots/pirate/cutlass", "slots/pirate/parrot",
                "slots/pirate/hat", "slots/pirate/wheel", "slots/pirate/map", "slots/pirate/coin", "slots/pirate/jolly-roger"],
            WinGlow = [new(120, 200, 255), new(255, 220, 120), new(255, 140, 60), new(220, 230, 255), new(90, 255, 120),
                new(255, 90, 80), new(255, 190, 90), new(255, 230, 150), new(255, 220, 60), new(255, 255, 255)],
            TitleFill = [new(255, 250, 220), new(255, 215, 90), new(210, 130, 20), new(255, 200, 90)],
            TitleOutline = new SKColor(0x3a, 0x16, 0x04),
            CabinetTop = new SKColor(0x7a, 0x46, 0x1e),
            CabinetBottom = new SKColor(0x3a, 0x1c, 0x08),
            Trim = new SKColor(0xe8, 0xb0, 0x4a),
            ReelTop = new SKColor(0xfb, 0xf0, 0xd6),
            ReelBottom = new SKColor(0xd9, 0xb8, 0x82),
            ReelDivider = new SKColor(0x4a, 0x26, 0x0c),
            Cell = new SKSize(190, 150),
            ReelsY = 0,
            Fit = new ScreenFit { Scales = [(1.4f, 0.8f, 50, 40)] },
            Props = (layer, art, _) =>
            {
                Prop(layer, art["slots/pirate/cannon"], -790, -250, 300, 210);
                // The right cannon reuses the left one's sprite at the opposite x, and its node is
                // kept so that it can be turned round.
                var right = Prop(layer, art["slots/pirate/cannon"], 790, -250, 300, 210);
                // A scale of -1 across and 1 down mirrors the picture without changing its size,
                // so the two cannons face opposite ways.
                right.Scale = new System.Numerics.Vector2(-1, 1);
            },
        },
        Screens = SlotScreens.Pirate,
    };

    /// <summary>
    /// Must stay below the three themes, since it copies their references as it is initialized and
    /// would hold nulls if it ran first. The order matches the numbers 0, 1 and 2 that the themes
    /// use in their tables.
    /// </summary>
    public static IReadOnlyList<SlotTheme> All { get; } = [Retro, Beach, Pirate];

    /// <param name="ends">
    /// A roof and a floor, 2400 wide and 420 and 400 high, that carry the place on above and below it: a window
    /// squarer than the canvas then sees them rather than the place enlarged and its sides cut away.
    /// </param>
    private static Func<ArtLibrary, BackdropStyle> Place(string picture, SKColor top, SKColor bottom, (string Roof, string Floor)? ends = null) => art => new()
    {
        SkyTop = top,
        SkyMiddle = top,
        SkyBottom = bottom,
        Stars = 0,
        Spotlights = false,
        // The 2400 by 1080 place covers whatever the window shows, from 4:3 to 21:9, keeping its shape.
        Scenery = (c, area) =>
        {
            // With ends the scenery reaches 960 up but only 940 down, so the height that is
            // covered evenly about the centre is set by the shorter floor: 2 * 940 = 1880.
            var tall = ends == null ? 1080 : 1080 + 2 * 400;
            // The larger ratio wins so that both directions are covered, and the floor of 1 keeps
            // the art from shrinking. An area of 1920 by 1440 gives 1440 / 1080 = 1.33 without
            // ends, which pushes the sides out of view; with ends both ratios are below 1 and the
            // scale stays 1. An area of 2520 by 1080 gives 1.05 either way.
            var scale = Math.Max(1, Math.Max(area.Width / 2400, area.Height / tall));
            // The rectangle is centred on the origin, so the cover worked out above holds for an
            // area centred there too.
            art[picture].Draw(c, new SKRect(-1200 * scale, -540 * scale, 1200 * scale, 540 * scale), null);
            if (ends is not { } e) return;
            // The roof's lower edge is the picture's upper edge, and the floor below meets its
            // lower edge in the same way. All three use one scale, so the joins stay closed at any
            // size. A new roof or floor height must also be carried into tall.
            art[e.Roof].Draw(c, new SKRect(-1200 * scale, -960 * scale, 1200 * scale, -540 * scale), null);
            art[e.Floor].Draw(c, new SKRect(-1200 * scale, 540 * scale, 1200 * scale, 940 * scale), null);
        },
    };

    /// <summary>
    /// Returns the added node so that a caller can adjust it further, as Pirate does to flip its
    /// right cannon.
    /// </summary>
    private static Tallyburst.Engine.Controls.ImageNode Prop(Node layer, Sprite sprite, float x, float y, float w, float h) =>
        layer.Add(new Tallyburst.Engine.Controls.ImageNode(sprite) { Position = new System.Numerics.Vector2(x, y), Size = new System.Numerics.Vector2(w, h), PreserveAspect = true });
}
