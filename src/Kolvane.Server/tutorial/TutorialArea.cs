namespace Kolvane.Server.Tutorial;

internal sealed class TutorialArea : Area
{
    private const int LowestTaskStep = -31;
    private const int HighestTaskStep = 54;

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

    [Command("tasks")]
    private static string ReportTask(Request request)
    {
        request.Club.TaskStep = request.Int("step", LowestTaskStep, HighestTaskStep);
        return "ok";
    }
}
