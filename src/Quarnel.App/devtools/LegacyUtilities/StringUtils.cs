namespace Quarnel.App.Devtools.LegacyUtilities;

/// <summary>Rich-text markers and colours as text.</summary>
public static class StringUtils
{
    private static readonly (string Marker, string Tag)[] Markers =
    [
        ("#B#", "<b>"), ("#Be#", "</b>"),
        ("#I#", "<i>"), ("#Ie#", "</i>"),
        ("#SIs#", "<size="), ("#SIv#", ">"), ("#SIe#", "</size>"),
        ("#COs#", "<color="), ("#COv#", ">"), ("#COe#", "</color>"),
    ];

    /// <summary>Turns the markers of a table text into rich-text tags.</summary>
    public static string ReplaceChar(string? vStr) =>
        Markers.Aggregate(vStr ?? "", (text, pair) => text.Replace(pair.Marker, pair.Tag, StringComparison.Ordinal));

    public static string GetPersonBySex(string? vStr) => "";

    /// <summary>"RRGGBBAA", without a leading sign.</summary>
    public static string ColorToHex(Color color) =>
        string.Format("{0:X2}{1:X2}{2:X2}{3:X2}", ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>Reads the first eight characters, which must all be hex digits.</summary>
    public static Color HexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, 8));
        return Color.FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    private static int ToByte(float channel) => (int)MathF.Round(channel * 255);
}
