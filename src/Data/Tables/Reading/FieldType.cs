namespace Holtane.Data.Tables;

/// <summary>The type that a table file declares for a column.</summary>
public enum FieldType { Unkown, Int, Float, String, Vector2, Vector3, Bool }
