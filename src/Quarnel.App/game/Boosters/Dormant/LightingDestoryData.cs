namespace Brindle.Game.Common;

/// <summary>A tile that lightning has struck, and its cell.</summary>
public record LightingDestoryData(int idx, TileEntity block);
