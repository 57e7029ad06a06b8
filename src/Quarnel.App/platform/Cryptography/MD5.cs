using System.Text;

namespace Quarnel.App.Platform.Cryptography;

/// <summary>
/// The MD5 digest of RFC 1321, for checksums and names. It is no protection against forgery. Not thread-safe.
/// </summary>
public partial class MD5 : IDisposable
{
    protected byte[]? HashValue;

    /// <summary>1 between the first block and the final one, else 0.</summary>
    protected int State;

    protected int HashSizeValue = 128;

    private const int StreamChunkBytes = 4096;

    public MD5()
    {
        Restart();
    }

    public virtual bool CanReuseTransform => true;

    public virtual bool CanTransformMultipleBlocks => true;

    /// <summary>A copy of the last digest; null before the first.</summary>
    public virtual byte[]? Hash =>
        State == 0 ? HashValue?.ToArray() : throw new InvalidOperationException("The final block is still to come.");

    /// <summary>In bits.</summary>
    public virtual int HashSize => HashSizeValue;

    public virtual int InputBlockSize => 1;

    public virtual int OutputBlockSize => 1;

    public static MD5 Create() => new();

    public static MD5 Create(string hashName) =>
        hashName == "MD5" ? new MD5() : throw new NotSupportedException($"There is no digest \"{hashName}\".");

    /// <summary>The digest of a text's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string GetMd5String(string source) =>
        Convert.ToHexStringLower(Create().ComputeHash(Encoding.UTF8.GetBytes(source)));

    public virtual void Initialize() => Restart();

    public byte[] ComputeHash(byte[] buffer) => ComputeHash(buffer, 0, buffer.Length);

    public byte[] ComputeHash(byte[] buffer, int offset, int count)
    {
        Initialize();
        HashCore(buffer, offset, count);
        return [.. Finish()];
    }

    public byte[] ComputeHash(Stream inputStream)
    {
        Initialize();
        var chunk = new byte[StreamChunkBytes];
        while (inputStream.Read(chunk, 0, chunk.Length) is > 0 and var read)
        {
            HashCore(chunk, 0, read);
        }

        return [.. Finish()];
    }

    /// <summary>Feeds a part of the message, and copies it to the output buffer if there is one.</summary>
    public int TransformBlock(
        byte[] inputBuffer, int inputOffset, int inputCount, byte[]? outputBuffer, int outputOffset)
    {
        var block = Feed(inputBuffer, inputOffset, inputCount);
        if (outputBuffer is not null)
        {
            block.CopyTo(outputBuffer.AsSpan(outputOffset));
        }

        return inputCount;
    }

    /// <summary>Feeds the last part and returns a copy of it. The digest is then in <see cref="Hash"/>.</summary>
    public byte[] TransformFinalBlock(byte[] inputBuffer, int inputOffset, int inputCount)
    {
        var block = Feed(inputBuffer, inputOffset, inputCount);
        Finish();
        return block.ToArray();
    }

    public void Clear() => Dispose(true);

    public virtual void Dispose() => Dispose(true);

    /// <summary>There is nothing to release: the object stays usable.</summary>
    protected virtual void Dispose(bool disposing)
    {
    }

    private Span<byte> Feed(byte[] inputBuffer, int inputOffset, int inputCount)
    {
        ArgumentNullException.ThrowIfNull(inputBuffer);
        ArgumentOutOfRangeException.ThrowIfNegative(inputOffset);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(inputOffset, inputBuffer.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(inputCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(inputCount, inputBuffer.Length - inputOffset);

        // The last digest left the state wiped.
        if (State == 0)
        {
            Initialize();
        }

        State = 1;
        HashCore(inputBuffer, inputOffset, inputCount);
        return inputBuffer.AsSpan(inputOffset, inputCount);
    }

    private byte[] Finish()
    {
        State = 0;
        return HashValue = HashFinal();
    }
}
