using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.MiniGames;

/// <summary>
/// A free game that opens over the lobby in a window of its own. The lobby loads it additively by its scene name;
/// its close button unloads it again and has the lobby show the new balance. From a used turn until its prize is
/// paid the close button does nothing, so that closing cannot lose the prize.
/// </summary>
public abstract class FreeGamePanel(string name, FreeTurnSettings settings) : FreeGameScene(name, settings)
{
    public const string ExitButtonName = "Button Exit";

    public PanelFrame Frame { get; private set; } = null!;

    /// <summary>Set from a used turn until its prize is paid.</summary>
    public bool IsPaying { get; protected set; }

    /// <summary>Builds the frame around the game's scenery; the game then adds its pieces to <see cref="PanelFrame.Content"/>.</summary>
    protected void BuildFrame(string title, Func<SKSize, Sprite> scenery)
    {
        ConnectServer();
        var inside = PanelFrame.WindowSize - new System.Numerics.Vector2(Kit.PlateArt.RimOf(Kit.PlateShape.Card) * 2);
        Frame = Add(new PanelFrame(title, scenery(new SKSize(inside.X, inside.Y)), ExitButtonName));
        Frame.Exit.Clicked += ClickedExit;
        Frame.Open();
    }

    /// <summary>The credits inside the window, as short money text.</summary>
    protected void ShowCredits() => Frame.Credits.Amount = MoneyText.Short(C.m_credits);

    private void ClickedExit()
    {
        if (IsPaying) return;
        JSAudioManager.PlaySoundEffect("ButtonClick");
        OnExit();
        C.reflash_cash = true;
        Stage.Scenes.Unload(this);
    }

    /// <summary>What the game undoes as its window closes (its sounds, the music).</summary>
    protected virtual void OnExit() { }

    protected override void Update(float dt)
    {
        base.Update(dt);
        Frame.Countdown.Text = Turn.Text;
    }
}
