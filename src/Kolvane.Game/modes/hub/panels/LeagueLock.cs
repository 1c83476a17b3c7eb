using Kolvane.Game.Home;

namespace Kolvane.Game.Modes.Hub.Panels;

/// <summary>Covers a panel that is closed until the club registers in a league, and leads to the registration.</summary>
public sealed class LeagueLock : Column
{
    public LeagueLock(string buttonName)
    {
        (Both, Gap) = (Length.Fill, Theme.Gap);
        Register = new GameButton(Theme.Special, "ثبت نام", () => HomeManager.instace.ShowLeagueRegPopup(), "league")
        {
            Name = buttonName,
            Width = Length.Fill,
            Height = 60,
            FontSize = 23,
        };
        Children =
        [
            new Tile
            {
                Both = Length.Fill,
                Padding = Theme.Padding,
                Children = [new EmptyNote("lock", "با ثبت نام در لیگ باز می‌شود")],
            },
            Register,
        ];
    }

    public GameButton Register { get; }
}
