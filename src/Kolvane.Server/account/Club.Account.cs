using Kolvane.Server.Account;

namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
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
}
