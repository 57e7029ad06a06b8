/*
 * Sorts the candidates into a grid so that a hit test reads only the list of the pointer's tile.
 * MakeTiles builds the grid and UpdateTiles then places each item through MoveToItsTiles, which
 * takes it out of its old tiles before adding it to the new ones. An item's m_coord must match the
 * lists that hold it, since removal visits only those tiles.
 */
using UGUI;

namespace Quarnel.App.UI.Input.Dormant;

// The screen as 4 x 4 tiles, each with the candidates that touch it.
public abstract partial class TiledGraphicRaycaster
{
    private const int TilesPerSide = 4;

    private Tile[]? m_tiles;
    private int m_tileSizeX;
    private int m_tileSizeY;
    private int m_screenWidth;
    private int m_screenHeight;

    public bool tilesDirty { get; set; }

    /// <summary>Whether the tiles were made for a screen of another size.</summary>
    protected bool AreTilesStale =>
        m_tiles is not null && (m_screenWidth, m_screenHeight) != (Screen.Width, Screen.Height);

    /// <summary>Moves every candidate to the tiles that it touches now.</summary>
    public void UpdateTiles() => m_allItems.ForEach(MoveToItsTiles);

    /// <summary>Makes the tiles anew for the screen's present size, and fills them.</summary>
    protected void MakeTiles()
    {
        (m_screenWidth, m_screenHeight) = (Screen.Width, Screen.Height);
        // The floor of 1 keeps TileAt from dividing by zero on a screen under 4 pixels wide. A
        // width of 1920 gives tiles of 480.
        m_tileSizeX = Math.Max(1, m_screenWidth / TilesPerSide);
        m_tileSizeY = Math.Max(1, m_screenHeight / TilesPerSide);
        m_tiles = [.. Enumerable.Range(0, TilesPerSide * TilesPerSide).Select(_ => new Tile())];
        // The old blocks refer to lists that are gone. Without this, an item whose block is
        // unchanged would be skipped and missing from the new tiles.
        m_allItems.ForEach(item => item.m_coord = Coord.Invalid);
        UpdateTiles();
    }

    /// <summary>
    /// Clamping sends points off the screen, and the pixels left over by the division, to the
    /// nearest edge tile. At a width of 1922 the size is 480, so x = 1921 gives 4 and becomes 3.
    /// </summary>
    private (int X, int Y) TileAt(Vector2 point) => (
        Math.Clamp((int)point.X / m_tileSizeX, 0, TilesPerSide - 1),
        Math.Clamp((int)point.Y / m_tileSizeY, 0, TilesPerSide - 1));

    private List<Item> CandidatesAt(Vector2 point)
    {
        if (m_tiles is null)
        {
            return m_allItems;
        }

        var (x, y) = TileAt(point);
        return m_tiles[x + (TilesPerSide * y)].items;
    }

    private Coord CalcItemCoord(Item item)
    {
        var bounds = CUIUtility.ScreenBounds(item.m_rectTransform, canvas?.EventCamera);
        var first = TileAt(bounds.Min);
        var last = TileAt(bounds.Max);
        // Both corner tiles belong to the block, hence the 1: columns 1 to 2 make a width of 2.
        return new Coord(first.X, first.Y, last.X - first.X + 1, last.Y - first.Y + 1);
    }

    private void MoveToItsTiles(Item item)
    {
        if (m_tiles is not null && CalcItemCoord(item) is var coord && coord != item.m_coord)
        {
            RemoveFromTileList(item);
            item.m_coord = coord;
            AddToTileList(item);
        }
    }

    private void AddToTileList(Item item)
    {
        foreach (var tile in TilesOf(item.m_coord))
        {
            tile.items.Add(item);
        }
    }

    private void RemoveFromTileList(Item item)
    {
        foreach (var tile in TilesOf(item.m_coord))
        {
            tile.items.Remove(item);
        }

        item.m_coord = Coord.Invalid;
    }

    /// <summary>
    /// Tiles are stored row by row, so column 2 of row 1 is index 6. An invalid block has no size
    /// and yields nothing, so m_tiles is not read while it is null.
    /// </summary>
    private IEnumerable<Tile> TilesOf(Coord coord) =>
        from y in Enumerable.Range(coord.y, coord.numY)
        from x in Enumerable.Range(coord.x, coord.numX)
        select m_tiles![x + (TilesPerSide * y)];

    /// <summary>A block of tiles: its bottom left one and its size.</summary>
    private readonly record struct Coord(int x, int y, int numX, int numY)
    {
        public static Coord Invalid => new(-1, -1, 0, 0);
    }

    private sealed class Tile
    {
        public List<Item> items { get; } = [];
    }
}
