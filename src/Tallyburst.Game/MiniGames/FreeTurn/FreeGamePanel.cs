using System.Collections;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// A free game that opens over the lobby in a window of its own. The lobby loads it additively by its scene name;
/// its close button unloads it again and has the lobby show the new balance. From a used turn until its prize is
/// paid the close button does nothing, so that closing cannot lose the prize.
/// </summary>
internal abstract class FreeGamePanel(SceneId name, FreeTurnSettings settings)
    : FreeGameScene(name, settings)
{
    public const string ExitButtonName = "Button Exit";
    public const float CountUpSeconds = 0.5f;

    public FreeGameWindow Frame { get; private set; } = null!;

    /// <summary>Set from a used turn until its prize is paid.</summary>
    public bool IsPaying { get; protected set; }

    /// <summary>Builds the frame around the game's scenery; the game then adds its pieces to <see cref="FreeGameWindow.Content"/>.</summary>
    protected void BuildFrame(string title, Func<SKSize, Sprite> scenery)
    {
        var inside = FreeGameWindow.WindowSize - new System.Numerics.Vector2(Kit.PlateArt.RimOf(Kit.PlateShape.Card) * 2);
        Frame = Add(new FreeGameWindow(title, scenery(new SKSize(inside.X, inside.Y)), ExitButtonName));
        Frame.Exit.Clicked += ClickedExit;
        Frame.Open();
    }

    /// <summary>While a prize is on its way the back key does nothing, as the close button does; else it asks to go to the lobby.</summary>
    protected override bool OnBackKey() => IsPaying || base.OnBackKey();

    /// <summary>The amount the balance label counts up from.</summary>
    public long previousCoin { get; private set; }

    /// <summary>The amount the balance label counts up to.</summary>
    public long currentCoin { get; private set; }

    /// <summary>The amount the balance label shows now.</summary>
    public long ShownCoin { get; private set; }

    /// <summary>The window's money text; short unless the game shows its cents always.</summary>
    protected virtual string Money(long cents) => MoneyText.Short(cents);

    /// <summary>The credits inside the window, shown at once, and both amounts of the count-up set to them.</summary>
    protected void ShowCredits()
    {
        previousCoin = currentCoin = C.m_credits;
        Show(C.m_credits);
    }

    private void Show(long cents)
    {
        ShownCoin = cents;
        Frame.Credits.Amount = Money(cents);
    }

    /// <summary>
    /// Pays a prize into the balance as it stands now (a gift or purchase that arrived while the window was open
    /// stays), and counts the label up in half a second from what it shows to the new balance.
    /// <paramref name="finished"/> runs when the label has arrived.
    /// </summary>
    protected void PayCounted(long cents, Action? finished = null)
    {
        previousCoin = ShownCoin;
        Pay(cents);
        currentCoin = C.m_credits;
        StartRoutine(CountUpCoins(finished));
    }

    private IEnumerator CountUpCoins(Action? finished)
    {
        for (var t = 0f; t < CountUpSeconds; t += Stage.Time.DeltaTime)
        {
            Show((long)MathF.Floor(previousCoin + (currentCoin - previousCoin) * Math.Min(1f, t / CountUpSeconds)));
            yield return null;
        }
        ShowCredits();
        finished?.Invoke();
    }

    private void ClickedExit()
    {
        if (IsPaying) return;
        this.Sound().PlaySoundEffect("ButtonClick");
        OnExit();
        C.Replies.Credits.Raise();
        Stage.Scenes.Unload(this);
    }

    /// <summary>What the game undoes as its window closes (its sounds, the music).</summary>
    protected virtual void OnExit() { }

    protected override void Update(float dt)
    {
        base.Update(dt);
        Frame.Countdown.Text = Turn.Text;
        // Shown disabled while a prize is on its way, so that the player sees why it does not close.
        Frame.Exit.Enabled = !IsPaying;
    }
}
