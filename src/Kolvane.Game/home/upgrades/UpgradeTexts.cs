/*
 * Holds the title and description of each building for the upgrade popup. UpgradePopup.Init looks
 * a building up here, passes both texts through ZelPlugins.Farsi and puts them in its labels.
 */
using Kolvane.Game.Home.Buildings;

namespace Kolvane.Game.Home.Upgrades;

/// <summary>What the upgrade popup says of a building. A description of two lines has its last line first.</summary>
internal sealed record UpgradeTexts(string Title, string Description)
{
    /// <summary>
    /// Init indexes this directly, so a building that can be opened without an entry here would
    /// throw KeyNotFoundException. In the sports shop's entry the sentence begins in the second
    /// string, "با ارتقای فروشگاه لوازم ورزشی", and ends in the first, which closes with the line
    /// break. A new text of two lines must be split the same way, while one of a single line is
    /// written as it reads.
    /// </summary>
    public static readonly Dictionary<Building, UpgradeTexts> Of = new()
    {
        [Building.FastFood] = new("ارتقای فست فود", "با ارتقای فست فود ، درآمد در ساعت و ظرفیت افزایش پیدا میکنه"),
        [Building.TicketOffice] = new(
            "ارتقای بلیط فروشی",
            "با ارتقای بلیط فروشی ، درآمد در ساعت و ظرفیت افزایش پیدا میکنه"
        ),
        [Building.SportsShop] = new(
            "ارتقای فروشگاه",
            "درآمد در ساعت و ظرفیت افزایش پیدا میکنه\n" + "با ارتقای فروشگاه لوازم ورزشی"
        ),
        [Building.CoffeeShop] = new("ارتقای کافی شاپ", "با ارتقای کافی شاپ ، درآمد در ساعت و ظرفیت افزایش پیدا میکنه"),
        [Building.PublicRelations] = new(
            "ساخت بازار نقل و انتقالات",
            "درآمد دریافتی از اسپانسر ها را افزایش دهید\n" + "با ارتقای ساختمان روابط عمومی ، می تونید"
        ),
        [Building.Training] = new(
            "ارتقای زمین تمرین",
            "بیشتری تمرین بدید. مثل قدرت بدنی ، دریبل ، شوت و ...\n"
                + "با ارتقای زمین تمرین ، می تونید بازیکنان خودتون رو در زمینه های"
        ),
        [Building.Recovery] = new(
            "ارتقای مجتمع ریکاوری",
            "انرژی بیشتری دریافت می کنن\n" + "با ارتقای مجتمع ریکاوری ، هنگامی که بازیکنان را برای ریکاوری میبرید"
        ),
        [Building.Transfers] = new(
            "ارتقای نقل و انتقالات",
            "در محدوده قدرت های بیشتری جستجوی بازیکن رو انجام بدید\n" + "با ارتقای ساختمان نقل و انتقالات ، می تونید"
        ),
        [Building.Central] = new("ساخت مرکز اتحاد", "با ساخت مرکز اتحاد ، امکان فعالیت در قالب اتحاد فعال می شود"),
        [Building.Stadium] = new(
            "ارتقای استادیوم",
            "افزایش بدید و سرعت پر شدن انرژی رو کاهش بدید\n"
                + "با ارتقای استادیوم ، می توانید درآمد های خودتون رو از تبلیغات"
        ),
    };
}
