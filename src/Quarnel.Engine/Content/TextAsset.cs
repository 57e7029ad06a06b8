using System.Text;

namespace Quarnel.Engine.Content;

/// <summary>A file taken as it is, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public byte[] Bytes { get; } = bytes;

    public override long MemorySize => Bytes.Length;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
