using System.Numerics;
using System.Text;
using Kolvane.Engine.Input;
using Kolvane.Engine.Platform;
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Ui;
using Kolvane.Game.Home;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Tools.Monkey;

/// <summary>
/// A player with no idea what the game is for: taps what it sees, drags, presses keys and types, and every so often
/// tries to find its way back to the city, as anyone would, by closing and going back.
/// </summary>
internal sealed class Monkey : IDisposable
{
    /// <summary>How many actions go by between two attempts to get back to the city.</summary>
    private const int Wander = 60;

    /// <summary>Game seconds that a way back to the city may take; a match may have to be played out.</summary>
    private const float WayHome = 150;

    private static readonly string[] Exits = ["Close", "Back", "No", "OK", "Forfeit"];
    private static readonly Key[] Keys = [Key.Escape, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Enter, Key.Up];
    private static readonly string[] Typing = ["سلام", "Kolvane 2026", "تیم ۱۲", "<b>&amp;</b>", "'; --", "😀", ""];

    private readonly Random dice;
    private readonly double faults;
    private readonly Tally tally;
    private readonly GameRun run;

    public Monkey(int seed, bool rich, double faults, Tally tally)
    {
        dice = new Random(seed * 2 + (rich ? 1 : 0));
        this.faults = faults;
        this.tally = tally;
        run = rich
            ? GameRun.AtHome(
                club =>
                {
                    club.Coins = 50_000_000;
                    club.Diamonds = 100_000;
                },
                seed: seed
            )
            : NewClub(seed);
        if (faults > 0)
            run.Network.Intercept = Meddle;
    }

    public void Play(int taps)
    {
        for (var done = 0; done < taps; done++)
        {
            Survive(Act);
            tally.Taps++;
            tally.Seen.Add(Scene());
            if (done % Wander == Wander - 1)
                Survive(GoHome);
        }
        Survive(GoHome);
    }

    public void Dispose() => run.Dispose();

    private static GameRun NewClub(int seed)
    {
        var run = new GameRun(seed: seed);
        run.ReachHome();
        return run;
    }

    private void Act()
    {
        var roll = dice.NextDouble();
        if (roll < 0.6 && Pick(run.All<Button>().FindAll(run.CanTap)) is { } button)
            run.Click(button.CanvasCenter);
        else if (roll < 0.75)
            run.Click(AnyPoint());
        else if (roll < 0.85)
            run.Drag(AnyPoint(), AnyPoint(), frames: dice.Next(2, 20));
        else if (roll < 0.93)
            run.Press(Keys[dice.Next(Keys.Length)]);
        else if (run.All<InputField>().Find(field => field.HasFocus) is { } field)
            run.Send(new TextTyped(Typing[dice.Next(Typing.Length)]));
        else
            run.Press(Key.Escape);
        run.Wait(dice.NextDouble() < 0.1 ? 2 : 0.1f);
    }

    /// <summary>Closes, goes back and plays on until the city is in front; a player who cannot counts as stuck.</summary>
    private void GoHome()
    {
        for (var waited = 0f; waited < WayHome; waited += 0.5f)
        {
            // A new club's way lies through its tutorial, which lets it press only what it points at.
            if (Published<NewHelpManager>.OrNull is { helpstep: < NewHelpManager.Finished } help)
            {
                if (help.Pointed is { } pointed)
                    run.Click(pointed.CanvasCenter);
                run.Wait(0.5f);
                continue;
            }
            if (InCity())
                return;
            // The likeliest way out first: a close or back button before a confirmation that may be refused.
            var shown = run.All<Button>().FindAll(run.CanTap);
            var exit = Exits
                .Select(name => shown.FindLast(button => button.Name == name))
                .FirstOrDefault(b => b is not null);
            // With no way out in sight, a player tries the back key, then whatever else might lead out.
            if ((exit ?? (dice.Next(2) == 0 ? Pick(shown) : null)) is { } button)
                run.Click(button.CanvasCenter);
            else
                run.Press(Key.Escape);
            run.Wait(0.5f);
        }
        tally.Stuck++;
        Console.Error.WriteLine(
            $"Stuck after {tally.Taps} taps: {Scene()}; can tap {string.Join(" ", run.All<Button>().FindAll(run.CanTap).Select(button => button.Name ?? button.GetType().Name))}"
        );
        run.Restart();
    }

    private bool InCity() =>
        run.IsAtHome
        && HomeManager.instace.pageID == 0
        && run.All<ZelPopup>().Count == 0
        && run.All<LoadingOverlay>() is not [{ IsShowing: true }];

    private string Scene() =>
        string.Join(", ", run.All<ZelPopup>().Select(popup => popup.GetType().Name)) is { Length: > 0 } popups ? popups
        : run.IsAtHome ? $"page {HomeManager.instace.pageID}"
        : "not at home";

    private void Survive(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            tally.Exceptions++;
            Console.Error.WriteLine($"After {tally.Taps} taps: {exception}");
        }
    }

    private Task<HttpReply> Meddle(SentForm post, Func<HttpReply> deliver)
    {
        if (dice.NextDouble() >= faults)
            return Task.FromResult(deliver());
        tally.Faults++;
        return dice.Next(3) switch
        {
            0 => Task.FromResult(HttpReply.Failure),
            1 => Task.Delay(TimeSpan.FromSeconds(dice.Next(1, 20)), run.Server.Clock).ContinueWith(_ => deliver()),
            _ => Task.FromResult(Garble(deliver())),
        };
    }

    private HttpReply Garble(HttpReply reply)
    {
        var text = reply.Text;
        var cut = text.Length == 0 ? 0 : dice.Next(text.Length);
        return reply with { Body = Encoding.UTF8.GetBytes(text[..cut] + "\u0000}{") };
    }

    private Vector2 AnyPoint() =>
        new((float)dice.NextDouble() * run.World.Screen.Size.X, (float)dice.NextDouble() * run.World.Screen.Size.Y);

    private T? Pick<T>(List<T> from)
        where T : class => from.Count == 0 ? null : from[dice.Next(from.Count)];
}
