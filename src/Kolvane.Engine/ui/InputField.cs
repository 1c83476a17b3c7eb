using System.Text;
using Kolvane.Engine.Input;
using Kolvane.Engine.Text;

namespace Kolvane.Engine.Ui;

/// <summary>One line of text that the player types. The box round it is left to the game's own look.</summary>
public partial class InputField : Box
{
    private int caret;

    public InputField() => BlocksPointer = true;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>In the order typed. Setting it puts the caret at the end.</summary>
    public string Text
    {
        get;
        set
        {
            Retype(ref field, value);
            PlaceCaret(value.Length);
        }
    } = "";

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 500;

    /// <summary>Takes digits alone, and makes Persian ones Western.</summary>
    public bool DigitsOnly { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value && HasFocus)
                World.Input.Focus = null;
            OnStateChanged();
        }
    } = true;

    public bool HasFocus => IsAwake && World.Input.Focus == this;

    public override Cursor Cursor => Interactable ? Cursor.Text : Cursor.Arrow;

    /// <summary>Sends the keyboard here.</summary>
    public void Focus()
    {
        if (Interactable)
            World.Input.Focus = this;
    }

    /// <summary>It gained or lost the keyboard, or was enabled or disabled.</summary>
    protected virtual void OnStateChanged() => Repaint();

    protected internal override bool OnPointerDown(Pointer pointer)
    {
        Focus();
        if (HasFocus)
            PlaceCaret(Stops.IndexAt(ToLocal(pointer.Position).X - TextLeft));
        return true;
    }

    protected internal override void OnText(string text)
    {
        var typed = string.Concat(text.SelectMany(Accepted));
        var length = Math.Clamp(MaxLength - Text.Length, 0, typed.Length);
        if (length > 0 && char.IsHighSurrogate(typed[length - 1]))
            length--;
        Replace(caret, caret, typed[..length]);
    }

    protected internal override void OnKey(KeyDown key)
    {
        switch (key.Key)
        {
            case Key.Left or Key.Right:
                PlaceCaret(Stops.Step(caret, (key.Key == Key.Left) == Stops.ReadsFromRight ? 1 : -1));
                break;
            case Key.Home:
                PlaceCaret(0);
                break;
            case Key.End:
                PlaceCaret(Text.Length);
                break;
            case Key.Backspace:
                Replace(Stops.Step(caret, -1), caret, "");
                break;
            case Key.Delete:
                Replace(caret, Stops.Step(caret, 1), "");
                break;
            case Key.V when key.Control:
                OnText(World.Services.Shell.Clipboard.Trim().ReplaceLineEndings(" "));
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
        }
    }

    private string Accepted(char character)
    {
        if (DigitsOnly)
            return char.IsDigit(character) ? ((char)('0' + char.GetNumericValue(character))).ToString() : "";
        // One pasted presentation form would make every label take the whole text for turned already.
        if (Joining.IsPresentationForm(character))
            return character.ToString().Normalize(NormalizationForm.FormKC);
        return char.IsControl(character) ? "" : character.ToString();
    }

    private void Replace(int from, int to, string with)
    {
        if (from == to && with == "")
            return;
        Text = Text[..from] + with + Text[to..];
        PlaceCaret(from + with.Length);
        Changed?.Invoke(Text);
    }

    private void PlaceCaret(int index)
    {
        (caret, sinceCaretMoved) = (index, 0);
        Repaint();
    }
}
