/*
 * Builds the rating prompt: a banner with the question and reward, a row of stars, and a comment
 * column that starts hidden. The constructor keeps the parts that change later in fields, and the
 * popup's other methods switch them. Start shows or hides the reward, SetStar swaps the stars for
 * the comment column, and SendNazar rewrites the button's caption.
 */
namespace Kolvane.Game.Home.Bonus;

public sealed partial class FiveStarPopup
{
    private const int TopRating = 5;

    /// <summary>
    /// The 0 is seen by nobody: Start sets the stage's amount when a reward is on offer and hides
    /// the whole pill otherwise.
    /// </summary>
    private readonly Amount Coinrev = new(Currency.Diamonds, 0, 24) { Label = { Color = Theme.White } };
    private readonly TextField Nazr = new("نظرت رو اینجا بنویس") { Name = "Comment", MaxLength = 250 };
    private readonly Element Reward;
    private readonly Element Stars;
    private readonly Element Nazar;
    private readonly Label bttext;

    public FiveStarPopup()
    {
        // Taps are ignored while a request of this popup is pending, including the reward claim
        // that a fourth star sends.
        var send = new GameButton(Theme.Go, "ثبت نظر", SendNazar, "send") { Name = "SendComment", Width = 260 };
        bttext = send.Caption;
        Reward = new Pill { Children = [new Heading("جایزه نظر دادن") { Color = Theme.Gold }, Coinrev] };
        Stars = new Row
        {
            Gap = Theme.Gap,
            Margin = Insets.Sides(0, 6),
            Children = [.. Enumerable.Range(1, TopRating).Select(Star)],
        };
        Nazar = new Column
        {
            Active = false,
            Width = Length.Fill,
            Gap = Theme.Gap,
            Children = [Nazr, send],
        };
        var question = new Column
        {
            Both = Length.Fill,
            Align = Anchor.Center,
            Gap = Theme.Gap,
            Children =
            [
                new OutlinedText("از بازی راضی هستی؟", 32),
                new OutlinedText("بگو چند ستاره می‌دی", 20),
                Reward,
            ],
        };
        var banner = new Rays(Theme.Special.Face)
        {
            Width = Length.Fill,
            Height = 230,
            Padding = new Insets(Theme.Padding, 10, Theme.Padding),
            Children =
            [
                new Row
                {
                    Both = Length.Fill,
                    Children = [new Image(Picture.Load("guides/coach-female")) { Height = 220 }, question],
                },
            ],
        };
        // Uses Close, not Exit, because Exit may overwrite the stage and so bring back a prompt
        // that was already answered.
        Children = [new PopupFrame("نظر شما", 620, Close) { Content = [banner, Stars, Nazar] }];
    }

    /// <summary>
    /// Five stars lead to the store page; the others go to SetStar, where only 4 leads to the
    /// comment column and 1 to 3 claim the reward and close.
    /// </summary>
    private Tappable Star(int rating) =>
        new(rating == TopRating ? GotoRate : () => SetStar(rating))
        {
            Name = $"Star{rating}",
            Swell = 0.14f,
            Children =
            [
                new Column { Children = [new Icon("star", 78), new Heading($"{rating}") { Color = Theme.Slate }] },
            ],
        };
}
