/*
 * Shows one club before a match, or a placeholder while the opponent is still being sought. The
 * constructor lays out the controls once, and Show and Clear then only replace what they hold, so
 * either can be called repeatedly and in any order. The controls are created by property
 * initialisers, which run before the constructor body that places them.
 */
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Modes;

/// <summary>One side of a match on a panel: crest, name, power and formation over its line-up.</summary>
public sealed class SideBoard : Panel
{
    public SideBoard(Ramp ramp)
    {
        (Width, Height, Fill, Padding, Cached) = (388, 600, Theme.Night, 2, true);
        var details = new Row
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Children = [Power, new Pill { Height = 32, Children = [new Icon("tactics", 22), Form_tx] }],
        };
        // The panel's padding of 2 insets the header, so its corners take a radius smaller by 2 to
        // stay parallel to the panel's own.
        var header = new Rays(ramp.Face)
        {
            Width = Length.Fill,
            Height = 104,
            Corners = Corners.Top(Theme.PanelRadius - 2),
            Centre = new Anchor(0.86f, 0.5f),
            Light = Theme.White.WithOpacity(0.14f),
            Padding = Insets.Sides(10),
            Children =
            [
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children = [Logo, new Column { Width = Length.Fill, Children = [User, details] }],
                },
            ],
        };
        var rule = new Box
        {
            Width = Length.Fill,
            Height = 4,
            Fill = Theme.Gold,
        };
        var pitch = new Element
        {
            Both = Length.Fill,
            Padding = Insets.Sides(6),
            Children = [Lineup],
        };
        Children = [new Column { Both = Length.Fill, Children = [header, rule, pitch] }];
    }

    public Image Logo { get; } = new(null, 88);
    public Label User { get; } = new OutlinedText("", 26) { Width = Length.Fill, Align = TextAlign.Right };
    public PowerBadge Power { get; } = new(0, 40);
    public Label Form_tx { get; } = new Heading("", 17) { Color = Theme.White };
    /// <summary>
    /// The width is what the panel leaves: 388 less 2 of padding on each side and 6 on each side of
    /// the pitch, so 372. A change to one of these calls for the others.
    /// </summary>
    public LineupBoard Lineup { get; } = new(372, 472) { Both = Length.Fill };

    /// <param name="rated">False shows the cards without tier and power.</param>
    public void Show(Side side, bool rated = true)
    {
        (Logo.Picture, User.Text, Form_tx.Text) = (side.Crest, side.Name, side.Formation);
        Power.Power = side.Power;
        // The line-up gets ids and a way to look each one up. An id without a record yields null
        // rather than an exception, and a null lookup stands for unrated cards.
        Lineup.Show(
            side.Formation,
            side.Team["squad"].Items.Select(id => id.Int),
            rated ? side.Records.GetValueOrDefault : null
        );
    }

    /// <summary>Shows that the side is not known yet.</summary>
    public void Clear()
    {
        (Logo.Picture, User.Text, Form_tx.Text, Power.Label.Text) = (Icon.Named("search"), "در جستجوی حریف", "-", "-");
        // The line-up has to be emptied as well, or the previous opponent's cards would stay under
        // the placeholder text.
        Lineup.Clear();
    }
}
