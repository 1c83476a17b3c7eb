/*
 * Stacks the emblem, the outlined name and a pill with a Persian tagline in a column, where
 * negative top margins pull each lower piece up towards the one above.
 */
namespace Kolvane.Game.Core.StartUp;

/// <summary>The game's crest over its name.</summary>
public sealed class Wordmark : Column
{
    public Wordmark() =>
        Children = [
            new Image(Picture.Load("brand/emblem"), 230),
            new OutlinedText("KOLVANE", 84) { Color = Theme.Gold, Margin = new(Top: -26) },
            new Pill
            {
                Margin = new(Top: -14),
                Padding = Insets.Sides(26, 6),
                Children = [new Heading("باشگاه فوتبال خودت رو بساز", 22) { Color = Theme.White }],
            },
        ];
}
