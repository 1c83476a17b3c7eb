using AngleSharp.Dom;
using Jint;
using Jint.Constraints;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Ui.Web;

/// <summary>
/// Runs a page's scripts. They see a small model of the page, a message bridge and timers, and nothing of the game or
/// the machine: each run is cut short when it takes too long, too much memory or too deep a recursion.
/// </summary>
internal sealed partial class PageScript
{
    private const int MostStatements = 200_000;
    private const int DeepestRecursion = 200;
    private const long MostMemory = 16 << 20;
    private static readonly TimeSpan LongestRun = TimeSpan.FromMilliseconds(250);

    private readonly Jint.Engine engine;
    private readonly PageDom dom;
    private readonly IPageHost host;

    /// <summary>The page's time, which runs only while a script of the page does.</summary>
    private readonly OperationDeadlineConstraint deadline = new();

    public PageScript(IDocument document, IPageHost host)
    {
        this.host = host;
        dom = new PageDom(document);
        engine = new Jint.Engine(options =>
            options
                .Constraint(deadline)
                .MaxStatements(MostStatements)
                .LimitRecursion(DeepestRecursion)
                .LimitMemory(MostMemory)
        );
        Expose();
        // The model is the game's own: on a busy machine its first run, which compiles the interpreter, can take longer
        // than a page may, and a page without it has no document and answers no click.
        Run(Facade, "model", Timeout.InfiniteTimeSpan);
    }

    /// <summary>Set when a script changed the page, until the view has been laid out anew.</summary>
    public bool Changed
    {
        get => dom.Changed;
        set => dom.Changed = value;
    }

    public int HandleOf(INode node) => dom.HandleOf(node);

    /// <summary>Runs a script of the page or of the game; what fails is logged and ends that script alone.</summary>
    public void Run(string source, string what = "script") => Run(source, what, LongestRun);

    /// <summary>Runs the scripts of the page in their order, then tells it that it has loaded.</summary>
    public void RunPage(IDocument document)
    {
        foreach (var script in document.Scripts.ToList())
            if (string.IsNullOrEmpty(script.Source))
                Run(script.Text, "script");
        Run("__fire(-1,'DOMContentLoaded');__fire(-1,'load');", "load handler");
    }

    /// <summary>Tells the page of a click; false when a handler prevented what the click would do.</summary>
    public bool Click(INode node)
    {
        deadline.Begin(LongestRun);
        try
        {
            return engine.Invoke("__fire", dom.HandleOf(node), "click").AsBoolean();
        }
        catch (Exception failure)
        {
            World.Current.Log.LogWarning("The page's click handler stopped: {Reason}", failure.Message);
            return true;
        }
        finally
        {
            deadline.End();
        }
    }

    public void Fire(int timer) => Run($"__tick({timer})", "timer");

    /// <param name="longest">How long it may run; infinite for none.</param>
    private void Run(string source, string what, TimeSpan longest)
    {
        deadline.Begin(longest);
        try
        {
            engine.Execute(source);
        }
        catch (Exception failure)
        {
            World.Current.Log.LogWarning("The page's {What} stopped: {Reason}", what, failure.Message);
        }
        finally
        {
            deadline.End();
        }
    }

    private void Expose()
    {
        // Only numbers, text and truth values cross: an object of the game handed over would open it to the page.
        engine.SetValue("__create", (Func<string, double>)(tag => dom.Create(tag)));
        engine.SetValue("__text", (Func<double, string>)(id => dom.Node(id)?.TextContent ?? ""));
        engine.SetValue("__setText", (Action<double, string>)((id, text) => dom.SetText(id, text)));
        engine.SetValue("__setHtml", (Action<double, string>)((id, html) => dom.SetHtml(id, html)));
        engine.SetValue("__html", (Func<double, string>)(id => (dom.Node(id) as IElement)?.InnerHtml ?? ""));
        engine.SetValue("__attr", (Func<double, string, string?>)((id, name) => dom.Attribute(id, name)));
        engine.SetValue(
            "__setAttr",
            (Action<double, string, string>)((id, name, value) => dom.SetAttribute(id, name, value))
        );
        engine.SetValue(
            "__setStyle",
            (Action<double, string, string>)((id, name, value) => dom.SetStyle(id, name, value))
        );
        engine.SetValue("__append", (Action<double, double>)((parent, child) => dom.Append(parent, child)));
        engine.SetValue("__remove", (Action<double>)(id => dom.Remove(id)));
        engine.SetValue("__parent", (Func<double, double>)(id => dom.Parent(id)));
        engine.SetValue("__tag", (Func<double, string>)(id => (dom.Node(id) as IElement)?.LocalName ?? ""));
        engine.SetValue("__byId", (Func<string, double>)(name => dom.ById(name)));
        engine.SetValue("__query", (Func<string, double>)(selector => dom.Query(selector)));
        engine.SetValue("__body", (Func<double>)(() => dom.Body));
        engine.SetValue("__title", (Func<string>)(() => dom.Title));
        engine.SetValue("__address", (Func<string>)(() => host.Address));
        engine.SetValue("__navigate", (Action<string>)(address => host.Navigate(address)));
        engine.SetValue("__post", (Action<string>)(message => host.Message(message)));
        engine.SetValue("__agent", (Func<string>)(() => host.UserAgent));
        engine.SetValue("__later", (Func<double, bool, double>)((ms, repeats) => host.Later(ms, repeats)));
        engine.SetValue("__cancel", (Action<double>)(timer => host.Cancel((int)timer)));
        engine.SetValue("__log", (Action<string>)(text => World.Current.Log.LogInformation("Page: {Text}", text)));
    }
}

/// <summary>What a page's scripts may ask of the view that shows it.</summary>
internal interface IPageHost
{
    string Address { get; }
    string UserAgent { get; }

    void Navigate(string address);

    /// <summary>A message through the bridge.</summary>
    void Message(string message);

    /// <summary>Asks for the page's timer function to be called after some milliseconds; returns the timer's number.</summary>
    int Later(double milliseconds, bool repeats);

    void Cancel(int timer);
}
