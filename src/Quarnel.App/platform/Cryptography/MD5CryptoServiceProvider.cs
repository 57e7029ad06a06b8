namespace Quarnel.App.Platform.Cryptography;

/// <summary>The <see cref="MD5"/> digest under the name by which the file manager and the preferences use it.</summary>
public class MD5CryptoServiceProvider : MD5;
