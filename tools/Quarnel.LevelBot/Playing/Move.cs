using Brindle.Game.Common;

namespace Quarnel.LevelBot.Playing;

/// <summary>A tap, and the cells that a player expects it to clear.</summary>
internal sealed record Move(TileDef Cell, IReadOnlyCollection<TileDef> Cleared)
{
    /// <summary>The booster that a large group leaves behind.</summary>
    public BoosterType? Earns { get; init; }
}
