namespace Kolvane.Game.Match.Setup;

/// <summary>A club plays in the colour of its logo.</summary>
public static class Shirts
{
    private const string Spare = "black";

    public static string logo2Shirt(int logo) =>
        logo switch
        {
            >= 0 and <= 10 => "blue",
            >= 11 and <= 21 => "green",
            >= 22 and <= 31 => "red",
            _ => Spare,
        };

    /// <summary>The opponent's shirt, which gives way when it is the user's colour.</summary>
    public static string logo2Shirt(int logo1, int logo2) =>
        logo2Shirt(logo2) != logo2Shirt(logo1) ? logo2Shirt(logo2)
        : logo2Shirt(logo1) != Spare ? Spare
        : "red";
}
