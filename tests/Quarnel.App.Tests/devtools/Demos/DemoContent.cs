/*
 * Supplies the content that the demo tests run on, in two ways. With builds the options for a new
 * app, with the caller's scene wrapped in a Demo object beside the clips, the form and the
 * pictures. InstallBundle needs an app that is already running, because it writes the remaining
 * templates to a bundle in that app's data directory and registers it with the bundle system.
 */
using System.IO.Compression;
using AB;

namespace Quarnel.App.Tests.Devtools.Demos;

/// <summary>The small templates that the demos need, laid over the shipped content.</summary>
internal static class DemoContent
{
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><path d="M0 0h64v64H0z" fill="#4a4" /></svg>
        """;

    /// <summary>
    /// Each clip is picked by the animator's StateIndex, counted from 1, whereas DemoTests reaches
    /// Attack, number 5, with ChangeState(4). Idle has no track to take a length from, so it states
    /// one. Attack ends with its last key at 1 s, on which the timing in DemoTests rests.
    /// </summary>
    private const string OrcClips = """
        <Animations>
          <Clip name="Idle" when="StateIndex=1" loop="true" length="1" />
          <Clip name="Jump" when="StateIndex=2"><Track property="offset" keys="0: 0,0 | 0.3: 0,1 | 0.6: 0,0" /></Clip>
          <Clip name="Walk" when="StateIndex=3" loop="true"><Track property="rotation" keys="0: -5 | 1: 5" /></Clip>
          <Clip name="Run" when="StateIndex=4" loop="true"><Track property="rotation" keys="0: -9 | 0.3: 9" /></Clip>
          <Clip name="Attack" when="StateIndex=5"><Track property="scale" keys="0: 1 | 0.2: 1.4 | 1: 1" /></Clip>
        </Animations>
        """;

    /// <summary>
    /// The object names are what the form and the tests look up. The two buttons are 200 wide with
    /// centres 300 apart, so a tap on one cannot land on the other.
    /// </summary>
    private const string MaineForm = """
        <Include template="Widgets/Form" name="Maine">
          <Maine />
          <Object name="Canvas">
            <Object name="BG">
              <Object name="BgmusicButton" pos="-150,-200" size="200,80"><Image /></Object>
              <Object name="CloseButton" pos="150,-200" size="200,80"><Image /></Object>
              <Object name="loadImage" pos="-150,200" size="128,128"><Image /></Object>
              <Object name="NewAtlas" pos="150,200" size="128,128"><Image /></Object>
              <Object name="LoacalText" pos="0,40"><Label /></Object>
              <Object name="IndexText" pos="0,-40"><Label /></Object>
            </Object>
          </Object>
        </Include>
        """;

    /// <summary>
    /// Keys are the asset paths without an extension: InstallBundle adds .prefab for the asset list
    /// and .xml for the archive entry. The warrior is moved and scaled on purpose, so that a test
    /// can see the loader reset its transform.
    /// </summary>
    private static readonly Dictionary<string, string> Bundled = new()
    {
        ["assets/bundle/tujiprefeb/datu"] = "<Object><AbAtlas spriteSheet='Demo/01.png' /></Object>",
        ["assets/bundle/role/succubuswarrior"] =
            "<Object name='Warrior' pos='3,3' scale='2'><SpriteRenderer sprite='Demo/bg' /></Object>",
    };

    /// <summary>
    /// The wrapper gives the scene a single root, so it may hold several components and child
    /// objects. Its components land on Demo itself.
    /// </summary>
    public static AppOptions With(string scene) => new()
    {
        Content =
        {
            { "Demo.xml", $"<Object name='Demo'>{scene}</Object>" },
            { "Demo/Orc.anim", OrcClips },
            { "Demo/Maine.xml", MaineForm },
            { "Demo/bg.svg", Square },
            { "Demo/01.png.svg", Square },
            { "UI/Atlas/LoadSprite.xml", "<Object><AbAtlas spriteSheet='Demo/bg' /></Object>" },
        },
    };

    /// <summary>Puts the atlas and the character, which are asked for by bundle paths, into a bundle on disk.</summary>
    public static void InstallBundle(TestApp app)
    {
        app.Settings["Bundles:TestUrl"] = app.DataDirectory;
        AbUtility.loadType = enLoadType.eFile;
        var config = ABSystem.ui.bundle.resConfig = new AbResConfig { bundleContext = ABSystem.ui.bundle };
        var item = new AbResItem
        {
            filename = "assets/demo.ab",
            fileHashName = "demo",
            assetNames = [.. Bundled.Keys.Select(name => name + ".prefab")],
            config = config,
        };
        config.abConfItems.Add(item);
        // Opening an archive in Create mode makes no directories and throws if the file exists, so
        // this can run once per data directory.
        Directory.CreateDirectory(Path.GetDirectoryName(item.abFilePath)!);
        using var archive = ZipFile.Open(item.abFilePath, ZipArchiveMode.Create);
        foreach (var (name, template) in Bundled)
        {
            // An archive being created takes one open entry at a time, so the writer has to close
            // at the end of each pass. The archive is complete only when the method returns and
            // disposes it.
            using var file = new StreamWriter(archive.CreateEntry(name + ".xml").Open());
            file.Write(template);
        }
    }
}
