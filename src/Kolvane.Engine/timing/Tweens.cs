/*
 * Advances the live tweens in the order they were added, then drops the ended ones.
 */
namespace Kolvane.Engine.Timing;

/// <summary>The tweens under way.</summary>
internal sealed class Tweens
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run(float seconds)
    {
        // The count is taken first, so a tween started by a callback waits for the next run.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i], seconds);
        tweens.RemoveAll(tween => !tween.IsLive);
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            if (tween.IsLive)
                tween.Advance(seconds);
        }
        catch (Exception error)
        {
            // Cancelled so that it cannot throw again next frame; the other tweens carry on.
            tween.Cancel();
            World.Current.Report(error);
        }
    }
}
