using System.Globalization;

namespace Kolvane.Server.Core;

/// <summary>One form and its sender. Every accessor refuses the command when its field is missing or junk.</summary>
public sealed class Request(World world, ILookup<string, string> fields, string path, string origin)
{
    /// <summary>What the game sends as "usid" until a sync has told it its own, or less. No club has such an id.</summary>
    private const int UnsyncedUserId = 1;

    private const int MaxDeviceLength = 128;
    private const int DefaultMaxLength = 256;

    private Club? club;

    public World World => world;

    public Calendar Calendar => world.Calendar;

    /// <summary>The server's time in seconds.</summary>
    public long Now => world.Now;

    public Random Random => world.Random;

    public string Path => path;

    /// <summary>This server's root address as the sender knows it, without a trailing slash.</summary>
    public string Origin => origin;

    /// <summary>The sender's club, caught up with the clock. Changes to it are saved when the command ends.</summary>
    public Club Club => club ?? Identify();

    /// <summary>The device identifier. It is the club's only secret: never log it or store it.</summary>
    public string Device =>
        Text("did", MaxDeviceLength) is { Length: > 0 } id
        && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
            ? id
            : throw Refusal.Junk();

    public bool Has(string name) => fields.Contains(name);

    /// <summary>A text without control characters other than line breaks. A repeated field must repeat its value.</summary>
    public string Text(string name, int maxLength = DefaultMaxLength) =>
        fields[name].Distinct().ToArray() is [var text]
        && text.Length <= maxLength
        && !text.Any(c => char.IsControl(c) && c != '\n')
            ? text
            : throw Refusal.Junk();

    public string OptionalText(string name, int maxLength = DefaultMaxLength) => Has(name) ? Text(name, maxLength) : "";

    public string OneOf(string name, params IEnumerable<string> choices) =>
        Text(name) is var text && choices.Contains(text) ? text : throw Refusal.Junk();

    /// <summary>A whole number within the bounds, both included; by default any that is not negative.</summary>
    public int Int(string name, int min = 0, int max = int.MaxValue) => (int)Number(Text(name), min, max);

    public long Long(string name, long min = 0, long max = long.MaxValue) => Number(Text(name), min, max);

    /// <summary>A list of whole numbers, none negative.</summary>
    public int[] Ints(string name, char separator = ',') =>
        [.. Text(name).Split(separator).Select(text => (int)Number(text, 0, int.MaxValue))];

    public bool Flag(string name) => Int(name, 0, 1) == 1;

    internal Club Identify()
    {
        var own = world.Clubs.OfDevice(Device) ?? throw new Refusal("باشگاهی برای این دستگاه پیدا نشد");
        var claimed = Has("usid") ? Int("usid") : UnsyncedUserId;
        Refusal.Unless(claimed == own.Id || claimed <= UnsyncedUserId, "این باشگاه متعلق به شما نیست");
        return club = own;
    }

    private static long Number(string text, long min, long max) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= min
        && number <= max
            ? number
            : throw Refusal.Junk();
}
