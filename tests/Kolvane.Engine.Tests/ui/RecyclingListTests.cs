/*
 * Checks a list that shows ten thousand records through a small set of reused rows. The
 * constructor binds each record number to a row's name and to a height that varies, so tests can
 * tell which record a row shows and the list cannot rely on equal heights. Tests scroll, drag or
 * replace the records, then inspect the rows and whether they cover the view.
 */
using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;

namespace Kolvane.Engine.Tests.Ui;

public sealed class RecyclingListTests : Stage
{
    private const float Gap = 4;

    private readonly RecyclingList<int, Element> list;

    public RecyclingListTests()
    {
        list = new(
            () => new Element { Width = Length.Fill },
            (row, number, _) => (row.Name, row.Height) = ($"{number}", 30 + number % 7 * 15)
        )
        {
            Both = 400,
            Gap = Gap,
        };
        list.Show(Enumerable.Range(0, 10_000));
        Show(list);
    }

    [Fact]
    public void Ten_thousand_records_need_only_the_rows_in_view()
    {
        for (var i = 0; i < 200; i++)
        {
            Send(new WheelTurn(list.CanvasCenter, i < 150 ? -3 : 2));
            AssertViewIsCovered();
        }

        Assert.True(int.Parse(list.Rows.First().Name) > 100);
        Assert.InRange(list.Content.Children.Count, 5, 20);
    }

    [Fact]
    public void A_drag_up_from_the_end_moves_the_rows_with_the_finger_whatever_their_heights()
    {
        list.JumpToEnd();
        Run();
        Assert.Equal(("9999", list.CanvasBounds.Bottom), (list.Rows.Last().Name, list.Rows.Last().CanvasBounds.Bottom));
        Assert.True(list.IsAtEnd);

        var finger = list.CanvasCenter;
        Send(new PointerDown(1, finger));
        for (var i = 0; i < 30; i++)
        {
            // The row is followed by name, since the drag may bring new rows in above it and it is
            // then no longer the first.
            var (name, top) = (list.Rows.First().Name, list.Rows.First().CanvasBounds.Top);
            Send(new PointerMove(1, finger += new System.Numerics.Vector2(0, 50)));
            Assert.Equal(top + 50, list.Rows.Single(row => row.Name == name).CanvasBounds.Top, 0.1f);
            AssertViewIsCovered();
        }
    }

    [Fact]
    public void Added_records_leave_the_reader_in_place_and_new_ones_start_from_the_top()
    {
        list.JumpTo(5000);
        Run();
        list.Show(Enumerable.Range(0, 10_003), keepScroll: true);
        Run();
        Assert.Equal(("5000", list.CanvasBounds.Top), (list.Rows.First().Name, list.Rows.First().CanvasBounds.Top));

        list.Show([7, 8]);
        // The two rows take 30 + 4 + 45 = 79 of 400 units, so there is no end to scroll to and
        // they stay at the top.
        list.JumpToEnd();
        Run();
        Assert.Equal(["7", "8"], list.Rows.Select(row => row.Name));
        Assert.Equal(list.CanvasBounds.Top, list.Rows.First().CanvasBounds.Top);

        list.Show([]);
        Run();
        Assert.DoesNotContain(list.Content.Children, slot => slot.Active);
    }

    private void AssertViewIsCovered()
    {
        var boxes = list.Rows.Select(row => row.CanvasBounds).ToList();
        // The bottom edge may fall within the gap between two rows, so the last row may stop short
        // by up to one gap.
        Assert.True(boxes[0].Top <= list.CanvasBounds.Top && boxes[^1].Bottom >= list.CanvasBounds.Bottom - Gap);
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.Equal(pair.First.Bottom + Gap, pair.Second.Top, 0.1f));
    }
}
