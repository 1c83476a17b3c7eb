namespace Kolvane.Game.Ui.Widgets;

public sealed partial class ZelSelect
{
    private const float RowHeight = 42;
    private const float ListPadding = 7;
    private const float ListGap = 6;

    private readonly Image chevron = new Icon("dropdown", 24);
    private readonly Box face;
    private readonly OptionRow[] rows;

    public ZelSelect(string title, IReadOnlyList<Option> choices)
    {
        (SelcetName, options) = (title, choices);
        (Width, Height) = (Length.Fill, Theme.FieldHeight);
        Titletxt = new WidgetText(title) { Width = Length.Fill };
        var arrow = new Box
        {
            Both = 32,
            Corners = 9,
            Fill = Theme.Mist,
            Children = [chevron],
        };
        face = new Box
        {
            Both = Length.Fill,
            Fill = Theme.White,
            Corners = Theme.FieldRadius,
            Stroke = Theme.QuietStroke,
            Padding = new Insets(Left: ListPadding, Right: Theme.Gap),
            Children =
            [
                new Row
                {
                    Both = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children = [Titletxt, arrow],
                },
            ],
        };
        SelfSelectBt = new Button(Toggle)
        {
            Name = "Open",
            Both = Length.Fill,
            Children = [face],
        };
        rows = [.. options.Select(option => new OptionRow(option, () => Choose(option)))];
        List = new Panel
        {
            Name = "List",
            Active = false,
            Floats = true,
            Anchor = Engine.Ui.Anchor.TopLeft,
            Scale = Vector2.Zero,
            Fill = Theme.White,
            Corners = Theme.ButtonRadius,
            Stroke = Theme.QuietStroke,
            Shadow = Theme.ButtonShadow,
            Padding = ListPadding,
            Children = [new ScrollView(new Column { Width = Length.Fill, Children = rows })],
        };
        Children = [SelfSelectBt, List];
    }

    public Label Titletxt { get; }
    public Button SelfSelectBt { get; }
    public Element List { get; }

    private void ShowOpen(bool open)
    {
        List.Active = listActive = open;
        face.Stroke = open ? Theme.FocusStroke : Theme.QuietStroke;
        chevron.Rotation = open ? 180 : 0;
        foreach (var (row, option) in rows.Zip(options))
            row.Mark(option.num == selectedItem);
    }

    /// <summary>Hangs the list under the select, or stands it on top where it fits better.</summary>
    private void PlaceList()
    {
        var box = SKRect.Inflate(CanvasBounds, 0, ListGap);
        var wanted = rows.Length * RowHeight + 2 * ListPadding;
        var (above, below) = (box.Top - Theme.Margin, World.Screen.Size.Y - Theme.Margin - box.Bottom);
        var hangs = below >= Math.Min(wanted, above);
        var height = Math.Min(wanted, hangs ? below : above);
        (List.Width, List.Height) = (box.Width, height);
        List.Pivot = hangs ? Engine.Ui.Anchor.Top : Engine.Ui.Anchor.Bottom;
        List.Offset = new(box.Left, hangs ? box.Bottom : box.Top - height);
    }

    private sealed class OptionRow : Button
    {
        private readonly Label text;
        private readonly Box tick = new()
        {
            Both = 24,
            Corners = Corners.Pill,
            Fill = Theme.Navigate.Face,
            Children = [new Icon("check", 18)],
        };

        public OptionRow(Option option, Action choose)
            : base(choose)
        {
            (Name, Width, Height, Padding) = (option.num.ToString(), Length.Fill, RowHeight, Insets.Sides(12));
            text = new WidgetText(option.text) { Width = Length.Fill };
            Children =
            [
                new Row
                {
                    Both = Length.Fill,
                    Gap = 4,
                    Children = [text, tick],
                },
            ];
        }

        public void Mark(bool chosen) => (tick.Active, text.Color) = (chosen, chosen ? Theme.Royal : Theme.Ink);

        protected override void OnStateChanged() => Repaint();

        protected override void Draw(Painter painter)
        {
            if (tick.Active || IsHovered)
                painter.Fill(Bounds, 10, tick.Active ? Theme.Chosen : Theme.Mist);
        }
    }
}
