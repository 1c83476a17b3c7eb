/*
 * Asks for a line of text and hands it to a callback. ShowInputPopup opens it blank, and Init then
 * supplies its words and callbacks. The OK button and the field's submit both go through Btclick,
 * which passes the current text to func. Exit starts the fade and then runs Exitfunc.
 */
namespace Kolvane.Game.Ui.Popups;

/// <summary>Asks for one line of text. Confirming leaves it open: whoever asked closes it.</summary>
public sealed class InputPopUp : ZelPopup
{
    private readonly PopupFrame frame;

    public InputPopUp()
    {
        // Property initializers run before this body, so Input and desc already exist here.
        Input.Submitted += _ => Btclick();
        frame = new PopupFrame("", 540, Exit)
        {
            Content =
            [
                desc,
                Input,
                new GameButton(Theme.Go, "تأیید", Btclick)
                {
                    Name = "OK",
                    Width = 200,
                    Margin = new(Bottom: 4),
                },
            ],
        };
        Children = [frame];
    }

    /// <summary>The one opened last, while it lives.</summary>
    public static InputPopUp? instance => Published<InputPopUp>.OrNull;

    public Label title => frame.Title;
    public Label desc { get; } =
        new BodyText
        {
            FontSize = Theme.NameSize,
            Align = TextAlign.Center,
            Margin = 4,
        };
    public InputField Input { get; } =
        new TextField
        {
            Height = Theme.ButtonHeight,
            FontSize = Theme.ButtonSize,
            Margin = Insets.Sides(Theme.Padding),
        };
    public Action<string>? func { get; set; }
    public Action? Exitfunc { get; set; }

    /// <summary>The description is shown as it is given.</summary>
    public void Init(string heading, string description, string placeholder, Action<string>? onOk, Action? onExit)
    {
        // An empty description also switches its label off.
        title.Text = ZelPlugins.Farsi(heading);
        (desc.Text, desc.Active) = (description, description != "");
        Input.Placeholder = ZelPlugins.Farsi(placeholder);
        (func, Exitfunc) = (onOk, onExit);
    }

    public void Btclick()
    {
        // Closing only makes the children ignore the pointer, so this check stops a submit from
        // the field during the fade from running func.
        if (!IsClosing)
            func?.Invoke(Input.Text);
    }

    /// <summary>
    /// It hides the base method, so a call through ZelPopup, such as the back key's, skips
    /// Exitfunc.
    /// </summary>
    public new void Exit()
    {
        // IsClosing is set before Exitfunc runs, so Btclick does nothing from then on.
        base.Exit();
        Exitfunc?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        Input.Focus();
    }
}

public static class InputPopUpOpeners
{
    extension(ZelPlugins plugins)
    {
        /// <summary>The caller fills it with <see cref="InputPopUp.Init"/>.</summary>
        public InputPopUp ShowInputPopup() => plugins.Open(new InputPopUp());
    }
}
