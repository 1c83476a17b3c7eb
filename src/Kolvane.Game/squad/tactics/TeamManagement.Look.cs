using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Tactics;

public sealed partial class TeamManagement
{
    private readonly Label prompt = new Caption();
    private readonly Holder[] holders;

    public TeamManagement()
    {
        (Width, Gap, Cached) = (Length.Fill, 6, true);
        holders = [.. Duties.Select(duty => new Holder(duty, () => ChooseCardFor(duty.Name)))];
        Children =
        [
            new Row
            {
                Width = Length.Fill,
                Gap = 3,
                Children = holders,
            },
            prompt,
        ];
    }

    private void MarkChoice()
    {
        var chosen = setRule ? whereTo : null;
        foreach (var holder in holders)
            holder.Mark(holder == chosen);
        prompt.Text = chosen is null
            ? "یکی از وظایف را انتخاب کنید"
            : $"برای انتخاب {chosen.Duty.Title}، روی یکی از بازیکنان زمین بزنید";
    }

    /// <summary>A duty's button, with the card of the player who has it.</summary>
    private sealed class Holder : Tappable
    {
        private readonly PiCard card = new DutyCard();
        private readonly Column face;

        public Holder(Duty duty, Action choose)
            : base(choose)
        {
            (Duty, Name, Width, Swell) = (duty, duty.Name, Length.Fill, 0.03f);
            face = Add(
                new Column
                {
                    Width = Length.Fill,
                    Padding = Insets.Sides(2, 5),
                    Corners = Theme.FieldRadius,
                    Children =
                    [
                        new Icon(duty.Icon, 26),
                        new Heading(duty.Title, Theme.CaptionSize),
                        new Element
                        {
                            Height = 86,
                            Margin = new(Top: 4),
                            Children = [new Icon("plus", 30), card],
                        },
                    ],
                }
            );
            Mark(false);
        }

        public Duty Duty { get; }

        /// <summary>An id that the club does not own leaves the holder empty, and is kept.</summary>
        public int Player => card.playerID;

        public void Show(int playerId) =>
            card.Active = card.Showing(playerId, PlayerRecord.Owned(playerId)).data is not null;

        public void Mark(bool chosen) =>
            (face.Fill, face.Stroke) = chosen
                ? (Theme.Cream, new(Theme.Prize.Bottom, 3))
                : (Theme.White, Theme.QuietStroke);
    }

    /// <summary>
    /// A small card as narrow as five of them in a row allow. As on the pitch, where its player is tapped, its band
    /// holds the family name alone, which leaves it room to stay as large as the smallest writing of other screens.
    /// </summary>
    private sealed class DutyCard() : PiCard(70)
    {
        private static readonly Lettering FamilyName = Lettering.At(48, 95, 80, 20);

        protected override void DrawFront(Painter painter)
        {
            DrawHead(painter, Tier.PictureScale);
            FamilyName.Draw(painter.Canvas, PlayerName.Family, Theme.White);
        }
    }
}
