using System.Globalization;
using Kolvane.Game.Match.Controls;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Match.Hud;
using Kolvane.Game.Match.View;

namespace Kolvane.Game.Match.Controller;

// What the controller shows: the banner, the score, the hints, the aim line and the tackle marker.
public sealed partial class manager
{
    private const float LineLingers = 1;

    private static readonly (SKColor Color, string Text)[] Banners =
    [
        (ZelColors.hexToColor("#00BC2785"), "موقعیت شما"),
        (ZelColors.hexToColor("#E3160C85"), "موقعیت حریف"),
    ];

    private readonly Action hideLine;
    private readonly Action hidePow;

    /// <summary>A footballer has sent the ball on its way.</summary>
    public event Action<player>? Kicked;

    public MatchHud Hud { get; } = new();
    public AimLine line { get; } = new();
    public Joystick joystick { get; }

    /// <summary>The swipe area.</summary>
    public Gesture dot { get; }

    /// <summary>Shows the tackle marker over a footballer for some seconds.</summary>
    public void POW(Object3D freezPlayer, float tim)
    {
        CancelTimer(hidePow);
        (Hud.Powow.loc, Hud.Powow.Active) = (freezPlayer, true);
        After(tim, hidePow);
    }

    public void HidePow() => Hud.Powow.Active = false;

    /// <summary>Shows the hint for a user who is at the controls, or the one for a user who is not.</summary>
    public void ShowHint(bool touching) =>
        (Hud.TransJoystick.Active, Hud.TransJoystick2.Active) = (!touching, touching);

    internal void OnKicked(player kicker)
    {
        if (line.Active)
            After(LineLingers, hideLine);
        Kicked?.Invoke(kicker);
    }

    /// <summary>Bends the aim line into the shape of the flight that the swipe would give.</summary>
    internal void ShowLine(player carrier)
    {
        const float LoftingSwipe = 400;
        var (from, aim, swipe) = (ball.Position, carrier.aim, dot.dest.Length());
        var (first, second, third) = ((aim + from) / 2, aim, aim);
        if (Math.Abs(aim.Z) > Pitch.HalfLength)
            first = (aim + carrier.Position) / 2 + swipe * 0.00023f * Vector3.UnitY;
        else if (swipe > LoftingSwipe)
        {
            first = aim - (aim - from) / 1.8f + swipe * 0.0003f * Vector3.UnitY;
            second = aim - (aim - from) / 3.2f;
            third = aim - (aim - from) / 8 + MathF.Pow(swipe, 0.8f) * 0.0003f * Vector3.UnitY;
        }

        ReadOnlySpan<Vector3> places = [from, first, second, third, aim with { Y = 0 }];
        for (var i = 0; i < places.Length; i++)
            if (line.Active)
                line.Markers[i].Position = places[i];
            else
                line.Markers[i].JumpTo(places[i]);
        line.Active = true;
    }

    private void ShowBanner(int side)
    {
        var (color, text) = Banners[side - 1];
        var banner = Hud.ChansePop;
        (Hud.ChansePopBg.Tint, Hud.CHtext.Text) = (color, ZelPlugins.Farsi(text));
        banner.CancelTweens();
        (banner.Scale, banner.Alpha, banner.Active) = (new Vector2(0.8f), 0.85f, true);
        banner
            .ScaleTo(1, KickOffPause)
            .Eased(Ease.OutQuad)
            .OnComplete(() => banner.FadeTo(0, 0.3f).OnComplete(() => banner.Active = false));
    }

    private void ShowGoals(int side, int goals) =>
        (side == 1 ? Hud.goalscore1 : Hud.goalscore2).Text = goals.ToString(CultureInfo.InvariantCulture);

    private void ShowSwitch(bool computer) => (Hud.AIswitchON.Active, Hud.AIswitchOFF.Active) = (computer, !computer);
}
