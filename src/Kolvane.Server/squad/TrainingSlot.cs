/*
 * Holds one running training; an empty slot is null instead.
 */
namespace Kolvane.Server.Squad;

public sealed record TrainingSlot(int Footballer, long EndsAt);
