using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Community.Lineups;

/// <summary>
/// A club's line-up on a small pitch; a tap zooms it to the middle of the screen and another puts it back. To have
/// room for that it belongs in a plain element that is drawn late, with nothing cached or clipping around it.
/// </summary>
public sealed class FormationViewer : Button
{
    private const float Zoom = 2.5f;
    private const float ZoomSeconds = 0.75f;

    /// <summary>The default size is the largest that still fits the screen when zoomed.</summary>
    public FormationViewer(float width = 264, float height = 276)
    {
        (Width, Height, OnClick) = (width, height, Resize);
        Board = Add(new LineupBoard(width, height) { Cached = true });
    }

    public LineupBoard Board { get; }

    public bool IsZoomed { get; private set; }

    /// <summary>How far the rest of the screen is dimmed, from 0 to 1.</summary>
    private float Shade
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Shows a squad with its tiers and powers.</summary>
    public void Init(Json squal, string formation, IReadOnlyDictionary<int, PlayerRecord> Teamdata) =>
        Board.Show(formation, squal.Items.Select(id => id.Int), Teamdata.GetValueOrDefault);

    /// <summary>Shows a squad whose records are not at hand: portraits and names only.</summary>
    public void Init2(Json squal, string formation) => Board.Show(formation, squal.Items.Select(id => id.Int));

    /// <summary>Zooms in, or back out.</summary>
    public void Resize()
    {
        IsZoomed = !IsZoomed;
        if (IsZoomed && Parent is not Stack)
            BringToFront();
        CancelTweens();
        this.ScaleTo(IsZoomed ? Zoom : 1, ZoomSeconds).Eased(Ease.OutQuart);
        this.MoveTo(IsZoomed ? WayToScreenCentre() : Vector2.Zero, ZoomSeconds).Eased(Ease.OutQuart);
        this.TweenValue(Shade, IsZoomed ? 1 : 0, ZoomSeconds, shade => Shade = shade).Eased(Ease.OutQuart);
    }

    public void Exit() => Active = false;

    protected override void OnDisable()
    {
        CancelTweens();
        (IsZoomed, Scale, Offset, Shade) = (false, Vector2.One, Vector2.Zero, 0);
    }

    protected override bool Contains(Vector2 local) => IsZoomed || base.Contains(local);

    protected override void Draw(Painter painter)
    {
        if (Shade > 0)
            painter.Canvas.DrawColor(Theme.Dim.WithAlpha((byte)(Theme.Dim.Alpha * Shade)), SKBlendMode.SrcOver);
    }

    private Vector2 WayToScreenCentre() =>
        Parent is Element parent ? parent.ToLocal(World.Screen.Size / 2) - Place - Size / 2 : Vector2.Zero;
}
