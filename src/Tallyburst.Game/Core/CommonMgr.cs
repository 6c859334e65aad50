using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Storage;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Poker;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Scratch.Rooms;
using Tallyburst.Game.Slots;

namespace Tallyburst.Game.Core;

/// <summary>
/// The state of one run of the game: credits and identity, level and piggy bank, the countdowns of the free
/// games, what the server sends, the reply flags through which server replies reach the scenes, and the
/// stored settings of every game. Scenes and reply handlers read and write its fields directly, on the game
/// thread; it checks nothing that is written into them.
/// </summary>
/// <remarks>
/// The host (the game, a tool, a test) makes one a run with <see cref="Create"/> from the settings store, clock and
/// random source of the run, and hands it to the stage (<see cref="Stage"/>), from where every scene and node
/// reaches it (<see cref="SessionAccess"/>). Nothing keeps it in a static: two runs in one process do not meet.
/// </remarks>
internal sealed partial class CommonMgr
{
    public const long DEFAULT_CREDITS = 0;

    private readonly SettingsStore _store;

    /// <summary>The device's store, for the few settings a game keeps outside the state.</summary>
    internal SettingsStore Store => _store;

    private CommonMgr(SettingsStore store, TimeProvider clock, IRandom random, ClipStore clips)
    {
        _store = store;
        Clock = clock;
        Random = random;
        Wallet = new Wallet(this);
        Player = new PlayerSettings(Wallet);
        Sound = JSAudioManager.Silent(clips);
    }

    /// <summary>The sound of the run: silent until the host hands it the device's (<see cref="UseSound"/>).</summary>
    public JSAudioManager Sound { get; private set; }

    /// <summary>The data manager of the scene made last; null before a scene has linked to the server.</summary>
    public DataMgr? Data { get; internal set; }

    /// <summary>Plays the run's sound on the host's player, under the stored switches.</summary>
    public JSAudioManager UseSound(SoundPlayer player, ILog log)
    {
        Sound.Shutdown();
        Sound = JSAudioManager.Create(player, log, new StoredAudioSwitches(this));
        return Sound;
    }

    private readonly Dictionary<Type, object> _parts = [];

    /// <summary>
    /// A part of the run's state that a game or panel keeps in its own folder (the chosen poker machine, the stacked
    /// shoe, the social login), made on first use and kept for the run: the state holds it without knowing it.
    /// </summary>
    public T Part<T>() where T : class, new() => Part(static () => new T());

    /// <summary>A part of the run's state made by <paramref name="make"/> on first use.</summary>
    public T Part<T>(Func<T> make) where T : class
    {
        if (!_parts.TryGetValue(typeof(T), out var part))
            _parts[typeof(T)] = part = make();
        return (T)part;
    }

    /// <summary>Where the lobby's lists stood, for the next visit to the lobby in this run.</summary>
    public Common2Mgr Common2 { get; } = new();

    /// <summary>What the player keeps across games: name, credits, bet unit, sound switches, the day's goals and gifts.</summary>
    public PlayerSettings Player { get; }

    /// <summary>The keno rooms' stored settings and server values.</summary>
    public KenoSettings Keno { get; } = new();

    /// <summary>Video poker's stored settings and server values.</summary>
    public PokerSettings Poker { get; } = new();

    /// <summary>The bingo halls' stored settings.</summary>
    public BingoSettings Bingo { get; } = new();

    /// <summary>The scratch rooms' stored settings.</summary>
    public ScratchSettings Scratch { get; } = new();

    /// <summary>Blackjack's stored settings.</summary>
    public BlackjackSettings Blackjack { get; } = new();

    /// <summary>The slot machines' stored settings and server values.</summary>
    public SlotSettings Slots { get; } = new();

    /// <summary>The player's balance: the only code that changes it.</summary>
    public Wallet Wallet { get; }

    /// <summary>The wall clock of the run.</summary>
    public TimeProvider Clock { get; }

    /// <summary>The random source of the run.</summary>
    public IRandom Random { get; }

    /// <summary>
    /// Makes the state of a run from the stored settings. The sound switches
    /// (<see cref="PlayerSettings.MenuMusic"/>, <see cref="PlayerSettings.MenuSound"/>) are loaded here; the host hands them to the sound manager.
    /// </summary>
    public static CommonMgr Create(SettingsStore store, TimeProvider clock, IRandom random, ClipStore clips)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(clips);
        var state = new CommonMgr(store, clock, random, clips);
        state.Init();
        return state;
    }

    private void Init()
    {
        LoadAllDatas();
        m_nSDKLevel = GetSDKLevel();
        Array.Clear(Col_ItemCount);
        GameTables.LevelUpPoint.CopyTo(LEVEL_UP_POINT);
        GameTables.AnimalPoint.CopyTo(AnimalPoint);
        GameTables.AnimalName.CopyTo(AnimalName);
        GameTables.Day1GoalMax.CopyTo(g_Day1GoalMax);
    }

    /// <summary>Every stored setting of the records, listed once: the games save after each change.</summary>
    private StoredSetting[] _stored = [];

    /// <summary>Reads every stored setting; a missing one takes its default.</summary>
    private void LoadAllDatas()
    {
        _stored = [.. StoredSettings.Of(this)];
        StoredSettings.LoadAll(_stored, _store);
    }

    /// <summary>Writes every stored setting and asks the store to reach the disk. Cheap: the games call it after each change.</summary>
    public void SaveAllDatas() => StoredSettings.SaveAll(_stored, _store);

    /// <summary>
    /// The platform level that the lobby and the in-app page compare against. This desktop build offers
    /// everything that the newest devices did, so it reports a level above every threshold in use.
    /// </summary>
    public static int GetSDKLevel() => 20;

    /// <summary>The program went to the background (true) or came back (false).</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveAllDatas();
            return;
        }
        // Only once the lobby has asked for the system settings; the reply is handled whatever the scenes do.
        if (SystemInfo_Finish && Data is { } data)
            DataMgr.Begin(data.Get_QX_SystemInfo());
    }

    public void OnApplicationQuit() => SaveAllDatas();

    /// <summary>The sound manager's two switches, read from the stored menu settings.</summary>
    private sealed class StoredAudioSwitches(CommonMgr state) : IAudioSettings
    {
        public bool MusicOn => state.Player.MenuMusic != 0;
        public bool EffectsOn => state.Player.MenuSound != 0;
    }
}
