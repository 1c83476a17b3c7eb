using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Page;

/// <summary>All the players as full cards. A tapped one is laid out beside them and turns to its two buttons.</summary>
public sealed partial class ChoosePlayer : Box
{
    private KVcard? laidOut;

    /// <summary>For each player with a record: his id, his readiness and his energy.</summary>
    private static IEnumerable<Json> Entries =>
        ZelPrefs.instace.UserJson["players"].Items.Where(entry => PlayerRecord.Owned(entry[0].Int) is not null);

    public void Open()
    {
        Active = true;
        Put(null);
        ChoosePlayerlist.Show(Entries);
    }

    /// <summary>Shows what the last sync brought, leaving everything where it is.</summary>
    public void Refresh()
    {
        ChoosePlayerlist.Show(Entries, keepScroll: true);
        if (laidOut is not null && EntryOf(laidOut.playerID) is { IsNull: false } entry)
            ShowEntry(laidOut, entry);
        else
            Put(null);
    }

    public void LayOut(int playerId)
    {
        if (EntryOf(playerId) is not { IsNull: false } entry)
            return;
        var card = new KVcard(LaidOutWidth) { Name = "ChosenCard" };
        ShowEntry(card, entry);
        Put(card);
        card.FlipCard.Flip();
    }

    public void exit() => Active = false;

    protected override void OnDisable() => exit();

    private static Json EntryOf(int playerId) => Entries.FirstOrDefault(entry => entry[0].Int == playerId);

    private static KVcard ListedCard()
    {
        var card = new KVcard(ListedWidth) { FlipCard = { canFlip = false } };
        card.clickfunc = () => HomeManager.instace.Add_to_Tamrin1(card.playerID);
        return card;
    }

    private static void ShowEntry(KVcard card, Json entry)
    {
        (card.amadegi, card.energy) = (entry[1].Int, entry[2].Int);
        card.Showing(entry[0].Int, PlayerRecord.Owned(entry[0].Int));
    }

    private void Put(KVcard? card)
    {
        laidOut?.Destroy();
        laidOut = card is null ? null : Tamrin1Cardpos.Add(card);
        hint.Active = card is null;
    }
}
