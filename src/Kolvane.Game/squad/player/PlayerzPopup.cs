using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Player;

/// <summary>
/// Lets the player pick one of the club's cards. The opener sets <see cref="choosefunc"/> and either a range of
/// ratings or the allowed lines, and then calls <see cref="Init"/>.
/// </summary>
public sealed partial class PlayerzPopup : ZelPopup
{
    public static PlayerzPopup? instace => Published<PlayerzPopup>.OrNull;

    /// <summary>The lines of the three training slots.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> TrainingLines { get; } =
    [
        ["GK", "BK"],
        ["MD"],
        ["FW"],
    ];

    public IReadOnlyList<string> optionz1 => TrainingLines[0];
    public IReadOnlyList<string> optionz2 => TrainingLines[1];
    public IReadOnlyList<string> optionz3 => TrainingLines[2];

    /// <summary>The lines that are listed whatever their rating.</summary>
    public IReadOnlyList<string> optionz { get; set; } = [];

    /// <summary>The lowest rating listed. At 0 no rating is asked for, and the choice is one for training.</summary>
    public int minovr { get; set; }

    /// <summary>The first rating that is too high.</summary>
    public int maxovr { get; set; } = 200;

    /// <summary>The line that is asked for together with the rating; empty for any.</summary>
    public string rolep { get; set; } = "";

    public int choosen { get; private set; } = -1;

    /// <summary>Runs after a choice, and finds the player's id in <see cref="choosen"/>.</summary>
    public Action? choosefunc { get; set; }

    internal bool IsForTraining => minovr == 0;

    public void Init()
    {
        source.Fill(PlayerRecord.AllOwned.Where(IsListed));
        list.Reload();
        ShowPurpose();
        if (source.mTotalDataCount == 0)
            Toast.Plain("بازیکنی با مشخصات مورد نظر موجود نیست");
    }

    public void choose(int playerId)
    {
        choosen = playerId;
        choosefunc?.Invoke();
        Exit();
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    private bool IsListed(PlayerRecord record)
    {
        var line = $"{record.Line}";
        var inRange = !IsForTraining && record.Overall >= minovr && record.Overall < maxovr;
        return record.Tier != CardTier.Veteran
            && ((inRange && (rolep == "" || rolep == line)) || optionz.Contains(line));
    }
}

public static class PlayerzPopupOpener
{
    extension(ZelPlugins plugins)
    {
        public PlayerzPopup ShowPlayerzPopup() => plugins.Open(new PlayerzPopup());
    }
}
