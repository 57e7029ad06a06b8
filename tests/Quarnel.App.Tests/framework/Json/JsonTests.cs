/*
 * Checks JsonHelper in both directions: reading a code and content envelope, and writing and
 * reading objects with its default settings. Failures do not throw: a bad envelope reads as null
 * and an unwritable object as the empty text. Only the failure test starts a TestApp, because it
 * inspects the log.
 */
using Quarnel.App.Framework.Json;

namespace Quarnel.App.Tests.Framework.Json;

public class JsonTests
{
    /// <summary>
    /// The code may be a number or a numeric string. Nested JSON comes back as its compact source
    /// text, and text that looks like a date is not reformatted.
    /// </summary>
    [Theory]
    [InlineData("""{"code":20000,"content":"abc"}""", "abc")]
    [InlineData("""{"code":"20000","content":{"x":1}}""", """{"x":1}""")]
    [InlineData("""{"code":20000,"content":"2026-06-01T12:00:00Z"}""", "2026-06-01T12:00:00Z")]
    public void An_envelope_gives_its_code_and_its_content_as_text(string json, string content)
    {
        var envelope = JsonHelper.JsonToJObject(json);

        Assert.Equal((20000, content), (envelope?.code, envelope?.content));
    }

    /// <summary>
    /// The four ways to fail are no JSON at all, a missing content, a fractional code, and a second
    /// value after the envelope.
    /// </summary>
    [Theory]
    [InlineData("error", true)]
    [InlineData("""{"code":20000}""", true)]
    [InlineData("""{"code":1.5,"content":""}""", true)]
    [InlineData("""{"code":1,"content":""} {}""", false)]
    public void A_bad_envelope_gives_null_and_is_logged_in_development_builds(string json, bool isDevelopmentBuild)
    {
        using var app = TestApp.StartEmpty(new() { IsDevelopmentBuild = isDevelopmentBuild });
        app.AllowError("");

        Assert.Null(JsonHelper.JsonToJObject(json));
        Assert.Equal(isDevelopmentBuild ? 2 : 0, app.LogLines.Count);
        Assert.Equal(isDevelopmentBuild, app.LogLines.Contains("解析json错误:type=JsonObject,json=" + json));
    }

    [Fact]
    public void The_defaults_name_enumerations_skip_nulls_and_read_back_what_they_wrote()
    {
        var sample = new Sample(null, DayOfWeek.Monday, new DateTime(2026, 6, 1, 9, 5, 0), new Color(1, 0.5f, 0));

        var json = JsonHelper.ObjectToJson(sample);

        Assert.Equal("""{"Day":"Monday","At":"2026-06-01 09:05:00","Tint":{"a":1.0,"r":1.0,"g":0.5,"b":0.0}}""", json);
        Assert.Equal(sample, JsonHelper.JsonToObject<Sample>(json));
    }

    [Fact]
    public void An_object_that_cannot_be_written_gives_the_empty_text()
    {
        // A list that contains itself can't be written as finite JSON.
        var loop = new List<object>();
        loop.Add(loop);

        Assert.Equal("", JsonHelper.ObjectToJson(loop));
    }

    private sealed record Sample(string? Note, DayOfWeek Day, DateTime At, Color Tint);
}
