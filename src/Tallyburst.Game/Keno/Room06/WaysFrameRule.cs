using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Ways;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>
/// What the frame asks of the nine-mark room's rule: exactly nine marks. The games themselves are played on the
/// bet ways, so the frame's paytable stays empty.
/// </summary>
internal sealed class WaysFrameRule : KenoRule
{
    public override MarkLimits Marks => MarkLimits.Exactly(WaysCard.Marks);

    public override KenoPaytable DefaultPaytable { get; } = KenoPaytable.FromRows();
}
