/*
 * Lays out one half of the scoreboard, mirrored by a constructor flag, and leaves it blank until
 * Show fills in the club and its goals.
 */
namespace Kolvane.Game.Community.Leagues;

/// <summary>One club of the day's league match: its crest, name and power beside its goals.</summary>
public sealed class FixtureSide : Row
{
    private const string NotPlayed = "-";

    private static readonly SKColor PlayedBlue = new(0xFF0090FF);

    private readonly Image crest = new(null, 96);
    private readonly Label clubName = new OutlinedText("", 20);
    private readonly PowerBadge power = new();

    /// <summary>
    /// The club comes first among the children, so reading right to left (goalsOnLeft true gives
    /// LeftToRight false) puts the goals box on the left.
    /// </summary>
    public FixtureSide(bool goalsOnLeft)
    {
        (Width, Gap, LeftToRight) = (Length.Fill, 4, !goalsOnLeft);
        Children =
        [
            new Column { Width = Length.Fill, Children = [crest, clubName, power] },
            new Panel
            {
                Width = 62,
                Height = 72,
                Padding = 0,
                Fill = Theme.White,
                Corners = Theme.ButtonRadius,
                Children = [Goals],
            },
        ];
    }

    public Label Goals { get; } = new Heading("", Theme.HeroSize);

    /// <summary>
    /// Goals stay text because "-" marks a match not yet played: "-" is drawn in slate, "0" in
    /// blue. The logo number indexes Logos directly, so it must be one that exists there.
    /// </summary>
    public void Show(string name, int logo, int ovr, string goals)
    {
        (clubName.Text, crest.Picture, power.Power) = (name, AssetManager.instace.Logos[logo], ovr);
        (Goals.Text, Goals.Color) = (goals, goals == NotPlayed ? Theme.Slate : PlayedBlue);
    }
}
