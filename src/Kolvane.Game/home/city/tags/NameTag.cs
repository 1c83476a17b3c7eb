/*
 * Stacks a shadow plate, a tip, a clipping window with the button panel, and the tappable plate
 * with the level badge. TagLocator does the moving: a tap calls its Open, which slides kerkre down
 * into the window, and a touch while the panel is open shuts it again. The order of the children
 * matters, because TagLocator dims and brightens the first two, here the shadow and the tip.
 */
using Kolvane.Game.Home.Buildings;

namespace Kolvane.Game.Home.City.Tags;

/// <summary>A building's name and level. A tap slides out the buttons that enter and upgrade it.</summary>
public sealed class NameTag : TagLocator
{
    private const float PlateHeight = 28;
    private const float PanelHeight = 60;
    private const float ButtonWidth = 104;

    public NameTag(Building building, Object3D loc)
        : base(loc)
    {
        var name = new Heading(building.Caption, 15);
        Height = LVL.Height;
        // Set before Children, whose clipping window holds it.
        kerkre = Panel(building);
        Children =
        [
            new Box
            {
                Floats = true,
                Width = Length.Fill,
                Height = PlateHeight,
                Margin = new(Right: 12),
                Offset = new(0, 3),
                Corners = Corners.Pill,
                Fill = Theme.Ink.WithOpacity(0.45f),
            },
            new Tip(Theme.Ink) { Floats = true, Offset = new(0, PlateHeight / 2 + 4) },
            new Element
            {
                Floats = true,
                Width = 2 * ButtonWidth + 30,
                Height = PanelHeight + 6,
                Offset = new(0, (PlateHeight + PanelHeight) / 2 + 5),
                ClipsChildren = true,
                Children = [kerkre],
            },
            new Tappable(Open)
            {
                Name = $"Tag-{building.Key}",
                Cached = true,
                Children =
                [
                    new Box
                    {
                        // The badge, 36 wide, hangs 12 over the plate's right end and so covers 24
                        // of it; the padding of 28 keeps the name clear.
                        Height = PlateHeight,
                        Margin = new(Right: 12),
                        Padding = new(Left: 12, Right: 28),
                        Corners = Corners.Pill,
                        Fill = Theme.White,
                        Stroke = Theme.InkStroke,
                        Children = [name],
                    },
                    LVL,
                ],
            },
        ];
        // Only the badge is switched off out of view; the tag itself stays active, so it goes on
        // following its point.
        Attach(new VisibleOnCam(LVL));
    }

    /// <summary>The level badge.</summary>
    public Image LVL { get; } = new(null, 36) { Anchor = Anchor.Right };

    /// <summary>
    /// The top margin cancels the raise of an open panel, which then lies at the top of the window.
    /// Shut, it is raised by 170, so its top is at 45 - 170 = -125 and its bottom at -65, wholly
    /// above the window and clipped.
    /// </summary>
    private static Row Panel(Building building) =>
        new()
        {
            Floats = true,
            Anchor = Anchor.Top,
            Height = PanelHeight,
            Margin = new(Top: OpenHeight),
            Padding = new(7, 6, 7, 9),
            Gap = 6,
            Corners = Theme.ButtonRadius,
            Fill = Theme.Ink,
            Stroke = new Stroke(Theme.PillRim, 2),
            Children =
            [
                Action(
                    Theme.Navigate,
                    "ورود",
                    "play",
                    $"Enter-{building.Key}",
                    () => BUManager.instace.EnterBuilding(building.Key),
                    building.HasScreen
                ),
                Action(
                    Theme.Go,
                    "ارتقا",
                    "upgrade",
                    $"Upgrade-{building.Key}",
                    () => BUManager.instace.EnterUpgrade(building.Key)
                ),
            ],
        };

    private static GameButton Action(
        Ramp ramp,
        string caption,
        string icon,
        string name,
        Action act,
        bool shown = true
    ) =>
        new(ramp, caption, act, icon)
        {
            Name = name,
            Active = shown,
            Width = ButtonWidth,
            Height = 44,
            Radius = Theme.FieldRadius,
            FontSize = 17,
            Icon = { Both = 24 },
        };
}
