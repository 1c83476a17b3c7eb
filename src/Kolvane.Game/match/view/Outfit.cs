namespace Kolvane.Game.Match.View;

internal readonly record struct Outfit(string Skin, string Shirt, bool Keeper, int PlayerId);
