/*
 * Lays out the daily bonus popup: a heading above a row of five day cards. Each card is a button
 * that starts out locked and is moved on by Open, which makes it collectable, or MarkCollected,
 * which shows it as taken. The cards hold only their looks and a callback; they do not decide
 * which day is due.
 */
namespace Kolvane.Game.Home.Bonus;

public sealed partial class BonusPopup
{
    /// <summary>
    /// Cards in day order, so day n sits at index n - 1. The amounts here are what the player is
    /// shown, so they must agree with what is actually paid. The heap number chooses the picture
    /// separately from the amount: 5 diamonds use heap 1 and 25 use heap 3.
    /// </summary>
    private readonly Day[] Bones =
    [
        new(1, Currency.Coins, 2000, heap: 2),
        new(2, Currency.Diamonds, 5, heap: 1),
        new(3, Currency.Coins, 6000, heap: 3),
        new(4, Currency.Coins, 10000, heap: 4),
        new(5, Currency.Diamonds, 25, heap: 3),
    ];

    public BonusPopup() =>
        Children = [
            new PopupFrame("جایزه روزانه", 1000, Exit)
            {
                Content =
                [
                    new Row
                    {
                        Gap = Theme.SmallGap,
                        Children =
                        [
                            new Icon("gift", 40),
                            new Heading("پنج روز به باشگاه سر بزن و هر روز یک جایزه بگیر", 22),
                        ],
                    },
                    new Row
                    {
                        Gap = 26,
                        Margin = new(Top: 22, Bottom: 30),
                        Children = Bones,
                    },
                ],
            },
        ];

    private sealed class Day : Button
    {
        private readonly Rays ground;
        private readonly Label state = new Caption("به‌زودی");
        private readonly Element mark = new Icon("done", 64) { Active = false };

        public Day(int number, Currency currency, int amount, int heap)
        {
            (Name, Interactable) = ($"Day{number}", false);
            // The card whose number equals DailyBonus.Days gets the special colour, so changing
            // that constant moves the highlight. Kept in a field because Open and MarkCollected
            // recolour it.
            ground = new Rays((number == DailyBonus.Days ? Theme.Special : Theme.Navigate).Face)
            {
                Width = Length.Fill,
                Height = 172,
                Children =
                [
                    new OutlinedText($"روز {number}", 22) { Anchor = Anchor.Top, Margin = 6 },
                    new Image(Heap.Of(currency, heap), 136) { Anchor = Anchor.Bottom },
                    mark,
                ],
            };
            Children =
            [
                new Panel
                {
                    Width = 160,
                    Padding = 6,
                    BlocksPointer = false,
                    Children =
                    [
                        new Column
                        {
                            Width = Length.Fill,
                            Gap = 6,
                            Children = [ground, new Amount(currency, amount, 22), state],
                        },
                    ],
                },
            ];
        }

        /// <summary>
        /// Turns a locked card into the one to take: the callback is set together with
        /// Interactable, so the card never accepts a tap without something to run.
        /// </summary>
        public void Open(Action collect)
        {
            (OnClick, Interactable, ground.Fill) = (collect, true, Theme.Prize.Face);
            (state.Text, state.Color) = ("بردار!", Theme.Gain);
        }

        /// <summary>
        /// Replaces whatever colour and words the card had, so it works both on a card just opened
        /// and on one never opened.
        /// </summary>
        public void MarkCollected() =>
            (mark.Active, ground.Fill, state.Text) = (true, Theme.Disabled.Face, "دریافت شد");
    }
}
