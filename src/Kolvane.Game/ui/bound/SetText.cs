/*
 * Polls one stored value on a timer and writes it into the label in the form that the chosen mode
 * asks for. Start shows the value at once and starts the timer, which calls Refresh. Hiding the
 * label stops the timer, and Update starts it again only if the server setting "textup" is 1.
 */
using Kolvane.Game.Ui.Text;

namespace Kolvane.Game.Ui.Bound;

/// <summary>How a bound label shows its value: a number or a text, shaped as Persian or as it is.</summary>
public enum Stype
{
    adadFA,
    adadEN,
    strFA,
    strEN,
}

/// <summary>Keeps a label showing one value of <see cref="ZelPrefs"/>. A Western number counts to its new value.</summary>
public sealed class SetText(string ZelPrefName, Stype sType) : Component<Label>
{
    private const float FirstRefresh = 0.1f;
    private const float SwellSeconds = 0.4f;
    private const float CountSeconds = 0.6f;
    private const float ShrinkDelay = 1.5f;

    private bool Animate;
    private bool refreshing;
    private int textup;
    private int currval;

    /// <summary>Seconds between refreshes.</summary>
    public float UpdateRate { get; init; } = 0.25f;

    /// <summary>Western numbers get thousands separators.</summary>
    public bool Comma { get; init; }

    private int Number => ZelPrefs.instace.GetInt(ZelPrefName);

    protected override void Start()
    {
        textup = ZelPrefs.instace.Gconf["textup"].Int;
        currval = Number;
        Node.Text = CurrentText();
        ScheduleRefresh();
    }

    protected override void Update()
    {
        // Start has set the flag already, so this holds only after OnDisable has cleared it;
        // without the flag each frame would add another timer.
        if (!refreshing && textup == 1)
            ScheduleRefresh();
    }

    protected override void OnDisable()
    {
        CancelTimers();
        refreshing = false;
    }

    private void ScheduleRefresh()
    {
        refreshing = true;
        Every(UpdateRate, Refresh, FirstRefresh);
    }

    private void Refresh()
    {
        // The other modes are simply rewritten at each refresh; only a Western number is compared
        // with the last one and animated.
        if (sType != Stype.adadEN)
            Node.Text = CurrentText();
        else if (!Animate && Number != currval)
            CountTo(Number);
    }

    /// <summary>
    /// The label swells until 0.4 s, counts from 0.4 to 1 s and shrinks from 1.5 to 1.9 s. Animate
    /// stays set until then, so a change in between waits for the first refresh after it and is
    /// counted to in one go.
    /// </summary>
    private void CountTo(int value)
    {
        Animate = true;
        Node.ScaleTo(1.5f, SwellSeconds).Eased(Ease.OutQuad);
        // Copied because currval takes the new value below, before the delayed tween has run.
        var from = currval;
        // The tween carries only a share: from 100 to 200, a share of 0.5 shows 150. Interpolating
        // in double keeps large numbers exact, where a float would lose units above 16,777,216.
        Node.TweenValue(
                0,
                1,
                CountSeconds,
                share => Node.Text = Western((int)Math.Round(double.Lerp(from, value, share)))
            )
            .Delayed(SwellSeconds);
        Node.ScaleTo(1, SwellSeconds).Eased(Ease.OutQuad).Delayed(ShrinkDelay).OnComplete(() => Animate = false);
        currval = value;
    }

    private string CurrentText() =>
        sType switch
        {
            Stype.adadFA => PersianFixer.Fix(Number.ToString()),
            Stype.adadEN => Western(Number),
            Stype.strFA => RightToLeft.KeepOrder(PersianFixer.Fix(ZelPrefs.instace.GetText(ZelPrefName))),
            _ => ZelPrefs.instace.GetText(ZelPrefName),
        };

    private string Western(int number) => number.ToString(Comma ? "N0" : "D");
}
