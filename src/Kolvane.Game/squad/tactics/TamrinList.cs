/*
 * Shows the team's training items under a summary of the bonus they have earned. The rows are
 * built once, and Refresh then fills them and the summary from the values that the last sync left
 * in ZelPrefs. HomeManager calls Refresh first and only then copies the bonus text and looks for
 * rows with an active upgrade button, since both are set by it.
 */
namespace Kolvane.Game.Squad.Tactics;

/// <summary>The ten training items, under the power that their levels have given the team.</summary>
public sealed class TamrinList : Column
{
    private const int LevelsPerBonus = 10;

    /// <summary>
    /// An item's position is its tid, sent with an upgrade and matched to the same position in the
    /// server's lists. Reordering would put titles on other items' levels.
    /// </summary>
    private static readonly (string Title, string Icon, Ramp Ramp)[] Items =
    [
        ("شوت‌زنی", "boot", Theme.Navigate),
        ("پاسکاری", "swap", Theme.Special),
        ("دریبل", "cone", Theme.Teal),
        ("سرعت", "energy", Theme.Navigate),
        ("استقامت", "heart", Theme.Prize),
        ("کنترل توپ", "ball", Theme.Go),
        ("دروازه‌بانی", "glove", Theme.Special),
        ("ضربات ایستگاهی", "target", Theme.Teal),
        ("نظم دفاعی", "whistle", Theme.Danger),
        ("هماهنگی تیمی", "tactics", Theme.Prize),
    ];

    private readonly Label TTamrinBarText = new OutlinedText("", Theme.CaptionSize);
    private readonly Bar TTamrinBar = new(Theme.Prize, 22) { Track = Theme.Ink };

    public TamrinList()
    {
        (Width, Gap) = (Length.Fill, 6);
        Rows = [.. Items.Select((item, tid) => new TamrinItem(tid, item.Title, item.Icon, item.Ramp))];
        TTamrinBar.Add(TTamrinBarText);
        // Rows has to be filled before this line, which places the same row objects under the
        // summary that Refresh later updates.
        Children = [Summary(), .. Rows];
    }

    public IReadOnlyList<TamrinItem> Rows { get; }
    /// <summary>
    /// Public because the squad page repeats this text outside the list.
    /// </summary>
    public Label TTamrinGreenText { get; } = new OutlinedText("", 30) { Color = Theme.Go.Top, Width = 64 };

    /// <summary>Shows the items as of the last sync.</summary>
    public void Refresh()
    {
        var prefs = ZelPrefs.instace;
        TTamrinGreenText.Text = "+" + prefs.GetInt("tamovr");
        TTamrinBarText.Text = $"{prefs.GetInt("tam3")} / {LevelsPerBonus}";
        TTamrinBar.Show(prefs.GetInt("tam3"), LevelsPerBonus);
        // "tam1" holds progress and "tam2" levels, the reverse of Show's parameters. Zip stops at
        // the shortest list, so rows beyond the numbers received keep what they showed.
        foreach (var (row, progress, level) in Rows.Zip(Numbers("tam1"), Numbers("tam2")))
            row.Show(level, progress);
    }

    /// <summary>
    /// A part that is no number counts as 0 and keeps its place, so "3,,5" gives 3, 0, 5 and later
    /// items do not shift. An empty text gives a single 0.
    /// </summary>
    private static IEnumerable<int> Numbers(string key) =>
        ZelPrefs.instace.GetText(key).Split(',').Select(text => int.TryParse(text, out var number) ? number : 0);

    private Row Summary() =>
        new()
        {
            Width = Length.Fill,
            Fill = Theme.Header,
            Corners = Theme.ButtonRadius,
            Padding = new(6, 8, Theme.Gap, 10),
            Gap = 6,
            Cached = true,
            Children =
            [
                new Column
                {
                    Width = Length.Fill,
                    Align = Anchor.TopRight,
                    Gap = 2,
                    Children =
                    [
                        new OutlinedText("تمرین‌های تیمی", Theme.NameSize),
                        new Caption("با هر مسابقه پر می‌شوند؛ هر ده ارتقا یک قدرت") { Color = Theme.White },
                        TTamrinBar,
                    ],
                },
                TTamrinGreenText,
            ],
        };
}
