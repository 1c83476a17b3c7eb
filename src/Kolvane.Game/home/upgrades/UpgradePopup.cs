/*
 * Shows one building's upgrade and buys it. Init must follow the opening, as it stores the key,
 * sets the texts and activates a panel. The panel handlers all go through Upgrade, which checks
 * the coins and posts the form; OnUpgraded then refreshes the popup and runs the handler's own
 * last step.
 */
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Home.Upgrades;

/// <summary>Shows a building's level beside its next one, and buys the upgrade.</summary>
public sealed partial class UpgradePopup : ZelPopup
{
    private bool sending;

    public static UpgradePopup instace => Published<UpgradePopup>.Instance;

    /// <summary>The key of the building that is shown.</summary>
    public string buildin { get; private set; } = "";

    /// <summary>
    /// An unknown key is stored but changes nothing on screen. Other panels are not hidden here, so
    /// a popup should keep to one building.
    /// </summary>
    public void Init(string key)
    {
        buildin = key;
        if (Building.Find(key) is not { } building)
            return;
        var texts = UpgradeTexts.Of[building];
        Title.Text = ZelPlugins.Farsi(texts.Title);
        description.Text = ZelPlugins.Farsi(texts.Description);
        if (building == Building.Stadium)
            U4_stadium.Show();
        else
            PanelOf(building).Show(building);
    }

    public void U1_Upgrade_Bt() =>
        Upgrade(
            U1_pr.Button,
            reply =>
            {
                // A refused build leaves the tutorial pointing at the button, to be pressed again.
                var built = !reply.IsRefusal && NewHelpManager.Advance(27, 28);
                // Public relations closes after any reply; other buildings close only when the
                // tutorial advanced, and otherwise stay open at their refreshed level.
                if (built || buildin == Building.PublicRelations.Key)
                    Exit();
            }
        );

    public void U2_Upgrade_Bt() =>
        Upgrade(
            U2_earning.Button,
            reply =>
            {
                if (!reply.IsRefusal && buildin == Building.TicketOffice.Key)
                    TaskManager.Advance(10, 11);
            }
        );

    public void U3_Upgrade_Bt() => Upgrade(U3_markazi.Button, _ => Exit());

    /// <param name="part">The index of one of the stadium's three parts.</param>
    public void U4_Upgrade_Bt(int part) => Upgrade(U4_stadium.Parts[part].Button, null, part);

    // Unlike other popups it opens at its full size and does not hold the city's camera.
    protected override void Awake() => Publish(this);

    protected override void FixedUpdate()
    {
        if (World.Input.TouchBegan)
            U4_stadium.HideTooltips();
    }

    /// <summary>
    /// The stadium never gets here, as Init handles it first. A building that falls through to
    /// U1_pr needs an entry in Stat's Facilities, or showing it throws.
    /// </summary>
    private LevelPanel PanelOf(Building building) =>
        building.Earns ? U2_earning
        : building == Building.Central ? U3_markazi
        : U1_pr;

    /// <summary>
    /// A balance equal to the price is enough. Only the stadium passes a part; the others send 0.
    /// </summary>
    private void Upgrade(UpgradeButton button, Action<Json>? then, int part = 0)
    {
        if (sending)
            return;
        if (Currency.Coins.Balance < button.BUYcoin)
        {
            ZelPlugins.instace.ShowSimplePopup("ارتقا ناموفق", "موجودی سکه شما برای ارتقا کافی نیست", "coin");
            return;
        }

        sending = true;
        var form = new Form("upgrood")
            .WithDevice()
            .With("pol", buildin)
            .With("polc", part)
            .With("coin", button.BUYcoin)
            .With("diam", 0);
        ZelConnect.instace.PostAndSync(form, reply => OnUpgraded(reply, then));
    }

    /// <summary>
    /// Init runs again to show the new level and price. The handler's step comes last because it
    /// may close the popup.
    /// </summary>
    private void OnUpgraded(Json reply, Action<Json>? then)
    {
        HomeManager.instace.SetTeamForms();
        Init(buildin);
        sending = false;
        if (reply.Is("ok"))
            Toast.Good("ارتقا با موفقیت انجام شد");
        if (reply.Is("max"))
            Toast.Bad($"بیشتر از {Building.Find(buildin)?.HighestLevel} بار ارتقا مجاز نیست");
        then?.Invoke(reply);
    }
}

public static class UpgradePopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public UpgradePopup ShowUpgradePopup() => plugins.Open(new UpgradePopup());
    }
}
