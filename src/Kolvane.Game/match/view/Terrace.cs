/*
 * Builds the geometry of a block of seating in two shapes: a straight block, and a quarter circle
 * for a corner. Straight and Corner are the two instances; each builds its steps on construction,
 * and its fans when a shirt word is first asked for, which it then keeps. Both shapes run through
 * the same loops, because places are given as a fraction along the block, a distance outward and a
 * height, and Point alone turns these into coordinates.
 */
namespace Kolvane.Game.Match.View;

/// <summary>The meshes of a block of the stands, which all blocks of its shape share: the steps and the fans on them.</summary>
internal sealed class Terrace
{
    public const float Length = 0.66f;

    /// <summary>The fans of the last group have their arms up.</summary>
    public const int Groups = 2;

    private const int Rows = 10;
    private const float Walkway = 0.075f;
    private const float RowDepth = 0.052f;
    private const float RowRise = 0.028f;
    private const float Seat = 0.038f;
    private const float HalfAisle = 0.028f;
    private const float EmptyShare = 0.08f;

    /// <summary>
    /// The colours must stay above Straight and Corner: static initialisers run in textual order,
    /// and building the steps reads them.
    /// </summary>
    private static readonly SKColor Paving = new(0xFF8D9CC4);
    private static readonly SKColor Tread = new(0xFF3E66D8);
    private static readonly SKColor Riser = new(0xFF2A49B0);
    private static readonly SKColor Wall = new(0xFFDCE7FF);

    private readonly bool curved;
    private readonly Dictionary<string, Mesh[]> fansByShirt = [];

    private Terrace(bool curved)
    {
        // Set before BuildSteps, which depends on it through Point.
        this.curved = curved;
        Steps = BuildSteps();
    }

    public static Terrace Straight { get; } = new(curved: false);
    public static Terrace Corner { get; } = new(curved: true);

    public Mesh Steps { get; }

    /// <summary>One mesh for each group, mostly in the colours of a shirt word.</summary>
    public Mesh[] Fans(string shirt)
    {
        // The key is the word as given, so two unknown words get meshes of their own, though both
        // in the colours of "black".
        if (!fansByShirt.TryGetValue(shirt, out var fans))
            fansByShirt[shirt] = fans = BuildFans(TeamColors.Of(shirt));
        return fans;
    }

    private static float FrontOf(int row) => Walkway + row * RowDepth;

    /// <summary>
    /// Row -1 gives 0, the level of the walkway, so the first riser needs no special case.
    /// </summary>
    private static float FloorOf(int row) => (row + 1) * RowRise;

    /// <summary>
    /// A corner row is a quarter circle about the origin, so it grows outward: about 0.159 at the
    /// seats of row 0 (0.101 out) and 0.894 at those of row 9 (0.569 out).
    /// </summary>
    private float LengthAt(float outward) => curved ? outward * MathF.PI / 2 : Length;

    /// <param name="along">From 0 at one end of the block to 1 at the other.</param>
    private Vector3 Point(float along, float outward, float height) =>
        curved
            ? new(outward * float.SinPi(along / 2), height, outward * float.CosPi(along / 2))
            : new((along - 0.5f) * Length, height, outward);

    private Mesh BuildSteps()
    {
        var mesh = new MeshBuilder();
        // Five flat facets follow a corner's curve. A straight block is cut only where its half
        // aisles end, at about 0.042 and 0.958 of its length; two neighbours make a full aisle.
        var cuts = curved
            ? [0, 0.2f, 0.4f, 0.6f, 0.8f, 1]
            : (float[])[0, HalfAisle / Length, 1 - HalfAisle / Length, 1];
        for (var i = 0; i < cuts.Length - 1; i++)
        {
            var (from, to, isAisle) = (cuts[i], cuts[i + 1], !curved && i != 1);
            void AddStrip(float near, float low, float far, float high, SKColor color) =>
                mesh.Face(
                    [Point(from, near, low), Point(from, far, high), Point(to, far, high), Point(to, near, low)],
                    color
                );

            AddStrip(0, 0, Walkway, 0, Paving);
            for (var row = 0; row < Rows; row++)
            {
                var riser = isAisle ? Theme.Line : Riser;
                AddStrip(FrontOf(row), FloorOf(row - 1), FrontOf(row), FloorOf(row), row == 0 ? Wall : riser);
                AddStrip(FrontOf(row), FloorOf(row), FrontOf(row + 1), FloorOf(row), isAisle ? Theme.Mist : Tread);
            }
            // The back wall stands two rises above the last tread, from 0.28 to 0.336.
            AddStrip(FrontOf(Rows), FloorOf(Rows - 1), FrontOf(Rows), FloorOf(Rows + 1), Theme.Royal);
            AddStrip(FrontOf(Rows), FloorOf(Rows + 1), FrontOf(Rows + 1), FloorOf(Rows + 1), Wall);
        }
        return mesh.Build();
    }

    private Mesh[] BuildFans(TeamColors colors)
    {
        var dice = new Dice(seed: 4);
        SKColor[] shirts =
        [
            colors.Shirt,
            colors.Shirt,
            colors.Shirt,
            colors.Ramp.Top,
            colors.Ramp.Top,
            Theme.White,
            Theme.White,
            colors.KeeperShirt,
        ];
        // One builder for each of the Groups; the second takes the raised arms.
        MeshBuilder[] groups = [new(), new()];
        for (var row = 0; row < Rows; row++)
        {
            var outward = FrontOf(row) + RowDepth / 2;
            var (length, aisle) = (LengthAt(outward), curved ? 0 : HalfAisle);
            // Rounded down, so seats are never narrower than Seat: a straight row has 0.604 /
            // 0.038, so 15.
            var seats = MathF.Floor((length - 2 * aisle) / Seat);
            for (var seat = 0; seat < seats; seat++)
            {
                if (dice.Value < EmptyShare)
                    continue;
                // The jitter keeps neighbours at least 0.7 of a seat apart.
                var along = float.Lerp(aisle, length - aisle, (seat + dice.Range(0.35f, 0.65f)) / seats) / length;
                var armsUp = dice.Value < 0.35f;
                var mesh = groups[armsUp ? 1 : 0];
                // In a corner the turn follows the curve, from 0 to 90 degrees, before the random
                // part.
                var turn = (curved ? along * 90 : 0) + dice.Range(-20f, 20f);
                using (mesh.At(Point(along, outward, FloorOf(row) - 0.004f), turn, dice.Range(0.92f, 1.12f)))
                    Fan.Add(mesh, Appearance.Of(dice.Range(0, 1000)), dice.Pick(shirts), armsUp);
            }
        }
        return [.. groups.Select(mesh => mesh.Build())];
    }
}
