/*
 * Shows an opponent's crest, name and power, and opens a popup with both line-ups on a tap. Show
 * supplies the Side: it fills the labels and keeps the side in Opponent, which the tap handler
 * passes on to LineupsPopup.
 */
namespace Kolvane.Game.Modes.Hub.Panels;

/// <summary>A panel's opponent: crest, name and power. A tap shows both line-ups.</summary>
public sealed class OpponentTile : Tappable
{
    private readonly Image crest = new(null, 52);
    private readonly Label name = new Heading("", 17) { Width = Length.Fill };
    private readonly PowerBadge power = new(0, 28);

    public OpponentTile(string buttonName, string title)
    {
        (Name, Width, Height, Swell) = (buttonName, Length.Fill, 66, 0.02f);
        // Opponent is read at the tap, not when the tile is built, so the popup gets the side that
        // was shown last.
        OnClick = () =>
        {
            // Before the first Show there is no side to compare, and a tap does nothing.
            if (Opponent is not null)
                ZelPlugins.instace.Open(new LineupsPopup(title, Opponent));
        };
        var details = new Row
        {
            Width = Length.Fill,
            Gap = 3,
            Children = [power, new Spacer(), new Icon("eye", 22), new Caption("ترکیب") { Color = Theme.Royal }],
        };
        Children =
        [
            new Row
            {
                Both = Length.Fill,
                Gap = 4,
                Padding = new(Left: 8, Right: 4),
                Fill = Theme.Mist,
                Corners = Theme.FieldRadius,
                Children =
                [
                    crest,
                    new Column
                    {
                        Width = Length.Fill,
                        Height = 56,
                        Children = [name, details],
                    },
                ],
            },
        ];
    }

    public Side? Opponent { get; private set; }

    public void Show(Side opponent)
    {
        Opponent = opponent;
        (crest.Picture, name.Text, power.Power) = (opponent.Crest, opponent.Name, opponent.Power);
    }
}
