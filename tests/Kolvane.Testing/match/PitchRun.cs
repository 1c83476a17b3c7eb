using System.Runtime.ExceptionServices;
using System.Text.Json.Nodes;
using Kolvane.Engine.Platform;
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Timing;
using Kolvane.Game.Core.State;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Setup;
using Kolvane.Game.Ui.Sound;
using Content = Kolvane.Server.Core.Content;

namespace Kolvane.Testing.Match;

/// <summary>
/// The pitch by itself, on the server's settings: no home scene, no network, and a <see cref="Tally"/> in place of a
/// match mode. Any exception in one of the game's callbacks is thrown from <see cref="Step"/>.
/// </summary>
public sealed class PitchRun : IDisposable
{
    private readonly TestDevice device = new();
    private readonly HttpClient client = new();
    private Exception? failure;

    /// <param name="settings">Values that replace those of the server's "gconf".</param>
    public PitchRun(int seed = 1, params (string Key, float Value)[] settings)
    {
        var network = new HttpNetwork(client, () => Reachability.NotReachable);
        World = new World(device.Services(network, TimeProvider.System), seed);
        World.Failed += error => failure ??= error;
        var gconf = Content.Settings()["gconf"] ?? new JsonObject();
        foreach (var (key, value) in settings)
            gconf[key] = value;
        Match = new manager(Tally) { Active = false };
        World.Root.AddRange([new ZelPrefs { Gconf = Squads.ToGame(gconf).Lenient }, new SoundManager(), Match]);
    }

    public World World { get; }
    public manager Match { get; }
    public Tally Tally { get; } = new();

    /// <summary>Lines two sides up and switches the pitch on, without starting the clock.</summary>
    public void LineUp(TeamSheet home, TeamSheet away)
    {
        MatchSetup.LineUp(Match, home, away);
        Match.Active = true;
    }

    public void Start(TeamSheet home, TeamSheet away)
    {
        LineUp(home, away);
        Tally.Goals = (0, 0);
        Match.StartGame();
    }

    /// <summary>Plays one frame, which holds one fixed step.</summary>
    public void Step()
    {
        World.Step(Clock.FixedStep);
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    public void Wait(float seconds)
    {
        for (var steps = MathF.Round(seconds / Clock.FixedStep); steps > 0; steps--)
            Step();
    }

    public void Dispose()
    {
        World.Dispose();
        device.Dispose();
        client.Dispose();
    }
}

/// <summary>A match mode that only counts what it is told.</summary>
public sealed class Tally : IMatchMode
{
    public int ChanceShare { get; set; } = 50;
    public (int Home, int Away) Goals { get; set; }
    public int Passes { get; private set; }
    public int WonTackles { get; private set; }
    public int Ends { get; private set; }

    public int CountGoal(int team)
    {
        Goals = team == 1 ? (Goals.Home + 1, Goals.Away) : (Goals.Home, Goals.Away + 1);
        return team == 1 ? Goals.Home : Goals.Away;
    }

    public void CountPass() => Passes++;

    public void CountCatch() { }

    public void CountWonTackle() => WonTackles++;

    public void EndGame() => Ends++;
}
