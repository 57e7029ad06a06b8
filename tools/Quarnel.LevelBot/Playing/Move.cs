using Brindle.Game.Common;

namespace Quarnel.LevelBot.Playing;

/// <summary>A group or a booster: the cells where it can be tapped, and those that a player expects it to clear.</summary>
internal sealed record Move(List<TileDef> Taps, List<TileDef> Cleared, bool EarnsBooster);
