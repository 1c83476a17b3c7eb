/*
 * Builds sheets of cards, boards and art on a canvas over the home screen and shoots them one by
 * one. Play makes one record for each tier and hands the same records to the card and board
 * helpers, which wrap them in grids. One canvas serves all the sheets: Shoot replaces its content,
 * while ShootBacks turns over the cards that the last Shoot left there. The order of these calls
 * therefore matters.
 */
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Ui;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Art;
using Kolvane.Game.Ui.Kit;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>Sheets of every card tier in every view, of the boards, and of the portraits, logos and icons.</summary>
internal sealed class CardsTour : ITour
{
    private static readonly AssetManager Assets = AssetManager.instace;

    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        var sheet = run.World.Root.Add(new Canvas("Sheet", Layers.OverAll));
        // Steps of 7 keep the numbers apart: the first tiers get 101, 108 and 115, each with its
        // tier's first value.
        PlayerRecord[] tiers = [.. CardTier.All.Select((tier, index) => Records.Of(101 + 7 * index, tier.Values[0]))];

        void Shoot(string name, params Element[] rows)
        {
            // Empties the sheet first, as rows of the last picture would otherwise stay under the
            // new ones.
            sheet.DestroyChildren();
            sheet.AddRange([new Backdrop(), new Column { Gap = Theme.Gap, Children = rows }]);
            run.Step();
            studio.Shoot(name);
        }

        void ShootBacks(string name)
        {
            // The list is taken before any card flips, so a flip that changes the tree cannot
            // upset the walk through it.
            foreach (var card in sheet.Descendants().OfType<CardView>().ToList())
                card.FlipCard.Flip();
            // Gives the flips time to end before the picture.
            run.Wait(1.2f);
            studio.Shoot(name);
        }

        Shoot("full", GridOf(6, tiers.Select(FullCard)));
        ShootBacks("full-backs");
        Shoot(
            "small",
            GridOf(12, tiers.Select(record => new PiCard().Showing(record))),
            GridOf(12, tiers.Select(PitchCard)),
            GridOf(6, tiers.Select(Listed)),
            Pictures(12, 96, Enumerable.Range(1, 12).Select(id => Assets.PicCards[id]))
        );
        ShootBacks("small-backs");
        Shoot("boards", GridOf(4, Formation.All.Select(formation => Board(formation, 300, 330, tiers))));
        Shoot("large-board", Board(Formation.Of("3-5-2"), 790, 612, tiers));
        Shoot("portraits", Pictures(12, 96, Enumerable.Range(1, 60).Select(id => Assets.Portraits[id])), Faces());
        Shoot("emblems", Pictures(16, 68, Assets.Logos), Pictures(11, 96, Assets.LeaguesSP), Badges(), Formations());
        Shoot("icons", Pictures(15, 68, IconNames().Select(name => Picture.Load($"icons/{name}"))));
    }

    /// <summary>
    /// Energy is taken from the id's last two digits, so that cards differ: an id of 108 shows 8.
    /// </summary>
    private static KVcard FullCard(PlayerRecord record) =>
        new KVcard { amadegi = 85, energy = record.Id % 100 }.Showing(record);

    /// <summary>
    /// The index spreads the variants over the row. Cards 2, 7 and 12 play as CAM and the others as
    /// ST, cards 1, 5 and 9 are marked for exchange, and energy falls by 8 a card, so card 3 has
    /// 76.
    /// </summary>
    private static PiCardF PitchCard(PlayerRecord record, int index) =>
        new PiCardF(new Ppos(index % 5 == 2 ? PlayerRule.CAM : PlayerRule.ST, 0, 0))
        {
            amadegi = 60,
            energy = 100 - 8 * index,
            exchange = index % 4 == 1,
            Margin = new(Bottom: 12),
        }.Showing(record);

    /// <summary>
    /// Energy falls as on the pitch cards, and every fifth card from index 1 is marked as in the
    /// field.
    /// </summary>
    private static ListCard Listed(PlayerRecord record, int index) =>
        new ListCard
        {
            tamrinplus = 60,
            energy = 100 - 8 * index,
            infield = index % 5 == 1,
        }.Showing(record);

    /// <summary>
    /// The board gets the records' ids and looks each one up again through the callback. First
    /// throws for an id that is not among the records, so both must come from the same array.
    /// </summary>
    private static LineupBoard Board(Formation formation, float width, float height, PlayerRecord[] records)
    {
        var board = new LineupBoard(width, height);
        board.Show(formation.Name, records.Select(record => record.Id), id => records.First(record => record.Id == id));
        return board;
    }

    /// <summary>
    /// Covers the keys "61b" to "92b", 32 pictures in two rows of 16.
    /// </summary>
    private static Grid Faces() => Pictures(16, 64, Enumerable.Range(61, 32).Select(id => Assets.PicMohs[$"{id}b"]));

    /// <summary>
    /// Level pictures and role pictures share one grid of 24 columns; the seven power badges fill
    /// exactly one row below.
    /// </summary>
    private static Column Badges() =>
        new()
        {
            Gap = Theme.SmallGap,
            Children =
            [
                Pictures(
                    24,
                    42,
                    [.. Assets.LevelIMs, .. Enum.GetNames<PlayerRule>().Select(role => Assets.ROLSP[role])]
                ),
                GridOf(7, new[] { 55, 65, 75, 85, 100, 110, 120 }.Select(power => new PowerBadge(power, 48))),
            ],
        };

    private static Grid Formations() =>
        Pictures(7, 160, Formation.All.Select(formation => Assets.Formations[formation.Name]));

    /// <summary>
    /// Read from the folder beside the program, so an added icon shows up without a change here.
    /// They are sorted because the file system promises no order, and pictures of two runs should
    /// be comparable.
    /// </summary>
    private static IEnumerable<string?> IconNames() =>
        Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "art", "icons"))
            .Select(Path.GetFileNameWithoutExtension)
            .Order();

    private static Grid Pictures(int columns, float side, IEnumerable<Picture?> pictures) =>
        GridOf(columns, pictures.Select(picture => new Image(picture, side)));

    private static Grid GridOf(int columns, IEnumerable<Element> cells) =>
        new(columns) { Gap = Theme.SmallGap, Children = [.. cells] };
}
