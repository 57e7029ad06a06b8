namespace GameCore;

/// <summary>The same geometry as <see cref="AB.UVDetail"/>, under the name that older code knows.</summary>
public sealed record UVDetail : AB.UVDetail
{
    private UVDetail(AB.UVDetail detail)
        : base(detail)
    {
    }

    public static new UVDetail Create(Sprite sprite) => new(AB.UVDetail.Create(sprite));
}
