/*
 * Shoots the squad page twice over: first with the club as it starts, then with the fuller one
 * that SeasonedClub builds. Shoot taps the given names in order, waits and takes the picture,
 * while ShootEnd first scrolls a list to its end. The page keeps its tab, filters and open popups
 * between shots, so the taps of one shot begin where the last one stopped. The player picker comes
 * last, opened directly rather than by taps.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Page;
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Ui;
using Kolvane.Server.Clubs;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The squad page's tabs and a substitution, the full cards, a player's popup and the player picker.</summary>
internal sealed class SquadTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        var page = HomeManager.instace.Team;
        Shoot("locked-formations", "TeamManagement", "SquadTab1");
        Shoot("filtered-to-nobody", "SquadTab0", "RuleFilter", "1", "PowerFilter", "4");
        // Only this filter is put back to 0; PowerFilter keeps its 4 for the shot of few
        // candidates.
        run.Tap("RuleFilter");
        run.Tap("0");
        Shoot("few-candidates", $"Starter-{run.Club.Team.Squad[9]}", "Substitute");
        run.Tap("CancelSubstitution");
        run.Arrange(SeasonedClub);
        Shoot("players");
        // Squad[9] is read again because SeasonedClub has put another card in that slot.
        Shoot("tooltip", $"Starter-{run.Club.Team.Squad[9]}");
        Shoot("candidates", "Substitute");
        Shoot("formation", "CancelSubstitution", "SquadTab1", "Form-4-3-3");
        Shoot("tactics", "Form-3-5-2", "SquadTab2", "FlipCards");
        ShootEnd("tactics-end", page.TascticsList);
        Shoot("roles", "FlipCards", "SquadTab3", "Corner");
        ShootEnd("training-items", (ScrollView)page.rolesList);

        Shoot("full-cards", "FullCards");
        // The seventh cell; ElementAt throws if the list has fewer.
        run.Tap(run.Find<ChoosePlayer>().ChoosePlayerlist.Cells.ElementAt(6));
        Shoot("full-card-chosen");
        Shoot(
            "player",
            "Close",
            "SquadTab0",
            $"Player-{run.Club.Team.Cards.First(card => !run.Club.Team.Squad.Contains(card.Id)).Id}"
        );
        Shoot("sale", "Sell");
        run.ClosePopups();

        var picker = ZelPlugins.instace.ShowPlayerzPopup();
        // Set between showing the popup and Init, so that Init runs with these options.
        picker.optionz = picker.optionz1;
        picker.Init();
        Shoot("picker");

        void Shoot(string name, params string[] taps)
        {
            foreach (var tap in taps)
                run.Tap(tap);
            run.Wait(1.2f);
            studio.Shoot(name);
        }

        void ShootEnd(string name, ScrollView list)
        {
            list.Scroll = list.MaxScroll;
            Shoot(name);
        }
    }

    private static void SeasonedClub(Club club)
    {
        var team = club.Team;
        string[] tiers = ["gold1", "silver0", "black", "gold0", "bronze1", "2022C3", "silver1", "2022C1"];
        // The slots are gone through twice: the first round fills the line-up and the second signs
        // reserves for the same roles.
        foreach (var (index, role) in team.Formation.Slots.Concat(team.Formation.Slots).Index())
        {
            // Skipping owned footballers keeps the second round from signing the same one again.
            // First throws if a tier has nobody left for the role.
            var footballer = Catalogue
                .OfTiers(tiers[index % tiers.Length])
                .First(one => one.Role == role && !team.Owns(one.Id));
            // Plus cycles from 0 to 5. The product is taken before the remainder, so energy cycles
            // through 100, 83, 66, 49 and 32: index 7 gives 119 % 85 = 34, hence 66, with a plus
            // of 1.
            var card = team.Sign(footballer.Id);
            (card.Plus, card.Energy) = (index % 6, 100 - index * 17 % 85);
            if (index < Formation.Size)
                team.Squad[index] = card.Id;
        }
        // Needs the squad filled by the loop. Zip pairs duties with the cards from slot 5 on and
        // stops at the shorter of the two.
        team.Takers = Team.Duties.Zip(team.Squad[5..]).ToDictionary();
        // Breaks up the order of signing. Remainders lie between -6 and 6, so the subtraction
        // cannot overflow.
        team.Cards.Sort((one, other) => one.Id % 7 - other.Id % 7);
        (club.TrainingItems.Levels[1], club.TrainingItems.Levels[2]) = (10, 4);
        // The fixed seed gives the same random numbers, and so the same picture, on every run.
        club.TrainingItems.Practise(30, new Random(1));
    }
}
