namespace Quarnel.App.Devtools.LegacyUtilities;

/// <summary>Packs two numbers into one, the second in the low 15 bits.</summary>
public static class BitUtils
{
    public static int GetInt32Mask(int x, int y) => (x << 15) | y;

    public static void PaseBit32Mask(int i, out int x, out int y) => (x, y) = (i >> 15, i & 0x7FFF);
}
