namespace Kolvane.Game.Community.Leagues;

/// <summary>The calendar of matches. No command supplies any, so it says that it is empty.</summary>
public sealed class CalanderPopup : ZelPopup
{
    private readonly CalListManager list = new() { Gap = 6 };
    private readonly EmptyNote note = new("calendar", "هنوز بازی‌ای در تقویم ثبت نشده است");

    public CalanderPopup() =>
        Children = [
            new PopupFrame("تقویم بازی‌ها", 640, Exit)
            {
                Height = 400,
                Content = [new Tile { Both = Length.Fill, Children = [list, note] }],
            },
        ];

    protected override void Update()
    {
        base.Update();
        note.Active = list.Source.TotalItemCount == 0;
    }
}

public static class CalanderPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowCalanderPopup() => plugins.Open(new CalanderPopup());
    }
}
