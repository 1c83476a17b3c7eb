namespace Kolvane.Game.Ui.Art;

/// <summary>What a card picture and a small card of any tier have in common.</summary>
internal static class SmallCard
{
    public static readonly Vector2 Size = new(96, 120);

    private static readonly Lettering FirstName = Lettering.At(48, 85, 80, 12);
    private static readonly Lettering FamilyName = Lettering.At(48, 101, 84, 17);

    public static void DrawName(SKCanvas canvas, int playerId)
    {
        var name = FootballerName.Of(playerId);
        FirstName.Draw(canvas, name.First, Theme.Line);
        FamilyName.Draw(canvas, name.Family, Theme.White);
    }
}
