/*
 * Gives each player id a fixed Persian name by stepping through two word lists with different
 * strides. Nothing is stored, so adding, removing or reordering words renames existing players.
 */
namespace Kolvane.Game.Ui.Art;

/// <summary>The invented name of a player id.</summary>
public readonly record struct FootballerName(string First, string Family)
{
    // Both lists have a prime length, so no two of the first several thousand ids share a full name.
    private static readonly string[] FirstNames = Words(
        """
        آرش کاوه نیما سام رادین بردیا پویا هومن شایان مانی آرمین کیان سینا بهراد فرزاد کامران داریوش سهراب
        بابک پدرام آرمان شهاب نوید رامین اشکان سامان کسری یاشار مهراد فرهاد بهنام سیاوش هیراد آریا پارسا ماهان
        بهزاد شروین کوروش اردلان فربد رهام آبتین سپهر تیرداد برنا شاهین هوشنگ مازیار کیوان ارسلان پیمان خسرو
        سروش جاوید بامداد توفان زانیار آیدین نریمان ونداد
        """
    );

    private static readonly string[] FamilyNames = Words(
        """
        رهنورد سپهری دادمهر تابان شایگان مهرآیین فرهمند آذرنوش کیانفر دریایی بهمنش کوهیار نیک‌رای راستین فروزان
        البرزی مهرگان تندرو بادپا آذرخش سپیدار دماوند روشنا پرتوی شباهنگ خورشاد زرین‌پا سرافراز نیک‌پی بهاران
        دلاور رزمجو کهنسار آریامن پایدار سروستان گل‌افشان ماهور چابک‌پا ستیغ آبشاری فرازمند هامونی کویری ارغوان
        نیلگون بلندا تیزپر شهسوار مهرتاش رادمنش آسمانی باران‌زاد خوش‌گام دادگر زاگرسی سهندی سبلانی کارونی
        اروندی نوبهار پاییزان گوهرین یگانه همایون‌فر وارسته نامور نیک‌نام مهرورز کامیاب فرخ‌پی فرزانه شکیبا
        شادمهر سیمرغی سپندار ژرفا رخشان دیده‌بان خردمند جهان‌بین توانا پیروزفر بیدار بردبار آزاده‌خو
        افروز اخگر آتشین بهین پرنیان تیراژه چکاد دریادل رهگشا سیمین‌تن شیردل
        """
    );

    public string Full => $"{First} {Family}";

    /// <summary>
    /// The strides 23 and 41 are no multiples of the list lengths, 61 and 97, so a pair returns
    /// only after 61 * 97 = 5917 consecutive ids. Id 3 takes first name 69 % 61 = 8 and family name
    /// 123 % 97 = 26, counted from 0.
    /// </summary>
    public static FootballerName Of(int playerId) =>
        new(Pick(FirstNames, playerId, 23), Pick(FamilyNames, playerId, 41));

    /// <summary>
    /// The uint cast keeps the index from going negative, and the long stride makes the product 64
    /// bits wide, so large ids do not overflow.
    /// </summary>
    private static string Pick(string[] names, int playerId, long stride) =>
        names[(uint)playerId * stride % names.Length];

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
