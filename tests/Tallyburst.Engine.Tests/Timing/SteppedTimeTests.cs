using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Tests.Timing;

public class SteppedTimeTests
{
    /// <summary>
    /// Over a long run (where the sum of sixtieths has drifted), each rate steps the asked number of times a second,
    /// the steps of 15 fall on those of 30, and every caller of a rate steps on the same frames, whatever the time scale.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void StepsOfARateFallOnTheSameFramesAndOnThoseOfItsMultiples(float scale)
    {
        var (host, _) = TestStage.With();
        var time = host.Stage.Time;
        time.TimeScale = scale;
        host.Step(60 * 60 * 10);
        int fifteens = 0, thirties = 0;
        var last = time.Stepped(15);
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            var fifteen = time.Steps(15);
            var thirty = time.Steps(30);
            if (fifteen) Assert.True(thirty, $"a step of 15 at frame {i} fell between the steps of 30");
            Assert.Equal(fifteen, time.Stepped(15) != last);
            last = time.Stepped(15);
            Assert.InRange(time.Time - time.Stepped(15), -1e-6, 1.0 / 15);
            fifteens += fifteen ? 1 : 0;
            thirties += thirty ? 1 : 0;
        }
        Assert.Equal((int)(30 * scale), fifteens);
        Assert.Equal((int)(60 * scale), thirties);
    }

    /// <summary>
    /// An emitter stepped at 15 a second moves its particles, and changes what it draws, on a quarter of the frames,
    /// making up the frames between so that a particle travels as far as one moved every frame.
    /// </summary>
    [Fact]
    public void AStepped_emitter_changes_on_its_steps_alone_and_keeps_its_pace()
    {
        ParticleEmitter? stepped = null, smooth = null;
        var settings = new ParticleSettings { Life = (100, 100), Speed = (120, 120), Spread = 0, Gravity = 0, Drag = 0, Spin = (0, 0), Size = (10, 10) };
        var (host, _) = TestStage.With(s =>
        {
            stepped = s.Add(new ParticleEmitter(settings) { StepRate = 15, Random = new Tallyburst.Engine.Timing.SeededRandom(1), X = -300 });
            smooth = s.Add(new ParticleEmitter(settings) { Random = new Tallyburst.Engine.Timing.SeededRandom(1), X = 300 });
        });
        stepped!.Burst(1);
        smooth!.Burst(1);
        using var damage = new FrameDamage();
        damage.Collect(host.Stage, 1920, 1080);
        var drawn = 0;
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            smooth.Active = false;
            if (damage.Collect(host.Stage, 1920, 1080)) drawn++;
            smooth.Active = true;
        }
        Assert.InRange(drawn, 15, 16);
        // After a whole second both have travelled 120 units; the stepped one is at most one step behind.
        var parts = new List<SKRect>();
        static float Top(ParticleEmitter e, List<SKRect> into)
        {
            into.Clear();
            e.DrawnParts(into);
            return into[0].MidY;
        }
        Assert.InRange(Top(smooth, parts) - Top(stepped, parts), -0.01f, 120f / 15 + 0.01f);
    }

    /// <summary>Motion every few frames keeps a screen busy: what lies beneath it goes into the retained layer.</summary>
    [Fact]
    public void MotionEveryFewFramesIsDrawnOverTheRetainedLayer()
    {
        DrawnNode? mover = null;
        var (host, _) = TestStage.With(s =>
        {
            s.Add(new DrawnNode((ctx, n) =>
            {
                using var paint = new SKPaint { Color = ctx.Apply(SKColors.Teal) };
                ctx.Canvas.DrawRect(n.Bounds, paint);
            })
            { Size = new Vector2(1600, 900), State = () => 0 });
            mover = s.Add(new DrawnNode((ctx, n) =>
            {
                using var paint = new SKPaint { Color = ctx.Apply(SKColors.White) };
                ctx.Canvas.DrawRect(n.Bounds, paint);
            })
            { Size = new Vector2(40, 40), State = () => 0 });
        });
        using var damage = new FrameDamage();
        using var kept = SKSurface.Create(new SKImageInfo(480, 270));
        var overLayer = 0;
        for (var i = 0; i < 240; i++)
        {
            host.Step();
            if (host.Stage.Time.Steps(15)) mover!.X = i % 400 - 200;
            if (!damage.Collect(host.Stage, 480, 270)) continue;
            host.Stage.Render(kept.Canvas, 480, 270, damage);
            if (damage.UsesLayer) overLayer++;
        }
        Assert.True(overLayer > 20, $"only {overLayer} frames were drawn over the retained layer");
    }
}
