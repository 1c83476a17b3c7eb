using Kolvane.Server.Account;

namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    private const string InvitationPrefix = "KV";

    /// <summary>The mobile number as the player gave it; empty when there is none.</summary>
    public string Mobile { get; set; } = "";

    /// <summary>The e-mail address of the linked account, in lower case; empty when there is none.</summary>
    public string Email { get; set; } = "";

    public PhoneCode? PhoneCode { get; set; }

    /// <summary>How many days of the login bonus were collected, and the day on which the last one was.</summary>
    public int BonusDays { get; set; }
    public int BonusCollectedOn { get; set; }

    public bool RatingRewardPaid { get; set; }

    public Review? Review { get; set; }

    /// <summary>The last banner whose coins were paid.</summary>
    public int BannerPaid { get; set; }

    /// <summary>The code that the club's invitations carry.</summary>
    public string InvitationCode => $"{InvitationPrefix}{Id}";

    /// <summary>The id of the club whose invitation code it is, if it is one.</summary>
    public static int? InviterOf(string code) =>
        code.StartsWith(InvitationPrefix, StringComparison.Ordinal)
        && int.TryParse(code[InvitationPrefix.Length..], out var id)
            ? id
            : null;
}
