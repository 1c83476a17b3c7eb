/*
 * Builds the upgrade popup with all four panels in one frame. The panels start hidden, and Init
 * activates the one that suits the building and sets the title and description. Each panel is tied
 * to its own handler.
 */
namespace Kolvane.Game.Home.Upgrades;

public sealed partial class UpgradePopup
{
    private readonly PopupFrame frame;
    private readonly Label description = new Heading("", Theme.BodySize)
    {
        Weight = FontWeight.Bold,
        Align = TextAlign.Center,
    };
    private readonly LevelPanel U1_pr;
    private readonly LevelPanel U2_earning;
    private readonly LevelPanel U3_markazi;
    private readonly StadiumPanel U4_stadium;

    public UpgradePopup()
    {
        U1_pr = new LevelPanel(U1_Upgrade_Bt, Stat.OfFacility);
        U2_earning = new LevelPanel(U2_Upgrade_Bt, Stat.OfEarner);
        // Gives no stats, so its cards show just level and picture.
        U3_markazi = new LevelPanel(U3_Upgrade_Bt, (_, _) => []);
        U4_stadium = new StadiumPanel(U4_Upgrade_Bt);
        frame = Add(
            new PopupFrame("", 700, Exit) { Content = [description, U1_pr, U2_earning, U3_markazi, U4_stadium] }
        );
    }

    public Label Title => frame.Title;
}
