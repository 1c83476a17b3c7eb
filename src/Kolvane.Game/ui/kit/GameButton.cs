/*
 * Draws a raised face above a darker lip and moves the icon and caption with it when pressed.
 * Changes of state, ramp or font size go through OnStateChanged, which renews the caption's
 * outline, places the face and repaints. Layout places the face again, because the lip depends on
 * the height. The two derived buttons only change sizes or add to the face.
 */
namespace Kolvane.Game.Ui.Kit;

/// <summary>The game's raised button: an icon on the right, a caption, and whatever is added to its <see cref="Face"/>.</summary>
public class GameButton : Button
{
    private const float LipShare = 0.1f;
    private const float LargestLip = 7;

    public GameButton(Ramp ramp, string caption, Action? onClick, string? icon = null)
        : base(onClick)
    {
        Height = Theme.ButtonHeight;
        Icon = new Image(icon is null ? null : Kit.Icon.Named(icon), 30) { Active = icon is not null };
        // An empty caption is hidden only where an icon takes its place.
        Caption = new OutlinedText(caption, Theme.ButtonSize) { Active = caption != "" || icon is null };
        Face = Add(
            new Row
            {
                Both = Length.Fill,
                Align = Anchor.Center,
                Gap = Theme.SmallGap,
                Padding = Insets.Sides(caption == "" ? 4 : Theme.Gap),
                Children = [Icon, Caption],
            }
        );
        // Set last, as the setter calls OnStateChanged, which needs both Caption and Face.
        Ramp = ramp;
    }

    public Row Face { get; }
    public Image Icon { get; }
    public Label Caption { get; }

    public Ramp Ramp
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    public float FontSize
    {
        set
        {
            Caption.FontSize = value;
            OnStateChanged();
        }
    }

    public float Radius { get; init; } = Theme.ButtonRadius;

    /// <summary>
    /// Ramp keeps its value while the button is disabled, so the colours return once it is enabled.
    /// </summary>
    private Ramp Shown => Interactable ? Ramp : Theme.Disabled;
    /// <summary>
    /// A tenth of the height up to 7: a height of 60 gives 6, and from 70 on it stays at 7.
    /// </summary>
    private float Lip => Math.Min(Size.Y * LipShare, LargestLip);

    protected override void OnStateChanged()
    {
        // The outline grows with the font: a size of 25 gives a width of 5.5.
        Caption.Outline = new TextOutline(Shown.Edge, Caption.FontSize / 5 + 0.5f);
        PlaceFace();
        Repaint();
    }

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        base.ArrangeContent(place, size);
        PlaceFace();
    }

    protected override void Draw(Painter painter)
    {
        var ramp = Shown;
        if (IsPressed)
        {
            // Pressed, the top sinks by the lip while the bottom stays, and shadow, lip and gloss
            // are left out.
            var sunk = Bounds with { Top = Lip };
            painter.Fill(sunk, Radius, new Brush(ramp.Bottom.Mix(ramp.Lip, 0.3f), ramp.Bottom));
            painter.Outline(sunk, Radius, Theme.InkStroke);
            return;
        }

        var glow = IsHovered && Interactable ? 0.16f : 0;
        // Stops short of the bottom so that the lip painted beneath shows: at a height of 60 the
        // face runs from 1 to 53.
        var face = new SKRect(1, 1, Size.X - 1, Size.Y - Lip - 1);
        // Painted from back to front, each layer partly covering the last: shadow, lip, face,
        // gloss, outline.
        painter.Fill(SKRect.Create(0, Theme.ButtonShadow.Drop, Size.X, Size.Y), Radius, Theme.ButtonShadow.Color);
        painter.Fill(Bounds, Radius, ramp.Lip);
        painter.Fill(face, Radius - 1, new Brush(ramp.Top.Mix(Theme.White, glow), ramp.Bottom.Mix(Theme.White, glow)));
        painter.Fill(new SKRect(6, 5, Size.X - 6, face.MidY), Radius - 4, Theme.Gloss);
        painter.Outline(Bounds, Radius, Theme.InkStroke);
    }

    /// <summary>
    /// Half a lip up or down centres the content on the visible face, which leaves out the lip at
    /// the bottom when raised and at the top when pressed.
    /// </summary>
    private void PlaceFace() => Face.Offset = new Vector2(0, IsPressed ? Lip / 2 : -Lip / 2);
}

/// <summary>A square button that shows only an icon.</summary>
public sealed class IconButton : GameButton
{
    public IconButton(Ramp ramp, string icon, Action? onClick, float side = Theme.ButtonHeight)
        : base(ramp, "", onClick, icon)
    {
        // All follows from the side: 60 gives a radius of 18 and an icon of 36.
        Both = side;
        Radius = side * 0.3f;
        Icon.Both = MathF.Round(side * 0.6f);
    }
}

/// <summary>A button that says what its action costs.</summary>
public sealed class PriceButton : GameButton
{
    public PriceButton(Ramp ramp, string caption, Currency currency, Action? onClick)
        : base(ramp, caption, onClick)
    {
        // The base keeps an empty caption active when there is no icon, but here the price fills
        // the face.
        Caption.Active = caption != "";
        Price = new Amount(currency, 0, Theme.ButtonSize) { Label = { Color = Theme.White } };
        Face.Add(
            new Box
            {
                Fill = Theme.Ink.WithOpacity(0.45f),
                Corners = Corners.Pill,
                Padding = new Insets(Left: 14, Top: 2, Right: 4, Bottom: 2),
                Children = [Price],
            }
        );
    }

    public Amount Price { get; }
}
