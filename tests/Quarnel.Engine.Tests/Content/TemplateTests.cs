/*
 * Checks how XML templates become objects: copying with references, includes with parameters and
 * edits, error messages, and the limit on nesting. Each test starts a headless host whose content
 * is its own Main.xml and the shared Widget.xml, then asks Assets for the template and
 * instantiates it. Probe is the test component that records numbers and calls, so raising its
 * Poked event shows which object a reference really reached.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Tests.Scenes;

namespace Quarnel.Engine.Tests.Content;

public sealed class TemplateTests
{
    /// <summary>
    /// A $(name) is replaced by the parameter given at the include, or by its default: number falls
    /// back to 7. Extra is made only when poked is given.
    /// </summary>
    private const string Widget = """
        <Object name="Widget" size="10,10">
          <Param name="poked" />
          <Param name="number" default="7" />
          <Probe number="$(number)" other="Part" poked="Probe.Add(1); $(poked)" />
          <Object name="Part"><Probe /></Object>
          <If given="$(poked)"><Object name="Extra" /></If>
        </Object>
        """;

    [Fact]
    public void Each_copy_refers_to_its_own_objects_and_shares_assets()
    {
        // The template names itself as MAIN and is loaded as main and Main, so the tests also show
        // that case is ignored. Naming itself in spawn is allowed, unlike including itself.
        using var host = Start("""
            <Object>
              <Probe other="B" friends="A; A/B" spawn="MAIN" poked="B:Probe.Add(5)">
                <Stops><Stop color="#FF000080" place="A" /></Stops>
              </Probe>
              <Object name="A"><Object name="B"><Probe /></Object></Object>
            </Object>
            """);
        var first = Assets.Require<Template>("main").Instantiate<Probe>();
        // Changed before the copy is made, so the copy must carry 3 and not the template's own
        // value.
        first.Number = 3;

        var second = first.SceneObject.Instantiate().RequireComponent<Probe>();
        second.Poked.Raise();

        // The copy's event adds 5 to the copy's own B, while the B of the first stays at 0.
        Assert.Equal((3, 0, 5), (second.Number, first.Other!.Number, second.Other!.Number));
        Assert.Equal([second.SceneObject.Require("A"), second.Other.SceneObject], second.Friends);
        Assert.Same(second.Transform.Find("A"), second.Stops[0].Place);
        // The colour is written as red, green, blue, alpha, so the last pair, 80, is an alpha of
        // 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), second.Stops[0].Color);
        Assert.Same(Assets.Load<Template>("Main"), second.Spawn);
        // Neither instance's changes or calls may reach the shared prototype.
        Assert.Empty(second.Spawn!.Prototype.RequireComponent<Probe>().Calls);
    }

    [Fact]
    public void An_include_takes_parameters_and_amendments_and_keeps_its_references_to_itself()
    {
        using var host = Start("""
            <Object layer="UI">
              <Include template="Widget" name="Plain" />
              <Include template="Widget" name="Custom" size="30,40" number="20" poked="Probe.Add(100)">
                <Edit path="Part" active="false"><Probe number="9" /></Edit>
              </Include>
            </Object>
            """);
        var root = Assets.Require<Template>("Main").Instantiate();
        var (plain, custom) = (root.Require<Probe>("Plain"), root.Require<Probe>("Custom"));

        plain.Poked.Raise();
        custom.Poked.Raise();

        // Plain: 7 + 1 = 8. Custom: 20 + 1 from the widget's own action + 100 from the include =
        // 121.
        Assert.Equal((8, 121), (plain.Number, custom.Number));
        // Other must be the Part within the same include: the edit sets 9 in Custom and leaves
        // Plain's at 0.
        Assert.Equal((0, 9), (plain.Other!.Number, custom.Other!.Number));
        // Plain has Part alone; Custom, which is given poked, has Extra as well.
        Assert.Equal((1, 2), (plain.Transform.ChildCount, custom.Transform.ChildCount));
        Assert.Equal(new Vector2(30, 40), custom.Transform.Size);
        // The layer comes from the outermost object and reaches through the include down to Part.
        Assert.Equal((false, 5), (custom.Other.SceneObject.IsActive, custom.Other.SceneObject.Layer));
    }

    [Theory]
    [InlineData("<Nonesuch />", "no component \"Nonesuch\"")]
    [InlineData("<System.Diagnostics.Process />", "no component")]
    [InlineData("<Probe numbr='1' />", "no member \"numbr\"")]
    [InlineData("<Probe number='many' />", "\"many\" is not")]
    [InlineData("<Probe other='Nobody' />", "no \"Nobody\"")]
    [InlineData("<Probe other='A' /><Object name='A' /><Object name='A' />", "More than one")]
    [InlineData("<Probe poked='Probe.Nothing' />", "no public method")]
    [InlineData("<Object colour='red' />", "no attribute \"colour\"")]
    [InlineData("<Include template='Main' />", "includes itself")]
    [InlineData("<Probe number=1 />", "token")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string complaint)
    {
        using var host = Start($"<Object>\n{line}\n</Object>");

        var error = Assert.Throws<ContentException>(() => Assets.Require<Template>("Main").Instantiate());

        Assert.StartsWith("Main.xml(2): ", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// The limit itself is still accepted, and one level more is refused.
    /// </summary>
    [Theory]
    [InlineData(ContentFile.MaxXmlDepth, false)]
    [InlineData(ContentFile.MaxXmlDepth + 1, true)]
    [InlineData(100_000, true)]
    public void A_file_nested_past_the_limit_is_refused_as_damaged_and_at_once(int depth, bool isRefused)
    {
        using var host = Start(
            string.Concat(Enumerable.Repeat("<Object>", depth)) + string.Concat(Enumerable.Repeat("</Object>", depth)));
        var reading = System.Diagnostics.Stopwatch.StartNew();

        var error = Record.Exception(() => Assets.Require<Template>("Main").Instantiate());

        Assert.InRange(reading.Elapsed.TotalSeconds, 0, 2);
        // When the depth is allowed, error is null: the pattern is then false, and both messages
        // compared below are null.
        Assert.Equal(isRefused, error is ContentException { FileName: "Main.xml" });
        Assert.Equal(
            isRefused ? $"Main.xml(1): Elements are nested more than {ContentFile.MaxXmlDepth} deep." : null,
            error?.Message);
    }

    /// <summary>
    /// The assembly of Probe is handed over so that templates can name it as an element. The caller
    /// disposes the host.
    /// </summary>
    private static HeadlessHost Start(string main) => new(new EngineOptions
    {
        ComponentAssemblies = [typeof(Probe).Assembly],
        Content = new MemoryContent { { "Main.xml", main }, { "Widget.xml", Widget } },
    });
}
