/*
 * Pairs a test with the words that tell of it, both in a refusal and in the help text.
 * HostSettings runs the test only on values that are not empty.
 */
using System.Globalization;
using Quarnel.Desktop.Documents;

namespace Quarnel.Desktop.Settings;

/// <summary>What a setting accepts, with the words that complete "must be ...".</summary>
internal sealed record SettingRule(string Expected, Func<string, bool> Accepts)
{
    public static SettingRule Text { get; } = new("a text", _ => true);

    /// <summary>
    /// TryParse passes over case and outer spaces, so " True " is accepted; HostSettings recognises
    /// this rule and stores "true".
    /// </summary>
    public static SettingRule Switch { get; } = new("true or false", value => bool.TryParse(value, out _));

    public static SettingRule WebAddress { get; } = new("an http or https address", DocumentAddress.IsWeb);

    /// <summary>For an address to which a secret is sent.</summary>
    public static SettingRule PrivateAddress { get; } = new(
        "an https address, or one on this machine",
        value => DocumentAddress.IsWeb(value) && new Uri(value) is { Scheme: "https" } or { IsLoopback: true });

    /// <summary>
    /// The slash is refused first, which keeps out a scheme or a path; the prefix then lets the
    /// address check judge the rest.
    /// </summary>
    public static SettingRule Host { get; } = new(
        "a host such as example.org:8080",
        value => !value.Contains('/') && DocumentAddress.IsWeb("http://" + value));

    /// <summary>
    /// A directory that does not exist yet is accepted.
    /// </summary>
    public static SettingRule Directory { get; } =
        new("a directory", value => !value.Contains('\0') && !File.Exists(value));

    /// <summary>
    /// Both ends are included, and a number too large for an int fails to parse.
    /// </summary>
    public static SettingRule Integer(int least, int most) => new(
        string.Create(CultureInfo.InvariantCulture, $"a whole number from {least} to {most}"),
        value => int.TryParse(value, CultureInfo.InvariantCulture, out var number)
            && number >= least && number <= most);

    public static SettingRule OneOf(params string[] choices) =>
        new(string.Join(" or ", choices), value => choices.Contains(value, StringComparer.OrdinalIgnoreCase));
}
