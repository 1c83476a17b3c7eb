/*
 * Each step slides one picture out and the next one in, and the end of the incoming slide starts
 * the following step. With three pictures the order is 0, 1, 2, 0. The first picture is expected
 * to stand in place at the start, as LineUp moves only the others aside.
 */
namespace Kolvane.Game.Ui.Effects;

/// <summary>An endless carousel whose pictures slide in from the right and out to the left.</summary>
public sealed class fliper(params Element[] pics) : Component
{
    private const float SlideSeconds = 2;
    private const float Lag = 0.2f;

    /// <summary>How far to the side a picture waits.</summary>
    public int x { get; init; } = 200;

    protected override void Start()
    {
        LineUp();
        SlideOn(0);
    }

    private void SlideOn(int leaving)
    {
        var coming = (leaving + 1) % pics.Length;
        var wait = leaving == 0 ? Lag : 0;
        // A picture that has left stands at -x and must go back to the right before it can come in
        // again.
        Put(pics[coming], x);
        Slide(pics[leaving], -x).Delayed(wait);
        Slide(pics[coming], 0)
            .Delayed(wait + Lag)
            .OnComplete(() =>
            {
                // A round is over, so the pictures that went out to the left return to the right.
                if (coming == 0)
                    LineUp();
                SlideOn(coming);
            });
    }

    private void LineUp()
    {
        foreach (var picture in pics[1..])
            Put(picture, x);
    }

    private static void Put(Element picture, float at) => picture.Offset = picture.Offset with { X = at };

    private static Tween Slide(Element picture, float to) =>
        picture.MoveTo(picture.Offset with { X = to }, SlideSeconds).Eased(Ease.InOutQuad);
}
