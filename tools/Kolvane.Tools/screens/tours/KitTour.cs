/*
 * Lays out two sheets of the kit's pieces and shoots them, then shows toasts over ever fuller
 * screens of the real game. The sheets are built by Sheets and its row helpers, and Play finds two
 * of their buttons by name to press and hover them. The second half needs the sheet gone, as it
 * taps the home screen beneath. Toasts live for a while, so waits keep those of one picture out of
 * the next.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.State;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Effects;
using Kolvane.Game.Ui.Kit;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The kit itself: every button in every state, and the small pieces that show values.</summary>
internal sealed class KitTour : ITour
{
    /// <summary>
    /// The order counts: the sheets mark buttons by their index here, so index 1, the Prize ramp,
    /// is the one held down and index 2, Navigate, the one hovered.
    /// </summary>
    private static readonly (Ramp Ramp, string Caption)[] Ramps =
    [
        (Theme.Go, "تأیید"),
        (Theme.Prize, "برداشت"),
        (Theme.Navigate, "ادامه"),
        (Theme.Danger, "انصراف"),
        (Theme.Special, "ویژه"),
    ];

    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club => (club.Coins, club.Diamonds) = (12_500, 340));
        // Kept in a variable because it must be destroyed before the home screen can be used.
        var sheet = Sheet.Lay(
            run,
            new Backdrop(),
            new Row
            {
                Both = Length.Fill,
                Padding = Theme.Margin,
                Gap = Theme.Margin,
                Children = Sheets(),
            }
        );
        // The layout must be in place before the pointers aim at the buttons' centres.
        run.Settle();

        // A finger holds one button down while the mouse rests on another.
        run.PointerDown(run.Find<GameButton>("pressed").CanvasCenter, id: 1);
        run.PointerMove(run.Find<GameButton>("hovered").CanvasCenter);
        // One step lets the buttons take up their pressed and hovered looks; neither pointer is
        // let go before the picture.
        run.Step();
        studio.Shoot("sheet");

        Toast.Plain("بازی فردا ساعت ۱۹ شروع می‌شه");
        Toast.Good("ساختمان ارتقا پیدا کرد!");
        Toast.Bad("سکه کافی نداری!");
        // Long enough for the toasts to have come in, and short enough that they are still there.
        run.Wait(1.2f);
        studio.Shoot("toasts");

        // Toasts keep clear of a dialog, of a popup that leaves room for one of them only, and of the title of one that
        // fills the window.
        ZelPlugins.instace.ShowSimplePopup("سکه کافی نداری", "برای ارتقا به ۴۵۰۰ سکه نیاز داری", "coin");
        ShowThreeToasts(run);
        studio.Shoot("toasts-over-dialog");
        run.Tap("OK");
        // The sheet covers the home screen, so it goes before the launchers below are tapped.
        sheet.Destroy();
        run.Tap("Settings");
        ShowThreeToasts(run);
        studio.Shoot("toasts-over-settings");
        run.Tap("Close");
        // Packs is left open after its picture, as the next step taps a button within it.
        run.Tap("Packs");
        ShowThreeToasts(run);
        studio.Shoot("toasts-over-full-window");
        // The longest toast of the card shop, a pack's odds, and toasts over the training ground's slots.
        run.Wait(2.5f);
        run.Tap("SilverInfo");
        // The tap itself brings up the toast, so only the wait for it to come in is needed.
        run.Wait(1.2f);
        studio.Shoot("toast-over-packs");
        run.Tap("Close");
        // Training is opened once the packs are closed, with fresh toasts, as the last ones
        // belonged to the shop.
        run.Tap("Training");
        ShowThreeToasts(run);
        studio.Shoot("toasts-over-training");
        // A refusal too long for a bar in one line, over the card shop and over the matches' hub.
        run.Tap("Close");
        // Pairs a launcher with its picture's name, so both screens go through the same steps.
        foreach (
            var (opened, shot) in ((string, string)[])
                [("Packs", "long-toast-over-packs"), ("Match", "long-toast-over-hub")]
        )
        {
            run.Tap(opened);
            // Lets the toasts of the last screen go first: three from the training on the first
            // pass, the long one on the second.
            run.Wait(2.5f);
            Toast.Bad("کمبود انرژی : برای شارژ انرژی به ساختمان ریکاوری مراجعه کنید");
            run.Wait(1.2f);
            studio.Shoot(shot);
            // Brings the run back to the home screen, where the next launcher is tapped.
            run.ClosePopups();
        }
    }

    /// <summary>Three toasts of each tone, once those of before have gone.</summary>
    internal static void ShowThreeToasts(GameRun run)
    {
        // The wait comes first, so callers need not clear anything themselves. With the 1.2
        // seconds at the end, a call moves the game on by 3.7 seconds and returns with the three
        // toasts in view. The adverts' tour uses it too.
        run.Wait(2.5f);
        Toast.Plain("بازی فردا ساعت ۱۹ شروع می‌شه");
        Toast.Good("ساختمان ارتقا پیدا کرد!");
        Toast.Bad("سکه کافی نداری!");
        run.Wait(1.2f);
    }

    /// <summary>
    /// Two sheets side by side: the buttons at a fixed width of 780 and the values in what is left.
    /// Actions are empty or null, since the pieces are only looked at. The values are fixed, so
    /// that pictures of two runs can be compared; the countdown, for one, gets 12,307 seconds,
    /// which is 3 hours, 25 minutes and 7 seconds.
    /// </summary>
    private static Element[] Sheets() =>
        [
            Sheet.Of(
                "دکمه‌ها",
                780,
                ButtonRow("عادی", _ => null),
                ButtonRow("زیر نشانگر", index => index == 2 ? "hovered" : null),
                ButtonRow("فشرده", index => index == 1 ? "pressed" : null),
                ButtonRow("غیرفعال", _ => null, interactable: false),
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new PriceButton(Theme.Go, "ارتقا", Currency.Coins, null)
                        {
                            // Wider than the plain button beside it, as it has to hold a caption
                            // and a price of four digits.
                            Width = 230,
                            Price = { Value = 4500 },
                        },
                        new GameButton(Theme.Navigate, "پشتیبانی", null, "support") { Width = 170 },
                    ],
                },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new RoundButton(Theme.Prize, "gift", "جایزه روزانه", () => { }),
                        new RoundButton(Theme.Danger, "alliance", "اتحاد", () => { }),
                        new RoundButton(Theme.Special, "league", "لیگ", () => { }),
                        new RoundButton(Theme.Navigate, "shop", "فروشگاه", () => { }),
                    ],
                },
                new TabStrip(["بازیکنان", "چیدمان", "تاکتیک", "وظایف"], _ => { }) { Width = Length.Fill }
            ),
            Sheet.Of(
                "مقدارها",
                Length.Fill,
                new Row
                {
                    Gap = Theme.Gap,
                    Children = [new BalancePill(Currency.Diamonds, () => { }), new BalancePill(Currency.Coins)],
                },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Amount(Currency.Coins, 1800),
                        new Amount(Currency.Diamonds, 25),
                        new PowerBadge(86),
                        new PowerBadge(112),
                    ],
                },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Countdown { Label = { Text = Countdown.Text(3 * 3600 + 25 * 60 + 7) } },
                        new Pill
                        {
                            Children = [new Loading(30), new Heading("در حال دریافت", 16) { Color = Theme.White }],
                        },
                        new Element
                        {
                            Children = [new Icon("gift", 48), new CountBadge("3") { Anchor = Anchor.TopLeft }],
                        },
                    ],
                },
                Labelled("آمادگی", new Bar(Theme.Go) { Value = 0.8f }),
                Labelled("انرژی", new Bar(Theme.Prize) { Value = 0.35f }),
                new LockCover("از سطح ۵ باز می‌شه") { Active = true }.Over(
                    new GameButton(Theme.Teal, "چیدمان ویژه", null)
                ),
                new Divider("خالی"),
                new EmptyNote("search", "بازیکنی با این مشخصات پیدا نشد")
            ),
        ];

    /// <summary>
    /// One row holds a button of each ramp and an icon button, in one state. The callback names a
    /// button by its index, or returns null to leave it with its caption as its name. Names such as
    /// "hovered" are given to a single button over all the rows, as Play looks them up in the whole
    /// world. A row that is not interactable also swaps its plus for a lock.
    /// </summary>
    private static Row ButtonRow(string title, Func<int, string?> nameOf, bool interactable = true) =>
        new()
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Children =
            [
                new Caption(title) { Width = 90 },
                .. Ramps.Select(
                    (ramp, index) =>
                        new GameButton(ramp.Ramp, ramp.Caption, () => { })
                        {
                            // Five buttons of 112 and the caption's 90 make 650, which leaves 130
                            // of the sheet's 780 for the icon button, the six gaps and the
                            // padding.
                            Width = 112,
                            Interactable = interactable,
                            Name = nameOf(index) ?? ramp.Caption,
                        }
                ),
                new IconButton(Theme.Teal, interactable ? "plus" : "lock", () => { }) { Interactable = interactable },
            ],
        };

    /// <summary>
    /// The caption's fixed width makes the values of rows below each other start at the same place.
    /// </summary>
    private static Row Labelled(string title, Element value) =>
        new()
        {
            Width = Length.Fill,
            Gap = Theme.Gap,
            Children = [new Caption(title) { Width = 70 }, value],
        };
}
