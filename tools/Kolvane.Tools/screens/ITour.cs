namespace Kolvane.Tools.Screens;

/// <summary>
/// Plays its way through the screens of one area and shoots each. It goes by its class's name less "Tour", and makes
/// and disposes of its own runs, one at a time.
/// </summary>
internal interface ITour
{
    void Play(Studio studio);
}
