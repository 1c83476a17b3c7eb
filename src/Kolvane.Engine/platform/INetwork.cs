namespace Kolvane.Engine.Platform;

/// <summary>HTTP for the game. A request never throws: what went wrong is a failed <see cref="HttpReply"/>.</summary>
public interface INetwork
{
    Reachability Reachability { get; }

    Task<HttpReply> Get(string address);

    /// <summary>Posts the fields URL-encoded, in their order, repeated names included.</summary>
    Task<HttpReply> Post(string address, IReadOnlyList<KeyValuePair<string, string>> fields);
}

public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <param name="Succeeded">False for no answer and for an error status.</param>
public sealed record HttpReply(bool Succeeded, byte[] Body)
{
    public static HttpReply Failure { get; } = new(false, []);

    public string Text => System.Text.Encoding.UTF8.GetString(Body);
}
