/*
 * Shows the duck gallery's menu scene and turns a press of GO into a started game. BuildGame lays
 * out the sign, the button and the credits plate, and Update then keeps the button's caption in
 * step with the free turn. A click and the Enter key both end in Duck_FreeGameButtonClick, which
 * asks for a turn, uses it and loads the gallery's scene. Leaving goes straight to the lobby by
 * the corner button, but through a question by the back key.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.Ducks;

/// <summary>
/// The gallery's front: the balance, the free play's countdown on the GO button and the way back. A used turn
/// stamps the server's clock and opens the gallery in the same frame.
/// </summary>
internal sealed class DuckMenuController() : FreeGameScene(SceneName, FreeTurnSettings.Duck)
{
    public static readonly SceneId SceneName = new("DuckMenu");
    public const string GoButtonName = "Button Go", ExitButtonName = "Button Duck Menu Exit";

    private readonly PaintedPlace _place = new(DuckArt.Booth);
    private KitButton _go = null!;
    private CreditsPlate _credits = null!;

    /// <summary>
    /// Reads the plate that BuildGame creates, so it can be used only once the scene has been
    /// built.
    /// </summary>
    public string CreditsText => _credits.Amount;

    protected override void BuildGame()
    {
        var log = Stage.Log;
        // Two ducks ride the water either side of the sign, facing each other.
        foreach (var side in new[] { -1, 1 })
            Add(new ImageNode(MiniArt.Get(log, "tin-duck"), side < 0 ? "Menu Duck Left" : "Menu Duck Right")
            {
                Position = new Vector2(side * 600, -80),
                Size = new Vector2(192, 240),
                Scale = new Vector2(-side, 1),
            });
        Add(new ImageNode(DuckArt.Waves(2400, 300, 1), "Menu Water") { Position = new Vector2(0, -280), Size = new Vector2(2640, 300) });
        // The position is the picture's centre, so with a height of 420 the counter's top edge
        // lies at -420.
        Add(new ImageNode(DuckArt.Counter(3000, 420), "Counter") { Position = new Vector2(0, -420 - 210), Size = new Vector2(3000, 420) });
        Add(new TitleText("DUCK SHOOT", new Vector2(1000, 170), 130, "Title") { Y = 270 });
        var sign = Add(new Plate(new Vector2(840, 250), PlateMaterial.Wood, PlateShape.Panel, "Rules Sign") { Y = 40 });
        sign.Add(new Label("Shoot the tin ducks as they pop up!\nEvery hit of a volley pays more:\n$10, $20, $30 ...", 38, "Rules")
        {
            Size = new Vector2(780, 200),
            Wrap = true,
            Color = Palette.Text,
        });
        _go = Add(new KitButton("GO", ButtonColor.Green, new Vector2(400, 116), ButtonShape.Round, GoButtonName) { Y = -200 });
        _go.FontSize = 48;
        _go.Clicked += Duck_FreeGameButtonClick;
        Add(new Label("CLICK TO START", 30, "Platform Text") { Y = -292, Size = new Vector2(500, 44), Color = Palette.GoldLight, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        var corner = Add(new WayOut(ExitButtonName, "Menu Credits"));
        _credits = corner.Credits;
        // The balance is written here from C.m_credits while the scene is built; Update does not
        // write it again.
        _credits.Amount = MoneyText.Full(C.m_credits);
        corner.Button.Clicked += Exit;
    }

    protected override void DrawBackdrop(DrawContext ctx) => _place.Draw(ctx);

    protected override void Update(float dt)
    {
        base.Update(dt);
        // Set every frame because the turn's text changes as the countdown runs.
        _go.Caption = Turn.Text;
    }

    public void Duck_FreeGameButtonClick()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        // The start sound and the scene change sit in the innermost callback, so neither happens
        // unless the turn is both granted and used. The click sound above plays for a refused
        // press too.
        RequestTurn(() => UseTurn(() =>
        {
            this.Sound().PlaySoundEffect("DuckStart");
            Stage.Scenes.Load(DuckGameController.SceneName);
        }));
    }

    private void Exit()
    {
        LeaveToLobby();
    }

    /// <summary>Enter presses GO.</summary>
    protected override void OnGameKey(Engine.Input.Key key)
    {
        if (key == Engine.Input.Key.Enter) Duck_FreeGameButtonClick();
    }

    protected override bool OnBackKey()
    {
        // Only the question is raised here; nothing in this method leaves the scene.
        Notice.AskToLeave();
        return true;
    }
}
