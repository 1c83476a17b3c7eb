using System.Text;
using System.Text.Json.Nodes;
using Kolvane.Engine.Platform;

namespace Kolvane.Testing;

/// <summary>The wire between the game and a <see cref="ServerRig"/>. It answers at once, so runs repeat exactly.</summary>
public sealed class TestNetwork(ServerRig server) : INetwork
{
    private readonly HttpNetwork wire = new(server.Client, () => Reachability.ReachableViaLocalAreaNetwork);

    public Reachability Reachability { get; set; } = Reachability.ReachableViaLocalAreaNetwork;

    /// <summary>While set, nothing answers.</summary>
    public bool ServerIsDown { get; set; }

    /// <summary>Stands between the game and the server for posts. It is given the post and the way to deliver it.</summary>
    public Func<SentForm, Func<HttpReply>, Task<HttpReply>>? Intercept { get; set; }

    /// <summary>Pages served in the server's place, by their address without its query; null for one that fails.</summary>
    public Dictionary<string, string?> Pages { get; } = [];

    /// <summary>Every post so far, oldest first.</summary>
    public List<SentForm> Posts { get; } = [];

    /// <summary>The addresses asked for with a GET, such as the gateway's probes.</summary>
    public List<string> Gets { get; } = [];

    public static HttpReply Reply(string body) => new(true, Encoding.UTF8.GetBytes(body));

    public List<SentForm> Sent(string command) => Posts.FindAll(post => post.Command == command);

    /// <summary>Answers the next post of a command with this body instead of asking the server.</summary>
    public void AnswerNext(string command, string body) => AnswerNext(command, _ => Reply(body));

    public void RefuseNext(string command, string reason = "انجام نشد") => AnswerNext(command, Refusal(reason));

    public static string Refusal(string reason = "انجام نشد") => $$$"""{"resp":{"errr":"{{{reason}}}"}}""";

    /// <summary>Answers the next post of a command with the server's own reply, its "resp" member changed first.</summary>
    public void EditNext(string command, Action<JsonObject> change) =>
        AnswerNext(
            command,
            ask =>
            {
                var reply = JsonNode.Parse(ask().Text)!;
                change(reply["resp"]!.AsObject());
                return Reply($"{reply}");
            }
        );

    /// <summary>Makes the answer to the next post of a command, given the way to ask the server for its own.</summary>
    public void AnswerNext(string command, Func<Func<HttpReply>, HttpReply> answer)
    {
        var (earlier, used) = (Intercept, false);
        Intercept = (post, deliver) =>
        {
            if (used || post.Command != command)
                return earlier?.Invoke(post, deliver) ?? Task.FromResult(deliver());
            used = true;
            return Task.FromResult(answer(deliver));
        };
    }

    /// <summary>
    /// Lets the server answer the next post of a command at once, or answers it with the body given, but holds the
    /// answer back on its way to the game until the returned action lets it go.
    /// </summary>
    public Action HoldNext(string command, string? body = null)
    {
        var (earlier, held) = (Intercept, (TaskCompletionSource<HttpReply>?)null);
        HttpReply? answer = null;
        Intercept = (post, deliver) =>
        {
            if (held is not null || post.Command != command)
                return earlier?.Invoke(post, deliver) ?? Task.FromResult(deliver());
            (held, answer) = (new TaskCompletionSource<HttpReply>(), body is null ? deliver() : Reply(body));
            return held.Task;
        };
        return () => held?.SetResult(answer!);
    }

    public Task<HttpReply> Get(string address)
    {
        Gets.Add(address);
        return Pages.TryGetValue(address.Split('?')[0], out var page)
            ? Task.FromResult(page is null ? HttpReply.Failure : Reply(page))
            : Task.FromResult(Deliver(() => wire.Get(address)));
    }

    public Task<HttpReply> Post(string address, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var post = new SentForm(address, [.. fields]);
        Posts.Add(post);
        HttpReply Ask() => Deliver(() => wire.Post(address, post.Fields));
        return Intercept?.Invoke(post, Ask) ?? Task.FromResult(Ask());
    }

    private HttpReply Deliver(Func<Task<HttpReply>> send) =>
        ServerIsDown ? HttpReply.Failure : send().GetAwaiter().GetResult();
}

public sealed record SentForm(string Address, IReadOnlyList<KeyValuePair<string, string>> Fields)
{
    public string? Command => this["qkod"];

    public IEnumerable<string> Names => Fields.Select(entry => entry.Key);

    public string? this[string name] => Fields.FirstOrDefault(entry => entry.Key == name).Value;
}
