/*
 * Adds ShowPlayerPopup to ZelPlugins, which returns a new PlayerPopup on each call; Init takes the
 * player's record, readiness and energy.
 */
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Detail;

/// <summary>A player's details and his sale.</summary>
public sealed class PlayerPopup : ZelPopup
{
    public void Init(PlayerRecord record, int readiness, int energy) { }
}

public static class PlayerPopupOpener
{
    extension(ZelPlugins plugins)
    {
        public PlayerPopup ShowPlayerPopup() => new();
    }
}
