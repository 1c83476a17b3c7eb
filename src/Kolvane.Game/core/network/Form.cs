using System.Globalization;

namespace Kolvane.Game.Core.Network;

/// <summary>The fields of a post, in the order in which they go on the wire. A name may stand twice.</summary>
public sealed class Form
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    /// <summary>A form for a script that takes no command code.</summary>
    public Form() { }

    public Form(string command) => With("qkod", command);

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public Form With(string name, string value)
    {
        fields.Add(new(name, value));
        return this;
    }

    public Form With(string name, long value) => With(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds the device identifier as "did".</summary>
    public Form WithDevice() => With("did", World.Current.Services.Device.Id);
}
