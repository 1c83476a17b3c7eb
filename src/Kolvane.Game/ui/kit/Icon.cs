namespace Kolvane.Game.Ui.Kit;

/// <summary>One of the pictures in assets/art/icons, in a square.</summary>
public sealed class Icon(string name, float side) : Image(Named(name), side)
{
    public static Picture Named(string name) => Picture.Load("icons/" + name);
}
