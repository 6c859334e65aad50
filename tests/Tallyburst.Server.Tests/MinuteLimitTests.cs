using Microsoft.Extensions.Time.Testing;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Tests;

public class MinuteLimitTests
{
    [Fact]
    public void Each_key_has_its_permits_a_minute_from_its_first_request_and_ended_windows_are_dropped()
    {
        var clock = new FakeTimeProvider();
        var limit = new MinuteLimit(2, clock);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => limit.TryTake("ann")).ToArray());
        clock.Advance(TimeSpan.FromSeconds(30));
        // Bo's minute starts now; Ann's is still the one she used up.
        Assert.True(limit.TryTake("bo"));
        Assert.False(limit.TryTake("ann"));
        clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => limit.TryTake("ann")).ToArray());
        Assert.True(limit.TryTake("bo"));
        Assert.False(limit.TryTake("bo"));
        Assert.Equal(2, limit.Keys);
        // A minute later both windows have ended: the next request sweeps them, and only its own key is kept.
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(limit.TryTake("cy"));
        Assert.Equal(1, limit.Keys);
        Assert.True(limit.TryTake("bo"));
    }
}
