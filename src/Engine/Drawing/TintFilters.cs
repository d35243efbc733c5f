/*
 * Builds Skia colour matrices that multiply colours by a tint, optionally turning them grey, and
 * caches them by rounded tint. Filters returned by For stay owned by the instance and end with its
 * Dispose, whereas one from a direct call of Create belongs to the caller.
 */
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>The colour filters of tints, kept because making one allocates. Tints are rounded so that there are few.</summary>
internal sealed class TintFilters : IDisposable
{
    private const float Steps = 32;
    private static readonly Vector3 m_luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<(Vector3 Tint, bool IsGray), SKColorFilter> m_filters = [];

    public static Color Gray(Color color) => Color.White.Times(Vector3.Dot(new Vector3(color.R, color.G, color.B), m_luminance));

    public SKColorFilter? For(Color tint, bool isGray)
    {
        // Rounds to steps of 1/32: 0.7 becomes 22/32, or 0.6875, and 1.01 becomes 1, which needs
        // no filter unless gray is asked for.
        var key = (Tint: Vector3.Round(new Vector3(tint.R, tint.G, tint.B) * Steps) / Steps, isGray);
        if (key.Tint == Vector3.One && !isGray)
            return null;
        return m_filters.TryGetValue(key, out var filter) ? filter : m_filters[key] = Create(key.Tint, isGray);
    }

    public void Dispose()
    {
        foreach (var filter in m_filters.Values)
            filter.Dispose();
        m_filters.Clear();
    }

    public static SKColorFilter Create(Vector3 tint, bool isGray)
    {
        float[] matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            // Without gray only the diagonal is filled; with it all three rows are alike, so red,
            // green and blue come out equal.
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] = tint[column] * (isGray ? m_luminance[column] : row == column ? 1 : 0);
        }
        // Row 3, column 3 of the five-column matrix passes alpha through unchanged.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
