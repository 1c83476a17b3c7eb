namespace Kolvane.Engine.Platform;

/// <summary>The network through an <see cref="HttpClient"/>.</summary>
public sealed class HttpNetwork(HttpClient client, Func<Reachability> reachability) : INetwork
{
    /// <summary>A reply, or the failure to get one, is ready: raised on the thread that got it.</summary>
    public event Action? Answered;

    public Reachability Reachability => reachability();

    public Task<HttpReply> Get(string address) => Send(HttpMethod.Get, address, null);

    public Task<HttpReply> Post(string address, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields));

    private Task<HttpReply> Send(HttpMethod method, string address, HttpContent? content)
    {
        var reply = Exchange(method, address, content);
        reply.ContinueWith(_ => Answered?.Invoke(), TaskScheduler.Default);
        return reply;
    }

    private Task<HttpReply> Exchange(HttpMethod method, string address, HttpContent? content) =>
        Task.Run(async () =>
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                return HttpReply.Failure;
            try
            {
                using var request = new HttpRequestMessage(method, uri) { Content = content };
                using var response = await client.SendAsync(request);
                return new HttpReply(response.IsSuccessStatusCode, await response.Content.ReadAsByteArrayAsync());
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
            {
                return HttpReply.Failure;
            }
        });
}
