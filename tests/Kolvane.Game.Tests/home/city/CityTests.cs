/*
 * Exercises the city view: dragging the camera, opening and shutting tags, entering the stadium,
 * and the traffic. The tests work in canvas coordinates through the pointer and then read the
 * camera, the popups or the cars. xUnit builds a new instance of the class for each test, so every
 * test gets a fresh run with the camera at its start, and Dispose ends it.
 */
using System.Numerics;
using Kolvane.Engine.Ui;
using Kolvane.Game.Home;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Home.City;

public sealed class CityTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome();

    private static ClubCity City => ClubCity.instace;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_city_follows_a_drag_to_its_bounds_and_the_drag_is_no_tap()
    {
        var tag = run.Find<Button>("Build-cafe");
        // The drag begins on a building's tag on purpose: the tag must travel with the finger, and
        // letting go must not open its popup.
        var (start, way) = (tag.CanvasCenter, new Vector2(-90, 60));

        run.Drag(start, start + way);
        run.Settle();
        Assert.True(Vector2.Distance(start + way, tag.CanvasCenter) < 0.5f);
        Assert.False(run.Shows<ZelPopup>());

        // Far more than the city allows, so the camera stops at its bounds, while its depth stays
        // as it was.
        run.Drag(start, start + new Vector2(2000, -2000));
        Assert.Equal(new Vector3(-12, -15, ClubCity.StartPosition.Z), City.MainCam.Position);
    }

    [Fact]
    public void Neither_a_popup_nor_a_second_finger_lets_the_city_move()
    {
        run.Tap("Build-cafe");
        run.Drag(new(100, 400), new(200, 300));
        run.Tap("Close");

        run.PointerDown(new(200, 200), id: 1);
        run.PointerDown(new(300, 200), id: 2);
        // Only the first finger moves, but the second is still down, so this must not count as a
        // drag. The exact comparison below covers the drag under the popup as well.
        run.PointerMove(new(250, 250), id: 1);

        Assert.Equal(ClubCity.StartPosition, City.MainCam.Position);
    }

    [Fact]
    public void A_tap_on_the_stadium_enters_it_and_an_open_tag_shuts_at_a_touch_elsewhere()
    {
        run.Tap("Tag-stadium");
        run.Wait(0.2f);
        var enter = run.Find<Button>("Enter-stadium");
        Assert.True(run.CanTap(enter));
        run.Click(new(260, 170));
        // Gives the tag time to fold away before its button is tested.
        run.Wait(0.8f);
        Assert.False(run.CanTap(enter));

        // Projects the stadium's place in the world onto the canvas, so the click lands on the
        // building and not on its tag.
        run.Click(City.MainCam.ToCanvas(City.Sites[Building.Stadium].Position));
        run.Settle();

        Assert.True(HomeManager.instace.startGame.Active);
    }

    [Fact]
    public void Cars_keep_to_the_ground_and_start_their_road_again()
    {
        var car = City.Traffic.cars[0];
        // Waiting for step 0 and then for step 1 shows that the car sets out on its road afresh
        // and does not stop at its start.
        run.WaitUntil(() => car.step == 0, seconds: 130);
        run.WaitUntil(() => car.step == 1, seconds: 30);

        Assert.Equal(0, car.LocalPosition.Y, tolerance: 0.01f);
        // The dot product of two unit vectors is the cosine of their angle, so 0.999 lets the car
        // tilt by about 2.5 degrees.
        Assert.True(Vector3.Dot(car.Up, City.Traffic.Up) > 0.999f);
    }
}
