/*
 * Exercises the static file helpers on a real folder, and with them the path helpers and the
 * functions that write values into a byte array. Unqualified calls such as WriteFile go to
 * CFileManager through the static using. The constructor hooks the manager's static failure
 * delegate, so each reported failure lands in _reports, and creates an empty work folder in the
 * cache path. Tests then compare return values, reports and the names left in that folder.
 */
using Quarnel.App.Resources.Files.Dormant;
using static Quarnel.App.Resources.Files.Dormant.CFileManager;

namespace Quarnel.App.Tests.Resources.Files;

public sealed class FileManagerTests : IDisposable
{
    private readonly TestApp _app = TestApp.StartBooted();
    private readonly List<(string Text, enFileOperation Operation, bool HasError)> _reports = [];
    private readonly string _folder;

    public FileManagerTests()
    {
        // Keeps only whether an exception came along, since some failures are reported without
        // one.
        s_delegateOnOperateFileFail = (_, text, operation, error) => _reports.Add((text, operation, error != null));
        _folder = GetCachePath("work/");
        CreateDirectory(_folder);
    }

    /// <summary>
    /// Sorted, because the file system promises no order. It lists direct children only, files and
    /// folders alike, so a leftover temporary file would be seen.
    /// </summary>
    private string[] Entries => [.. new DirectoryInfo(_folder).GetFileSystemInfos().Select(each => each.Name).Order()];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_write_replaces_the_whole_file()
    {
        var buffer = new byte[8];
        Assert.True(WriteFile(_folder + "f", "a longer text"u8.ToArray()));
        // Takes 3 bytes from offset 1, so "-abc-" is stored as "abc". Nothing of the 13 bytes
        // written before may remain.
        Assert.True(WriteFile(_folder + "f", "-abc-"u8.ToArray(), 1, 3));

        // A buffer size of 1 forces the read into several pieces. All three bytes must still
        // arrive in order, and the other five of the 8-byte buffer stay zero.
        Assert.Equal((3, 3u), (GetFileLength(_folder + "f"), ReadFile(_folder + "f", buffer, bufferSize: 1)));
        Assert.Equal("abc\0\0\0\0\0"u8.ToArray(), buffer);
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", GetFileMd5(_folder + "f"));
        Assert.Equal(["f"], Entries);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_as_it_was()
    {
        _app.AllowException<ArgumentOutOfRangeException>();
        _app.AllowException<DirectoryNotFoundException>();
        WriteFile(_folder + "f", [1, 2]);

        // Asks for 5 bytes of a 1-byte array. The write throws, and the two old bytes have to
        // survive it.
        Assert.False(WriteFile(_folder + "f", [3], 0, 5));
        Assert.False(WriteFile(_folder + "absent/f", [3]));

        Assert.Equal([1, 2], ReadFile(_folder + "f"));
        Assert.Equal(["f"], Entries);
        // Each failed call gives one report, after the third attempt, and not one for each
        // attempt.
        Assert.Equal(
            [
                ("FileStream.Write() Exception, TryCount = 3", enFileOperation.WriteFile, true),
                ("File.WriteAllBytes() Exception, TryCount = 3", enFileOperation.WriteFile, true),
            ],
            _reports);
    }

    [Fact]
    public void An_empty_or_too_long_file_is_a_reported_failure_and_an_absent_one_is_not()
    {
        const string Text = "File.ReadAllBytes() Exception, TryCount = 3";
        _app.AllowException<ArgumentOutOfRangeException>();
        WriteFile(_folder + "empty", []);
        WriteFile(_folder + "long", [1, 2]);

        // An absent file has an empty hash and counts as deleted. Neither call adds a report.
        Assert.Equal(("", true), (GetFileMd5(_folder + "absent"), DeleteFile(_folder + "absent")));
        Assert.Null(ReadFile(_folder + "empty"));
        // Reading up to 2 bytes into an array of 1 throws inside the helper, which reports it and
        // returns 0. The empty file above is reported too, but without an exception, hence the
        // false before the true.
        Assert.Equal(0u, ReadFile(_folder + "long", new byte[1], bufferSize: 2));

        Assert.Equal([(Text, enFileOperation.ReadFile, false), (Text, enFileOperation.ReadFile, true)], _reports);
    }

    [Fact]
    public void Clearing_takes_what_the_filters_match_or_else_everything()
    {
        CreateDirectory(_folder + "old-maps/deep");
        CreateDirectory(_folder + "saves/deep");
        WriteFile(_folder + "a.bak", [1]);
        WriteFile(_folder + "a.dat", [1]);

        // The first list matches file extensions and the second folder names: a.bak goes, and
        // old-maps goes with the folder inside it. Without filters, the later call removes the
        // rest, including folders that are not empty.
        Assert.True(ClearDirectory(_folder, [".bak"], ["old-"]));
        Assert.Equal(["a.dat", "saves"], Entries);
        Assert.True(ClearDirectory(_folder));
        Assert.Empty(Entries);
    }

    /// <summary>
    /// Backslashes become slashes, "." is dropped and ".." removes the part before it: a/b/./../c
    /// loses b and gives a/c. A leading ".." has nothing to remove and stays, as does a leading
    /// slash.
    /// </summary>
    [Theory]
    [InlineData(@"a\b/./../c", "a/c")]
    [InlineData("../../a", "../../a")]
    [InlineData("/a/../b", "/b")]
    public void Dots_in_a_path_are_resolved(string path, string expected) =>
        Assert.Equal(expected, RelativeToAbsolutePath(path));

    [Fact]
    public void A_packaged_file_is_read_from_the_content_folder() => Assert.Equal(
        Assets.Require<TextAsset>("Localization/t_Language").Bytes,
        ReadRawFile("Localization/t_Language.bytes"));

    [Fact]
    public void Paths_are_joined_and_taken_apart()
    {
        // No parts give an empty string, a single part gains a closing slash, and doubled slashes
        // are merged.
        Assert.Equal(("", "a/", "a/b/c"), (CombinePaths(), CombinePaths("a"), CombinePaths("a", "/b/", "c")));
        // Only the text from the last dot counts. A dot at the very start or end yields no
        // extension.
        Assert.Equal(("", "", ".gz"), (GetExtension(".rc"), GetExtension("a."), GetExtension("a.tar.gz")));
        Assert.Equal(("a/b", ""), (GetFullDirectory(@"a\b\c"), GetFullPathInProject("a/b")));
        Assert.Equal("ui/x", GetFullPathInResources(@"C:\Assets\Resources\ui\x"));
    }

    [Fact]
    public void Values_are_written_little_endian_and_read_back()
    {
        // 31 bytes hold it all exactly: 2 for the string's length and 3 for its UTF-8 bytes, 2 for
        // the short, and 8 each for the long, the date and the last long.
        var (data, offset, date) = (new byte[31], 0, new DateTime(2024, 1, 31, 23, 59, 58));
        CMemoryManager.WriteString("天", data, ref offset);
        CMemoryManager.WriteShort(-2, data, ref offset);
        CMemoryManager.WriteLong(-0x1_7000_0001, data, ref offset);
        CMemoryManager.WriteDateTime(date, data, ref offset);
        CMemoryManager.WriteLong(-1, data, ref offset);
        Assert.Equal("0300E5A4A9FEFFFFFFFF8FFEFFFFFF", Convert.ToHexString(data, 0, 15));

        offset = 0;
        Assert.Equal("天", CMemoryManager.ReadString(data, ref offset));
        // The short comes back unsigned, so -2 is read as 65536 - 2 = 65534.
        Assert.Equal(65534, CMemoryManager.ReadShort(data, ref offset));
        Assert.Equal(-0x1_7000_0001, CMemoryManager.ReadLong(data, ref offset));
        Assert.Equal(date, CMemoryManager.ReadDateTime(data, ref offset));
        // The -1 written last is no valid date. Reading it gives the default date and still moves
        // the offset by 8, to 31.
        Assert.Equal((default, 31), (CMemoryManager.ReadDateTime(data, ref offset), offset));
    }
}
