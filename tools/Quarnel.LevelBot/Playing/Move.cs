using Brindle.Game.Common;

namespace Quarnel.LevelBot.Playing;

/// <summary>A group or a booster: where it can be tapped, and what a player expects it to clear.</summary>
internal sealed record Move(List<TileDef> Taps, List<TileDef> Cleared, bool EarnsBooster);
