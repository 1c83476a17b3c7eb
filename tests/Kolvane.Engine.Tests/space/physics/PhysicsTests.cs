/*
 * Checks overlaps of shapes, the events raised as colliders meet, and casts of a box through the
 * world. Place gives each collider a node of its own, so moving or hiding one leaves the others
 * where they are. Contacts are looked for as the world runs, hence the Run after each change.
 */
using Kolvane.Engine.Space;
using Kolvane.Engine.Space.Physics;

namespace Kolvane.Engine.Tests.Space.Physics;

public sealed class PhysicsTests : Stage
{
    /// <summary>
    /// Stands from y = 0 to 4, its round ends centred at y = 1 and 3. A sphere of 0.5 touches
    /// within 1.5 of the line between them: (1.2, 2, 1.2) is 1.7 away and misses, though each axis
    /// alone is within reach.
    /// </summary>
    private static readonly Shape Pillar = Shape.Capsule(new(0, 2, 0), radius: 1, height: 4);

    [Theory]
    [InlineData(1.4f, 2, 0, true)]
    [InlineData(1.6f, 2, 0, false)]
    [InlineData(0, 4.4f, 0, true)]
    [InlineData(1.2f, 2, 1.2f, false)]
    [InlineData(1.2f, 4.2f, 0, false)]
    public void A_capsule_is_round_at_its_sides_and_tips(float x, float y, float z, bool overlaps) =>
        Assert.Equal(overlaps, Pillar.Overlaps(Shape.Sphere(0.5f, new(x, y, z))));

    [Fact]
    public void A_contact_is_raised_once_for_each_entry_and_only_for_sensed_layers()
    {
        List<Collider> entered = [];
        // Senses is matched against Layer, so the collider on layer 4 stays unreported although it
        // overlaps from the start.
        Place(new Collider(Pillar) { Senses = 2, Entered = entered.Add }, Vector3.Zero);
        Place(new Collider(Pillar) { Layer = 4 }, Vector3.Zero);
        var visitor = Place(new Collider(Pillar) { Layer = 2 }, Vector3.UnitX);
        Run(1);
        Assert.Equal([visitor], entered);

        visitor.Node.Position = new(5, 0, 0);
        Run();
        visitor.Node.Position = Vector3.Zero;
        Run();
        visitor.Node.Active = false;
        Run();
        visitor.Node.Active = true;
        Run();
        // One entry at the start, one on coming back from x = 5 and one on being switched on
        // again.
        Assert.Equal(3, entered.Count);
    }

    [Fact]
    public void A_handler_may_fail_or_switch_things_off_without_harming_the_rest()
    {
        var entered = 0;
        var visitor = Place(new Collider(Pillar) { Layer = 2 }, Vector3.Zero);
        Place(new Collider(Pillar) { Senses = 2, Entered = _ => throw new InvalidOperationException() }, Vector3.Zero);
        Place(new Collider(Pillar) { Senses = 2, Entered = _ => visitor.Enabled = false }, Vector3.Zero);
        Place(new Collider(Pillar) { Senses = 2, Entered = _ => entered++ }, Vector3.Zero);
        Run();
        // The first handler's failure does not stop the second, which disables the visitor; the
        // third then hears nothing of it.
        Assert.Equal((false, 0, 1), (visitor.Enabled, entered, Failures.Count));
        Failures.Clear();
    }

    /// <summary>
    /// The pillar's axis is at z = 5 and its side begins at z = 4. A cast to z = 3 ends too early,
    /// and the way to (6, 10) passes the axis at about 2.6, too wide to touch.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 3, false)]
    [InlineData(0, -10, false)]
    [InlineData(2, 10, true)]
    [InlineData(6, 10, false)]
    public void A_box_cast_hits_only_what_lies_along_its_way(float x, float z, bool hits)
    {
        Place(new Collider(Pillar), new(0, 0, 5));
        Assert.Equal(hits, World.Physics.BoxCast(Vector3.Zero, new(0.5f), new(x, 0, z), layers: 1));
    }

    private Collider Place(Collider collider, Vector3 position) =>
        World.Root.Add(new Object3D { Position = position }).Attach(collider);
}
