using Tallyburst.Engine.Controls;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>A row of the rich list: place, name and the player's fourteen item counts.</summary>
internal sealed class LeaderBoardRichElement : BoardRow
{
    public const float CountWidth = 64, CountsLeft = -260;

    public LeaderBoardRichElement(string name = "Rich Row") : base(name)
    {
        Name = Cell("Image NameBack", "Name", -450, 340, TextAlign.Left);
        var back = Add(new BandBack(new System.Numerics.Vector2(RichItem.Length * CountWidth + 20, Height - 16), "Image RichItemBack")
        {
            X = CountsLeft + (RichItem.Length * CountWidth + 20) / 2 - 10,
        });
        for (var i = 0; i < RichItem.Length; i++)
            RichItem[i] = back.Add(new Label("", 28, $"Rich_{i + 1}")
            {
                Size = new System.Numerics.Vector2(CountWidth - 6, Height - 24),
                X = CountColumn(i) - back.X,
            });
    }

    public new Label Name { get; }

    /// <summary><c>Rich_1</c> to <c>Rich_14</c>.</summary>
    public Label[] RichItem { get; } = new Label[14];

    /// <summary>The centre of item count <paramref name="index"/> across the row, for the list's header.</summary>
    public static float CountColumn(int index) => CountsLeft + CountWidth * (index + 0.5f);

    public void SetupRich(int rank, string? strName, params string[] nRich)
    {
        ShowRank(rank);
        Name.Text = strName ?? "";
        for (var i = 0; i < RichItem.Length; i++)
            RichItem[i].Text = i < nRich.Length ? nRich[i] : "";
    }
}
