namespace Kolvane.Game.Squad.Tactics;

/// <summary>The choice of the set-piece takers and the captain. The choices travel with the next team upload.</summary>
public sealed partial class TeamManagement : Column
{
    private const string Captain = "Capitan";

    /// <summary>In the order of the upload's fields.</summary>
    private static readonly Duty[] Duties =
    [
        new("Penalti", "penalti", "پنالتی", "ball"),
        new("Out", "out", "اوت", "hand"),
        new("Corner", "korner", "کرنر", "flag"),
        new("Azad", "azad", "ضربه آزاد", "target"),
        new(Captain, "kapitan", "کاپیتان", "captain"),
    ];

    /// <summary>The server's block as it was last put into the holders.</summary>
    private string? loaded;

    public static TeamManagement instace => Published<TeamManagement>.Instance;

    /// <summary>A tap on a pitch card chooses a taker.</summary>
    public bool setRule
    {
        get;
        set
        {
            field = value;
            MarkChoice();
        }
    }

    /// <summary>The name of the duty that is being given out.</summary>
    public string Rule { get; private set; } = Captain;

    private Holder? whereTo => Array.Find(holders, holder => holder.Duty.Name == Rule);

    /// <summary>Shows the server's takers, unless they are the ones that the player has been changing.</summary>
    public void Load(Json rules)
    {
        var changed = loaded != rules.Text;
        loaded = rules.Text;
        foreach (var holder in holders)
            holder.Show(changed ? rules.Lenient[holder.Duty.Key].Int : holder.Player);
    }

    /// <summary>Has the next <see cref="Load"/> overwrite whatever the holders show.</summary>
    public void DropChanges() => loaded = null;

    public void AddTo(Form form)
    {
        foreach (var holder in holders)
            form.With(holder.Duty.Key, holder.Player);
    }

    public void ChooseCardFor(string name) => (Rule, setRule) = (name, true);

    public void SetRule(int playerID) => whereTo?.Show(playerID);

    protected override void Awake() => Publish(this);

    protected override void OnEnable() => ChooseCardFor(Captain);

    /// <param name="Key">Its member of the team's "rules".</param>
    private sealed record Duty(string Name, string Key, string Title, string Icon);
}
