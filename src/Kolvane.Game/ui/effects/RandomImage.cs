namespace Kolvane.Game.Ui.Effects;

/// <summary>Shows one of several pictures, picked when it starts.</summary>
public sealed class RandomImage(params Picture[] Images) : Component<Image>
{
    protected override void Start()
    {
        if (Images.Length > 0)
            Node.Picture = World.Cosmetic.Pick(Images);
    }
}
