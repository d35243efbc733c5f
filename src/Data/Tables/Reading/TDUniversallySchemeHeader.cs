namespace Holtane.Data.Tables;

/// <summary>Describes the columns of a table without a row class.</summary>
public sealed record TDUniversallySchemeHeader(
    string tableName, IReadOnlyList<FieldType> fieldTypes, IReadOnlyDictionary<string, int> fieldTypeIndex)
{
    public int GetFieldTypeIndex(string fieldName) => fieldTypeIndex.GetValueOrDefault(fieldName);
}
