/*
 * Puts damaged, missing or excessive content in front of the engine's readers and checks that they
 * fail quickly with a ContentException that names the file. The main theory writes one kind of
 * damage into a temporary folder, starts a headless host on it and loads the file through Assets
 * as the type its extension calls for. Others work from content in memory, on references to
 * missing files and on includes that run too long, too deep or too wide. One test goes below
 * Assets and opens files through RegularFile directly. A host must be running before Assets is
 * used, since that is where the content comes from.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Quarnel.Engine.Animation;
using Quarnel.Engine.Audio;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Tests.Scenes;

namespace Quarnel.Engine.Tests.Content;

/// <summary>Whatever lies in the place of a content file, its reader refuses it at once and names it.</summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// A small valid drawing, from which the cut and the too deeply nested ones are made.
    /// </summary>
    private const string Svg =
        """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="5" height="5"/></svg>""";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("content-");

    public enum Damage
    {
        /// <summary>
        /// Opening a pipe for reading normally waits until someone writes to it, and here nobody
        /// does. The reader must notice the pipe and not wait.
        /// </summary>
        Fifo,
        Folder,
        Unreadable,
        /// <summary>
        /// Its 3 GiB are more than a single .NET byte array can hold.
        /// </summary>
        Oversized,
        TooDeep,
        /// <summary>
        /// Cut and NoDrawing apply to drawings alone: the first is broken XML, the second is sound
        /// XML that is no drawing.
        /// </summary>
        Cut,
        NoDrawing,
    }

    /// <summary>
    /// Seven files with four kinds of damage give 28 cases; the XML formats add three for depth and
    /// the drawing two more, 33 in all.
    /// </summary>
    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        string[] files =
        [
            "Scenes/Main.xml", "Animations/Pop.anim", "Art/Home.svg", "Sounds/Tap.wav", "Music/Map.ogg",
            "game_configuration.json", "Localization/t_Language.bytes",
        ];
        foreach (var file in files)
        {
            foreach (var damage in new[] { Damage.Fifo, Damage.Folder, Damage.Unreadable, Damage.Oversized })
            {
                cases.Add(file, damage);
            }
        }

        cases.Add("Scenes/Main.xml", Damage.TooDeep);
        cases.Add("Animations/Pop.anim", Damage.TooDeep);
        cases.Add("Art/Home.svg", Damage.TooDeep);

        // A drawing that the pack lacks is parsed when it is loaded, so that one which cannot be drawn is named there.
        cases.Add("Art/Home.svg", Damage.Cut);
        cases.Add("Art/Home.svg", Damage.NoDrawing);
        return cases;
    }

    public void Dispose() => _root.Delete(recursive: true);

    /// <summary>
    /// The pipe is made with mkfifo, a Unix command, so the cases need a Unix system.
    /// </summary>
    [UnixTheory]
    [MemberData(nameof(Cases))]
    public void A_file_that_cannot_be_read_as_it_is_is_refused_at_once_and_named(string file, Damage damage)
    {
        var path = Path.Combine(_root.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        IContentSource content = new ContentFolder(_root.FullName);
        switch (damage)
        {
            case Damage.Fifo:
                // Allows mkfifo five seconds and fails the test if it is still running then.
                Assert.Equal(0, Process.Start("mkfifo", [path]).WaitForExitAsync().Wait(5000) ? 0 : -1);
                break;
            case Damage.Folder:
                // The folder takes the file's own name, extension included, and holds a file so
                // that it is not empty.
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inner.txt"), "");
                break;
            case Damage.Unreadable:
                // The owner of the files may read them whatever their mode, so the folder says what a user would meet.
                File.WriteAllText(path, "");
                content = new Refusing(content, file);
                break;
            case Damage.Oversized:
                using (var sparse = File.Create(path))
                {
                    // Sets the length without writing data, so that a file system with sparse
                    // files hardly uses any disk space.
                    sparse.SetLength(3L << 30);
                }

                break;
            case Damage.TooDeep:
                File.WriteAllText(path, Path.GetExtension(file) == ".svg" ? DeepSvg() : DeepXml());
                break;
            case Damage.Cut:
                // Half of the text ends inside the opening svg tag.
                File.WriteAllText(path, Svg[..(Svg.Length / 2)]);
                break;
            case Damage.NoDrawing:
                File.WriteAllText(path, """<html width="10" height="10"><body /></html>""");
                break;
        }

        using var host = new HeadlessHost(new EngineOptions
        {
            ComponentAssemblies = [typeof(Probe).Assembly],
            Content = content,
        });
        // Started after the host is up, so that only the reading is timed.
        var reading = Stopwatch.StartNew();

        // The exception is kept rather than thrown on, because the time is checked first and a
        // folder must give none.
        var error = Record.Exception(() => Read(file));

        Assert.InRange(reading.Elapsed.TotalSeconds, 0, 2);
        if (damage == Damage.Folder)
        {
            // A folder is no file of that name: the reader finds nothing, and its caller tells of a missing file.
            Assert.Null(error);
            return;
        }

        var refusal = Assert.IsType<ContentException>(error);
        Assert.Equal(file, refusal.FileName);
        Assert.StartsWith(file, refusal.Message);
        // The message gives the name within the content, not the place on this machine's disk.
        Assert.DoesNotContain(_root.FullName, refusal.Message);
    }

    /// <summary>A template, and a file beside the one it names: the missing one is named by its own name.</summary>
    [Theory]
    [InlineData("<Object><Image sprite='Art/Gone' /></Object>", "Art/Other.svg", "Art/Gone.svg")]
    [InlineData("<Object><AudioSource clip='Music/Gone' /></Object>", "Music/Other.ogg", "Music/Gone.ogg")]
    [InlineData("<Object><AudioSource clip='Sounds/Gone' /></Object>", "Sounds/Other.wav", "Sounds/Gone.wav")]
    [InlineData("<Object><Animator animations='Anims/Gone'/></Object>", "Anims/Other.anim", "Anims/Gone.anim")]
    [InlineData("<Object><Include template='Widgets/Gone' /></Object>", "Widgets/Other.xml", "Widgets/Gone.xml")]
    [InlineData("<Object><Probe spawn='Widgets/Gone' /></Object>", "Widgets/Other.xml", "Widgets/Gone.xml")]
    public void A_missing_file_that_a_template_names_is_named_by_its_own_name(
        string template, string other, string gone)
    {
        // The other file has the same folder and extension as the missing one, so the folder is
        // there and a near match must not be named instead. The whole template is on one line,
        // hence the (1) in the message.
        var content = new MemoryContent { { "Scenes/Main.xml", template }, { other, "" } };
        using var host = new HeadlessHost(new EngineOptions
        {
            ComponentAssemblies = [typeof(Probe).Assembly],
            Content = content,
        });

        // Prototype is read as well, so that the template is built and its references are
        // followed.
        var missing = Assert.Throws<ContentException>(() => Assets.Require<Template>("Scenes/Main").Prototype);
        // Nothing but the test asks for this sprite, so its message ends without naming a
        // template.
        var required = Assert.Throws<ContentException>(() => Assets.Require<Sprite>("Art/Gone"));

        Assert.Equal(gone, missing.FileName);
        Assert.Equal($"{gone}: the file is missing, which Scenes/Main.xml(1) names.", missing.Message);
        Assert.Equal(("Art/Gone.svg", "Art/Gone.svg: the file is missing."), (required.FileName, required.Message));
    }

    /// <summary>
    /// File.SetUnixFileMode does not exist for Windows, and the platform attribute declares that to
    /// the analyzer.
    /// </summary>
    [UnixTheory]
    [UnsupportedOSPlatform("windows")]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pipe_or_a_file_that_may_not_be_read_is_told_apart_from_a_regular_one(bool isPipe)
    {
        var path = Path.Combine(_root.FullName, "file");
        File.WriteAllText(path, "text");
        using (var regular = RegularFile.OpenRead(path))
        {
            Assert.Equal(4, regular.Length);
        }

        // The path must be free again before a pipe or a new file can take it.
        File.Delete(path);
        if (isPipe)
        {
            Assert.True(Process.Start("mkfifo", [path]).WaitForExit(5000));
            // OpenRead has to throw here and not wait for a writer, which would hang the test.
            Assert.Equal(path, Assert.Throws<NotRegularFileException>(() => RegularFile.OpenRead(path)).FilePath);
        }
        else if (!Environment.IsPrivilegedProcess)
        {
            File.WriteAllText(path, "text");
            File.SetUnixFileMode(path, UnixFileMode.None);
            Assert.Throws<UnauthorizedAccessException>(() => RegularFile.OpenRead(path));
        }

        // A missing file keeps the usual exception, so callers can tell it from one that is there
        // but unreadable.
        Assert.Throws<FileNotFoundException>(() => RegularFile.OpenRead(path + "-missing"));
    }

    [Fact]
    public void A_chain_of_includes_past_the_limit_is_refused_and_one_within_it_is_read()
    {
        var content = new MemoryContent();
        // Each file includes the next, 100,000 includes in a row. No file includes itself, so a
        // check for circles alone would not stop this chain.
        for (var link = 0; link < 100_000; link++)
        {
            content.Add($"Chain/{link}.xml", $"<Include template=\"Chain/{link + 1}\" />");
        }

        content.Add("Chain/100000.xml", "<Object name=\"End\" />");
        content.Add("Short.xml", "<Include template=\"Chain/99990\" />");
        using var host = new HeadlessHost(new EngineOptions { Content = content });
        var reading = Stopwatch.StartNew();

        var error = Assert.Throws<ContentException>(() => Assets.Require<Template>("Chain/0").Prototype);

        // The limit must end the reading early, not after the whole chain has been followed.
        Assert.InRange(reading.Elapsed.TotalSeconds, 0, 2);
        Assert.EndsWith("Includes go more than 32 deep.", error.Message);
        // Short includes 99990, and ten more includes lead to 100000: 11 in all, within the limit
        // of 32.
        Assert.NotNull(Assets.Require<Template>("Short").Prototype);
    }

    [Theory]
    [InlineData("Deep", "Objects are nested more than 64 deep, with includes.")]
    [InlineData("Wide", "The template makes more than 20000 objects.")]
    public void Includes_that_nest_or_multiply_objects_past_the_limit_are_refused(string main, string complaint)
    {
        // Each file is within the limits; what they make together is not.
        static string Nested(int depth, string inner) => string.Concat(Enumerable.Repeat("<Object>", depth)) + inner
            + string.Concat(Enumerable.Repeat("</Object>", depth));
        // Tens makes 1 + 10 = 11 objects, Hundreds 1 + 10 * 11 = 111 and Wide 1 + 200 * 111 =
        // 22,201, above 20,000. Deep nests 40 + 40 = 80 objects, above 64, though either file
        // alone stays below.
        var tens = string.Concat(Enumerable.Repeat("<Include template='Tens' />", 10));
        var content = new MemoryContent
        {
            { "Deep.xml", Nested(40, "<Include template='Deeper' />") },
            { "Deeper.xml", Nested(40, "") },
            { "Wide.xml", Nested(1, string.Concat(Enumerable.Repeat("<Include template='Hundreds' />", 200))) },
            { "Hundreds.xml", Nested(1, tens) },
            { "Tens.xml", Nested(1, string.Concat(Enumerable.Repeat("<Object />", 10))) },
        };
        using var host = new HeadlessHost(new EngineOptions { Content = content });

        var error = Assert.Throws<ContentException>(() => Assets.Require<Template>(main).Prototype);

        Assert.EndsWith(complaint, error.Message);
    }

    /// <summary>
    /// Loads a file as the engine would ask for it: by its path without the extension, with the
    /// asset type chosen from the extension. A file that is not found gives null and no exception,
    /// which the folder cases rely on.
    /// </summary>
    private static void Read(string file)
    {
        var path = Path.ChangeExtension(file, null);
        switch (Path.GetExtension(file))
        {
            case ".xml":
                // Loading alone does not prove that the template can be built, so Prototype is
                // read too; the ?. lets a missing file pass as null.
                _ = Assets.Load<Template>(path)?.Prototype;
                break;
            case ".anim":
                _ = Assets.Load<AnimationSet>(path);
                break;
            case ".svg":
                _ = Assets.Load<Texture>(path);
                break;
            case ".wav" or ".ogg":
                _ = Assets.Load<AudioClip>(path);
                break;
            default:
                _ = Assets.Load<TextAsset>(path);
                break;
        }
    }

    /// <summary>
    /// Nested so deep that a reader that recursed without a limit could overflow the stack, which
    /// .NET code cannot catch.
    /// </summary>
    private static string DeepXml() =>
        string.Concat(Enumerable.Repeat("<Object>", 100_000)) + string.Concat(Enumerable.Repeat("</Object>", 100_000));

    /// <summary>
    /// The groups are wrapped around the rectangle and closed again, so depth is the drawing's only
    /// fault.
    /// </summary>
    private static string DeepSvg() =>
        Svg.Replace("<rect", string.Concat(Enumerable.Repeat("<g>", 100_000)) + "<rect")
            .Replace("</svg>", string.Concat(Enumerable.Repeat("</g>", 100_000)) + "</svg>");

    /// <summary>Answers as the folder of another user does, whose files may not be read.</summary>
    private sealed class Refusing(IContentSource files, string unreadable) : IContentSource
    {
        public IEnumerable<string> FileNames => files.FileNames;

        /// <summary>
        /// The file is still listed among the names; it is the opening that fails, and other files
        /// go through to the wrapped source.
        /// </summary>
        public Stream Open(string fileName) => fileName == unreadable
            ? throw new UnauthorizedAccessException($"Access to the path '{fileName}' is denied.")
            : files.Open(fileName);
    }
}
