namespace Kolvane.Game.Ui.Bound;

/// <summary>Keeps an image showing the user's avatar, where there is one.</summary>
public sealed class SetAvatar : SetImage
{
    protected override void Refresh()
    {
        if (
            int.TryParse(ZelPrefs.instace.GetString("avatar"), out var index)
            && ZelPlugins.instace.Avatars[index] is { } avatar
        )
            Node.Picture = avatar;
    }
}
