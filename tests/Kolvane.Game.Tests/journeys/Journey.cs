using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Home.Adverts;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Drills;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Market;
using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Squad.Training;
using Kolvane.Game.Tests.Tutorial;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Popups;
using Kolvane.Game.Ui.Widgets;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Journeys;

/// <summary>
/// A player who, past the tutorial, does whatever the task panel asks: he presses what its hand points at, collects
/// each prize, plays the matches and drills that he is led into, and otherwise lets time pass. He counts the days and
/// the matches that it took, and how often the hand left him to wait or to find his own way.
/// </summary>
internal sealed class Journey(GameRun run)
{
    public const int ChainEnded = 54;
    public const string ClubName = "Shiran";
    private const float PointerLooks = 0.5f;
    private const float HandsPatience = 8;
    private const int MatchesAtASitting = 10;

    /// <summary>The task to score five in a match.</summary>
    private const int RoutTask = 22;

    /// <summary>The task to have four gold players.</summary>
    private const int GoldTask = 48;

    /// <summary>The tasks to raise the team's power to 70 and to 75.</summary>
    private const int PowerTask = 44;

    private const int LastPowerTask = 50;

    /// <summary>The level of the transfer building from which the market sells every gold footballer but the best.</summary>
    private const int GoldMarket = 3;

    /// <summary>The market's card-type option of the gold cards; option 0 of each of its lists is "all".</summary>
    private const int GoldCards = 3;

    private const string Transfers = "transfer";

    private const string EnergyFull = "انرژی شما حداکثر است";

    private readonly DateTimeOffset started = run.Server.Clock.GetUtcNow();
    private readonly List<string> log = [];

    /// <summary>What the hand pointed at when last pressed, and at which step: pointing there again means it is stuck.</summary>
    private Element? lastPressed;

    private int lastStep;

    /// <summary>He has given the hand a moment to reappear since he last pressed what it pointed at.</summary>
    private bool lookedAgain;

    /// <summary>The matches played since the player last took a rest.</summary>
    private int sitting;

    public int Matches { get; private set; }
    public int Drills { get; private set; }

    /// <summary>The times that the hand pointed at nothing, or at what did nothing, and he let time pass.</summary>
    public int Waits { get; private set; }

    /// <summary>The times that the hand pointed at nothing, or at what did nothing, and he made a move of his own.</summary>
    public int OwnMoves { get; private set; }

    /// <summary>The club's coins when the player first looks round on each game day; day 0 is the end of the tutorial.</summary>
    public List<int> CoinsByDay { get; } = [];

    public double Days => (run.Server.Clock.GetUtcNow() - started).TotalDays;

    private static TaskManager Chain => TaskManager.instace;

    /// <summary>The city is in front, with no page or popup over it.</summary>
    private bool AtCity =>
        !run.Shows<ZelPopup>()
        && HomeManager.instace is var home
        && !home.Team.ActiveInWorld
        && !home.startGame.ActiveInWorld
        && !home.SearchGame.ActiveInWorld
        && !home.Gaming.ActiveInWorld;

    /// <summary>Plays until the chain ends, and fails if that takes longer than so many days of the game.</summary>
    public void FinishTheChain(int days)
    {
        while (Chain.taskstep != ChainEnded)
        {
            if (Days > days)
                throw new TimeoutException(
                    $"After {days} days the chain stood at {Chain.taskstep}, the team's power at {run.Club.Power}:\n"
                        + string.Join("\n", log[^Math.Min(40, log.Count)..])
                );
            Act();
        }
    }

