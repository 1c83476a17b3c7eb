using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Ui.Widgets;

/// <summary>Steps through a ring of choices with two arrows, showing each as a text under its picture.</summary>
public sealed class ZelChoose : Row
{
    private const int ChangeTacticsTask = 16;
    private const float ArrowSide = 44;

    private readonly Label tex = new WidgetText { FontSize = Theme.NameSize, Weight = FontWeight.Black };
    private readonly Image img;

    /// <param name="pictures">One for each item; none for a chooser of texts alone.</param>
    public ZelChoose(IReadOnlyList<string> texts, IReadOnlyList<Picture>? pictures = null, float pictureHeight = 96)
    {
        (items, itemsImgz) = (texts, pictures ?? []);
        (Width, Gap) = (Length.Fill, Theme.SmallGap);
        img = new Image
        {
            Width = Length.Fill,
            Height = pictureHeight,
            Active = itemsImgz.Count > 0,
        };
        Children =
        [
            new IconButton(Theme.Navigate, "previous", Prev, ArrowSide) { Name = "Prev" },
            new Tile(Theme.White)
            {
                Width = Length.Fill,
                Stroke = Theme.QuietStroke,
                Padding = 10,
                Children =
                [
                    new Column
                    {
                        Width = Length.Fill,
                        Gap = 4,
                        Children = [img, tex],
                    },
                ],
            },
            new IconButton(Theme.Navigate, "next", Next, ArrowSide) { Name = "Next" },
        ];
    }

    public IReadOnlyList<string> items { get; }
    public IReadOnlyList<Picture> itemsImgz { get; }

    /// <summary>The index of the choice that is shown.</summary>
    public int choosen
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public void Next() => Turn(choosen + 1 < items.Count ? choosen + 1 : 0);

    public void Prev() => Turn(choosen > 0 ? choosen - 1 : items.Count - 1);

    protected override void Start() => Show();

    private void Turn(int index)
    {
        choosen = index;
        TaskManager.Advance(ChangeTacticsTask, ChangeTacticsTask + 1);
    }

    private void Show()
    {
        tex.Text = ZelPlugins.Farsi(items.ElementAtOrDefault(choosen));
        img.Picture = itemsImgz.ElementAtOrDefault(choosen);
    }
}
