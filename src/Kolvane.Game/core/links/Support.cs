/*
 * Shows the player's support number on a pill in the popup header and opens the support page on a
 * tap. The pill starts hidden; Start schedules Reveal, which reads the stored number only then, so
 * a value stored during the delay still counts.
 */
namespace Kolvane.Game.Core.Links;

/// <summary>The number by which support knows the player. A tap opens the support page.</summary>
public sealed class Support : Tappable
{
    /// <summary>
    /// Added to the stored number for display only: a stored 15 is shown as 22015.
    /// </summary>
    private const int NumberOffset = 22000;
    private const float Delay = 3;

    private readonly Label uidd = new Heading("", Theme.BodySize) { Color = Theme.White };
    private readonly Pill plate;

    public Support()
        : base(OpenTelegramSupport)
    {
        Name = "SupportNumber";
        plate = new Pill
        {
            Active = false,
            Children = [new Icon("support", 24), new Caption("کد پشتیبانی") { Color = Theme.Line }, uidd],
        };
        Children = [plate];
    }

    protected override void Start() => After(Delay, Reveal);

    private static void OpenTelegramSupport() => ZelConnect.instace.OpenSupport();

    private void Reveal()
    {
        uidd.Text = $"{ZelPlayerPrefs.GetInt("uidd") + NumberOffset}";
        plate.Active = true;
    }
}
