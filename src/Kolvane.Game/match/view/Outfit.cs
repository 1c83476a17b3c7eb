namespace Kolvane.Game.Match.View;

/// <summary>All that decides how a footballer looks.</summary>
internal readonly record struct Outfit(string Skin, string Shirt, bool Keeper, int PlayerId)
{
    private const string UsualSkin = "superwhite";

    /// <summary>His portrait's looks, or those of the next player id with his skin word if the portrait has another.</summary>
    public Appearance Looks
    {
        get
        {
            var (candidates, word) = (Enumerable.Range(PlayerId, 4).Select(Appearance.Of).ToList(), Skin);
            return candidates.Find(one => one.SkinWord == word) ?? candidates.First(one => one.SkinWord == UsualSkin);
        }
    }
}
