using System.Numerics;
using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;
using Kolvane.Game.Ui;

namespace Kolvane.Testing;

public sealed partial class GameRun
{
    /// <summary>How long a tap waits for its target to appear or to come out from under something.</summary>
    private const float Patience = 3;

    /// <summary>Taps the element of this name, or the button with this caption, and lets things settle.</summary>
    public void Tap(string nameOrCaption)
    {
        Element? target = null;
        if (!TryWaitUntil(() => (target = Candidates(nameOrCaption).FindLast(Reach)) is not null, Patience))
            throw new InvalidOperationException(
                Candidates(nameOrCaption) is [.., var hidden]
                    ? WhyNot(hidden)
                    : $"Nothing called '{nameOrCaption}' is shown."
            );
        Tap(target ?? throw new InvalidOperationException());
    }

    /// <summary>Taps an element where a player would, scrolling to it if need be. Fails if something covers it.</summary>
    public void Tap(Element target)
    {
        if (!TryWaitUntil(() => Reach(target), Patience))
            throw new InvalidOperationException(WhyNot(target));
        Click(target.CanvasCenter);
        Settle();
    }

    /// <summary>A press at the element's middle would reach it.</summary>
    public bool CanTap(Element target) =>
        target.ActiveInWorld
        && target.CanvasCenter is var centre
        && Vector2.Clamp(centre, Vector2.Zero, World.Screen.Size) == centre
        && World.Screen.HitTest(centre) is { } hit
        && (hit.IsWithin(target) || (hit is Button && target.IsWithin(hit)));

    /// <summary>A click at a point of the canvas, with no wait after it.</summary>
    public void Click(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
            PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        PointerUp(to);
    }

    public void PointerDown(Vector2 point, long id = Pointer.Mouse) => Send(new PointerDown(id, Pixel(point)));

    public void PointerMove(Vector2 point, long id = Pointer.Mouse) => Send(new PointerMove(id, Pixel(point)));

    public void PointerUp(Vector2 point, long id = Pointer.Mouse) => Send(new PointerUp(id, Pixel(point)));

    public void Hold(Key key) => Send(new KeyDown(key));

    public void Release(Key key) => Send(new KeyUp(key));

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>Taps a field and types the text in place of what it held.</summary>
    public void Type(InputField field, string text)
    {
        Tap(field);
        Press(Key.End);
        for (var left = field.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Send(new TextTyped(text));
    }

    /// <summary>Posts an event and plays frames until the game has taken it.</summary>
    public void Send(InputEvent happening)
    {
        World.Input.Post(happening);
        while (!World.Input.IsIdle)
            Step();
    }

    private Vector2 Pixel(Vector2 point) => point * World.Screen.Scale;

    private List<Element> Candidates(string wanted)
    {
        var shaped = ZelPlugins.Farsi(wanted);
        return All<Element>()
            .FindAll(element =>
                element.Name == wanted || (element is Label label && (label.Text == wanted || label.Text == shaped))
            );
    }

    private bool Reach(Element target)
    {
        if (!CanTap(target) && target.ActiveInWorld && target.Ancestor<ScrollView>() is { } list)
        {
            list.Reveal(target);
            World.Screen.Layout();
        }
        return CanTap(target);
    }

    private string WhyNot(Element target) =>
        target.ActiveInWorld
            ? $"A tap on {target} at {target.CanvasCenter} reaches {World.Screen.HitTest(target.CanvasCenter)?.ToString() ?? "nothing"}."
            : $"{target} is not shown.";
}
