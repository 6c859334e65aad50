using Tallyburst.Engine.Audio;
using static Tallyburst.Engine.Audio.SoundKit;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// Every clip the game plays, by the name its callers use, with the recipe that makes it. A new game adds its lines
/// here; the tests check every entry for level, fades and seams.
/// </summary>
internal static class ClipRecipes
{
    private static readonly Lazy<ClipStore> s_shared = new(() => new ClipStore(Create()));

    /// <summary>The game's clips, made once for the whole process and shared by every game started in it.</summary>
    public static ClipStore Shared => s_shared.Value;

    public static ClipLibrary Create()
    {
        var library = new ClipLibrary()
            // Shared controls and panels.
            .Add("ButtonClick", () => Click(2600, 0.035).Mix(Pop(900, 1400, 0.03), 0.004, 0.5))
            .Add("Button_Bet", () => Click(1500, 0.04, seed: 2).Mix(Click(1900, 0.04, seed: 3), 0.045, 0.8))
            .Add("Notice_Show", () => Arpeggio(Instruments.Chime, 0.09, 0.35, Notes("B5 E6")))
            .Add("SpinCollect", () => CoinShower(14, 0.7, seed: 11)
                .Mix(Arpeggio(Instruments.Marimba, 0.06, 0.2, Notes("C6 E6 G6 C7")), 0, 0.6))
            .Add("Scratch_win", () => Arpeggio(Instruments.Marimba, 0.08, 0.3, Notes("C5 E5 G5 C6 E6"))
                .Mix(Instruments.Chime(Note.Hz("G6"), 0.5), 0.4, 0.5))
            .Add("Match_Pop1", () => Pop(420, 1300, 0.07))
            .Add("Match_Fail", () => Sound.Sweep(Waveform.Square, Note.Hz("G4"), Note.Hz("F#4"), 0.3).LowPass(1600)
                .Adsr(0.01, 0.05, 0.8, 0.08)
                .Then(Sound.Sweep(Waveform.Square, Note.Hz("F4"), Note.Hz("D4"), 0.55).LowPass(1200)
                    .Tremolo(7, 0.3).Adsr(0.01, 0.1, 0.8, 0.25), 0.04))
            .Add("vp_final_win", () => Arpeggio(Instruments.Brass, 0.11, 0.25, Notes("C4 E4 G4"))
                .Mix(SoundKit.Chord(Instruments.Brass, 0.9, Notes("C4 E4 G4 C5")), 0.33)
                .Mix(CoinShower(30, 1.3, seed: 12), 0.3, 0.5).Reverb(0.4, 0.2))
            .Add("BonusStage_Show", () => Whoosh(300, 4000, 0.6)
                .Mix(SoundKit.Chord(Instruments.Brass, 0.3, Notes("D4 F#4 A4")), 0.55)
                .Mix(SoundKit.Chord(Instruments.Brass, 0.9, Notes("G4 B4 D5 G5")), 0.85).Reverb(0.5, 0.25))

            // Video poker: the cards' flips and holds, the hands' wins and the double-ups.
            .Add("card_flip1", () => Sound.Noise(0.06, 71).BandPass(2400, 0.9).Decay(0.02).Mix(Click(3200, 0.02, seed: 72), 0.01, 0.4))
            .Add("poker_card", () => Sound.Noise(0.09, 73).BandPass(1600, 0.7).Decay(0.03).Mix(Pop(500, 900, 0.05), 0.02, 0.5))
            .Add("poker_held", () => Click(1800, 0.03, seed: 74).Mix(Instruments.Marimba(Note.Hz("E5"), 0.14), 0.01, 0.7))
            .Add("poker_held_2", () => Click(2100, 0.03, seed: 75).Mix(Instruments.Marimba(Note.Hz("A5"), 0.14), 0.01, 0.7))
            .Add("vp_hand_win", () => Arpeggio(Instruments.Chime, 0.05, 0.2, Notes("G5 C6")))
            .Add("card_half_win", () => Arpeggio(Instruments.Marimba, 0.07, 0.3, Notes("E5 G5 C6 E6")).Mix(CoinShower(12, 0.6, seed: 76), 0.2, 0.4))
            .Add("poker_retro_win", () => Arpeggio(Instruments.Pluck, 0.09, 0.25, Notes("C5 E5 G5 C6 G5 C6 E6"))
                .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("C4 G4 C5 E5")), 0.62, 0.6).Mix(CoinShower(24, 1.2, seed: 77), 0.5, 0.4))
            .Add("RedeemCash", () => Coin(1300).Mix(Coin(1700), 0.08, 0.8).Mix(Whoosh(600, 2400, 0.25), 0, 0.3))
            .Add("p1_DoubleUpFail", () => Sound.Sweep(Waveform.Triangle, Note.Hz("E4"), Note.Hz("A3"), 0.5).LowPass(1800).Adsr(0.01, 0.08, 0.7, 0.2)
                .Mix(Sound.Sweep(Waveform.Triangle, Note.Hz("C4"), Note.Hz("F3"), 0.5).LowPass(1400).Adsr(0.01, 0.08, 0.7, 0.2), 0.05, 0.6))
            // The blackjack table.
            .Add("bj_slide", () => Whoosh(2400, 900, 0.22, seed: 31).Mix(Sound.Noise(0.05, 32).BandPass(3200, 1).Decay(0.012), 0.17, 0.5))
            .Add("carddrop", () => Click(1300, 0.03, seed: 33).Mix(Sound.Noise(0.04, 34).BandPass(900, 1.2).Decay(0.01), 0.005, 0.7))
            .Add("bj_blakjack00", () => Arpeggio(Instruments.Brass, 0.09, 0.25, Notes("G4 C5 E5 G5"))
                .Mix(SoundKit.Chord(Instruments.Brass, 1, Notes("C5 E5 G5 C6")), 0.36)
                .Mix(CoinShower(18, 0.9, seed: 35), 0.4, 0.4).Reverb(0.4, 0.2))
            .Add("bj_fiche_collect", () => Ratchet(9, 0.5).Mix(Click(1100, 0.05, seed: 36), 0.5, 0.8))
            .Add("8bit_sample03", () => Sound.Tone(Waveform.Square, Note.Hz("C6"), 0.12).LowPass(4000).Decay(0.05))
            .Add("bj_player_win", () => Arpeggio(Instruments.Marimba, 0.07, 0.35, Notes("E5 G5 C6 E6"))
                .Mix(CoinShower(10, 0.6, seed: 37), 0.2, 0.45))

            // Lobby free games.
            .Add("p2_ChristmasIntro", () => SleighBells(2.2)
                .Mix(Arpeggio(Instruments.Chime, 0.2, 0.3, Notes("E5 E5 E5 E5 E5 E5 E5 G5 C5 D5 E5")), 0.05, 0.8)
                .Reverb(0.4, 0.2))
            .Add("p2_ChristmasSpin", () => Ratchet(26, 1.6)
                .Mix(SleighBells(1.6), 0, 0.4).Then(Instruments.Chime(Note.Hz("A5"), 0.6)))
            .Add("p2_SantaLaugh", () => SantaLaugh())
            // The wheel's ticking as it turns, played in a loop: even clicks with silence at both ends.
            .Add("SpinWheel", () => Ratchet(12, 1.2, even: true).Mix(Instruments.Chime(Note.Hz("E6"), 0.3), 0.6, 0.15))
            .Add("BallRun_Click", () => Click(1800, 0.03, seed: 5).Mix(Pop(600, 1000, 0.04), 0.003, 0.6))
            .Add("BallRun_CrateHit", () => Sound.Noise(0.14, 71).BandPass(450, 0.7).Decay(0.035).Mix(Kick(0.12), 0, 0.8))
            .Add("BallRun_GameOver", () => Sound.Sweep(Waveform.Square, 440, 110, 0.7, 0.35).LowPass(1200).Adsr(0.01, 0.1, 0.6, 0.3))
            .Add("memory_correct", () => Arpeggio(Instruments.Marimba, 0.05, 0.25, Notes("E6 B6")))
            .Add("memory_wrong", () => Sound.Sweep(Waveform.Square, 300, 150, 0.35, 0.4).LowPass(1400).Adsr(0.01, 0.05, 0.7, 0.15))
            .Add("memory_level_complete", () => Arpeggio(Instruments.Chime, 0.07, 0.4, Notes("C6 E6 G6 C7")))
            .Add("rewarded", () => Arpeggio(Instruments.Brass, 0.1, 0.35, Notes("G4 C5 E5 G5 C6")).Mix(CoinShower(10, 0.6, seed: 13), 0.2, 0.5))
            .Add("odd_select", () => Click(2200, 0.03, seed: 8))
            .Add("odd_correct", () => Arpeggio(Instruments.Marimba, 0.06, 0.3, Notes("C6 G6 C7")))
            .Add("odd_wrong", () => Sound.Sweep(Waveform.Triangle, 260, 200, 0.18, 0.5).Decay(0.06))
            .Add("odd_level_up", () => Whoosh(600, 3200, 0.35))
            .Add("odd_time_up", () => Bell(Note.Hz("A5"), 0.6, 2).Mix(Bell(Note.Hz("A5"), 0.6, 2), 0.25, 0.8))
            .Add("odd_game_over", () => Arpeggio(Instruments.Organ, 0.16, 0.3, Notes("G4 E4 C4")))
            .Add("odd_victory", () => Arpeggio(Instruments.Brass, 0.09, 0.4, Notes("C5 E5 G5 C6 E6 G6")))
            // The duck gallery: the start's fanfare, the cork gun's pop, the ping of a tin duck, its rise, the reload.
            .Add("DuckStart", () => Arpeggio(Instruments.Brass, 0.08, 0.35, Notes("G4 C5 E5 G5")).Mix(Whoosh(500, 2600, 0.3), 0, 0.35))
            .Add("duck_shot", () => Sound.Noise(0.1, 91).BandPass(1600, 0.6).Decay(0.022).Mix(Pop(320, 110, 0.07), 0, 0.7))
            .Add("duck_hit", () => Bell(Note.Hz("B6"), 0.35, 4).Mix(Click(3400, 0.02, seed: 92), 0, 0.6))
            .Add("duck_show", () => Pop(260, 620, 0.07).Mix(Click(1100, 0.02, seed: 95), 0.05, 0.4))
            .Add("duck_reload", () => Click(1300, 0.03, seed: 93).Mix(Click(850, 0.035, seed: 94), 0.14, 0.9))
            .Add("duck_game_over", () => Bell(Note.Hz("E5"), 0.5, 2).Mix(Arpeggio(Instruments.Chime, 0.12, 0.4, Notes("G5 E5 C5 G4")), 0.2, 0.8))
            .Add("duck_victory", () => Arpeggio(Instruments.Brass, 0.09, 0.4, Notes("C5 G5 C6 E6 G6")))
            // The claw: its crank while a move button is held, the whir of its descent.
            .Add("claw_crank_00", () => Ratchet(6, 0.6, even: true).LowPass(4000))
            .Add("claw_crank_down", () => Sound.Sweep(Waveform.Saw, 140, 95, 1.4).LowPass(700).Tremolo(22, 0.35)
                .Adsr(0.05, 0.1, 0.8, 0.3).Mix(Click(900, 0.03, seed: 61), 0, 0.6))
            // The coin drop: a bright tap on each pin.
            .Add("Minigame_coindrop_pin", () => Sound.Tone(Waveform.Sine, 2600, 0.09).Decay(0.015)
                .Mix(Sound.Tone(Waveform.Sine, 4100, 0.05).Decay(0.008), 0, 0.35))
            // The mini slot: the reels' hum in a loop without a seam, a clack as a column stops, the claim's cash.
            .Add("minislot_back", () => Ratchet(8, 0.8, even: true)
                .Mix(Arpeggio(Instruments.Pluck, 0.2, 0.15, Notes("C5 E5 G5 E5")), 0, 0.35))
            .Add("rl_ball_hole", () => Sound.Noise(0.06, 71).BandPass(900, 1.2).Decay(0.015)
                .Mix(Sound.Tone(Waveform.Triangle, 220, 0.12).Decay(0.03), 0, 0.7))
            .Add("face_shape_in", () => Pop(500, 1600, 0.08).Mix(Arpeggio(Instruments.Marimba, 0.06, 0.25, Notes("G5 C6 E6")), 0.03, 0.7))
            .Add("face_shape_out", () => Sound.Sweep(Waveform.Triangle, 420, 180, 0.22).LowPass(2000).Adsr(0.01, 0.04, 0.7, 0.1)
                .Mix(Pop(200, 120, 0.08), 0, 0.6))
            .Add("stadium_4", () => Crowd(4, seed: 21, excitement: 1))
            .Add("ball_shot_1", () => Kick(0.18).Mix(Sound.Noise(0.05, 31).BandPass(1200, 0.8).Decay(0.01), 0, 0.8)
                .Mix(Whoosh(1500, 500, 0.35), 0.03, 0.5))

            // The bingo hall: the countdown's ticks, the caller's two-tone chime, cards riffled, applause.
            .Add("BingoWaitTimeSecond", () => Sound.Silence(0)
                .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("A5"), 0.3, 1), 0, 0.4), 0)
                .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("A5"), 0.3, 1), 0, 0.4), 1)
                .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("A5"), 0.3, 1), 0, 0.4), 2)
                .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("B5"), 0.3, 1), 0, 0.4), 3)
                .Mix(Click(1800, 0.05, seed: 5).Mix(Bell(Note.Hz("C#6"), 0.4, 1), 0, 0.5), 4))
            .Add("BingoDingDong", () => Bell(Note.Hz("E5"), 0.9, 1.5).Mix(Bell(Note.Hz("C5"), 1.1, 1.5), 0.45).Reverb(0.5, 0.25))
            .Add("BingoTicketShuffle", () => Sound.Noise(0.02, 71).BandPass(3200, 0.9).Decay(0.006).Repeat(15, 0.05)
                .Mix(Whoosh(900, 2400, 0.7), 0, 0.3))
            .Add("HandClap", () => Applause(1.6, seed: 81))
            .Add("coin_add", () => CoinShower(10, 0.6, seed: 15).Mix(Coin(2300), 0.55, 0.7))

            // The hand-daubed bingo: a dauber's soft stamp, a ball landing in the glass tube, the count-in, the claims.
            .Add("DaubMark", () => Sound.Noise(0.06, 91).LowPass(900).Decay(0.02).Mix(Pop(220, 140, 0.06), 0, 0.8))
            .Add("DaubBallLand", () => GlassTick(2600).Mix(Instruments.Marimba(Note.Hz("E5"), 0.15), 0.01, 0.5))
            .Add("DaubCount", () => Instruments.Marimba(Note.Hz("G5"), 0.3).Mix(Click(2400, 0.03, seed: 9), 0, 0.5))
            .Add("DaubWin", () => Arpeggio(Instruments.Brass, 0.09, 0.3, Notes("G4 C5 E5 G5"))
                .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("C5 E5 G5 C6")), 0.36).Reverb(0.4, 0.2))
            .Add("DaubBad", () => Sound.Sweep(Waveform.Saw, 196, 150, 0.5).LowPass(1200).Adsr(0.01, 0.05, 0.8, 0.15)
                .Mix(Sound.Sweep(Waveform.Saw, 185, 140, 0.5).LowPass(1100).Adsr(0.01, 0.05, 0.8, 0.15), 0, 0.6))

            // Room 1: the neon showroom with its glass ball run.
            .Add("r1_ball_move3", () => Rolling(1.6, seed: 41)
                .Mix(Sound.Silence(0).Mix(GlassTick(3200), 0.2).Mix(GlassTick(2900), 0.55).Mix(GlassTick(3500), 0.9), 0, 0.6))
            .Add("r1_ball_hit_00", () => Bell(Note.Hz("E6"), 0.6, 2).Mix(Bell(Note.Hz("B6"), 0.4, 1), 0.03, 0.4))
            .Add("r1_ball_nohit_00", () => GlassTick(1800).Mix(Instruments.Marimba(Note.Hz("G4"), 0.1), 0, 0.5))
            .Add("r1_game_end", () => SoundKit.Chord(Instruments.Chime, 0.5, Notes("C5 G5 C6")))
            .Add("r1_get_coin", () => Coin())
            .Add("R5_CarBeep", () => Sound.Sweep(Waveform.Square, 440, 440, 0.12, 0.5).Decay(0.05).Mix(Sound.Sweep(Waveform.Square, 440, 440, 0.12, 0.5).Decay(0.05), 0.2, 1))
            .Add("r1_minigame", () => Whoosh(500, 3000, 0.4)
                .Mix(Arpeggio(Instruments.Pluck, 0.07, 0.25, Notes("A4 C5 E5 A5 C6 E6 A6")), 0.25).Reverb(0.5, 0.25))
            .Add("r3_minibonus_selectball", () => Pop(300, 800, 0.08).Mix(Bell(Note.Hz("A5"), 0.5, 1.5), 0.04, 0.6))
            .Add("R13_CreditAdd", () => CountUp(14, 0.055, Note.Hz("C6")))
            .Add("keno_win00", () => Arpeggio(Instruments.Marimba, 0.09, 0.4, Notes("C5 E5 G5 B5 C6"))
                .Mix(SoundKit.Chord(Instruments.Chime, 0.8, Notes("C6 E6 G6")), 0.45, 0.6)
                .Mix(CoinShower(20, 1.0, seed: 13), 0.4, 0.4).Reverb(0.4, 0.2))

            // Room 9: the bubble pond: eggs appear with a rising chime, a found egg pops and rings.
            .Add("R3_ExtraBall_Show", () => Arpeggio(Instruments.Marimba, 0.07, 0.3, Notes("C6 E6 G6 C7 E7")).Mix(Pop(400, 1200, 0.06), 0, 0.5))
            .Add("Ball_Win_2", () => Pop(600, 1800, 0.07).Mix(Bell(Note.Hz("G6"), 0.5, 1.5), 0.02, 0.6).Mix(Bell(Note.Hz("D7"), 0.4, 1), 0.1, 0.4))

            // Room 10: the volt laboratory: a zap for a hit, a dull relay click for a miss, a hum down at the end.
            .Add("r10_ball_hit", () => Sound.Sweep(Waveform.Square, 1800, 600, 0.12, 0.35).LowPass(4000).Decay(0.05).Mix(Bell(Note.Hz("A6"), 0.4, 1), 0.02, 0.5))
            .Add("r10_ball_nohit", () => Sound.Noise(0.04, 61).BandPass(700, 0.6).Decay(0.012).Mix(Sound.Sweep(Waveform.Sine, 300, 160, 0.08, 0.4).Decay(0.03), 0, 0.6))
            .Add("r10_game_end", () => Sound.Sweep(Waveform.Saw, 220, 70, 0.6, 0.3).LowPass(900).Adsr(0.01, 0.1, 0.6, 0.3))

            // Room 2: the gold vault.
            .Add("Ball_Win", () => Coin(1500).Mix(Bell(Note.Hz("G5"), 0.4, 1), 0, 0.5))
            .Add("Ball_Fail", () => Sound.Sweep(Waveform.Sine, 220, 110, 0.14, 0.6).Decay(0.04)
                .Mix(Sound.Noise(0.03, 51).LowPass(900).Decay(0.008), 0, 0.5))
            .Add("Slot2_FreeSpinStart", () => Whoosh(400, 5000, 0.5)
                .Mix(CoinShower(40, 1.5, seed: 14, baseHz: 1500), 0.35, 0.7)
                .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("E4 G#4 B4 E5")), 0.45).Reverb(0.4, 0.2))

            // Room 3: the ball park at night.
            .Add("R3_ExtraStart", () => Arpeggio(Instruments.Organ, 0.14, 0.13, Notes("G4 C5 E5 G5"))
                .Then(SoundKit.Chord(Instruments.Organ, 0.5, Notes("C5 E5 G5")), 0.06).Reverb(0.6, 0.25))
            .Add("R3_BallWin01", () => BatCrack().Mix(Whoosh(800, 2500, 0.6), 0.03, 0.6))
            .Add("R3_KenoWin", () => Crowd(2.2, seed: 22, excitement: 1)
                .Mix(SoundKit.Chord(Instruments.Organ, 0.8, Notes("F4 A4 C5 F5")), 0.05, 1.2))
            .Add("r3_minibonus", () => Arpeggio(Instruments.Organ, 0.1, 0.1, Notes("C5 D5 E5 G5 A5 C6")).Reverb(0.6, 0.25))
            .Add("R3_Intro_Crowd", () => Crowd(3, seed: 23, excitement: 0.4))
            .Add("room3_strike_glove", () => Kick(0.12).Mix(Sound.Noise(0.06, 61).BandPass(700, 1).Decay(0.015), 0, 0.7))

            // Room 4: the knight's castle with the dragon eggs.
            .Add("r4_sword", () => Sound.Noise(0.45, 71).HighPass(3000).BandPassSweep(3000, 9000, 1.5)
                .Adsr(0.05, 0.1, 0.6, 0.25).Mix(Sound.Fm(1760, 1.41, 2, 0.8, 0.2).Decay(0.2), 0.2, 0.4))
            .Add("r4_sword2", () => Sound.Fm(980, 2.71, 4, 0.9, 0.08).Decay(0.15)
                .Mix(Sound.Noise(0.05, 72).HighPass(2000).Decay(0.01), 0, 0.8)
                .Mix(Sound.Fm(1310, 2.71, 3, 0.7, 0.08).Decay(0.12), 0.01, 0.6))
            .Add("r4_fire_burst", () => Sound.Noise(1.3, 73).LowPassSweep(300, 3500, 1.2).Adsr(0.08, 0.3, 0.7, 0.7)
                .Mix(Sound.Sweep(Waveform.Saw, 60, 40, 1.2).LowPass(200).Adsr(0.05, 0.2, 0.8, 0.6), 0, 0.7))
            .Add("r4_ball_hit", () => Click(2600, 0.03, seed: 74).Mix(Bell(Note.Hz("D6"), 0.6, 2), 0.015, 0.8))
            .Add("r4_ball_nohit", () => Sound.Noise(0.06, 75).BandPass(500, 1.2).Decay(0.012)
                .Mix(Sound.Tone(Waveform.Triangle, 180, 0.08).Decay(0.02), 0, 0.7))
            .Add("r4_minibonus", () => Arpeggio(Instruments.Brass, 0.22, 0.35, Notes("D4 A4 D5"))
                .Then(Instruments.Brass(Note.Hz("F#5"), 0.6), -0.12).Reverb(0.7, 0.3))

            // Room 6: the dice parlour, a fruit machine's jingle climbing over a shaken cup of dice.
            .Add("r6_keno_win", () => Arpeggio(Instruments.Brass, 0.1, 0.3, Notes("C5 E5 G5 C6"))
                .Mix(Sound.Noise(0.35, 61).BandPass(1800, 0.7).Tremolo(18, 0.8).Decay(0.12), 0, 0.4).Reverb(0.5, 0.3))

            // Room 13: the jungle with its monkey.
            .Add("Ball_WinR13", () => Instruments.Marimba(Note.Hz("G5"), 0.25).Mix(Instruments.Marimba(Note.Hz("D6"), 0.3), 0.07)
                .Mix(Sound.Noise(0.25, 91).BandPass(900, 1).Adsr(0.02, 0.05, 0.5, 0.12), 0, 0.25))
            .Add("Ball_FailR13", () => Sound.Noise(0.09, 92).BandPass(380, 1.4).Decay(0.02)
                .Mix(Instruments.Marimba(Note.Hz("C4"), 0.12), 0, 0.6))
            .Add("R13_JungleCall", () => Sound.Sweep(Waveform.Sine, 600, 1500, 0.25, 0.7).Adsr(0.03, 0.05, 0.8, 0.08).Tremolo(18, 0.35)
                .Then(Sound.Sweep(Waveform.Sine, 1500, 700, 0.35).Adsr(0.02, 0.05, 0.8, 0.15).Tremolo(18, 0.35), 0.02)
                .Mix(Sound.Noise(1.4, 93).BandPass(2400, 2).Tremolo(6, 0.7).Adsr(0.3, 0, 1, 0.5), 0, 0.12).Reverb(0.6, 0.3))
            .Add("R13_WinMonkey", () => MonkeyChatter().Mix(CoinShower(16, 0.9, seed: 94), 0.25, 0.5).Reverb(0.3, 0.15))
            .Add("R13_WinLion", () => Sound.Noise(1.1, 95).LowPassSweep(250, 900, 1).Adsr(0.15, 0.2, 0.7, 0.5)
                .Mix(Sound.Sweep(Waveform.Saw, 95, 70, 1.1).LowPass(400).Adsr(0.12, 0.2, 0.7, 0.5), 0, 0.7)
                .Mix(SoundKit.Chord(Instruments.Brass, 0.7, Notes("C4 E4 G4")), 0.8, 0.6).Reverb(0.4, 0.2))

            // Room 14: the haunted manor.
            .Add("Slot1Crow", () => Sound.Noise(0.35, 96).BandPass(1300, 3).Adsr(0.02, 0.05, 0.8, 0.15)
                .Mix(Sound.Sweep(Waveform.Saw, 620, 480, 0.35).BandPass(1100, 2).Adsr(0.02, 0.05, 0.8, 0.15), 0, 0.6)
                .Repeat(2, 0.5).Mix(Sound.Noise(1.6, 97).LowPass(300).Adsr(0.4, 0, 1, 0.6), 0, 0.3).Reverb(0.7, 0.35))
            // Room 16: the snack bar, its bricks, and its witch (its foods are laid and rung with room 3's extra-ball clips).
            .Add("r16_ball_hit", () => Sound.Noise(0.12, 161).BandPass(700, 1.2).Decay(0.03)
                .Mix(Instruments.Marimba(Note.Hz("A5"), 0.25), 0.02, 0.8))
            .Add("r16_brick_break", () => Sound.Noise(0.18, 162).BandPass(450, 1).Decay(0.04)
                .Mix(Sound.Noise(0.1, 163).BandPass(1800, 2).Decay(0.02), 0.04, 0.4))
            .Add("WitchLaugh1", () => Sound.Sweep(Waveform.Saw, 720, 520, 0.18).BandPass(1200, 2).Adsr(0.01, 0.03, 0.8, 0.06)
                .Repeat(5, 0.2).Tremolo(9, 0.3).Reverb(0.6, 0.3))
            .Add("WitchLaugh2", () => Sound.Sweep(Waveform.Saw, 900, 600, 0.14).BandPass(1400, 2).Adsr(0.01, 0.03, 0.8, 0.05)
                .Repeat(6, 0.17).Then(Sound.Sweep(Waveform.Saw, 700, 300, 0.5).BandPass(1000, 2).Decay(0.2), 0.05).Reverb(0.6, 0.3))
            // Room 7: the western street, a revolver crack and its echo off the false fronts.
            .Add("r7_gunshot", () => Sound.Noise(0.3, 77).LowPass(3200).Decay(0.045)
                .Mix(Sound.Sweep(Waveform.Sine, 160, 50, 0.18).Decay(0.05), 0, 0.8).Reverb(0.35, 0.25))

            // Room 17: the pet store, a puppy's double yap.
            .Add("Dog_Bark", () => Sound.Sweep(Waveform.Saw, 520, 300, 0.13).BandPass(1000, 1.2).Adsr(0.005, 0.03, 0.7, 0.05)
                .Mix(Sound.Noise(0.13, 171).BandPass(1600, 2).Decay(0.04), 0, 0.35).Repeat(2, 0.24).Reverb(0.25, 0.15))
            // Room 18: the wall in the mountains, a temple gong that hangs in the valley air.
            .Add("GreatWall_Gong", () => Sound.Fm(Note.Hz("A2"), 1.41, 3, 3.2, 0.9).Decay(0.9)
                .Mix(Sound.Tone(Waveform.Sine, Note.Hz("A2") * 2.76, 2.5).Decay(0.6), 0, 0.3).Reverb(0.8, 0.4))

            // Slot machines: reel stops, spins, counts, wins and the features of the three machines.
            .Add("Machine_ReelStop_02", () => Kick(0.12).Mix(Click(1300, 0.03, seed: 201), 0, 0.7).Mix(Sound.Tone(Waveform.Triangle, 220, 0.1).Decay(0.03), 0, 0.5))
            .Add("Machine_Score_05", () => Ratchet(9, 0.45, even: true).Mix(Whoosh(400, 2400, 0.4, seed: 205), 0, 0.5))
            .Add("Machine_Score_18", () => Arpeggio(Instruments.Marimba, 0.05, 0.2, Notes("E5 G5 C6")))
            .Add("Machine_Notice_07", () => Sound.Sweep(Waveform.Square, Note.Hz("A4"), Note.Hz("E4"), 0.25).LowPass(1800).Adsr(0.01, 0.05, 0.7, 0.1))
            // The count-up's ticking, played in a loop: even ticks with silence at both ends.
            .Add("slot00_score_count", () => Sound.Silence(0.4).Mix(Sound.Tone(Waveform.Square, 1760, 0.03).LowPass(4000).Decay(0.01), 0.05, 0.6)
                .Mix(Sound.Tone(Waveform.Square, 2093, 0.03).LowPass(4000).Decay(0.01), 0.15, 0.6)
                .Mix(Sound.Tone(Waveform.Square, 1760, 0.03).LowPass(4000).Decay(0.01), 0.25, 0.6)
                .Mix(Sound.Tone(Waveform.Square, 2349, 0.03).LowPass(4000).Decay(0.01), 0.35, 0.6))
            .Add("st00_coin_drop", () => CoinShower(18, 1.2, seed: 210))
            .Add("st00_bigwin_01", () => Arpeggio(Instruments.Brass, 0.1, 0.3, Notes("C4 E4 G4 C5")).Reverb(0.4, 0.2))
            .Add("st00_bigwin_02", () => Arpeggio(Instruments.Brass, 0.09, 0.3, Notes("D4 F#4 A4 D5 F#5")).Reverb(0.4, 0.2))
            .Add("st00_bigwin_03", () => Arpeggio(Instruments.Brass, 0.08, 0.3, Notes("E4 G#4 B4 E5 G#5 B5"))
                .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("E4 B4 E5")), 0.5).Reverb(0.5, 0.25))
            .Add("st00_bigwin_jackpot", () => SoundKit.Chord(Instruments.Brass, 0.5, Notes("C4 E4 G4"))
                .Mix(SoundKit.Chord(Instruments.Brass, 1.2, Notes("F4 A4 C5 F5")), 0.5)
                .Mix(Bell(Note.Hz("C6"), 1.2), 0.9, 0.6).Reverb(0.6, 0.3))
            .Add("st00_freespin_start", () => Whoosh(600, 3600, 0.35, seed: 212).Mix(Arpeggio(Instruments.Chime, 0.05, 0.2, Notes("G5 B5 D6")), 0.05, 0.6))
            .Add("st00_freespin_end", () => Whoosh(3000, 500, 0.3, seed: 213).Mix(Click(1600, 0.03, seed: 214), 0.25, 0.6))
            .Add("slot8_multiply_symbol", () => Sound.Sweep(Waveform.Saw, 200, 1600, 0.6).BandPass(1200, 1).Adsr(0.05, 0.1, 0.7, 0.2)
                .Mix(Arpeggio(Instruments.Chime, 0.08, 0.3, Notes("C6 E6 G6 C7")), 0.35, 0.5).Reverb(0.4, 0.2))
            .Add("st01_spin_start2", () => Whoosh(300, 1800, 0.45, seed: 220).Mix(Arpeggio(Instruments.Marimba, 0.07, 0.15, Notes("C5 E5 G5")), 0, 0.5))
            .Add("st01_bonus_title", () => Arpeggio(Instruments.Marimba, 0.09, 0.3, Notes("G4 C5 E5 G5 C6")).Mix(Whoosh(500, 2500, 0.5, seed: 221), 0, 0.4))
            .Add("st01_coconut_fall", () => Sound.Sweep(Waveform.Sine, 1200, 300, 0.35, 0.6).Decay(0.2).Then(Kick(0.15).Mix(Pop(200, 500, 0.08), 0, 0.5), -0.02))
            .Add("st01_coconut_reward", () => Arpeggio(Instruments.Marimba, 0.06, 0.25, Notes("C5 E5 G5 C6 E6")).Mix(Coin(2300), 0.3, 0.6))
            .Add("st01_bonus_empty", () => Sound.Sweep(Waveform.Triangle, 500, 180, 0.5).LowPass(1500).Tremolo(9, 0.4).Adsr(0.01, 0.1, 0.7, 0.2))
            .Add("st02_spin_start3", () => Ratchet(10, 0.5, even: true).Mix(Sound.Noise(0.5, 230).LowPass(600).Adsr(0.05, 0.1, 0.6, 0.2), 0, 0.6))
            .Add("st02_cannon_fire", () => Kick(0.35).Mix(Sound.Noise(0.5, 231).LowPass(900, 1.5).Decay(0.15), 0, 0.9).Reverb(0.3, 0.2))
            .Add("st02_bonus_title", () => SoundKit.Chord(Instruments.Brass, 0.35, Notes("A3 C#4 E4"))
                .Mix(SoundKit.Chord(Instruments.Brass, 0.8, Notes("D4 F#4 A4 D5")), 0.35).Reverb(0.5, 0.25))
            .Add("st02_show_treasure", () => Arpeggio(Instruments.Chime, 0.07, 0.35, Notes("D6 F#6 A6 D7")).Mix(CoinShower(8, 0.6, seed: 232), 0.2, 0.5))
            .Add("st02_man_fire", () => Sound.Sweep(Waveform.Saw, 220, 140, 0.3).BandPass(700, 3).Adsr(0.02, 0.05, 0.8, 0.1))
            .Add("st02_bonus_reward", () => CoinShower(10, 0.7, seed: 233).Mix(Arpeggio(Instruments.Marimba, 0.06, 0.2, Notes("A5 C#6 E6")), 0, 0.6))
            .Add("st02_laugh", () => SantaLaugh().Speed(1.3))

            // Scratch tickets: the coin rubbing, held as long as the finger moves.
            .Add("Scratch_scratch", () => Sound.Noise(1, 81).Loop(1).BandPass(2500, 0.8).Tremolo(12, 0.7))

            // Bubbles under the sea: a rising blip for a ball, brighter when it is one of the player's numbers.
            .Add("R12_bubble00", () => Sound.Sweep(Waveform.Sine, 300, 700, 0.12, 0.5).Decay(0.05))
            .Add("R12_bubble01", () => Sound.Sweep(Waveform.Sine, 600, 1400, 0.14, 0.6).Decay(0.06))
            .Add("R12_NoHitBubble", () => Sound.Sweep(Waveform.Sine, 250, 900, 0.3, 0.5).Decay(0.15)
                .Then(Sound.Sweep(Waveform.Sine, 400, 1300, 0.25, 0.4).Decay(0.12), -0.1));

        // Strike balls of room 3 count up a scale: the later the strike, the higher the call.
        var scale = Notes("C5 D5 E5 F5 G5 A5 B5 C6 D6 E6");
        for (var n = 1; n <= scale.Length; n++)
        {
            var hz = scale[n - 1];
            library.Add($"room3_strike{n}", () => Instruments.Organ(hz, 0.18).Mix(Instruments.Organ(hz * 1.5, 0.18), 0, 0.5)
                .Reverb(0.5, 0.2));
        }
        return MusicRecipes.AddTo(SpokenClips.AddTo(library));
    }

    internal static double[] Notes(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Note.Hz)];

    private static Sound SleighBells(double seconds)
    {
        var shake = Sound.Noise(0.09, 91).HighPass(6000).Mix(Sound.Fm(5200, 1.5, 1.5, 0.09, 0.03), 0, 0.5).Decay(0.03);
        return shake.Repeat((int)(seconds / 0.1), 0.1);
    }

    private static Sound Ratchet(int clicks, double seconds, bool even = false)
    {
        var result = Sound.Silence(seconds);
        for (var n = 0; n < clicks; n++)
        {
            // Quick at first, slowing down as a wheel does; or evenly, for a wheel that keeps turning.
            var at = even ? seconds * n / clicks : seconds * Math.Sqrt((double)n / clicks);
            result = result.Mix(Click(1800 + 40 * (n % 3), 0.02, seed: n + 100), at, 0.7);
        }
        return result;
    }

    private static Sound SantaLaugh()
    {
        var laugh = Sound.Silence(0);
        for (var n = 0; n < 3; n++)
        {
            var ho = Sound.Sweep(Waveform.Saw, 150 - n * 10, 118 - n * 10, 0.24);
            var voice = Sound.Layer(ho.BandPass(550, 4), ho.BandPass(950, 5).Gain(0.6), ho.LowPass(300).Gain(0.5))
                .Adsr(0.03, 0.05, 0.8, 0.12);
            laugh = laugh.Mix(voice, n * 0.32);
        }
        return laugh.Reverb(0.3, 0.15);
    }

    private static Sound MonkeyChatter()
    {
        var chatter = Sound.Silence(0);
        for (var n = 0; n < 5; n++)
        {
            var hz = 900 + n % 3 * 260;
            chatter = chatter.Mix(Sound.Sweep(Waveform.Triangle, hz, hz * 1.6, 0.09, 0.6).Adsr(0.01, 0.02, 0.8, 0.04), n * 0.11);
        }
        return chatter;
    }

    private static Sound Crowd(double seconds, int seed, double excitement)
    {
        var murmur = Sound.Layer(
            Sound.Noise(seconds, seed).BandPass(700, 1.2).Tremolo(3.1, 0.4),
            Sound.Noise(seconds, seed + 1).BandPass(1500, 1.5).Tremolo(4.3, 0.5).Gain(0.6));
        var whistle = Sound.Sweep(Waveform.Sine, 1800, 2600, 0.35, 0.6).Adsr(0.05, 0.05, 0.8, 0.1);
        return murmur.Mix(whistle, seconds * 0.3, 0.3 * excitement).Mix(whistle.Speed(1.1), seconds * 0.55, 0.25 * excitement)
            .Adsr(seconds * 0.3, 0, 1, seconds * 0.35);
    }

    private static Sound Applause(double seconds, int seed)
    {
        var clap = Sound.Noise(0.03, seed).BandPass(1400, 0.7).Decay(0.008);
        var result = Sound.Silence(0);
        var random = new Tallyburst.Engine.Timing.SeededRandom(seed);
        for (var t = 0.0; t < seconds; t += 0.018 + random.NextDouble() * 0.03)
            result = result.Mix(clap.Speed(0.8 + random.NextDouble() * 0.5), t, 0.4 + random.NextDouble() * 0.6);
        return result.Adsr(0.05, 0, 1, seconds * 0.4);
    }

    private static Sound Rolling(double seconds, int seed) =>
        Sound.Noise(seconds, seed).LowPass(500, 2).Tremolo(17, 0.6).Adsr(0.15, 0, 1, 0.4);

    private static Sound GlassTick(double hz) =>
        Sound.Tone(Waveform.Sine, hz, 0.12).Decay(0.02).Mix(Sound.Tone(Waveform.Sine, hz * 2.3, 0.06).Decay(0.01), 0, 0.4);

    private static Sound BatCrack() =>
        Sound.Noise(0.08, 33).HighPass(1500).Decay(0.012).Mix(Sound.Tone(Waveform.Triangle, 900, 0.07).Decay(0.015), 0, 0.7);

    private static Sound CountUp(int ticks, double every, double hz)
    {
        var result = Sound.Silence(0);
        for (var n = 0; n < ticks; n++)
            result = result.Mix(Sound.Tone(Waveform.Square, Note.Shift(hz, n % 4 * 2), 0.04).LowPass(5000).Decay(0.012), n * every);
        return result.Then(Coin(2100), 0.02);
    }
}
