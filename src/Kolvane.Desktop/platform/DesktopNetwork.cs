using System.Net;
using System.Net.NetworkInformation;
using Kolvane.Engine.Platform;

namespace Kolvane.Desktop.Platform;

internal static class DesktopNetwork
{
    private const int LargestReply = 64 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>A server on this machine, such as the embedded one (null), is reachable with no network.</summary>
    public static INetwork To(Uri? server)
    {
        var handler = new SocketsHttpHandler { Proxy = new ProxyBeyondLoopback(), UseCookies = false };
        var client = new HttpClient(handler) { Timeout = Patience, MaxResponseContentBufferSize = LargestReply };
        return new HttpNetwork(
            client,
            () =>
                server is null or { IsLoopback: true } || NetworkInterface.GetIsNetworkAvailable()
                    ? Reachability.ReachableViaLocalAreaNetwork
                    : Reachability.NotReachable
        );
    }

    /// <summary>The system's proxy, which left alone would be asked for this machine's own addresses too.</summary>
    private sealed class ProxyBeyondLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
