/*
 * Runs the pick as a chain of delayed calls, with State telling CountUpEnded which count-up has
 * just ended. ScatterTotal arms it, then CountUpEnded or NoWin schedules Start, which fills the
 * boxes and fades over to them; Select and Reveal take turns until a box holds 0. ShowAllRewards
 * then leads to Pay, whose bonus count-up comes back to CountUpEnded, and FadeIn restores the
 * reels and clears State. Finish can cut in before the pay and play the rest at once.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Features;

/// <summary>
/// The bonus pick of the beach and the pirate: three scatters arm it, the spin's own win is counted first, then
/// the reels give way to five boxes. Each opened box shows its multiplier until the empty one; the sum times the
/// bet per line is paid once, into the meter and the balance.
/// </summary>
internal sealed class PickFeature(SlotRoom room, PickStyle style) : ISlotFeature
{
    private readonly PickRule _pick = new();
    /// <summary>
    /// Box k shows entry k of the rule's Opened and Rates; the rule decides and the boxes only
    /// display.
    /// </summary>
    private readonly PickBox[] _boxes = new PickBox[PickRule.Boxes];
    private Node _panel = null!;
    private TitleText _title = null!;
    private Plate _total = null!;
    private Label _totalText = null!;
    private ImageNode? _centre;
    private IHandle? _fade;
    /// <summary>
    /// _unpaid holds from arming until Pay, so that one pick pays once; _started is set by
    /// StartPick, so a Start still pending after Finish does nothing.
    /// </summary>
    private bool _unpaid, _started;

    /// <summary>0 no pick; 1 due; 2 starting or running after a spin that won; 3 ending, or due after a spin that won nothing.</summary>
    public int State { get; private set; }

    public PickRule Pick => _pick;
    public IReadOnlyList<PickBox> Boxes => _boxes;
    public bool LocksControls => State != 0;

    private SlotMachine Slot => room.Machine;
    private CommonMgr C => room.Session();

    public void Build(Node layer)
    {
        var art = room.Services.Art;
        var reels = room.Reels.Size;
        if (style.CentrePicture is { } centre)
            _centre = layer.Add(new ImageNode(art[centre], "Pick Picture") { Size = reels, PreserveAspect = true, Alpha = 0, Active = false });
        _panel = layer.Add(new Node("Pick Panel") { Active = false });
        _title = _panel.Add(new TitleText(style.Title, new Vector2(760, 100), 80, "Pick Title") { Y = reels.Y / 2 + 10 });
        _title.Active = false;
        var size = new Vector2(Math.Min(220, reels.X / 5.3f), Math.Min(240, reels.Y * 0.62f));
        for (var i = 0; i < PickRule.Boxes; i++)
        {
            // The row is centred on the third box: with reels 1040 wide the step is 200 and a box
            // about 196 wide, so X runs from -400 to 400 and neighbours do not touch.
            var box = _panel.Add(new PickBox(i, art[style.Closed], size) { X = (i - 2) * reels.X / 5.2f, Y = -20, Active = false });
            // The loop's variable is shared by all its handlers; without this copy each click
            // would pass the value i has after the loop.
            var index = i;
            box.Clicked += () => Select(index);
            _boxes[i] = box;
        }
        // The running total: what the opened boxes add up to, and what that pays on this bet.
        _total = _panel.Add(new Plate(new Vector2(Math.Min(620, reels.X * 0.8f), 62), PlateMaterial.Glass, PlateShape.Pill, "Pick Total") { Y = -reels.Y / 2 + 36, Active = false });
        _totalText = _total.Add(new Label("", 38, "Pick Total Text")
        {
            Size = new Vector2(_total.Size.X - 50, 48),
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 2,
        });
    }

    /// <summary>The running total as shown: the summed multiplier and its pay.</summary>
    public string TotalText => _totalText.Text;

    private void ShowTotal()
    {
        var sum = _pick.Sum();
        _totalText.Text = _pick.OpenedCount == 0 ? style.Prompt : "TOTAL x" + MoneyText.Count(sum) + "  =  $" + MoneyText.Count(_pick.Pay(Slot.Credits.BetPerLine));
        _total.Active = true;
        if (sum == 0) return;
        _total.UniformScale = 1.15f;
        _total.Animate().ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public void SpinBegin() { }

    public void ScatterTotal(int total)
    {
        if (total < MachineRules.PickTrigger) return;
        // Another call while a pick is armed or under way must not mark it unpaid and unstarted
        // again.
        if (State == 0)
        {
            State = 1;
            _unpaid = true;
            _started = false;
        }
        room.Bar.Cover.Active = true;
    }

    public void WinComputed(SlotWin win) { }

    /// <summary>
    /// Answers by State: 1 is the end of the spin's own win and schedules the pick; 2 claims the
    /// call and does nothing more; 3 is the pick's own pay and leads to FadeIn. In state 0, false
    /// leaves the next step to the frame.
    /// </summary>
    public bool CountUpEnded(long win, int type)
    {
        switch (State)
        {
            case 1:
                State = 2;
                // A win that brings the banner (a pot, a big win) has it shown before the pick takes the reels.
                var banner = SlotWinShow.BringsBanner(room, type, win);
                if (banner) room.Flow.ShowWinEffect(type, win);
                // A nonzero type or a banner holds the title back to 3 s and Start to 3.5 s;
                // otherwise they come at 0.8 s and 1.5 s.
                var big = type != 0 || banner;
                room.After(big ? 3 : 0.8, () => ShowTitle(stopCoins: true));
                room.After(big ? 3.5 : 1.5, Start);
                return true;
            case 3:
                if (_pick.Ended) ShowPickWin(win);
                room.After(style.FadeInAfter, FadeIn);
                return true;
            case 2:
                return true;
            default:
                return false;
        }
    }

    public bool NoWin()
    {
        if (State != 1) return false;
        // State skips 2, as this spin has no count-up of its own: the next one to end is the
        // pick's pay.
        State = 3;
        room.Bar.Cover.Active = true;
        room.After(style.TitleAfterNoWin, () => ShowTitle(stopCoins: false));
        room.After(1.5, Start);
        return true;
    }

    /// <summary>The pick's pay as an event, sized to the stake; an empty first box is said kindly.</summary>
    private void ShowPickWin(long win)
    {
        if (win <= 0)
        {
            room.Banner.Console(style.EmptyTitle, "Better luck at the next pick!");
            return;
        }
        var stake = Slot.Credits.TotalBet;
        room.Sound().PlaySoundEffect("st00_coin_drop");
        room.Banner.Celebrate(win, stake, w => "$" + MoneyText.Count(w), WinScale.Title(WinScale.Of(win, stake)) ?? "BONUS WIN", (float)Math.Max(2, style.FadeInAfter));
        room.After(3, () => room.Sound().StopSoundEffect("st00_coin_drop"));
    }

    private void ShowTitle(bool stopCoins)
    {
        if (stopCoins) room.Banner.Hide();
        foreach (var clip in style.TitleClips) room.Sound().PlaySoundEffect(clip);
        _panel.Active = true;
        _title.Active = true;
        _title.UniformScale = 0.4f;
        _title.Animate().ScaleTo(1, 0.4f, Ease.OutBack);
    }

    private void Start()
    {
        if (_started || room.Flow.Finished) return;
        Slot.Wins.Reset();
        room.Flow.ShowCentre(false);
        StartPick();
        if (style.FadesReels) room.Flow.BlinkLamps(true);
        foreach (var box in _boxes) box.Close();
        // In steps of 10 the 25th leaves 5 and the 26th gives -5, which is shown as 0, ends the
        // fade and brings the boxes.
        var alpha = 255;
        _fade = room.Every(0.01, () =>
        {
            alpha -= 10;
            SetAlpha(Math.Max(0, alpha));
            if (alpha > 0) return;
            _fade?.Cancel();
            ShowBoxes();
        }, firstDelay: 1);
    }

    /// <summary>
    /// 255 is the plain reels, 0 the pick. At 51 the symbols, if the style fades them, stand at 0.2
    /// and the centre picture, if there is one, at 0.8.
    /// </summary>
    private void SetAlpha(int alpha)
    {
        if (style.FadesReels) room.Reels.SymbolAlpha = alpha / 255f;
        if (_centre != null)
        {
            _centre.Active = alpha < 255;
            _centre.Alpha = 1 - alpha / 255f;
        }
    }

    private void ShowBoxes()
    {
        _panel.Active = true;
        // On the beach the pick's title takes the machine's title's place while the coconuts stand.
        if (!style.FadesReels) room.Title.Active = false;
        foreach (var box in _boxes)
        {
            box.Active = true;
            box.Enabled = !room.Flow.Auto.IsOn;
        }
        ShowTotal();
        if (room.Flow.Auto.IsOn) room.After(1.5, PickForPlayer);
    }

    /// <summary>The boxes are filled from the server's table, or the defaults when it has none.</summary>
    private void StartPick()
    {
        _started = true;
        var c = C;
        var table = style.Multipliers(c.Slots);
        // A 0 in the first entry counts as no table. The defaults are written into the array
        // itself, which must have room for them, and the raise in the settings is replaced along
        // with it.
        if (table[0] == 0)
        {
            PickRule.DefaultMultipliers.CopyTo(table, 0);
            c.Slots.PickRaises[style.RaiseIndex] = PickRule.DefaultRaise;
        }
        _pick.Start(table, c.Random);
    }

    /// <summary>A pick due or under way is opened to its end by the automatic choice and paid.</summary>
    public void Finish()
    {
        if (!_unpaid) return;
        _fade?.Cancel();
        // Caught before Start, the pick still needs its boxes filled; caught midway, the boxes
        // already opened keep their results and only the rest is played.
        if (!_started) StartPick();
        while (!_pick.Ended && _pick.OpenedCount < PickRule.Boxes) _pick.Open(_pick.RandomUnopened(C.Random), C.Slots.PickRaises[style.RaiseIndex], C.Random);
        Slot.Compute.Clear();
        Pay();
        // The count is finished here so that the pay is through before this returns; State comes
        // last, so LocksControls holds until then.
        Slot.Credits.FinishCreditCount();
        State = 0;
    }

    private void PickForPlayer() => Select(_pick.RandomUnopened(C.Random));

    private void Select(int i)
    {
        if (_pick.Ended || _pick.Opened[i]) return;
        // The result is settled here, 0 being the empty box; the picture and Reveal, a second
        // later, only show it.
        var rate = _pick.Open(i, C.Slots.PickRaises[style.RaiseIndex], C.Random);
        foreach (var clip in style.PickClips) room.Sound().PlaySoundEffect(clip);
        // No box takes a press during the wait, or a second one could be opened before the first
        // is revealed.
        foreach (var box in _boxes) box.Enabled = false;
        _boxes[i].Open(room.Services.Art[rate == 0 ? style.Empty : style.Full]);
        room.After(1, () => Reveal(i, rate));
    }

    private void Reveal(int i, int rate)
    {
        var art = room.Services.Art;
        if (rate != 0)
        {
            _boxes[i].Reveal("x" + MoneyText.Count(rate), style.RewardColor, art[style.Full]);
            room.Sound().PlaySoundEffect(style.RewardClip);
            ShowTotal();
            // Auto play is asked anew after each box, so switching it mid-pick decides whether the
            // next choice is made for the player or the unopened boxes are enabled.
            if (room.Flow.Auto.IsOn) room.After(1.5, PickForPlayer);
            else room.After(1, () =>
            {
                for (var k = 0; k < PickRule.Boxes; k++) _boxes[k].Enabled = !_pick.Opened[k];
            });
            return;
        }
        _boxes[i].Reveal(style.EmptyText, new SkiaSharp.SKColor(169, 169, 169), art[style.Empty]);
        room.Sound().PlaySoundEffect(style.EmptyClip);
        // With 3, the end of the pay's count-up shows the win and fades back; in state 2
        // CountUpEnded would do nothing and the pick would stay on screen.
        State = 3;
        if (_pick.OpenedCount == PickRule.Boxes) room.After(1.2, ShowAllRewards);
        else
        {
            // These boxes turn over on screen only: the rule's Opened stays false for them, which
            // is how ShowAllRewards finds the ones to label in grey.
            for (var k = 0; k < PickRule.Boxes; k++)
                if (!_pick.Opened[k]) _boxes[k].Open(art[style.Full]);
            room.Sound().PlaySoundEffect(style.ShowOthersClip);
            room.After(style.ShowOthersDelay, ShowAllRewards);
        }
    }

    private void ShowAllRewards()
    {
        var art = room.Services.Art;
        for (var k = 0; k < PickRule.Boxes; k++)
            if (!_pick.Opened[k]) _boxes[k].Reveal("x" + MoneyText.Count(_pick.Rates[k]), new SkiaSharp.SKColor(169, 169, 169), art[style.Full]);
        Slot.Compute.Clear();
        room.After(1.2, Pay);
    }

    private void Pay()
    {
        // Both the delay in ShowAllRewards and Finish lead here; the first to arrive pays and a
        // later one returns.
        if (!_unpaid) return;
        _unpaid = false;
        Slot.ForceState(SlotState.PlayingWins);
        room.Flow.ShowCentre(true);
        var meter = Slot.Credits;
        var pay = _pick.Pay(meter.BetPerLine);
        // The meter pays it into the balance as its count-up starts.
        meter.AwardBonus(pay);
    }

    private void FadeIn()
    {
        foreach (var box in _boxes)
        {
            box.Close();
            box.Enabled = true;
            box.Active = false;
        }
        _title.Active = false;
        _total.Active = false;
        var alpha = 0;
        _fade = room.Every(0.01, () =>
        {
            alpha += 5;
            SetAlpha(Math.Min(255, alpha));
            if (alpha <= 254) return;
            _fade?.Cancel();
            _panel.Active = false;
            if (_centre != null) _centre.Active = false;
            room.Bar.Cover.Active = false;
            room.Title.Active = true;
            room.Flow.BlinkLamps(false);
            // Cleared before ApplyControls, because LocksControls reads State and would still
            // report a lock.
            State = 0;
            room.Flow.AfterWin(room.Theme.AutoAfterWin);
            room.Flow.ApplyControls();
        });
    }
}
