namespace Quarnel.LevelBot.Playing;

/// <summary>How one attempt at a level ended.</summary>
/// <param name="Used">The moves or seconds that were gone when it was decided.</param>
/// <param name="Score">The final score, the award of remaining moves included.</param>
/// <param name="Stalls">How often the board had no move, and the player had to wait for new colours.</param>
public sealed record Outcome(bool IsWon, int Used, int Score, int Stars, int Stalls);
