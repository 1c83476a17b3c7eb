namespace Kolvane.Server.Football;

/// <summary>A position on the pitch. The names are the wire's.</summary>
public enum Role
{
    GK,
    RB,
    LB,
    CB,
    CM,
    CDM,
    RM,
    LM,
    ST,
    RW,
    LW,
    CF,
    CAM,
}

/// <summary>Keeper, backs, midfield or forwards. The names are the wire's.</summary>
public enum Line
{
    GK,
    BK,
    MD,
    FW,
}

public static class Roles
{
    extension(Role role)
    {
        public Line Line =>
            role switch
            {
                Role.GK => Line.GK,
                Role.RB or Role.LB or Role.CB => Line.BK,
                Role.ST or Role.RW or Role.LW or Role.CF => Line.FW,
                _ => Line.MD,
            };
    }
}
