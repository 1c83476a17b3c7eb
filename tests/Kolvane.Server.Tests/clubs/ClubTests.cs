using System.Reflection;
using Kolvane.Server.Clubs;
using Kolvane.Server.Core;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Clubs;

public sealed class ClubTests
{
    [Fact]
    public void Experience_carries_over_several_levels_and_a_balance_never_overflows()
    {
        var club = new Club { Coins = 1_999_999_999 };

        club.GainExperience(ClubRules.Current.ExperienceFor(1) + ClubRules.Current.ExperienceFor(2) + 5);
        club.Earn(Currency.Coin, int.MaxValue);

        Assert.Equal((3, 5, 2_000_000_000), (club.Level, club.Experience, club.Coins));
    }

    [Fact]
    public void A_club_moves_to_another_device_and_a_deleted_clubs_id_is_not_used_again()
    {
        using var server = new ServerRig();
        var id = server.Read(server.Register("old")).Id;

        server.Transact(world => world.Clubs.Move(world.Clubs.Find(id)!, "new"));
        Assert.Equal("0", (string?)server.Post("old", "fcheck"));
        Assert.Equal(id, server.Read("new").Id);

        server.Transact(world => world.Clubs.Delete(world.Clubs.Find(id)!));
        Assert.NotEqual(id, server.Read(server.Register("new")).Id);
    }

    [Fact]
    public void No_state_of_a_club_is_left_out_of_its_document_for_want_of_a_setter()
    {
        Assert.Empty(Unstored(typeof(Club), []));

        static IEnumerable<string> Unstored(Type type, HashSet<Type> seen)
        {
            if (type.Assembly != typeof(Club).Assembly || type.IsArray)
                return (type.GetElementType() is { } item ? [item] : type.GenericTypeArguments).SelectMany(part =>
                    Unstored(part, seen)
                );
            if (!seen.Add(type))
                return [];

            var stored = Json.Stored.GetTypeInfo(type).Properties;
            return type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(property =>
                    type.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)
                        is not null
                )
                .Where(property =>
                    !stored.Any(kept => kept.Name.Equals(property.Name, StringComparison.OrdinalIgnoreCase))
                )
                .Select(property => $"{type.Name}.{property.Name}")
                .Concat(stored.SelectMany(kept => Unstored(kept.PropertyType, seen)));
        }
    }
}
