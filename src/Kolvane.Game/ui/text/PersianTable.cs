/*
 * Maps the number of one letter to another by walking a fixed table of pairs. Row builds each pair
 * from a General and an Isolated member, and Convert scans the pairs for a match. The table is
 * static and filled once, so the single instance in PersianMapper holds no state of its own.
 */
using General = Kolvane.Game.Ui.Text.GeneralPersianLetters;
using Isolated = Kolvane.Game.Ui.Text.IsolatedPersianLetters;

namespace Kolvane.Game.Ui.Text;

public readonly record struct PersianMapping(int from, int to);

/// <summary>Takes a typed letter to the code point from which its shaping starts.</summary>
public sealed class PersianTable
{
    /// <summary>
    /// Convert takes the first matching row, so a second row with the same General value would
    /// never be reached. A new letter needs a row here, or it passes through unconverted.
    /// </summary>
    private static readonly PersianMapping[] mapList =
    [
        Row(General.Hamza, Isolated.Hamza),
        Row(General.Alef, Isolated.Alef),
        Row(General.AlefHamza, Isolated.AlefHamza),
        Row(General.WawHamza, Isolated.WawHamza),
        Row(General.AlefMaksoor, Isolated.AlefMaksoor),
        Row(General.AlefMagsora, Isolated.AlefMaksora),
        Row(General.HamzaNabera, Isolated.HamzaNabera),
        Row(General.Ba, Isolated.Ba),
        Row(General.Ta, Isolated.Ta),
        Row(General.Tha2, Isolated.Tha2),
        Row(General.Jeem, Isolated.Jeem),
        Row(General.H7aa, Isolated.H7aa),
        Row(General.Khaa2, Isolated.Khaa2),
        Row(General.Dal, Isolated.Dal),
        Row(General.Thal, Isolated.Thal),
        Row(General.Ra2, Isolated.Ra2),
        Row(General.Zeen, Isolated.Zeen),
        Row(General.Seen, Isolated.Seen),
        Row(General.Sheen, Isolated.Sheen),
        Row(General.S9a, Isolated.S9a),
        Row(General.Dha, Isolated.Dha),
        Row(General.T6a, Isolated.T6a),
        Row(General.T6ha, Isolated.T6ha),
        Row(General.Ain, Isolated.Ain),
        Row(General.Gain, Isolated.Gain),
        Row(General.Fa, Isolated.Fa),
        Row(General.Gaf, Isolated.Gaf),
        Row(General.Kaf, Isolated.Kaf),
        Row(General.Lam, Isolated.Lam),
        Row(General.Meem, Isolated.Meem),
        Row(General.Noon, Isolated.Noon),
        Row(General.Ha, Isolated.Ha),
        Row(General.Waw, Isolated.Waw),
        Row(General.Ya, Isolated.Ya),
        Row(General.Ya1, Isolated.Ya1),
        Row(General.AlefMad, Isolated.AlefMad),
        Row(General.TaMarboota, Isolated.TaMarboota),
        Row(General.PersianPe, Isolated.PersianPe),
        Row(General.PersianChe, Isolated.PersianChe),
        Row(General.PersianZe, Isolated.PersianZe),
        Row(General.PersianGaf, Isolated.PersianGaf),
        Row(General.PersianGaf2, Isolated.PersianGaf2),
    ];

    /// <summary>
    /// Private, so that PersianMapper stays the one instance.
    /// </summary>
    private PersianTable() { }

    public static PersianTable PersianMapper { get; } = new();

    public int Convert(int toBeConverted)
    {
        foreach (var row in mapList)
            if (row.from == toBeConverted)
                return row.to;
        // Without a row the input comes back unchanged, so a caller need not check first whether a
        // character is in the table.
        return toBeConverted;
    }

    /// <summary>
    /// Casts both members to their numbers while the table is built, so that Convert compares plain
    /// integers.
    /// </summary>
    private static PersianMapping Row(General from, Isolated to) => new((int)from, (int)to);
}
