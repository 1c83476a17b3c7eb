using System.Globalization;
using Kolvane.Engine.Ui;

namespace Kolvane.Game.Match.Hud;

/// <summary>The match clock. It changes in every step, so it takes a number and makes no text unless asked.</summary>
public sealed class MatchClock : Element
{
    public float Seconds { get; set; }

    public string Text => Seconds.ToString("00.00", CultureInfo.InvariantCulture);
}
