namespace Kolvane.Game.Ui.Art;

/// <summary>The three pictures that any player id has.</summary>
internal static class PlayerPictures
{
    private const float FaceSide = 64;

    /// <summary>
    /// Puts a portrait of each complexion together off screen, on whatever thread, so that the first portrait shown
    /// finds its layers read.
    /// </summary>
    public static void Rehearse()
    {
        for (var playerId = 0; playerId < Appearance.ComplexionCount; playerId++)
            Bust(playerId).Rasterize((int)FaceSide, (int)FaceSide).Dispose();
    }

    public static Picture Bust(int playerId) =>
        Picture.Drawn(
            new(PortraitLayer.Side),
            canvas => Portrait.Draw(canvas, playerId, SKRect.Create(PortraitLayer.Side, PortraitLayer.Side))
        );

    public static Picture Card(int playerId) =>
        Picture.Drawn(
            SmallCard.Size,
            canvas =>
            {
                Picture.Load("cards/plain").Draw(canvas, SKRect.Create(SmallCard.Size.X, SmallCard.Size.Y));
                Portrait.Draw(canvas, playerId, SKRect.Create(11, -1, 74, 74));
                SmallCard.DrawName(canvas, playerId);
            }
        );

    public static Picture Face(int playerId) =>
        Picture.Drawn(
            new(FaceSide),
            canvas =>
            {
                using var disc = new SKRoundRect(SKRect.Create(FaceSide, FaceSide), FaceSide / 2);
                using var ground = new SKPaint { Color = Theme.Mist };
                canvas.ClipRoundRect(disc, antialias: true);
                canvas.DrawPaint(ground);
                Portrait.Draw(canvas, playerId, SKRect.Create(-5, -1, 74, 74));
            }
        );
}
