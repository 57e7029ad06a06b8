/*
 * Tests encrypted preferences by looking at the plain store beneath them: the name is kept as its
 * MD5 in hex and the value as Base64 ciphertext, under a key and vector taken from the app's
 * settings. xUnit builds a new instance for each case, so each begins with an empty app.
 */
using Quarnel.App.Platform.Cryptography.Dormant;

namespace Quarnel.App.Tests.Platform.Cryptography;

public sealed class SecurePrefsTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a test replaces it with the restarted run, and Dispose must end that
    /// one.
    /// </summary>
    private TestApp _app = TestApp.StartEmpty(new()
    {
        Settings =
        {
            ["SecurePrefs:Key"] = "0123456789abcdefghijklmnopqrstuv",
            ["SecurePrefs:Vector"] = "AAECAwQFBgcICQoLDA0ODw==",
        },
    });

    /// <summary>
    /// Fetched anew on each use, so that it belongs to the current run after a restart.
    /// </summary>
    private static SecurePrefsMgr Prefs => SecurePrefsMgr.Instance;

    public void Dispose() => _app.Dispose();

    // From `openssl enc -aes-256-cbc -nopad -a` with the key and vector above, on the text padded with zeros.
    [Theory]
    [InlineData("", "")]
    [InlineData("12", "FDWAmpdnUhCkbI++s04bpw==")]
    [InlineData("sixteen letters!", "aspxRe5PAEOVF9ZqkgdUlA==")]
    [InlineData("größer als ein Block", "2uTKyQU3gSoqongxXRpQbsee7PynqB4S/EHwA8ANfjg=")]
    public void A_value_is_stored_as_openssl_encrypts_it_and_read_back_in_the_next_run(string value, string stored)
    {
        Prefs.SetString("abc", value);
        Assert.Equal(stored, _app.Store.GetString("900150983cd24fb0d6963f7d28e17f72", "missing"));

        _app = _app.Restart();
        Assert.Equal(value, Prefs.GetString("abc", "default"));
    }

    [Fact]
    public void The_first_default_sticks_until_a_write_and_a_text_that_is_no_number_gives_0()
    {
        // Tuple items are evaluated in order: the read with default 5 makes the later read with 6
        // give 5, yet HasKey stays false.
        Assert.Equal((5, 5, false), (Prefs.GetInt("n", 5), Prefs.GetInt("n", 6), Prefs.HasKey("n")));

        Prefs.SetLong("n", 1L << 40);
        Prefs.SetFloat("f", 0.1f);
        // 1L << 40 is 1099511627776, too large for an int, so GetInt gives 0 and not its default
        // 5.
        Assert.Equal((1L << 40, 0, 0.1f), (Prefs.GetLong("n", 5), Prefs.GetInt("n", 5), Prefs.GetFloat("f", 5)));
    }

    [Fact]
    public void There_is_no_built_in_key()
    {
        _app.Settings.Remove("SecurePrefs:Key");

        Assert.Contains("SecurePrefs:Key", Assert.Throws<InvalidOperationException>(() => Prefs).Message);
    }
}
