/*
 * Lays out the one-card facility as two sheets that cover the screen, one for training and one for
 * recovery. The constructor builds both hidden; making one active lets its WhenShown call Present,
 * which puts the chosen card and its vitals beside the treatments. Closing only hides a sheet, so
 * both are reused and must be filled afresh when shown. The aerobics and pool treatments are
 * fields because they have locks that change with time.
 */
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Squad.Recovery;

public sealed partial class TrainingManager
{
    private const float ColumnWidth = 254;
    private const string IdleClock = "ﺖﻋﺎﺳ ۲ ﺮﻫ";

    private static readonly SKColor IdleColor = ZelColors.hexToColor("#4B4B4B");

    private readonly Treatment aerobics;
    private readonly Treatment pool;

    public TrainingManager()
        : base("Facility", Layers.Popups - 1)
    {
        aerobics = new Treatment(
            "تمرین هوازی",
            Theme.Prize,
            "aerobics",
            $"+{AerobicsReadiness}",
            IdleClock,
            Treatment.Priced("Havazi", Currency.Coins, SessionCoins, Train_Havazi),
            icon: "readiness"
        );
        // Goes in at 0 so that the energy cost stands above the other terms.
        aerobics.Terms.Insert(0, new Heading($"{AerobicsEnergy} واحد انرژی مصرف می‌کنه", Theme.BodySize));
        pool = new Treatment(
            "استخر",
            Theme.Navigate,
            "pool",
            $"+{PoolEnergy}",
            IdleClock,
            Treatment.Priced("Estakhr", Currency.Coins, SessionCoins, Recover_Estakhr)
        );
        var massage = new Treatment(
            "ماساژ",
            Theme.Danger,
            "massage",
            $"+{Vitals.Full}",
            "بدون محدودیت زمانی",
            Treatment.Priced("Masaj", Currency.Diamonds, MassageDiamonds, Recover_Masaj)
        );
        aerobics.Remark.Color = pool.Remark.Color = IdleColor;
        // The treatments must exist by now, since Sheet places them in its row at once.
        Training = Sheet("تمرین بازیکن", aerobics);
        Recovery = Sheet("ریکاوری بازیکن", pool, massage);
        Children = [Training, Recovery];
    }

    public Element Training { get; }

    public Element Recovery { get; }

    /// <summary>
    /// The cover is up while time is left; at 0 or below, as when a lock has run out, it goes down.
    /// A lock just begun has 7200 seconds to go.
    /// </summary>
    private static void ShowLock(Treatment option, int secondsLeft)
    {
        option.Lock.Active = secondsLeft > 0;
        option.Lock.Reason.Text = Countdown.Text(secondsLeft);
    }

    /// <summary>
    /// Builds a hidden sheet with room on the left for the card being served, followed by the
    /// options in the order given.
    /// </summary>
    private Box Sheet(string title, params Treatment[] options)
    {
        var sheet = new Box
        {
            Both = Length.Fill,
            Fill = Theme.Dim,
            BlocksPointer = true,
            Active = false,
        };
        var served = new Column
        {
            Both = Length.Fill,
            Align = Anchor.Center,
            Gap = Theme.SmallGap,
        };
        var row = new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children = [served, .. options],
        };
        // One column more than there are options, for the card: training takes 2 × 254 = 508 and
        // recovery 3 × 254 = 762, plus the padding on both sides.
        var width = ColumnWidth * (1 + options.Length) + 2 * Theme.Padding;
        // The close action makes the sheet inactive instead of destroying it, so it can be shown
        // again.
        sheet.Add(new PopupFrame(title, width, () => sheet.Active = false) { Height = 510, Content = [row] });
        // The column is handed over now but filled on showing, as no card need be chosen when the
        // sheet is built.
        sheet.Attach(new WhenShown(() => Present(served)));
        return sheet;
    }

    private void Present(Column served)
    {
        TimeC();
        // Clears what the last showing left, or a second card would pile up under the first.
        // Without a chosen card the column stays empty.
        served.DestroyChildren();
        if (playerToTR is { } card)
            served.AddRange([
                new KVcard(212) { IgnoresPointer = true }.Showing(card.playerID, card.data),
                Vital("energy", Theme.Go, card.energy),
                Vital("readiness", Theme.Navigate, card.amadegi),
            ]);
    }

    /// <summary>
    /// An icon beside a bar out of Vitals.Full, with the value written on the bar. The value is
    /// read once, so the row does not follow later changes.
    /// </summary>
    private static Row Vital(string icon, Ramp ramp, int value)
    {
        var bar = new Bar(ramp, 24) { Children = [new OutlinedText(Vitals.Text(value), 15)] };
        bar.Show(value, Vitals.Full);
        return new Row
        {
            Width = 220,
            Gap = Theme.SmallGap,
            Children = [new Icon(icon, 30), bar],
        };
    }
}
