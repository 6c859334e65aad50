/*
 * Runs the three-word count-in and signals its end. Show activates the node and starts CountIn,
 * which steps one shared label through the words and finishes in OnGo, raising Go. The node starts
 * inactive and stays active after Go until Hide is called.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>The count-in before the first ball: READY, STEADY, GO!, a second each, then <see cref="Go"/>.</summary>
internal sealed class ReadySteadyGoView : Node
{
    public const float StepSeconds = 1;
    private readonly TitleText _word;

    public ReadySteadyGoView() : base("ReadySteadyGoView")
    {
        _word = Add(new TitleText("", new Vector2(900, 200), 150, "Count In Word"));
        Active = false;
    }

    public string Word => _word.Text;

    public event Action? Go;

    public void Show()
    {
        Active = true;
        StartRoutine(CountIn());
    }

    public void Hide() => Active = false;

    public void OnGo() => Go?.Invoke();

    private System.Collections.IEnumerator CountIn()
    {
        (string Text, SKColor Tone)[] words = [("READY", new SKColor(0xff, 0x5a, 0x4a)), ("STEADY", new SKColor(0xff, 0xc0, 0x30)), ("GO!", new SKColor(0x60, 0xe0, 0x40))];
        foreach (var (text, tone) in words)
        {
            _word.Text = text;
            _word.Fill = [SKColors.White, tone, tone];
            // Each word drops back to 0.6 so the pop to full size plays again; its 0.35 s ends
            // well inside the one-second step.
            _word.UniformScale = 0.6f;
            _word.Animate().ScaleTo(Vector2.One, 0.35f, Ease.OutBack);
            this.Sound().PlaySoundEffect("DaubCount");
            // GO! gets its full second too, so Go is raised about 3 s after Show.
            yield return Wait.Seconds(StepSeconds);
        }
        OnGo();
    }
}
