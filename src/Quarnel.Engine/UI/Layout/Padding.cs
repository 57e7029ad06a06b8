namespace Quarnel.Engine.UI;

/// <summary>The margins inside a rectangle. Templates write "left,top,right,bottom" or one number.</summary>
public readonly record struct Padding(int Left, int Top, int Right, int Bottom)
{
    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;

    /// <summary>Both margins of an axis together.</summary>
    public int Total(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The left or the top margin.</summary>
    public int Leading(int axis) => axis == 0 ? Left : Top;
}
