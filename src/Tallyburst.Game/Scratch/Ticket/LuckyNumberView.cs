/*
 * Builds the labels and lights of the number ticket once, then only rewrites the texts for each
 * new ticket. The constructor adds the backings first, so that they lie beneath, and gives each
 * box a light whose test reads the stored face when asked. Show stores that face, so no box can
 * light before its first call.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>
/// Three winning numbers in a band along the top, from a little left of the middle, and seven player numbers
/// along the bottom, each with its prize beneath.
/// </summary>
internal sealed class LuckyNumberView : FaceView
{
    private readonly Label[] _winning = new Label[LuckyNumberFace.WinningCount];
    private readonly Label[] _player = new Label[LuckyNumberFace.PlayerCount];
    private readonly Label[] _prizes = new Label[LuckyNumberFace.PlayerCount];
    private LuckyNumberFace? _face;

    public LuckyNumberView(Vector2 size, float ratio, ScratchLook look) : base(size, ratio, look)
    {
        var width = size.X / 7;
        var height = 80 * ratio;
        var winning = Enumerable.Range(0, 3).Select(j => SKRect.Create(LuckyNumberFace.WinningLeft * ratio + j * width, 0, width, height)).ToArray();
        // The player band ends at 121 + 80 = 201 foil pixels, the foil's full height, leaving 41
        // clear below the winning band.
        var player = Enumerable.Range(0, 7).Select(i => SKRect.Create(i * width, 121 * ratio, width, height)).ToArray();
        AddBackings(winning.Concat(player));
        for (var j = 0; j < winning.Length; j++)
        {
            // Each lambda needs its own copy, because the loop's variable is shared and ends past
            // the last box.
            var index = j;
            AddLight(winning[j], () => _face?.IsWinningLit(index) == true);
            _winning[j] = AddText(winning[j], 44, SKColors.Black, amount: false, $"Winning {j}");
        }
        for (var i = 0; i < player.Length; i++)
        {
            var index = i;
            var cell = player[i];
            AddLight(cell, () => _face?.IsPlayerLit(index) == true);
            // Of a cell 80 high, the number's box spans 0 to 52 and the prize's 48 to 72.
            _player[i] = AddText(SKRect.Create(cell.Left, cell.Top, cell.Width, cell.Height * 0.65f), 44, SKColors.Black, amount: false, $"Player {i}");
            _prizes[i] = AddText(SKRect.Create(cell.Left, cell.Top + cell.Height * 0.6f, cell.Width, cell.Height * 0.3f), 28, look.AmountColor, amount: true, $"Prize {i}");
        }
    }

    public override void Show(TicketFace face)
    {
        _face = (LuckyNumberFace)face;
        for (var j = 0; j < _winning.Length; j++) _winning[j].Text = Core.MoneyText.Count(_face.Winning[j]);
        for (var i = 0; i < _player.Length; i++)
        {
            _player[i].Text = Core.MoneyText.Count(_face.Player[i]);
            _prizes[i].Text = Times(_face.Prizes[i]);
        }
    }
}
