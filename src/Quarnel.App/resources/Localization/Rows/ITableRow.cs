namespace pb;

/// <summary>A row of a language table. Its id is unique within the table.</summary>
public interface ITableRow
{
    int id { get; }
}
