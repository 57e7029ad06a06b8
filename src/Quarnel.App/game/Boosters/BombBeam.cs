namespace Brindle.Game.Common;

/// <summary>
/// A bomb's effect. It lies across the middle of the board, but its rockets leave from the bomb's cell.
/// </summary>
public sealed class BombBeam : Component
{
    public Transform origin = null!;

    public void LaunchFrom(Vector2 cell) => origin.Position = cell.ToVector3();
}
