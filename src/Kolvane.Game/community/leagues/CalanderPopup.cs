/*
 * Asks the server for the club's season fixtures once, in Start, and fills a list from the reply.
 * The list and the note for an empty calendar share one tile, and OnCalendar decides whether the
 * note shows.
 */
namespace Kolvane.Game.Community.Leagues;

/// <summary>The club's matches of its league season, one a round, with the goals of those that have been played.</summary>
public sealed class CalanderPopup : ZelPopup
{
    private readonly CalListManager list = new() { Name = "Fixtures", Gap = 6 };
    private readonly EmptyNote note = new("calendar", "هنوز بازی‌ای در تقویم ثبت نشده است") { Active = false };

    public CalanderPopup() =>
        Children = [
            new PopupFrame("تقویم بازی‌ها", 640, Exit)
            {
                Height = 520,
                Content = [new Tile { Both = Length.Fill, Children = [list, note] }],
            },
        ];

    protected override void Start()
    {
        base.Start();
        ZelConnect.instace.POST(new Form("ligcal").WithDevice(), OnCalendar, loading: true);
    }

    private void OnCalendar(Json reply)
    {
        // A refusal becomes an empty list, so it ends in the same note as a season with no
        // matches.
        var matches = reply.IsRefusal ? [] : reply.Items.ToList();
        list.Fill(matches.Select((match, index) => new CalItemData(index, match)));
        note.Active = matches.Count == 0;
    }
}

public static class CalanderPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowCalanderPopup() => plugins.Open(new CalanderPopup());
    }
}
