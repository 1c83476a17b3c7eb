/*
 * Runs one short show from a single number, the age in seconds. Play resets it and switches the
 * element on, Update advances it and switches the element off at 1.7, and both the band's place
 * and each scrap of confetti are computed from it afresh. Nothing is stored per scrap, so a new
 * Play can cut in at any moment.
 */
namespace Kolvane.Game.Match.Hud;

/// <summary>A band that sweeps across the pitch with the word for a goal; the user's goals also rain confetti.</summary>
internal sealed class GoalCelebration : Element
{
    private const float Seconds = 1.7f;
    private const float SweepSeconds = 0.22f;
    private const int Scraps = 70;

    private static readonly SKColor[] ScrapColors =
    [
        Theme.Gold,
        Theme.White,
        Theme.Turquoise,
        Theme.Danger.Top,
        Theme.Navigate.Top,
        Theme.Special.Top,
    ];

    private readonly Box band = new()
    {
        Width = Length.Fill,
        Height = 96,
        Margin = Insets.Sides(-60),
        Stroke = new Stroke(Theme.Ink, 3),
        Cached = true,
    };
    private readonly OutlinedText word = new(size: 62);
    private bool confetti;
    private float age;

    public GoalCelebration()
    {
        (Active, Both, IgnoresPointer) = (false, Length.Fill, true);
        band.Add(new Row { Gap = 30, Children = [new Icon("ball", 60), word, new Icon("ball", 60)] });
        Add(band);
    }

    public void Play(bool forUser)
    {
        var ramp = forUser ? Theme.Prize : Theme.Danger;
        (confetti, age, Active) = (forUser, 0, true);
        band.Fill = ramp.Face;
        word.Text = forUser ? "گـــل!" : "گل برای حریف";
        word.Outline = word.Outline with { Color = ramp.Lip };
        // Puts the band at its start off screen now, so that it cannot show where the last run
        // left it.
        PlaceBand();
    }

    protected override void Update()
    {
        age += DeltaTime;
        Active = age < Seconds;
        PlaceBand();
    }

    /// <summary>
    /// Being disabled midway ends the run: if the element is enabled again without Play, the next
    /// Update switches it off.
    /// </summary>
    protected override void OnDisable() => age = Seconds;

    protected override void DrawOver(Painter painter)
    {
        for (var i = 0; confetti && i < Scraps; i++)
            DrawScrap(painter, i);
    }

    // Low enough to leave the ball in the net in view.
    private void PlaceBand()
    {
        // Falls from 1 to 0 in the first 0.22 seconds, while going rises from 0 to 1 in the last
        // 0.22. Their difference takes the band in from the right, holds it at 0 and sends it out
        // to the left; the factor 1.1 makes up for the 60 units it overhangs at each side.
        var coming = 1 - Ease.OutCubic(Math.Min(1, age / SweepSeconds));
        var going = Ease.InCubic(Math.Max(0, 1 - (Seconds - age) / SweepSeconds));
        band.Offset = new Vector2((coming - going) * World.Screen.Size.X * 1.1f, 185);
    }

    /// <summary>Scraps are shot from both lower corners, each on a path that its number fixes.</summary>
    private void DrawScrap(Painter painter, int number)
    {
        // Fractional parts spread the scraps unevenly, yet give a number the same path in each
        // frame.
        var (reach, lift) = (number * 0.618f % 1, number * number * 0.0731f % 1);
        // Fast at first, then levelling off: about half the flight is done after 0.2 seconds. The
        // age squared in y pulls the scrap down again.
        var flown = 1 - MathF.Exp(-3.5f * age);
        var across = flown * (0.04f + 0.5f * reach) * Size.X + 12 * MathF.Sin(age * 7 + number);
        var x = number % 2 == 0 ? across : Size.X - across;
        var y = Size.Y * (1 - flown * (0.45f + 0.7f * lift) + 0.2f * age * age);
        // Shrinks to nothing over the last quarter of a second, so no scrap vanishes at full size.
        var size = 8 * Math.Min(1, (Seconds - age) * 4);
        painter.Canvas.Save();
        painter.Canvas.Translate(x, y);
        painter.Canvas.RotateRadians(number + age * (4 + 6 * reach));
        var flutter = size * MathF.Abs(MathF.Cos(age * 9 + number)) * 0.6f + 1;
        painter.Fill(new SKRect(-size, -flutter, size, flutter), default, ScrapColors[number % ScrapColors.Length]);
        painter.Canvas.Restore();
    }
}
