using Kolvane.Testing;

namespace Kolvane.Server.Tests.Squad;

public sealed class EnergyTests
{
    [Fact]
    public void Energy_comes_back_point_by_point_and_is_full_at_the_promised_time()
    {
        using var server = new ServerRig();
        var device = server.Register();
        server.Edit(device, club => club.Energy.Spend(server.Now));
        server.Edit(device, club => club.Energy.Spend(server.Now));
        var fullAt = (long)server.Post(device, "fsync")!["recmin"]!;

        server.Clock.Advance(TimeSpan.FromSeconds(fullAt - server.Now - 1));
        Assert.Equal(9, server.Read(device).Energy.Level);
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(10, server.Read(device).Energy.Level);
    }
}
