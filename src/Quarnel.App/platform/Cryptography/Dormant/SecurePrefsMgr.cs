using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quarnel.App.Platform.Cryptography.Dormant;

/// <summary>
/// Preferences in the key-value store, with hashed names and encrypted values. Numbers are kept as texts in the
/// current culture's format. The key and the vector are settings, without which it fails. Main thread only.
/// </summary>
public class SecurePrefsMgr
{
    private const string KeySetting = "SecurePrefs:Key";
    private const string VectorSetting = "SecurePrefs:Vector";

    private static SecurePrefsMgr? instance;

    private readonly Aes _cipher = Aes.Create();
    private readonly MD5 _digest = new MD5CryptoServiceProvider();
    private readonly string m_KEY = Require(KeySetting);
    private readonly string m_IV = Require(VectorSetting);

    // Every value that was written or read in this run, defaults included, by its plain name.
    private readonly Dictionary<string, string> _prefDict = [];
    private byte[] m_Bytes = [];
    private byte[] m_RgbIV = [];

    private SecurePrefsMgr()
    {
        Init();
    }

    public static SecurePrefsMgr Instance => instance ??= new SecurePrefsMgr();

    private static CultureInfo Culture => CultureInfo.CurrentCulture;

    public void Init()
    {
        m_Bytes = Encoding.UTF8.GetBytes(m_KEY);
        m_RgbIV = Convert.FromBase64String(m_IV);
        _cipher.Key = m_Bytes;
    }

    public void SetString(string key, string value)
    {
        var encrypted = _cipher.EncryptCbc(Encoding.UTF8.GetBytes(value), m_RgbIV, PaddingMode.Zeros);
        KeyValueStore.Current.SetString(StoredName(key), Convert.ToBase64String(encrypted));
        _prefDict[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(Culture));

    public void SetLong(string key, long value) => SetString(key, value.ToString(Culture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(Culture));

    /// <summary>Fails on a stored value that is not Base64 of whole cipher blocks.</summary>
    public string GetString(string key, string defaultValue)
    {
        if (!_prefDict.TryGetValue(key, out var value))
        {
            value = HasKey(key) ? Decrypt(KeyValueStore.Current.GetString(StoredName(key))) : defaultValue;
            _prefDict[key] = value;
        }

        return value;
    }

    /// <summary>A value that is not such a number gives 0, and not the default.</summary>
    public int GetInt(string key, int defaultValue) => GetNumber(key, defaultValue);

    /// <inheritdoc cref="GetInt"/>
    public long GetLong(string key, long defaultValue) => GetNumber(key, defaultValue);

    /// <inheritdoc cref="GetInt"/>
    public float GetFloat(string key, float defaultValue) => GetNumber(key, defaultValue);

    public bool HasKey(string key) => KeyValueStore.Current.HasKey(StoredName(key));

    /// <summary>Empties the whole key-value store, the saved game included, but not this run's cache.</summary>
    public void CleanRecord() => KeyValueStore.Current.DeleteAll();

    public void SaveRecord() => KeyValueStore.Current.Flush();

    private static string Require(string setting) =>
        Application.Setting(setting) ?? throw new InvalidOperationException($"The setting {setting} is not set.");

    private T GetNumber<T>(string key, T defaultValue)
        where T : struct, IFormattable, IParsable<T> =>
        T.TryParse(GetString(key, defaultValue.ToString(null, Culture)), Culture, out var number) ? number : default;

    private string StoredName(string key) => Convert.ToHexStringLower(_digest.ComputeHash(Encoding.UTF8.GetBytes(key)));

    private string Decrypt(string stored)
    {
        var padded = _cipher.DecryptCbc(Convert.FromBase64String(stored), m_RgbIV, PaddingMode.Zeros);
        return Encoding.UTF8.GetString(padded).TrimEnd('\0');
    }
}
