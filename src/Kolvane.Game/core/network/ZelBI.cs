namespace Kolvane.Game.Core.Network;

/// <summary>Sends analytics events, once the server's settings have switched it on. Nothing waits for an answer.</summary>
public sealed class ZelBI : Node
{
    private const string Script = "kvbi.php";

    private bool on;
    private string BI_URL = Script;

    public static ZelBI instace => Published<ZelBI>.Instance;

    public void Bi_ON()
    {
        BI_URL = ZelPrefs.instace.GetText("socket") + Script;
        on |= ZelPrefs.instace.GetInt("bii") > 0;
    }

    public void Send_Trace(string data)
    {
        if (!on || !IsGameServer(BI_URL))
            return;
        var prefs = ZelPrefs.instace;
        var form = new Form()
            .With("i", prefs.GetInt("uid"))
            .With("s", prefs.GetString("ses") ?? "100001")
            .With("d", data);
        _ = World.Services.Network.Post(BI_URL, form.Fields);
    }

    protected override void Awake() => Publish(this);

    /// <summary>Events name the player, so they go to the game's own server and nowhere else.</summary>
    private static bool IsGameServer(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var target)
        && Uri.TryCreate(ZelConnect.instace.BaseUrl2, UriKind.Absolute, out var server)
        && target.GetLeftPart(UriPartial.Authority) == server.GetLeftPart(UriPartial.Authority);
}
