/*
 * Lays out the player's details: his card on a stage in the colours of his tier, paired gauges for
 * skills and condition, and a row of three priced buttons. The constructor builds all of it
 * without a player; Init, in the other half of the class, then fills in the card, gauges and
 * prices and calls Describe for the name, kind and colours. Gauge is the tile that shows one value
 * as a number over a bar.
 */
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Squad.Player;

public sealed partial class PlayerPopup
{
    private readonly PiCard card = new(176);
    private readonly Label kind = new Heading("", 15) { Color = Theme.White };
    /// <summary>
    /// One gauge for each skill, in the order of Skill.All. Init pairs them with the skills by
    /// position, so the two orders must stay the same.
    /// </summary>
    private readonly Gauge[] skills = [.. Skill.All.Select(skill => new Gauge(skill.Title, Theme.Teal))];
    private readonly Gauge energy_Bar = new("انرژی", Theme.Go, "energy");
    private readonly Gauge amadegi_Bar = new("آمادگی", Theme.Navigate, "readiness");
    private readonly PriceButton training;
    private readonly PriceButton recovery;
    private readonly PriceButton sale;
    private readonly PopupFrame frame;
    private readonly Rays stage;

    public PlayerPopup()
    {
        // The three buttons come before the frame, which takes them as children. They have no
        // amount yet: Init sets it.
        training = Choice("Train", Theme.Go, "تمرین", Tamrin);
        recovery = Choice("Recover", Theme.Teal, "ریکاوری", Recovery);
        sale = Choice("Sell", Theme.Danger, "فروش", Sell);
        stage = new Rays(Theme.Page)
        {
            Width = 264,
            Height = Length.Fill,
            Stroke = Theme.InkStroke,
            Children = [new Column { Gap = Theme.Gap, Children = [card, new Pill { Children = [kind] }] }],
        };
        var figures = new Column
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Children =
            [
                new Divider("مهارت‌ها"),
                InPairs(skills),
                new Divider("وضعیت"),
                InPairs(energy_Bar, amadegi_Bar),
            ],
        };
        frame = new PopupFrame("", 820, Exit)
        {
            Content =
            [
                new Row
                {
                    Width = Length.Fill,
                    Height = 340,
                    Gap = Theme.Padding,
                    Children = [stage, figures],
                },
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.Gap,
                    Margin = new(Bottom: 4),
                    Children = [training, recovery, sale],
                },
            ],
        };
        Children = [frame];
    }

    /// <summary>
    /// Takes the texts and colours from the record that Init was given. A record without a line
    /// leaves that part of the kind empty, so the tier's title stands alone.
    /// </summary>
    private void Describe(PlayerRecord record)
    {
        var palette = record.Tier.Palette;
        frame.Title.Text = record.Name.Full;
        kind.Text = $"{record.Line?.Title} {record.Tier.Title}";
        stage.Fill = new Brush(palette.Body, palette.Band);
    }

    /// <summary>
    /// Starts a button off in coins. Init changes the currency of the sale alone, to the one that
    /// the record is priced in.
    /// </summary>
    private static PriceButton Choice(string name, Ramp ramp, string caption, Action onClick) =>
        new(ramp, caption, Currency.Coins, onClick)
        {
            Name = name,
            Width = Length.Fill,
            Height = 62,
        };

    /// <summary>
    /// Two gauges to a row, filled in the order given.
    /// </summary>
    private static Grid InPairs(params Gauge[] gauges) =>
        new(2)
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Children = gauges,
        };

    /// <summary>A value out of a hundred: its name and its number over a bar.</summary>
    private sealed class Gauge : Tile
    {
        private readonly Label number = new Heading("", 20);
        private readonly Bar bar;

        public Gauge(string title, Ramp ramp, string? icon = null)
        {
            (Width, Height, Padding) = (Length.Fill, 62, new(12, 4, 12, 10));
            // The bar keeps to the bottom of the tile and the heading to the top, so the two share
            // its height of 62 without a column.
            bar = new Bar(ramp, 14) { Anchor = Anchor.Bottom };
            var heading = new Row
            {
                Anchor = Anchor.Top,
                Width = Length.Fill,
                Gap = 4,
                Children = [new Heading(title, Theme.BodySize) { Width = Length.Fill }, number],
            };
            // Goes in at 0 to stand before the title; the skill gauges pass no icon and begin with
            // the title.
            if (icon is not null)
                heading.Insert(0, new Icon(icon, 22));
            Children = [heading, bar];
        }

        /// <param name="bonus">Counts in the number but not in the bar.</param>
        public void Show(int value, int bonus = 0)
        {
            (number.Text, number.Color) = ($"{value + bonus}", bonus > 0 ? Theme.Gain : Theme.Ink);
            // The bar leaves the bonus out: a value of 70 with a bonus of 3 reads 73 in the gain
            // colour over a bar at 70.
            bar.Show(value, Vitals.Full);
        }
    }
}
