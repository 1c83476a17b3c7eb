/*
 * Lays a currency icon and an optional plus button over the ends of a pill that holds the number.
 * The key names both the element and the stored value that SetText polls, so the pill needs no
 * updating from outside.
 */
using Kolvane.Game.Ui.Bound;

namespace Kolvane.Game.Ui.Kit;

/// <summary>One of the club's balances, counting along as it changes.</summary>
public sealed class BalancePill : Element
{
    /// <param name="getMore">What the plus button does; null for none.</param>
    public BalancePill(string icon, string key, Action? getMore, float width)
    {
        (Name, Width, Height, Cached) = (key, width, 46, true);
        var number = new Heading("", 21)
        {
            Color = Theme.White,
            Width = Length.Fill,
            Align = TextAlign.Center,
            Components = [new SetText(key, Stype.adadEN) { Comma = true }],
        };
        Children =
        [
            new Pill
            {
                // The plus button takes 4 of margin and 32 of width, so a left padding of 38 keeps
                // the number clear of it. Without the button 10 is enough.
                Width = Length.Fill,
                Height = 38,
                Margin = new(Right: 10),
                Padding = new Insets(Left: getMore is null ? 10 : 38, Right: 32),
                Children = [number],
            },
            new Icon(icon, 44) { Anchor = Anchor.Right },
        ];
        if (getMore is not null)
            Add(
                new IconButton(Theme.Go, "plus", getMore, 32)
                {
                    Name = "More-" + key,
                    Radius = 16,
                    Anchor = Anchor.Left,
                    Margin = new(Left: 4, Bottom: 2),
                }
            );
    }

    /// <summary>
    /// Coins get the wider pill, 184 against 142 for any other currency.
    /// </summary>
    public BalancePill(Currency currency, Action? getMore = null)
        : this(currency.IconName, currency.Key, getMore, currency == Currency.Coins ? 184 : 142) { }
}
