using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Squad.Player;

/// <summary>A card of the player picker, with the trainings that it has had and what the next one costs in fans.</summary>
public sealed partial class PlayerItem : Tappable, IPointable
{
    private const int MostTrainings = 5;

    public int playerID { get; set; }

    /// <summary>The steps of power that the card has gained in training.</summary>
    public int pluses { get; private set; }

    /// <summary>0 for a tier that trains without fans.</summary>
    public int FanPriceN { get; private set; }

    /// <summary>
    /// The pointer leads only to one of the eleven whom a training would make stronger: a card picked anywhere else, as
    /// for an event's exchange, is given away.
    /// </summary>
    public bool Pointable =>
        Ancestor<PlayerzPopup>() is { IsForTraining: true }
        && pluses < MostTrainings
        && Currency.Fans.Balance >= FanPriceN
        && ZelPrefs.instace.UserSquad.ContainsKey(playerID);

    /// <summary>A card that the training slot of this number lists and that a training there would make stronger.</summary>
    public static bool GainsIn(int slot, PlayerRecord record) =>
        record.Tier != CardTier.Veteran
        && PlayerzPopup.TrainingLines[slot - 1].Contains($"{record.Line}")
        && record.Plus < MostTrainings
        && Currency.Fans.Balance >= FanPriceOf(record);

    public void SetItemData(PlayerItemData entry) => Initt(entry.data, entry.pid);

    public void Initt(PlayerRecord? record, int playerId)
    {
        (playerID, Name) = (playerId, $"Pick-{playerId}");
        pluses = record?.Plus ?? 0;
        FanPriceN = FanPriceOf(record);
        card.Showing(playerId, record);
        ShowTraining();
    }

    private static int FanPriceOf(PlayerRecord? record) =>
        record is { Tier.TrainsForFans: true } ? ZelPrefs.instace.TOTYconf["train"][record.TierValue].Int : 0;

    private void OnPointerClick()
    {
        if (Ancestor<PlayerzPopup>() is not { } picker)
            return;
        if (picker.IsForTraining)
            ChooseForTraining(picker, playerID);
        else
            picker.choose(playerID);
    }

    private void ChooseForTraining(PlayerzPopup picker, int playerId)
    {
        if (pluses >= MostTrainings)
            Toast.Bad("بیشتر از 5 بار تمرین برای هر بازیکن مجاز نیست");
        else if (FanPriceN < 1)
            picker.choose(playerId);
        else if (Currency.Fans.Balance < FanPriceN)
            Toast.Bad("طرفدار کافی برای تمرین این بازیکن ندارید");
        else
            ZelPlugins.instace.ShowSimplePopup22(
                "تاییدیه تمرین",
                FanPriceN + " طرفدار برای تمرین مصرف می شود",
                "تایید",
                "انصراف",
                () => picker.choose(playerId)
            );
    }
}
