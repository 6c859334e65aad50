/*
 * Gives the frame a room whose ball show reports only the last slot unprompted, so a test can see
 * whether the room calls Settle for the rest. Rule and look are those of room 1, and games count
 * under its number.
 */
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>The showroom with balls that stick: only the last ball ever arrives on its own.</summary>
internal sealed class StuckRoom(KenoServices services) : KenoRoom(SceneName, services)
{
    public static readonly SceneId SceneName = new("Stuck Room");

    protected override KenoRoomSettings CreateSettings() => new() { Room = 1 };

    protected override KenoRule CreateRule() => new Room1Rule();

    protected override KenoLook CreateLook() => ShowroomArt.Look;

    protected override IBallShow CreateBalls() => new StuckBalls();

    private sealed class StuckBalls : Node, IBallShow
    {
        private readonly HashSet<int> _reported = [];
        private Action<int>? _report;
        private int _count;

        public Node Node => this;
        public bool HasBallsShowing => false;
        public void FallAway() { }
        public void Reset() => _reported.Clear();

        public void Reveal(KenoOutcome outcome, BallStage stage, Action<int> reported)
        {
            _report = reported;
            _count = outcome.Numbers.Count;
            // With 20 numbers this reports slot 19 after one second and leaves slots 0 to 18 open.
            After(1, () => Report(_count - 1));
        }

        public void Settle()
        {
            for (var i = 0; i < _count; i++) Report(i);
        }

        private void Report(int slot)
        {
            // Add returns false for a slot already reported, so Settle cannot count the last ball
            // twice.
            if (_reported.Add(slot)) _report?.Invoke(slot);
        }
    }
}
