using Kolvane.Game.Core;

namespace Kolvane.Game.Modes.Versus;

// The match-proof string grows outwards from its core while a match runs, and takes a marker for every goal.
public sealed partial class KVGameManager
{
    private const float FirstGrowth = 1;
    private const float GrowthInterval = 2;

    private static readonly (int Least, int Most) GrowthRun = (2, 4);
    private static readonly (int Least, int Most) MarkerRun = (4, 9);

    /// <summary>Its own generator, so that the proof takes nothing from the match's luck.</summary>
    private Dice ProofDice => field ??= new(World.Cosmetic.Range(0, int.MaxValue));

    private static string Proof
    {
        get => ZelPlayerPrefs.GetString("rctg");
        set => ZelPlayerPrefs.SetString("rctg", value);
    }

    public void Starttimers()
    {
        Proof = GameSettings.Current.ProofCore;
        Every(GrowthInterval, GenerateRC, FirstGrowth);
    }

    public void GenerateRC() => Proof = Run(GrowthRun) + Proof + Run(GrowthRun);

    /// <summary>Adds a goal's marker: "m" for the user's, anything else for the opponent's.</summary>
    public void AddRC(string mn) =>
        Proof = Run(MarkerRun) + Proof + (mn == "m" ? "m" + Run(MarkerRun) : Run(MarkerRun) + "n") + Run(MarkerRun);

    public string RandomString(int length, string chars) => ProofDice.Text(length, chars);

    private string Run((int Least, int Most) length) =>
        RandomString(ProofDice.Range(length.Least, length.Most + 1), GameSettings.Current.ProofAlphabet);
}
