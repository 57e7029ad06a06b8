namespace UGUI;

/// <summary>
/// An item's place in a list's content. The origin is the top left corner, so rows lie at negative y.
/// </summary>
public readonly record struct stRect(int m_left, int m_top, int m_width, int m_height)
{
    public int m_bottom => m_top - m_height;

    public int m_right => m_left + m_width;

    public Vector2 m_center => new(m_left + (m_width * 0.5f), m_top - (m_height * 0.5f));
}
