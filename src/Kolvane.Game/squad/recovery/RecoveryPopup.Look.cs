/*
 * Lays out the recovery complex: an energy gauge on top and five treatments in a row, each with
 * its gain, its remark and a button that calls a handler in the other half of the class. Tariffs
 * and yields are read once, while the popup is built, so the game's tables must be loaded by then.
 * What changes later is kept in fields, which ShowState refreshes.
 */
namespace Kolvane.Game.Squad.Recovery;

public sealed partial class RecoveryPopup
{
    private readonly Bar EnergyBar = new(Theme.Go, 34);
    private readonly Label level = new OutlinedText("", 20);
    private readonly Countdown energyplustime = new() { Label = { Width = 126 } };
    private readonly LockCover coin_lock;
    private readonly GameButton VidBt;

    public RecoveryPopup()
    {
        // Kept in a field because ShowState greys it while no advert is ready.
        VidBt = new GameButton(Theme.Prize, "تماشای ویدیو", Recovery_Massage_Bt, "video") { Name = "Massage" };
        // The remark gets its bonus line only when the paid yield exceeds the tariff: a tariff of
        // 3 and a yield of 5 add a line for 2 more, while equal amounts add nothing. The price
        // shown here is the one at opening; the handler reads it again at the tap.
        var clinic = new Treatment(
            "کلینیک",
            Theme.Teal,
            "clinic",
            Gain(Tariff.ClinicEnergy),
            "مراقبت پزشکی تیم" + Bonus(Tariff.ClinicEnergy, Yield.Paid),
            Treatment.Priced("Clinic", Currency.Coins, Of(Tariff.ClinicCoins), Recovery_Clinic_Bt)
        );
        // The clinic's own cover, held here so that ShowState can raise it with the time left and
        // lower it when the wait is over.
        coin_lock = clinic.Lock;
        var options = new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children =
            [
                new Treatment(
                    "استخر",
                    Theme.Navigate,
                    "pool",
                    $"+{Of(Yield.Pool)}",
                    "خستگی همه بازیکن‌ها رو هم در می‌کنه",
                    Treatment.Priced("Pool", Currency.Coins, PoolCoins, Recovery_Swim_Bt)
                ),
                new Treatment(
                    "ماساژ",
                    Theme.Danger,
                    "massage",
                    Gain(Tariff.MassageEnergy),
                    "رایگان، با دیدن یک ویدیو" + Bonus(Tariff.MassageEnergy, Yield.Massage),
                    VidBt
                ),
                clinic,
                new Treatment(
                    "شارژ فوری",
                    Theme.Special,
                    "diamond-refill",
                    Gain(Tariff.DiamondEnergy),
                    "بدون انتظار برگرد به زمین",
                    Treatment.Priced("DiamondRefill", Currency.Diamonds, Of(Tariff.Diamonds), Recovery_1Diamond_Bt)
                ),
                new Treatment(
                    "نوشابه انرژی زا",
                    Theme.Prize,
                    "energy-drink",
                    "24 ساعت",
                    "یک شبانه‌روز مسابقه بدون مصرف انرژی",
                    Treatment.Priced("EnergyDrink", Currency.Diamonds, DrinkDiamonds, Recovery_Energy_Bt)
                ),
            ],
        };
        Children =
        [
            new PopupFrame("مجتمع ریکاوری", 1200, Exit) { Height = 620, Content = [Gauge(), options] }.WithBalances(),
        ];
    }

    /// <summary>
    /// Energy of 7 gives "7 / 10" over a bar at 7 of 10.
    /// </summary>
    private void ShowEnergy(int energy)
    {
        EnergyBar.Show(energy, FullEnergy);
        level.Text = $"{energy} / {FullEnergy}";
    }

    /// <summary>
    /// The plain tariff with a plus sign; what the complex yields beyond it is left to Bonus.
    /// </summary>
    private static string Gain(Tariff entry) => $"+{Of(entry)}";

    /// <summary>A line for what an upgraded complex gives beyond the tariff.</summary>
    private static string Bonus(Tariff entry, Yield yield) =>
        Of(yield) - Of(entry) is > 0 and var more ? $"\nبا {more} انرژی پاداش مجتمع" : "";

    /// <summary>
    /// Called once, by the constructor. It puts the shared level label into the shared bar, so
    /// another call would add the label again.
    /// </summary>
    private Row Gauge()
    {
        EnergyBar.Add(level);
        return new Row
        {
            Width = Length.Fill,
            Height = 92,
            Fill = Theme.Mint,
            Corners = Theme.PanelRadius,
            Padding = Insets.Sides(Theme.Padding),
            Gap = Theme.Margin,
            Children =
            [
                new Icon("energy", 64),
                new Heading("انرژی تیم", 24),
                EnergyBar,
                new Column { Gap = 2, Children = [new Caption("تا شارژ کامل رایگان"), energyplustime] },
                new GameButton(Theme.Navigate, "کمک از اتحاد", ShowEtehadPopup, "alliance") { Name = "AskAlliance" },
            ],
        };
    }
}
