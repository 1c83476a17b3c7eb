/*
 * Sends the club's identity, wallet, level and team in the sync reply, with the power, which the
 * club works out anew at each read, going out both as "ovr" and inside the team's block.
 */
namespace Kolvane.Server.Clubs;

internal sealed class ClubArea : Area
{
    public override JsonObject Sync(Club club, World world) =>
        new()
        {
            ["uid"] = club.Id,
            ["0us"] = club.Name,
            ["log"] = club.Logo,
            ["logcol"] = "",
            ["1level"] = club.Level,
            ["1exp"] = club.Experience,
            ["expmax"] = club.ExperienceForNextLevel,
            ["5koi"] = club.Coins,
            ["6diam"] = club.Diamonds,
            ["fan"] = club.Fans,
            ["6ban"] = Json.Flag(club.Banned),
            ["ovr"] = club.Power,
            ["js"] = club.Team.Block(club.Power),
            ["playerz"] = Card.Records(club.Team.Cards),
        };
}
