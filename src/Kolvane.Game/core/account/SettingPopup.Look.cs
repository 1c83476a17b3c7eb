/*
 * Builds the controls of the settings popup and lays them out in two halves, the club on one side
 * and the account on the other. The constructor creates the logo tiles and the two buttons that
 * change later, then hands both halves to a frame. Taps go to the class's handlers, such as
 * ChooseShirt, ToggleSound and Save. Those come back to ShowSound, ShowConnectedNumber and
 * ShirtItem.Mark to show the new state, so the look follows the stored values and not the tap
 * itself.
 */
using Kolvane.Game.Core.Links;

namespace Kolvane.Game.Core.Account;

public sealed partial class SettingPopup
{
    private const float OptionWidth = 176;

    /// <summary>
    /// The field accepts 24 characters although the caption asks for 5 to 14, so a name of 15 can
    /// be sent; the length is judged by the reply to Save, and OnSaved shows the error.
    /// </summary>
    private readonly TextField username = new("نام باشگاه")
    {
        Name = "ClubName",
        MaxLength = 24,
        FontSize = Theme.NameSize,
    };
    private readonly Image logo = new(null, 96);
    /// <summary>
    /// One tile for each logo, where the position in the array equals the logo's id.
    /// </summary>
    private readonly ShirtItem[] shirts;
    private readonly GameButton OnOffSoundBt;
    private readonly GameButton ConnectRecoverMobileBt;
    /// <summary>
    /// Start shows or hides this caption according to ZelConnect's cdnON flag.
    /// </summary>
    private readonly Element CDNon = new Caption("CDN");

    public SettingPopup()
    {
        // The ids run from 0 to Count - 1, so three logos give 0, 1 and 2. Each id serves both as
        // the index into Logos and as the value that Save sends, so reordering Logos changes what
        // a saved number shows.
        shirts =
        [
            .. Enumerable
                .Range(0, AssetManager.instace.Logos.Count)
                .Select(id => new ShirtItem(id, () => ChooseShirt(id))),
        ];
        // The button begins as a green ON. Start repaints it only when the stored sound value is 1
        // or 2, so with another value this first look stays.
        OnOffSoundBt = new GameButton(Theme.Go, "ON", ToggleSound) { Name = "Sound" };
        ConnectRecoverMobileBt = new GameButton(Theme.Navigate, "اتصال", ConRecMob) { Name = "Mobile" };
        // The frame comes after the tiles and buttons because ClubSide and AccountSide read those
        // fields while they build; earlier they would still be null.
        var frame = new PopupFrame("تنظیمات", 1000, Exit)
        {
            Height = 600,
            Content =
            [
                new Row
                {
                    Both = Length.Fill,
                    Gap = Theme.Margin,
                    Children = [ClubSide(), AccountSide()],
                },
            ],
        };
        frame.Header.Add(new Support { Anchor = Anchor.Right });
        Children = [frame];
    }

    /// <summary>
    /// Colour and caption are set together, so a change to one state belongs in both halves of the
    /// pair.
    /// </summary>
    private void ShowSound(bool on) =>
        (OnOffSoundBt.Ramp, OnOffSoundBt.Caption.Text) = on ? (Theme.Go, "ON") : (Theme.Danger, "OFF");

    /// <summary>
    /// The number takes the place of the "connect" caption. The button keeps its handler, but
    /// ConRecMob ignores taps once a number is stored.
    /// </summary>
    private void ShowConnectedNumber(string number) =>
        (ConnectRecoverMobileBt.Ramp, ConnectRecoverMobileBt.Caption.Text) = (Theme.Go, number);

    /// <summary>
    /// The preview, the name field, the scrolling logo grid and the save button. The grid takes the
    /// shirts array itself, so the tiles shown are the ones that ChooseShirt marks.
    /// </summary>
    private Column ClubSide() =>
        new()
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children =
            [
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.Gap,
                    Children =
                    [
                        new Rays(Theme.Navigate.Face)
                        {
                            Both = 116,
                            Stroke = Theme.InkStroke,
                            Children = [logo],
                        },
                        new Column
                        {
                            Width = Length.Fill,
                            Align = Anchor.Right,
                            Gap = 6,
                            Children = [new Heading("نام باشگاه"), username, new Caption("۵ تا ۱۴ حرف و رقم انگلیسی")],
                        },
                    ],
                },
                new Tile
                {
                    Both = Length.Fill,
                    Children =
                    [
                        new ScrollView(
                            new Grid(6)
                            {
                                Width = Length.Fill,
                                Gap = 6,
                                Margin = new(Left: 8),
                                Children = shirts,
                            }
                        ),
                    ],
                },
                new GameButton(Theme.Go, "ذخیره", Save, "check") { Name = "Save", Width = Length.Fill },
            ],
        };

    /// <summary>
    /// One row for each account action, with the version and the CDN caption at the bottom. The
    /// delete button's caption asks for ten taps, which has to agree with DeletePresses.
    /// </summary>
    private Column AccountSide() =>
        new()
        {
            Width = 430,
            Height = Length.Fill,
            Gap = 10,
            Children =
            [
                Option("sound", "صدا", OnOffSoundBt),
                Option("phone", "شماره موبایل", ConnectRecoverMobileBt),
                Option(
                    "account",
                    "حساب گوگل",
                    new GameButton(Theme.Navigate, "اتصال", ConnectToGoogle) { Name = "Google" }
                ),
                Option(
                    "help",
                    "راهنمای بازی",
                    new GameButton(Theme.Teal, "نمایش", OpenTelegramSupport) { Name = "OpenHelp" }
                ),
                Option("trash", "حذف باشگاه", new GameButton(Theme.Danger, "ده بار بزن", RespDown) { Name = "Delete" }),
                new BodyText("اعلان‌ها، ورود به حساب و پیامک در این نسخه روی همین دستگاه شبیه‌سازی می‌شوند.")
                {
                    Width = Length.Fill,
                    FontSize = Theme.CaptionSize,
                    Color = Theme.Slate,
                },
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.Gap,
                    Children = [new Caption($"نسخه {GameSettings.Version}"), CDNon],
                },
            ],
        };

    /// <summary>
    /// Sets the size of the button it is given, so a width chosen by the caller would be
    /// overwritten. The heading fills the space between the icon and the button, which keeps the
    /// buttons in line.
    /// </summary>
    private static Row Option(string icon, string name, GameButton button)
    {
        (button.Width, button.Height) = (OptionWidth, 50);
        return new Row
        {
            Both = Length.Fill,
            Fill = Theme.Mist,
            Corners = Theme.ButtonRadius,
            Padding = Insets.Sides(Theme.Gap),
            Gap = Theme.Gap,
            Children = [new Icon(icon, 44), new Heading(name) { Width = Length.Fill }, button],
        };
    }

    /// <summary>One logo of the list.</summary>
    private sealed class ShirtItem : Tappable
    {
        private readonly Tile tile;

        public ShirtItem(int id, Action choose)
            : base(choose)
        {
            (shirtId, Name) = (id, $"Logo{id}");
            // Reads Logos[id] at once, so the id has to be a valid index when the tile is created.
            Children = [tile = new Tile { Padding = 5, Children = [new Image(AssetManager.instace.Logos[id], 64)] }];
        }

        public int shirtId { get; }

        /// <summary>
        /// Sets fill and stroke in both cases. An unchosen tile gets the default stroke, which
        /// removes the ring left from an earlier choice.
        /// </summary>
        public void Mark(bool chosen) =>
            (tile.Fill, tile.Stroke) = chosen ? (Theme.Chosen, Theme.FocusStroke) : (Theme.White, default);
    }
}
