/*
 * Checks on both sides of several band edges, such as 64 and 65, that a badge shows its band's
 * shield and keeps it when its power drops to 0.
 */
using Kolvane.Game.Ui.Kit;

namespace Kolvane.Game.Tests.Ui.Kit;

public sealed class PowerBadgeTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(64, 0)]
    [InlineData(65, 1)]
    [InlineData(75, 2)]
    [InlineData(99, 3)]
    [InlineData(100, 4)]
    [InlineData(119, 5)]
    [InlineData(120, 6)]
    public void The_shield_follows_the_band_and_stays_for_no_power(int power, int band)
    {
        var badge = new PowerBadge(power);
        Assert.Same(PowerBands.Shields[band], badge.Shield.Picture);

        badge.Power = 0;
        Assert.Same(PowerBands.Shields[band], badge.Shield.Picture);
    }
}
