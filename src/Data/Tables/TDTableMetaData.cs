namespace Holtane.Data.Tables;

/// <summary>Fills a table from the bytes of its file.</summary>
public delegate void DTableOnParse(byte[] fileData);

/// <summary>What a loader needs to know of a table: its file, and what to do with the bytes.</summary>
public sealed record TDTableMetaData(DTableOnParse onParse, string tableName)
{
    public string AssetPath => $"Assets/Game/Configs/{tableName}.txt";

    /// <summary>For a file that the game relies on: also logs the damage that parsing lets pass.</summary>
    public void CheckAndRead(byte[] fileData, TableLog log)
    {
        if (TableDamage.Find(fileData) is { } damage)
            log(TableLogLevel.Error, $"The table {tableName} is damaged: {damage}.");
        ReadTable(fileData, log);
    }

    /// <summary>Parses the file. A failure is logged, not thrown, so that the other tables still load.</summary>
    public void ReadTable(byte[] fileData, TableLog log)
    {
        try
        {
            onParse(fileData);
        }
        catch (Exception failure)
        {
            log(TableLogLevel.Error, "Parse table error TD" + tableName);
            log(TableLogLevel.Error, failure.Message + failure.StackTrace);
        }
    }
}
