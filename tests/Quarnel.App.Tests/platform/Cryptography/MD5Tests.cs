/*
 * Checks the MD5 code against fixed digests in lowercase hex and against the runtime's own MD5
 * over random messages. The second check feeds each message to a single hasher three ways, as an
 * array slice, as a stream and in blocks, so it also shows that finishing one hash leaves the
 * object ready for the next. The last test pins the exception, and where there is one the
 * parameter name, that each misuse gives.
 */
using Quarnel.App.Platform.Cryptography;

namespace Quarnel.App.Tests.Platform.Cryptography;

public class MD5Tests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d16d604df7ca152656fd5eb070dd5976")]
    [InlineData(
        "12345678901234567890123456789012345678901234567890123456789012345678901234567890",
        "57edf4a22be3c955ac49da2e2107b67a")]
    public void The_test_suite_of_RFC_1321_passes(string text, string digest) =>
        Assert.Equal(digest, MD5.GetMd5String(text));

    [Fact]
    public void One_object_agrees_with_the_runtime_at_every_length_and_in_every_way_of_feeding()
    {
        var random = new Random(1);
        using var md5 = new MD5CryptoServiceProvider();
        // Lengths 0 to 199 put the message end at every position of a 64-byte MD5 block, including
        // 55 and 56, between which the padding spills into a further block.
        foreach (var length in Enumerable.Range(0, 200).Append(10_000))
        {
            var message = new byte[length];
            random.NextBytes(message);
            var expected = System.Security.Cryptography.MD5.HashData(message);
            // The cut may be 0 or the full length, so either of the two block calls can receive no
            // bytes.
            var cut = random.Next(length + 1);
            var copy = new byte[cut];

            // The extra 9 at each end would change the digest if the offset or the count were
            // ignored.
            Assert.Equal(expected, md5.ComputeHash([9, .. message, 9], 1, length));
            Assert.Equal(expected, md5.ComputeHash(new MemoryStream(message)));
            md5.TransformBlock(message, 0, cut, copy, 0);
            var rest = md5.TransformFinalBlock(message, cut, length - cut);
            Assert.Equal(expected, md5.Hash);
            Assert.Equal(message, copy.Concat(rest));
        }
    }

    [Fact]
    public void Misuse_is_refused()
    {
        var md5 = MD5.Create("MD5");
        // One byte is fed without a final block, so Hash is read below in mid-computation.
        md5.TransformBlock([1], 0, 1, null, 0);

        Assert.Throws<InvalidOperationException>(() => md5.Hash);
        Assert.Throws<ArgumentNullException>("inputBuffer", () => md5.TransformFinalBlock(null!, 0, 0));
        Assert.Throws<ArgumentOutOfRangeException>("inputOffset", () => md5.TransformFinalBlock([1], -1, 1));
        Assert.Throws<ArgumentOutOfRangeException>("inputCount", () => md5.TransformFinalBlock([1], 1, 1));
        Assert.Throws<NotSupportedException>(() => MD5.Create("SHA1"));
    }
}
