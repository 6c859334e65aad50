using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Menu;

namespace Tallyburst.Game.Lobby.Notices;

/// <summary>
/// The review prompt: a bonus for rating the game, then the store page. The lobby's version step calls
/// <see cref="PanelFrame.Show"/> when no notice is due and the server asks for a review.
/// </summary>
internal sealed class ReviewPanel : PanelFrame
{
    public const long BonusCents = 10000;

    private readonly ILobbyHost _host;
    private readonly ILog _log;

    public ReviewPanel(ILobbyHost host, ILog log) : base("ENJOYING IT?", new Vector2(1100, 720), "Button Review Exit", name: "Review Panel")
    {
        _host = host;
        _log = log;
        // Five stars: the rating the prompt hopes for.
        for (var i = 0; i < 5; i++)
            Body.Add(new ImageNode(StarArt.Star(110), "Review Star") { Size = new Vector2(110, 110), Position = new Vector2(-260 + i * 130, 120 + (i is 1 or 3 ? 14 : i == 2 ? 24 : 0)) });
        Body.Add(new Label("Rate Tallyburst and tell others what you think.\nThank you: $100 of play credits are yours.", 32, "Review Message")
        {
            Size = new Vector2(920, 130),
            Y = -60,
            Wrap = true,
            Color = Palette.Text,
        });
        GoButton = Body.Add(new KitButton("RATE +$100", ButtonColor.Green, new Vector2(420, 110), name: "Button Review Go") { Y = -245, FontSize = 40 });
        GoButton.Clicked += ReviewButtonGo;
        CloseButton.Clicked += ReviewButtonExit;
    }

    public KitButton GoButton { get; }

    public void ReviewButtonGo()
    {
        var c = this.Session();
        c.APP_REVIEW_DB = 0;
        Hide();
        ServerCall.Start(this, d => d.Save_QX_ReviewType(), _log);
        ServerCall.Pay(this, _host, BonusCents, _log);
        _host.EnterRoom(MenuPanel.RateEntryCode);
    }

    /// <summary>Closes the prompt; it comes back at the next run while the server still asks.</summary>
    public void ReviewButtonExit() => Hide();
}
