/*
 * Puts a fresh board into a running game for each test and records the names of the clips that the
 * mixer starts. Listening begins after the board has been added, so Heard holds only what starts
 * later.
 */
using Kolvane.Game.Match.Board;
using Kolvane.Game.Squad.Formations;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Match.Board;

/// <summary>The base of tests that watch a 2D field which has just been shown.</summary>
public abstract class BoardRun : IDisposable
{
    protected BoardRun()
    {
        Board = Run.World.Root.Add(new GManager());
        Run.World.Mixer.Started += (clip, _) => Heard.Add(clip.Name);
    }

    protected GameRun Run { get; } = GameRun.AtHome();
    protected GManager Board { get; }
    protected List<string> Heard { get; } = new(capacity: 4096);

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Player Footballer(int team, PlayerRule rule) =>
        Board.Players.First(footballer => footballer.team_Num == team && footballer.player_Rule == rule);
}
