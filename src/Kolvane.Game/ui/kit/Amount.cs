/*
 * The setters of Currency and Value write straight into the icon and the label, so a change shows
 * without a separate refresh. The constructor must therefore create both children before it sets
 * either property.
 */
namespace Kolvane.Game.Ui.Kit;

/// <summary>A price or a prize: the currency's icon and a number.</summary>
public sealed class Amount : Row
{
    public Amount(Currency currency, int value = 0, float size = Theme.NameSize)
    {
        Gap = 6;
        Icon = new Image(null, MathF.Round(size * 1.45f));
        Label = new Heading("", size);
        Children = [Icon, Label];
        (Currency, Value) = (currency, value);
    }

    public Image Icon { get; }
    public Label Label { get; }

    public Currency Currency
    {
        get;
        set
        {
            field = value;
            // Kit.Icon is the type; a bare Icon would mean the property here.
            Icon.Picture = Kit.Icon.Named(value.IconName);
        }
    }

    /// <summary>Shown with thousands separators.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            Label.Text = value.ToString("N0");
        }
    }
}
