namespace Kolvane.Game.Ui.Kit;

/// <summary>
/// Tabs side by side, the first on the right. They are named "Tab0", "Tab1" and so on, or after another stem where the
/// task pointer looks for a tab of that screen alone.
/// </summary>
public sealed class TabStrip : Box
{
    private readonly Tab[] tabs;

    /// <param name="onChosen">Told of a tap, after the strip has marked the tab.</param>
    public TabStrip(IReadOnlyList<string> captions, Action<int> onChosen, string stem = "Tab")
    {
        (Width, Height, Padding) = (Length.Fill, 52, 4);
        (Fill, Corners) = (Theme.Night, Theme.ButtonRadius);
        tabs =
        [
            .. captions.Select((caption, i) => new Tab(caption, () => onChosen(Selected = i)) { Name = $"{stem}{i}" }),
        ];
        Children =
        [
            new Row
            {
                Both = Length.Fill,
                Gap = 2,
                Children = tabs,
            },
        ];
        Selected = 0;
    }

    public IReadOnlyList<GameButton> Tabs => tabs;

    /// <summary>Setting it marks the tab and tells nobody.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < tabs.Length; i++)
                tabs[i].Mark(i == value);
        }
    }

    private sealed class Tab : GameButton
    {
        private bool marked;

        public Tab(string caption, Action onClick)
            : base(Theme.Prize, caption, onClick)
        {
            (Both, Radius, FontSize) = (Length.Fill, Theme.FieldRadius, 17);
            Face.Padding = Insets.Sides(6);
        }

        public void Mark(bool chosen)
        {
            marked = chosen;
            OnStateChanged();
        }

        protected override void OnStateChanged()
        {
            base.OnStateChanged();
            Caption.Color = marked || IsHovered ? Theme.White : Theme.Line;
            if (!marked)
                Caption.Outline = default;
        }

        protected override void Draw(Painter painter)
        {
            if (marked)
                base.Draw(painter);
            else if (IsHovered)
                painter.Fill(Bounds, Radius, Theme.White.WithOpacity(0.1f));
        }
    }
}
