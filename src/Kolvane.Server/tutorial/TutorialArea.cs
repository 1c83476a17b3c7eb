namespace Kolvane.Server.Tutorial;

internal sealed class TutorialArea : Area
{
    private const int LowestTaskStep = -31;
    private const int HighestTaskStep = 54;

    /// <summary>Where the chain stands once its last prize is paid.</summary>
    private const int ChainEnded = 54;

    /// <summary>The tasks in the order in which a club meets them, each with its prize in coins.</summary>
    private static readonly ChainTask[] Chain = Content.Read<ChainTask[]>("tutorial", "tasks");

    public override JsonObject Sync(Club club, World world) =>
        new() { ["help"] = club.TutorialStep, ["tsk"] = club.TaskStep };

    // Reports can overtake each other on the way, so the step never goes back.
    [Command("helps")]
    private static string ReportStep(Request request)
    {
        // After a skip, a dash and the step at which it happened follow the number.
        var steps = request.Ints("step", '-');
        if (steps.Length > 2 || steps.Max() > Club.LastTutorialStep)
            throw Refusal.Junk();

        request.Club.TutorialStep = Math.Max(request.Club.TutorialStep, steps[0]);
        request.Club.Guide = request.Int("guide");
        return "ok";
    }

    /// <summary>The game says that the club's current task is done. Any other step it reports changes nothing.</summary>
    [Command("tasks")]
    private static string ReportTask(Request request)
    {
        var (club, step) = (request.Club, request.Int("step", LowestTaskStep, HighestTaskStep));
        if (Current(club) is { } task && step == task.Done)
            club.TaskStep = task.Done;
        return "ok";
    }

    /// <summary>Pays the prize of the club's current task, once, and moves the chain on to the next task.</summary>
    [Command("nntaskp22")]
    private static string CollectPrize(Request request)
    {
        var (club, step) = (request.Club, request.Int("step", LowestTaskStep, HighestTaskStep));
        var task = Current(club);
        Refusal.Unless(task is not null && task.Done == step && club.TaskStep == step, "این جایزه قابل دریافت نیست");

        club.Earn(Currency.Coin, task!.Prize);
        var next = Array.IndexOf(Chain, task) + 1;
        club.TaskStep = next < Chain.Length ? Chain[next].Open : ChainEnded;
        return "ok";
    }

    /// <summary>The task whose open or done step the club stands at, if it is one of the chain.</summary>
    private static ChainTask? Current(Club club) =>
        Array.Find(Chain, task => task.Open == club.TaskStep || task.Done == club.TaskStep);
}

/// <summary>A task of the chain: the step at which it is given, the step at which it is done, and its prize.</summary>
internal sealed record ChainTask(int Open, int Done, int Prize);
