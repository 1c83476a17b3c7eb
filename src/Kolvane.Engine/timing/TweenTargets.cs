/*
 * Builds tweens that write to a property of a node, or to a callback, through the one generic
 * helper, which pairs a reader of the start value with a lerp and a writer. The tween registers
 * itself when constructed, so it runs even if the caller drops the result. A second tween on the
 * same property does not end the first: both write in each frame, and the one added later wins.
 */
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Space;
using Kolvane.Engine.Ui;

namespace Kolvane.Engine.Timing;

/// <summary>The tweens that nodes offer: <c>panel.ScaleTo(1, 0.3f).Eased(Ease.OutQuad)</c>.</summary>
public static class TweenTargets
{
    extension(Node node)
    {
        public Tween TweenValue(float from, float to, float seconds, Action<float> show) =>
            node.Tween(() => from, to, seconds, float.Lerp, show);

        public Tween TweenColor(Func<SKColor> from, SKColor to, float seconds, Action<SKColor> show) =>
            node.Tween(from, to, seconds, (a, b, t) => a.Mix(b, t), show);

        private Tween Tween<T>(Func<T> read, T to, float seconds, Func<T, T, float, T> lerp, Action<T> write) =>
            new(
                node,
                seconds,
                () =>
                {
                    // Runs once, on the first advance after the delay, so a delayed tween starts
                    // from the value as it is then.
                    var from = read();
                    // From 10 to 20, a share of 0.25 writes 12.5.
                    return t => write(lerp(from, to, t));
                }
            );
    }

    extension(Element element)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            element.Tween(() => element.Alpha, alpha, seconds, float.Lerp, value => element.Alpha = value);

        public Tween ScaleTo(float scale, float seconds) => element.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            element.Tween(() => element.Scale, scale, seconds, Vector2.Lerp, value => element.Scale = value);

        /// <summary>Moves the element's <see cref="Element.Offset"/> from its laid-out place.</summary>
        public Tween MoveTo(Vector2 offset, float seconds) =>
            element.Tween(() => element.Offset, offset, seconds, Vector2.Lerp, value => element.Offset = value);

        // Interpolates the plain number and does not seek the shorter turn: from 350 to 10,
        // halfway is 180.
        public Tween RotateTo(float degrees, float seconds) =>
            element.Tween(() => element.Rotation, degrees, seconds, float.Lerp, value => element.Rotation = value);
    }

    extension(Object3D body)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            body.Tween(() => body.Position, position, seconds, Vector3.Lerp, value => body.Position = value);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            body.Tween(() => body.LocalScale, scale, seconds, Vector3.Lerp, value => body.LocalScale = value);
    }
}
