namespace Brindle.Core;

/// <summary>A record that can tell whether the file that filled it makes sense.</summary>
public interface ICheckedContent
{
    /// <summary>What is wrong, naming the field; null when nothing is.</summary>
    string? FindFault();
}
