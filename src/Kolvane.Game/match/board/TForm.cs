namespace Kolvane.Game.Match.Board;

/// <summary>Keeps the slots under its node named by their team and order: "t1p1" to "t1p11".</summary>
public sealed class TForm(int team) : Component
{
    private readonly List<string> names = [];

    protected override void Update() => Rename();

    private void Rename()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (i == names.Count)
                names.Add($"t{team}p{i + 1}");
            Node.Children[i].Name = names[i];
        }
    }
}
