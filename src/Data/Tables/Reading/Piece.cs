namespace Holtane.Data.Tables;

/// <summary>One entry of a list cell; reading a part that is missing or malformed fails.</summary>
public sealed class Piece(string text, int index)
{
    private readonly string[] m_parts = text.Split(',');

    /// <summary>The position of this piece in its cell.</summary>
    public int Index => index;

    public int PartCount => m_parts.Length;

    public string Text(int part) =>
        part < m_parts.Length ? m_parts[part] : throw new FormatException($"'{text}' has no part {part + 1}.");

    public int Int(int part) => Cell.ParseInt(Text(part));

    public float Float(int part) => Cell.ParseFloat(Text(part));

    /// <summary>The whole piece as one integer.</summary>
    public int AsInt() => Cell.ParseInt(text);
}
