namespace Kolvane.Game.Home.Upgrades;

/// <summary>One of the stadium's three parts, which are upgraded separately.</summary>
/// <param name="Table">Its table among the stadium's.</param>
/// <param name="Value">The format of a value of that table.</param>
/// <param name="Tooltip">The format of its present and its next value, already shaped and in display order.</param>
internal sealed record StadiumPart(
    string Table,
    string Caption,
    string Icon,
    string Benefit,
    string Value,
    string Tooltip
)
{
    /// <summary>In the order of their levels on the wire.</summary>
    public static readonly StadiumPart[] All =
    [
        new(
            "rakht",
            "رختکن",
            "energy",
            "دقیقه تا انرژی رایگان",
            "{0}",
            " ﻪﻘﯿﻗﺩ {1} ﻪﺑ ﻪﻘﯿﻗﺩ {0} : ﻥﺎﮕﯾﺍﺭ ﯼﮊﺮﻧﺍ ﻥﺎﻣﺯ ﺶﻫﺎﮐ"
        ),
        new("ad", "تبلیغات", "video", "سکه برای هر تبلیغ", "{0}", "{1} ﻪﺑ {0} : تﺎﻐﯿﻠﺒﺗ ﻪﻓﺮﻌﺗ"),
        new("store", "ظرفیت", "fans", "سکه بیشتر از اسپانسر", "{0}%", "+%{1} ﻪﺑ +%{0} : ﺮﺴﻧﺎﭙﺳا زا ﻪﮑﺳ ﺖﻓﺎﯾرد"),
    ];
}
