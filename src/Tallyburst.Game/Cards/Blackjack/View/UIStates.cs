/*
 * Creates all the table's controls once and exposes them, so that the round can listen to them and
 * switch them on or off. The insurance and winnings panels start hidden; ToggleInsurancePanel
 * governs the first, ShowOutcomeText and HideWinningsText the second. The winnings figure is
 * written by CountUp through a callback while it runs. TitleFor turns a result into a title but
 * sets nothing; the caller passes the title on to ShowOutcomeText.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>
/// The table's controls: the chips and the action buttons along the bottom, the insurance question and the
/// winnings panel. It decides nothing; the round says which control takes a press.
/// </summary>
internal sealed class UIStates : Node
{
    /// <summary>
    /// The height shared by the chips and buttons of the bar. Y grows upwards from the middle of
    /// the canvas, so the bar lies near the bottom.
    /// </summary>
    public const float BarY = -472;

    private readonly Label _insuranceText;
    private readonly TitleText _winTitle;
    private readonly Label _winAmount;

    public UIStates(bool developer) : base("UIStates")
    {
        // The bar and its chips and buttons keep to the window's bottom edge together. The chips are as large as
        // the bar allows, so that their values read as large as the buttons' captions.
        var row = Add(new Node("Bar Row") { Anchor = EdgeAnchor.Bottom });
        // The row already carries the bottom anchor, so the bar inside it is given none of its
        // own.
        row.Add(new BottomBar { Anchor = EdgeAnchor.None });
        // The chips are kinds 0 to 3 at x -876, -744, -612 and -480, and each one's index in the
        // list is its kind.
        Chips = [.. Enumerable.Range(0, 4).Select(i => row.Add(new ChipOnClick(i, 126) { Position = new Vector2(-876 + i * 132, BarY + 4) }))];
        // Positions are centres, and from Clear to Stand the buttons are 15 apart: Clear ends at
        // -245 and Rebet begins at -230. A change of width therefore means moving the neighbours
        // too.
        clearButton = row.Add(new KitButton(Translations.CLEAR, ButtonColor.Grey, new Vector2(160, 84), name: "Button Clear") { Position = new Vector2(-325, BarY) });
        // Rebet is the one button of the bar that starts hidden.
        RebetButton = row.Add(new KitButton(Translations.REBET, ButtonColor.Orange, new Vector2(180, 84), name: "Button Rebet") { Position = new Vector2(-140, BarY), Active = false });
        splitButton = row.Add(new KitButton(Translations.SPLIT, ButtonColor.Purple, new Vector2(160, 84), name: "Button Split") { Position = new Vector2(45, BarY) });
        doubleDownButton = row.Add(new KitButton(Translations.DOUBLE_DOWN, ButtonColor.Blue, new Vector2(270, 84), name: "Button Double Down") { Position = new Vector2(275, BarY) });
        standButton = row.Add(new KitButton(Translations.STAND, ButtonColor.Red, new Vector2(160, 84), name: "Button Stand") { Position = new Vector2(505, BarY) });
        dealButton = row.Add(new KitButton(Translations.DEAL, ButtonColor.Green, new Vector2(300, 112), name: "Button Deal") { Position = new Vector2(755, BarY + 8), FontSize = 44 });
        // Both test buttons are created in any case, so their properties are never null; the
        // developer flag only decides whether they show. They hang on this node, not on the row,
        // and so do not follow the row's anchor.
        TestButton = Add(new KitButton("TEST", ButtonColor.Pink, new Vector2(130, 60), name: "Button Test") { Position = new Vector2(-860, -360), Active = developer });
        Test2Button = Add(new KitButton("TEST 2", ButtonColor.Pink, new Vector2(130, 60), name: "Button Test2") { Position = new Vector2(-710, -360), Active = developer });

        // This panel and the winnings panel share the same place, and showing one does not hide
        // the other, so the caller has to keep them from overlapping.
        insurancePanel = Add(new Plate(new Vector2(480, 250), PlateMaterial.Glass, PlateShape.Panel, "Insurance Panel") { Position = new Vector2(660, 40), Active = false });
        _insuranceText = insurancePanel.Add(new Label(Translations.INSURANCE, 48, "Insurance Text") { Size = new Vector2(420, 70), Y = 52, Color = Palette.TextGold, OutlineColor = Palette.Well, OutlineWidth = 4 });
        YesButton = insurancePanel.Add(new KitButton(Translations.YES, ButtonColor.Green, new Vector2(180, 88), name: "YesButton") { Position = new Vector2(-105, -52), FontSize = 36 });
        NoButton = insurancePanel.Add(new KitButton(Translations.NO, ButtonColor.Red, new Vector2(180, 88), name: "NoButton") { Position = new Vector2(105, -52), FontSize = 36 });

        gameOverPanel = Add(new Plate(new Vector2(480, 190), PlateMaterial.Glass, PlateShape.Panel, "Winnings Panel") { Position = new Vector2(660, 40), Active = false });
        _winTitle = gameOverPanel.Add(new TitleText("WIN", new Vector2(430, 80), 56, "Win Title") { Y = 40 });
        var well = gameOverPanel.Add(new Plate(new Vector2(420, 66), PlateMaterial.Glass, PlateShape.Pill, "Win Well") { Y = -42 });
        _winAmount = well.Add(new Label("", 44, "Win Amount") { Size = new Vector2(390, 54), Color = Palette.TextGold });
        // Each value the count reaches goes through this callback into the label, formatted like
        // the bets on the felt.
        CountUp = new CountUp(this, cents => _winAmount.Text = MoneyText.Count(cents), CountUpPace.Blackjack);
        // The sound is stopped when the count reports its end; ShowOutcomeText does not start it,
        // so that is left to the caller.
        CountUp.Finished += () => this.Sound().StopSoundEffect("8bit_sample03");
    }

    public IReadOnlyList<ChipOnClick> Chips { get; }
    public KitButton dealButton { get; }
    public KitButton doubleDownButton { get; }
    public KitButton clearButton { get; }
    public KitButton splitButton { get; }
    public KitButton standButton { get; }
    public KitButton RebetButton { get; }
    public KitButton TestButton { get; }
    public KitButton Test2Button { get; }
    public Plate insurancePanel { get; }
    public KitButton YesButton { get; }
    public KitButton NoButton { get; }
    public Plate gameOverPanel { get; }
    public CountUp CountUp { get; }

    /// <summary>
    /// Both read the labels directly: during a count WinAmount is the running figure, and after
    /// hiding they keep the last text.
    /// </summary>
    public string WinTitle => _winTitle.Text;
    public string WinAmount => _winAmount.Text;

    /// <summary>Shows or hides the question, worded for even money on a natural.</summary>
    public void ToggleInsurancePanel(bool show, bool evenMoney)
    {
        // The wording changes only on showing; when hiding, evenMoney is ignored and the old text
        // stays.
        insurancePanel.Active = show;
        if (show) _insuranceText.Text = evenMoney ? Translations.EVEN_MONEY : Translations.INSURANCE;
    }

    /// <summary>The winnings panel counts up from 0 under its title.</summary>
    public void ShowOutcomeText(string title, long winnings)
    {
        // The title is taken as given; TitleFor(1, false), for instance, supplies "PUSH".
        _winTitle.Text = title;
        gameOverPanel.Active = true;
        // The panel starts at 0.6 of its size on each call, so a repeated outcome pops up again.
        gameOverPanel.UniformScale = 0.6f;
        gameOverPanel.Animate().ScaleTo(1, 0.3f, Tallyburst.Engine.Timing.Ease.OutBack);
        CountUp.Start(0, winnings);
    }

    public void HideWinningsText()
    {
        // A count still under way is brought to its end before the panel goes, so it does not run
        // on behind a hidden panel. With no count running, only the hiding takes effect.
        CountUp.FinishIfRunning();
        gameOverPanel.Active = false;
    }

    /// <summary>The winnings title by the round's result and whether the insurance paid; spelled as the table spells it.</summary>
    public static string TitleFor(int winType, bool insurancePaid) => (winType, insurancePaid) switch
    {
        (0, true) => "WIN + INSURENCE",
        (1, true) => "PUSH + INSURENCE",
        (1, false) => "PUSH",
        (2, true) => "INSURENCE",
        _ => "WIN",
    };
}
