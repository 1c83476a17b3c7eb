using Kolvane.Game.Core.State;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Testing;

/// <summary>Player records made up on the spot, for cards that no club needs to own.</summary>
public static class Records
{
    /// <summary>A striker of power 70 with two steps of training.</summary>
    public static PlayerRecord Of(int id, string tier) =>
        new(
            Json.Parse(
                $$"""
                {
                  "pid": "{{id}}", "cardt": "{{tier}}", "pow": "70", "pluses": [2, 9], "role": "ST", "rolep": "FW",
                  "sorat": 82, "defa": 44, "drib": 77, "shot": 100, "badan": 68, "pas": 71
                }
                """
            ) ?? default
        );
}
