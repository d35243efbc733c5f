namespace Holtane.Data.Tables;

public enum TableLogLevel { Info, Warning, Error }

/// <summary>Receives what the tables have to say; the game and the server each pass it to their own log.</summary>
public delegate void TableLog(TableLogLevel level, string message);
