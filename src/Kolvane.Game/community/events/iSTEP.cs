using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Community.Events;

/// <summary>A stop on the reward path: its prize, the power that it needs, and its button to collect or buy it.</summary>
public sealed class iSTEP : Column
{
    private const string Ready = "1";
    private const string Taken = "2";

    private readonly PiCard card = new(104) { Active = false };
    private readonly Amount prize;
    private readonly Pill Check;
    private readonly GameButton BTColl;
    private readonly PriceButton BTBuy;

    /// <param name="item">Its entry in the settings: name, power, kind and amount or footballer.</param>
    public iSTEP(Json item)
    {
        Id = item["n"].Text;
        Name = "Path" + Id;
        Power = item["p"].Int;
        (Width, Height, Align, Gap) = (172, Length.Fill, Anchor.Top, 6);
        var kind = item["k"].Text;
        IsCard = kind == "card";
        Amount = item["a"].Int;
        prize = new Amount(
            kind switch
            {
                "diamond" => Currency.Diamonds,
                "fans" => Currency.Fans,
                _ => Currency.Coins,
            },
            Amount,
            20
        )
        {
            Active = !IsCard,
            Label = { Color = Theme.White },
        };
        // The tile keeps at least its own height, and takes what a taller path has to spare. That height is what the
        // path has at 1280×720, where the six stops just fill its width, so a taller window enlarges them, art and all,
        // before the tiles grow taller.
        var picture = new Box
        {
            Width = 152,
            Height = Length.Fill,
            Fill = Theme.Ink.WithOpacity(0.4f),
            Corners = Theme.FieldRadius,
            Children =
            [
                new Element { Height = 340 },
                new Magnifier(
                    new Element
                    {
                        Children =
                        [
                            card,
                            new Column
                            {
                                Align = Anchor.Center,
                                Gap = 6,
                                Children = [new Icon("gift", 96) { Active = !IsCard }, prize],
                            },
                        ],
                    }
                )
                {
                    Both = Length.Fill,
                    Margin = Insets.Sides(16, 28),
                    Largest = 1.3f,
                },
            ],
        };
        Check = new Pill
        {
            Floats = true,
            Anchor = Anchor.Top,
            Fill = Theme.Gain,
            Padding = Insets.Sides(8, 1),
            Gap = 4,
            Active = false,
            Children = [new Icon("done", 20), new Heading("گرفته شد", Theme.CaptionSize) { Color = Theme.White }],
        };
        BTColl = new GameButton(Theme.Go, "دریافت", ColBuy)
        {
            Name = Name + "Collect",
            Width = Length.Fill,
            Height = 42,
            FontSize = 16,
        };
        BTBuy = new PriceButton(Theme.Special, "", Currency.Diamonds, ColBuy)
        {
            Name = Name + "Buy",
            Width = Length.Fill,
            Height = 42,
            Active = false,
        };
        Children =
        [
            new Element { Height = Length.Fill, Children = [picture, Check] },
            new Pill
            {
                Fill = Theme.Ink,
                Padding = Insets.Sides(10, 1),
                Gap = 4,
                Children = [new Icon("power", 18), new Heading($"{Power}", Theme.CaptionSize) { Color = Theme.White }],
            },
            BTColl,
            BTBuy,
        ];
    }

    /// <summary>Its name, by which the server knows it.</summary>
    public string Id { get; }

    public int Power { get; }
    public bool IsCard { get; }
    public int Amount { get; }

    /// <summary>Neither button can be used until the item is ready.</summary>
    public bool IsAvailable { get; private set; }

    public bool IsTaken => Check.Active;

    /// <param name="state">"1" ready, "2" taken, anything else not yet.</param>
    /// <param name="price">Its price in diamonds from the settings; empty for a free one.</param>
    public void Show(string state, string price, IReadOnlyDictionary<int, PlayerRecord> records)
    {
        if (IsCard)
        {
            card.Active = true;
            card.Showing(Amount, records.GetValueOrDefault(Amount));
        }

        var bought = int.TryParse(price, out var diamonds) && diamonds > 0;
        (BTBuy.Active, BTColl.Active) = (bought, !bought);
        BTBuy.Price.Value = diamonds;
        IsAvailable = state == Ready;
        BTColl.Ramp = IsAvailable ? Theme.Go : Theme.Disabled;
        BTBuy.Ramp = IsAvailable ? Theme.Special : Theme.Disabled;
        Check.Active = state == Taken;
    }

    public void ColBuy()
    {
        if (IsAvailable)
            EventsPopup.instance?.CollorBuyiPath(Id);
    }
}

/// <summary>A prize in an opened box: its picture, its name and how many.</summary>
public sealed class iTam : Row
{
    private static readonly (string Icon, string Name)[] Kinds =
    [
        ("coin", "سکه"),
        ("diamond", "الماس"),
        ("fans", "طرفدار"),
    ];

    private readonly Image tam_img = new(null, 52);
    private readonly Label tam_name = new Heading("", Theme.NameSize);
    private readonly Label tam_subtitle = new OutlinedText("", 24);

    public iTam()
    {
        (Width, Gap, Fill, Corners, Padding) = (
            Length.Fill,
            Theme.Gap,
            Theme.Mist,
            Theme.FieldRadius,
            Insets.Sides(14, 6)
        );
        Children = [tam_img, tam_name, new Spacer(), tam_subtitle];
    }

    /// <summary>A kind that the popup has no picture for is shown as coins.</summary>
    public void Show(int kind, int amount)
    {
        var (icon, name) = Kinds[kind >= 0 && kind < Kinds.Length ? kind : 0];
        (tam_img.Picture, tam_name.Text, tam_subtitle.Text) = (Icon.Named(icon), name, "x" + amount);
    }
}
