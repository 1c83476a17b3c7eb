namespace Kolvane.Game.Core.Network;

public sealed partial class ZelConnect
{
    public void OpenAppUpdate() => World.Services.Shell.OpenInBrowser(ZelPrefs.instace.GetText("updurl"));

    public void OpenSupport() { }

    public void OpenHelp(string? page = null) { }
}
