namespace Kolvane.Server.Football;

/// <summary>The position that each of the eleven slots asks for. The game draws the same table.</summary>
public sealed record Formation(string Name, Role[] Slots)
{
    public const int Size = 11;

    public static IReadOnlyList<Formation> All { get; } = Content.Read<Formation[]>("formations");

    public static Formation Default => All[0];

    public static Formation Named(string name) => All.FirstOrDefault(formation => formation.Name == name) ?? Default;
}
