/*
 * Turns a message into its 16-byte digest, one 64-byte block at a time. Restart sets the four
 * state words, Absorb gathers bytes in the buffer and has MixBuffer fold in each full block, and
 * HashFinal pads, appends the length and writes the state out. The fill level of the buffer is
 * worked out from count, so the two must change together, and Restart must come before each
 * message.
 */
using System.Buffers.Binary;

namespace Quarnel.App.Platform.Cryptography;

// The algorithm itself: RFC 1321, section 3.
public partial class MD5
{
    private const int BlockBytes = 64;
    private const int LengthBytes = 8;

    // The rotations, by round and by place in each run of four steps.
    private const int S11 = 7, S12 = 12, S13 = 17, S14 = 22;
    private const int S21 = 5, S22 = 9, S23 = 14, S24 = 20;
    private const int S31 = 4, S32 = 11, S33 = 16, S34 = 23;
    private const int S41 = 6, S42 = 10, S43 = 15, S44 = 21;

    /// <summary>
    /// The 0x80 byte marks where the message ends, so messages that differ only in trailing zeros
    /// pad differently.
    /// </summary>
    private static readonly byte[] PADDING = [0x80, .. new byte[BlockBytes - 1]];

    /// <summary>
    /// Entry 0 belongs to step 1: sin(1) is about 0.84147, which times 2^32 and cut to a whole
    /// number is 0xd76aa478.
    /// </summary>
    private static readonly uint[] Sines =
        [.. Enumerable.Range(1, 64).Select(step => (uint)Math.ScaleB(Math.Abs(Math.Sin(step)), 32))];

    private readonly uint[] state = new uint[4];
    private readonly byte[] buffer = new byte[BlockBytes];

    // The length of the message so far, in bits.
    private ulong count;

    private static ReadOnlySpan<byte> Rotations =>
        [S11, S12, S13, S14, S21, S22, S23, S24, S31, S32, S33, S34, S41, S42, S43, S44];

    /// <summary>
    /// After 70 bytes count is 560, so 6 bytes are waiting.
    /// </summary>
    private int BufferedBytes => (int)(count / 8 % BlockBytes);

    protected virtual void HashCore(byte[] input, int offset, int length) => Absorb(input.AsSpan(offset, length));

    protected virtual byte[] HashFinal()
    {
        Span<byte> length = stackalloc byte[LengthBytes];
        // Taken before the padding, because Absorb adds the padding to count as well.
        BinaryPrimitives.WriteUInt64LittleEndian(length, count);
        // Stops 8 bytes short of a block end: 55 waiting bytes get 1 byte of padding, 56 get 64
        // and run into another block.
        Absorb(PADDING.AsSpan(0, BlockBytes - ((BufferedBytes + LengthBytes) % BlockBytes)));
        Absorb(length);

        var digest = new byte[state.Length * sizeof(uint)];
        for (var word = 0; word < state.Length; word++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(word * sizeof(uint)), state[word]);
        }

        Array.Clear(state);
        return digest;
    }

    private void Restart()
    {
        count = 0;
        (state[0], state[1], state[2], state[3]) = (0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476);
    }

    private void Absorb(ReadOnlySpan<byte> input)
    {
        while (!input.IsEmpty)
        {
            var taken = Math.Min(input.Length, BlockBytes - BufferedBytes);
            input[..taken].CopyTo(buffer.AsSpan(BufferedBytes));
            input = input[taken..];
            // Comes after the copy, which needs the old fill level. A full block brings the level
            // back to 0.
            count += (ulong)taken * 8;
            if (BufferedBytes == 0)
            {
                MixBuffer();
            }
        }
    }

    private void MixBuffer()
    {
        var (a, b, c, d) = (state[0], state[1], state[2], state[3]);
        for (var step = 0; step < Sines.Length; step++)
        {
            var round = step / 16;
            var (mixed, word) = round switch
            {
                0 => ((b & c) | (~b & d), step),
                1 => ((b & d) | (c & ~d), (5 * step) + 1),
                2 => (b ^ c ^ d, (3 * step) + 5),
                _ => (c ^ (b | ~d), 7 * step),
            };
            var input = BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(word % 16 * sizeof(uint)));
            // The sums must wrap at 2^32. In step 17 the word is 86 % 16 = 6 and the rotation is
            // entry 5, S22.
            var rotated = uint.RotateLeft(a + mixed + input + Sines[step], Rotations[(4 * round) + (step % 4)]);
            (a, b, c, d) = (d, b + rotated, b, c);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }
}
