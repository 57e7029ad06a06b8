namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>A line through a point.</summary>
public record struct VLine(VInt2 point, VInt2 direction);