    private void Act()
    {
        while (CoinsByDay.Count <= Days)
            CoinsByDay.Add(run.Club.Coins);
        var step = Chain.taskstep;
        if (sitting >= MatchesAtASitting)
        {
            Note($"{step}: {sitting} matches at a sitting; he comes back in half a day");
            ComeBackInHalfADay();
            sitting = 0;
        }
        if (Chain.CollectCoin.ActiveInWorld && run.CanTap(Chain.CollectCoin))
        {
            Note($"collect {step} (power {run.Club.Power}, {run.Club.Coins} coins, {run.Club.Diamonds} diamonds)");
            run.Tap(Chain.CollectCoin);
            run.WaitUntil(() => Chain.taskstep != step);
            return;
        }
        if (Chain.TaskPointer.Target is { } target && TutorialTests.ComesToRest(run, target) && run.CanTap(target))
        {
            Press(target, step);
            return;
        }
        if (ZelAdLoader.instace is { IsShowing: true })
        {
            // The hand waits for the advert's close to unlock.
            run.Wait(1);
            return;
        }
        if (run.Shows<PlayerzPopup>())
        {
            // The hand points at a starter whom training would make stronger, and at none where no one is.
            BuyBetter(step);
            return;
        }
        if (HomeManager.instace.startGame.ActiveInWorld && !run.Shows<ZelPopup>())
        {
            Note($"{step}: nothing pointed at in the hub; a match of another kind");
            OwnMoves++;
            ChooseMatch();
            return;
        }
        if (!AtCity && !lookedAgain)
        {
            // A popup that shows something first, as a new card, or redraws itself after a press, as the training ground
            // does, shows its next button a moment later.
            lookedAgain = true;
            run.Wait(HandsPatience);
            return;
        }
        if (!AtCity)
        {
            Note($"{step}: nothing pointed at under {string.Join(", ", run.All<ZelPopup>())}; back to the city");
            OwnMoves++;
            GoHome();
            return;
        }
        if (step is PowerTask or LastPowerTask && TrainingSlot.All.All(slot => slot.IsEmpty))
        {
            // The hand leads into the training ground while one of the eleven can gain there.
            BuyBetter(step);
            return;
        }
        if (step == GoldTask && BuyInTheMarket(step, replacingGold: false))
        {
            // The hand leads to a gold pack while one is for sale to him today.
            OwnMoves++;
            return;
        }
        Note($"{step}: nothing pointed at in the city; an hour passes");
        Waits++;
        lastPressed = null;
        run.Skip(TimeSpan.FromHours(1));
        run.Wait(1);
        CollectIncome();
    }

    /// <summary>Presses what the hand points at, and sees to what the press leads him into.</summary>
    private void Press(Element target, int step)
    {
        lookedAgain = false;
        if (target == lastPressed && step == lastStep && HandleByHand(step))
            return;
        (lastPressed, lastStep) = (target, step);
        if (target is InputField field)
        {
            Note($"{step}: type a name into {field.Name} and save it");
            run.Type(field, ClubName);
            run.Tap("Save");
            return;
        }
        Note($"{step}: tap {target.Name}");
        run.Click(target.CanvasCenter);
        run.Settle();
        // The hand moves on at its next look round.
        run.Wait(PointerLooks);
        if (target.Name is "SilverCoin" or "GoldCoin" && run.Shows<NewTransferPopup>())
        {
            if (run.Shows<SimplePopUp>())
            {
                Note($"{step}: too few coins for the pack; the city and a match earn some");
                GoHome();
                CollectIncome();
                PlayAny();
            }
            else
                PutOutTheBest(step);
        }
        if (run.SeesToast(EnergyFull))
        {
            Note($"{step}: the energy is full, so a friendly match spends some");
            PlayAny();
        }
        FollowUp();
    }

    /// <summary>Back in the city, a player empties each building whose coins stand over it.</summary>
    private void CollectIncome()
    {
        foreach (var coins in run.All<Element>().FindAll(element => element.Name?.StartsWith("Collect-") == true))
            if (run.CanTap(coins))
            {
                Note($"collect the income of {coins.Name}");
                run.Tap(coins);
            }
    }

    /// <summary>
    /// What a player does where the hand keeps pointing at what he has just pressed, because what he must press next
    /// has no name of its own: he reads the task.
    /// </summary>
    private bool HandleByHand(int step)
    {
        Note($"{step}: the hand points at the same thing again");
        switch (step)
        {
            case var _ when HomeManager.instace.startGame.ActiveInWorld:
                OwnMoves++;
                ChooseMatch();
                return true;
            case GoldTask when BuyInTheMarket(step, replacingGold: false):
                OwnMoves++;
                return true;
            default:
                Note($"{step}: an hour passes");
                Waits++;
                GoHome();
                run.Skip(TimeSpan.FromHours(1));
                lastPressed = null;
                return true;
        }
    }

