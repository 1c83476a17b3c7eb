namespace Kolvane.Game.Modes.Versus;

/// <summary>How a match ended, and what it paid.</summary>
public sealed partial class ResultPanel : Element
{
    private enum Outcome
    {
        Loss,
        Draw,
        Win,
    }

    private static readonly string[] Headlines = ["ﺎﻤﺷ\nﺪﯿﺘﺧﺎﺑ", "ﯼﻭﺎﺴﺗ", "ﺎﻤﺷ\nﺪﯾﺪﺷ هﺪﻧﺮﺑ"];

    private Outcome outcome;

    /// <summary>Shows the score, and the rewards of the user's league for it.</summary>
    public void Show(int scored, int conceded, MatchKind kind, SideBoard user, SideBoard opponent)
    {
        var prefs = ZelPrefs.instace;
        var league = prefs.GetInt("lig");
        var coins = prefs.LeaguesData.Lenient[league]["coinp"].Int;
        outcome = Outcome.Draw + Math.Sign(scored - conceded);
        wintext.Text = Headlines[(int)outcome];
        resultText.Text = $"{conceded}-{scored}";
        again.Active = kind != MatchKind.League;
        Dress(user, opponent);

        ClearRewards();
        CoinAwText.Active = GemAwText.Active = false;
        if (outcome == Outcome.Draw)
            CoinText.Gain = coins / 2;
        if (outcome != Outcome.Win)
            return;
        (ScoreText.Gain, CoinText.Gain) = (prefs.DasteScores.Lenient[league].Int, coins);
        if (kind != MatchKind.League && int.TryParse(prefs.GetText("fanp"), out var fans))
            FanplusText.Gain = fans;
    }

    /// <summary>Only the server's answer tells what the sponsor paid, and whether the result counted at all.</summary>
    public void Confirm(Json reply)
    {
        if (reply.IsRefusal)
            ClearRewards();
        CoinAwText.Active = GemAwText.Active = reply.Has("spoc");
        (CoinAwText.Gain, GemAwText.Gain) = (reply.Lenient["spoc"].Int, reply.Lenient["spod"].Int);
    }

    private void ClearRewards()
    {
        foreach (var reward in rewards)
            reward.Gain = 0;
    }
}
