namespace Kolvane.Game.Tutorial;

/// <summary>Gives the player one task at a time, and pays its prize.</summary>
public sealed partial class TaskManager : Node
{
    public static TaskManager instace => Published<TaskManager>.Instance;

    public int taskstep { get; set; }

    /// <summary>How a screen hands a task in: if the chain stands at the open step, it moves to the done one.</summary>
    public static void Advance(int open, int done)
    {
        if (instace.taskstep == open)
            instace.taskstep = done;
    }

    protected override void Awake()
    {
        Publish(this);
        taskstep = ZelPrefs.instace.GetInt("task");
    }
}