    /// <summary>
    /// Where none of his eleven can train any more, a player buys a stronger one in the market or a gold card, or waits
    /// if he may not.
    /// </summary>
    private void BuyBetter(int step)
    {
        Note($"{step}: none of the eleven can train; he buys a better player");
        OwnMoves++;
        if (BuyInTheMarket(step, replacingGold: true))
            return;
        GoHome();
        run.Tap("Packs");
        var gold = run.Find<Element>("GoldCoin");
        if (run.CanTap(gold))
        {
            run.Tap(gold);
            if (!run.Shows<SimplePopUp>())
            {
                PutOutTheBest(step);
                return;
            }
        }
        Note($"{step}: no gold card today; he comes back in half a day");
        Waits++;
        ComeBackInHalfADay();
    }

    private void ComeBackInHalfADay()
    {
        GoHome();
        run.Skip(TimeSpan.FromHours(12));
        run.Wait(1);
        CollectIncome();
    }

    /// <summary>
    /// A player with coins to spare looks in the market for a gold footballer who is stronger than a starter whom he
    /// could replace, raising the transfer building first where it holds such players back. He buys the cheapest one.
    /// </summary>
    /// <param name="replacingGold">Whether a gold starter may make way, or only the others.</param>
    private bool BuyInTheMarket(int step, bool replacingGold)
    {
        var starters = ZelPrefs.instace.UserSquad.Keys;
        var slots = starters
            .Zip(HomeManager.PlayerFormPos(HomeManager.instace.formation))
            .Select(pair => (Starter: PlayerRecord.Owned(pair.First), Position: pair.Second.rule))
            .Where(pair => pair.Starter is { } starter && (replacingGold || starter.Tier != CardTier.Gold))
            .OrderBy(pair => pair.Starter!.Power)
            .ToList();
        if (slots is not [var (weakest, _), ..] || weakest!.Line is not { } line)
            return false;
        if (!RaiseTheMarket(step))
            return false;

        run.Tap("Market");
        Choose("Rule", (int)line + 1);
        Choose("CardType", GoldCards);
        run.Tap("Search");
        run.Settle();
        var offer = run.All<MarketSearchItem>()
            .Select(row =>
                (Player: row.item, Buy: row.Descendants().OfType<Button>().First(button => button.Name == "Buy"))
            )
            .Where(offer =>
                offer.Player is { } player
                && player.Price <= run.Club.Coins
                && slots.Exists(slot => slot.Position == player.Role && slot.Starter!.Power < player.Power)
                && run.CanTap(offer.Buy)
            )
            .OrderBy(offer => offer.Player!.Price)
            .FirstOrDefault();
        if (offer.Player is not { } bought)
        {
            GoHome();
            return false;
        }
        Note($"{step}: buy {bought.Id} ({bought.Role}, power {bought.Power}) in the market for {bought.Price} coins");
        run.Tap(offer.Buy);
        run.Settle();
        PutOutTheBest(step);
        return true;

        void Choose(string select, int option)
        {
            var list = run.Find<ZelSelect>(select);
            run.Tap(list.SelfSelectBt);
            run.Tap(list.List.Descendants().OfType<Element>().First(element => element.Name == $"{option}"));
        }
    }

    /// <summary>
    /// Raises the transfer building until its market sells gold players, and says whether it does, which it cannot
    /// while the club is short of coins.
    /// </summary>
    private bool RaiseTheMarket(int step)
    {
        GoHome();
        while (ZelPrefs.instace.UserJson["buildings"][Transfers].Int < GoldMarket)
        {
            var coins = run.Club.Coins;
            Note($"{step}: raise the transfer building to sell gold players");
            run.Tap("Tag-" + Transfers);
            run.Wait(0.3f);
            run.Tap("Upgrade-" + Transfers);
            run.Tap("Upgrade");
            GoHome();
            if (run.Club.Coins == coins)
                return false;
        }
        return true;
    }

