/*
 * Checks the parts of a match that are only for the eye: the footballers' bodies, the tackle
 * marker and the aim line. The match simulation runs without drawing anything until `View.Pose()`
 * is called, and the first test relies on that to tell stepping from drawing.
 */
using System.Numerics;
using Kolvane.Engine.Space;
using Kolvane.Game.Match.View;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Match.View;

public sealed class PitchViewTests : IDisposable
{
    private readonly PitchRun run = new();

    public PitchViewTests() => run.Start(Squads.OfPower(60), Squads.OfPower(60, logo: 25));

    public void Dispose() => run.Dispose();

    [Fact]
    public void Bodies_are_built_only_when_drawn_and_posing_them_allocates_nothing()
    {
        var body = run.Match.Side(1)[5].Mesh;
        // Three seconds of play with no pose: the simulation alone must not build models.
        run.Wait(3);
        Assert.Empty(body.Descendants().OfType<Model>());

        // The first pose builds the bodies, so it stays outside the measurement. The step after it
        // gives the second pose something new to show.
        run.World.View.Pose();
        run.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.World.View.Pose();

        // The counter is read as an argument, before `Assert.Equal` does any work of its own that
        // might allocate.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEmpty(body.Descendants().OfType<Model>());
    }

    [Fact]
    public void A_second_tackle_moves_the_marker_and_gives_it_its_full_time()
    {
        // The marker is shown at 0.2 s and again at 0.4 s, for 0.3 s each time. At 0.6 s it must
        // still be up, though the first showing would have ended at 0.5 s; at 0.8 s it must be
        // gone, as the second ends at 0.7 s.
        var (match, second) = (run.Match, run.Match.Side(2)[3]);
        run.Wait(0.2f);
        match.POW(match.Side(1)[3], 0.3f);
        run.Wait(0.2f);
        match.POW(second, 0.3f);

        run.Wait(0.2f);
        Assert.Equal((true, second), (match.Hud.Powow.Active, match.Hud.Powow.loc));
        run.Wait(0.2f);
        Assert.False(match.Hud.Powow.Active);
    }

    [Theory]
    [InlineData(0.3f, 0.1f)]
    [InlineData(0.6f, 0)]
    [InlineData(0.7f, 0.02f)]
    [InlineData(0.8f, 0)]
    public void The_aim_line_hops_through_its_markers(float way, float height)
    {
        var line = new AimLine();
        // `way` is distance along the ground, not along the curve: at 0.3 the line is at height
        // 0.1, the second marker, although the path to it is about 0.316 long.
        Vector3[] places = [Vector3.Zero, new(0, 0.1f, 0.3f), new(0, 0, 0.6f), new(0, 0.02f, 0.7f), new(0, 0, 0.8f)];
        foreach (var (marker, place) in line.Markers.Zip(places))
            marker.Position = place;

        Assert.InRange(Vector3.Distance(line.At(way), new(0, height, way)), 0, 1e-4f);
    }
}
