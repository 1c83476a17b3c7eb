namespace Kolvane.Game.Squad.Recovery;

/// <summary>An option of the recovery complex or of the one-card facility: what it gives, and its button.</summary>
internal sealed class Treatment : Showcase
{
    /// <param name="gain">Written beside the icon of what it raises.</param>
    public Treatment(
        string title,
        Ramp ramp,
        string picture,
        string gain,
        string note,
        GameButton button,
        string icon = "energy"
    )
        : base(title, ramp)
    {
        Illustrate(picture).Margin = new(Bottom: 34);
        Stage.Add(
            new Pill
            {
                Anchor = Anchor.Bottom,
                Children = [new Icon(icon, 28), new Heading(gain, 22) { Color = Theme.White }],
            }
        );
        Terms.AddRange([Remark = Note(note), Lock.Over(button)]);
    }

    public Label Remark { get; }

    public LockCover Lock { get; } = new();

    public static PriceButton Priced(string name, Currency currency, int price, Action onClick) =>
        new(Theme.Go, "", currency, onClick) { Name = name, Price = { Value = price } };

    /// <summary>Whether the balance reaches the price; if not, a popup says so.</summary>
    public static bool IsAffordable(Currency currency, int price) =>
        currency.Covers(price, "خرید ناموفق", $"موجودی {currency.Word} شما برای خرید کافی نیست");
}