    /// <summary>After a new card, a player whose task is about his lineup has the game put out his best eleven.</summary>
    private void PutOutTheBest(int step)
    {
        Note($"{step}: put out the best eleven");
        GoHome();
        run.Tap("TeamManagement");
        run.Tap("ExchangeAll");
        GoHome();
    }

    /// <summary>Presses the back key to close what is open, and the back button until the city is in front.</summary>
    private void GoHome()
    {
        foreach (var notice in run.All<SimplePopUp>())
            Note("the game said " + string.Join(" ", notice.Descendants().OfType<Label>().Select(label => label.Text)));
        if (run.Shows<ZelPopup>())
        {
            run.Press(Key.Escape);
            run.Settle();
        }
        for (var tries = 0; !AtCity && tries < 5; tries++)
            if (run.All<Button>().FindLast(button => button.Name == "Back" && run.CanTap(button)) is { } back)
                run.Tap(back);
            else
                break;
    }

    /// <summary>Plays a match of whichever kind the hub offers, taking a reward that it holds out first.</summary>
    private void PlayAny()
    {
        GoHome();
        run.Tap("Match");
        ChooseMatch();
    }

    /// <summary>In the hub: a friendly while the day's track lasts, and then a versus match. Failing both, he rests.</summary>
    private void ChooseMatch()
    {
        if (run.Shows("CollectFriendly"))
            run.Tap("CollectFriendly");
        var played = Matches;
        run.Tap(run.Shows("PlayFriendly") ? "PlayFriendly" : "PlayVersus");
        FollowUp();
        if (Matches > played)
            return;
        Note("no match could start; an hour passes");
        GoHome();
        run.Skip(TimeSpan.FromHours(1));
    }

    /// <summary>What a player does once a press has led him into a match or a drill.</summary>
    private void FollowUp()
    {
        if (run.Shows("StartMatch") && !run.Shows<ZelPopup>())
        {
            run.Tap("StartMatch");
            run.WaitUntil(() => !manager.instance.endgame);
        }
        if (DailyTrainManager.instance.inTrain)
            Drill();
        else if (!manager.instance.endgame && manager.instance.ActiveInWorld)
            PlayMatch();
    }

    /// <summary>Lets the computer play his side, as a player who does not touch the pitch does, to the whistle.</summary>
    private void PlayMatch()
    {
        lastPressed = null;
        Matches++;
        sitting++;
        if (Chain.taskstep == RoutTask)
            PlayHimself();
        run.WaitUntil(() => KVGameManager.instace.groupEnd.ActiveInWorld, 200);
        run.Settle();
        Note($"match {Matches}: {KVGameManager.instace.groupEnd.resultText.Text}");
        GoHome();
    }

    /// <summary>
    /// Where the task asks for a heap of goals, which the computer seldom scores for him, a player takes the keys and
    /// the mouse and attacks himself.
    /// </summary>
    private void PlayHimself()
    {
        var match = manager.instance;
        var hands = new ScriptedPlayer(run, match);
        var whistle = () => KVGameManager.instace.groupEnd.ActiveInWorld;
        while (!whistle())
            if (match.endgame)
                run.TryWaitUntil(() => whistle() || !match.endgame, 5);
            else
                hands.PlayUntil(() => whistle() || match.endgame);
        foreach (var key in (Key[])[Key.Space, Key.W, Key.A, Key.S, Key.D])
            if (run.World.Input.IsHeld(key))
                run.Release(key);
    }

    /// <summary>Does the drill that a press has started, as a person would, with keys and mouse.</summary>
    private void Drill()
    {
        lastPressed = null;
        Drills++;
        Note($"drill {Drills}");
        new Trainee(run, () => { }).Win();
        run.WaitUntil(() => !DailyTrainManager.instance.inTrain, 30);
        run.Settle();
    }

    private void Note(string what) => log.Add($"day {Days:0.0}: {what}");

    /// <summary>What the player did, a line for each step.</summary>
    public override string ToString() => string.Join("\n", log);
}
