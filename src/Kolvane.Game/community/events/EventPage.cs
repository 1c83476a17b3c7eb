using Kolvane.Game.Home;

namespace Kolvane.Game.Community.Events;

/// <summary>An event that fills the screen: it hides the home screen while it is open and brings it back however it closes.</summary>
public abstract class EventPage : ZelPopup
{
    protected override void Start()
    {
        base.Start();
        HomeManager.instace.HomeCan.Active = false;
    }

    // A scene that is torn down destroys the page without closing it, and has no home screen left to show.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (IsClosing)
            Published<HomeManager>.OrNull?.OpenPage("home");
    }
}
