using System.Net;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Tests;

public sealed class ClientAddressTests
{
    [Theory]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:ffff", true)]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2:bbbb::9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:10.0.0.1", "10.0.0.1", true)]
    [InlineData("10.0.0.1", "10.0.0.2", false)]
    public void An_IPv6_host_counts_as_one_client_across_its_64(string one, string other, bool same)
    {
        Assert.Equal(same, ClientAddress.Key(IPAddress.Parse(one)) == ClientAddress.Key(IPAddress.Parse(other)));
    }

    [Fact]
    public void The_address_limit_holds_a_whole_64_to_its_permits()
    {
        var limit = new MinuteLimit(3, TimeProvider.System);
        var taken = Enumerable.Range(1, 5).Count(n => limit.TryTake(ClientAddress.Key(IPAddress.Parse($"2001:db8::{n:x}"))));
        Assert.Equal(3, taken);
        Assert.True(limit.TryTake(ClientAddress.Key(IPAddress.Parse("2001:db8:0:1::1"))));
    }
}
