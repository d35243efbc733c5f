using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>
/// The bitmaps of one window scale. They are made in steps of half an octave of zoom, so that a picture is sharp at any size and
/// an animated one is not painted anew each frame. Those that have gone unseen longest make room for new ones, except those
/// of a raster that <see cref="Raster.StaysPainted"/>.
/// </summary>
internal sealed class BitmapCache(float windowScale, int longestPacked, GRContext? context) : IDisposable
{
    private const int SmallestStep = -6, LargestStep = 5;
    private const float AllowedEnlargement = 1.12f;
    private const float LongestSide = 4096;
    private const int ScreensKept = 5;

    /// <summary>What dropping leaves of the budget: well below it, so that the sorting is not needed again at the next new label.</summary>
    private const float ShareLeft = 0.9f;

    /// <summary>
    /// The squeezed copies of dropped bitmaps take at most the bytes of this many screens' pixels. A background squeezes to a
    /// tenth or less, so that all of them fit, with the large pictures of the forms.
    /// </summary>
    private const int ScreensDeflated = 2;

    /// <summary>
    /// A frame paints new bitmaps on the spot while they come to no more pixels than this. Beyond it they wait for all cores,
    /// and a pass that met them has to be drawn again, which costs more than painting a few labels or digits.
    /// </summary>
    private const int MostPaintedAtOnce = 1 << 16;

    /// <summary>Room made ahead, so that a new bitmap seldom finds the dictionary full, or no spare to take.</summary>
    private const int BitmapsAhead = 1024, SparesAhead = 256;

    private readonly Dictionary<(Raster Raster, int Step), Bitmap> m_bitmaps = new(BitmapsAhead);
    private readonly Dictionary<(Raster Raster, int Step), (DeflatedPixels Pixels, long Dropped)> m_deflated = [];
    private readonly Stack<Bitmap> m_spares = Spares();
    private readonly Scratch m_scratch = new(2 * longestPacked);
    private readonly List<Bitmap> m_missing = [];

    /// <summary>Those of <see cref="m_missing"/> that are filled from squeezed copies, and squeeze nothing when finished.</summary>
    private readonly HashSet<Bitmap> m_refilled = [];
    private readonly List<Bitmap> m_hidden = [];
    private readonly List<Bitmap> m_made = new(BitmapsAhead);

    /// <summary>Dropped bitmaps whose images are still to be let go: freeing a large one costs as much as drawing a picture.</summary>
    private readonly Queue<Bitmap> m_retired = new(SparesAhead);

    private readonly Dictionary<Bitmap, Task> m_painting = [];
    private readonly float m_screenArea = Screen.Width * Screen.Height * windowScale * windowScale;
    private readonly float m_budget = ScreensKept * Screen.Width * Screen.Height * windowScale * windowScale;
    private readonly long m_deflatedBudget = ScreensDeflated * sizeof(uint) * (long)(Screen.Width * Screen.Height * windowScale * windowScale);
    private long m_area;
    private long m_retiredArea;
    private long m_deflatedLength;
    private long m_frame;
    private int m_paintedThisFrame;

    /// <summary>The bitmaps made since the frame began, painted or not.</summary>
    public ReadOnlySpan<Bitmap> MadeThisFrame => CollectionsMarshal.AsSpan(m_made);

    /// <summary>Whether a bitmap that was asked for still waits for <see cref="PaintMissing"/>.</summary>
    public bool IsShort => m_missing.Count > 0;

    /// <summary>While set, every new bitmap waits for <see cref="PaintMissing"/>: for a pass that draws nothing anyway.</summary>
    public bool PaintsLater { get; set; }

    /// <summary>
    /// While set, what is asked for lies behind a picture that hides the whole screen, such as the scene behind a loading form.
    /// Its new bitmaps are painted on workers over the next frames, and only a frame that shows one waits for it.
    /// </summary>
    public bool IsBehindCover { get; set; }

    /// <summary>Whether bitmaps from behind a cover are still being painted on workers.</summary>
    public bool IsPaintingAside
    {
        get
        {
            foreach (var painting in m_painting.Values)
            {
                if (!painting.IsCompleted)
                    return true;
            }
            return m_hidden.Count > 0;
        }
    }

    /// <summary>The bitmap for a zoom, or the one a step larger if that is at hand. Its image may still be missing.</summary>
    public Bitmap At(Raster raster, float zoom)
    {
        int step = (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(zoom * raster.Detail / AllowedEnlargement)), SmallestStep, LargestStep);
        if (!m_bitmaps.TryGetValue((raster, step), out var bitmap) && !m_bitmaps.TryGetValue((raster, step + 1), out bitmap))
            bitmap = Make(raster, step);
        else if (!IsBehindCover && m_hidden.Remove(bitmap))
            m_missing.Add(bitmap);
        else if (!IsBehindCover && m_painting.Remove(bitmap, out var painting))
        {
            painting.Wait();
            bitmap.Finish(context);
        }
        bitmap.LastUse = m_frame;
        return bitmap;
    }

    /// <summary>
    /// A few small ones are painted on the spot, as they would have been without the wait. Once there are more, all of them
    /// go to all cores, where the small ones cost the least.
    /// </summary>
    public void PaintMissing()
    {
        if (m_missing.Count == 0)
            return;
        if (!ArePaintedOnTheSpot(m_missing))
        {
            PaintOnAllCores();
            return;
        }
        foreach (var bitmap in m_missing)
            PaintOnTheSpot(bitmap);
        m_missing.Clear();
    }

    private bool ArePaintedOnTheSpot(List<Bitmap> bitmaps)
    {
        int area = m_paintedThisFrame;
        foreach (var bitmap in bitmaps)
        {
            if (!bitmap.Fits(m_scratch) || (area += bitmap.Area) > MostPaintedAtOnce)
                return false;
        }
        m_paintedThisFrame = area;
        return true;
    }

    private void PaintOnAllCores()
    {
        // Handing the bands out makes garbage anyway, so this is where spares are made for the frames that should make none.
        TopUpSpares();
        PaintAndFinish(m_missing);
        m_missing.Clear();
    }

    public void EndFrame()
    {
        FinishPaintedAside();
        foreach (var bitmap in m_hidden)
            m_painting[bitmap] = Task.Run(() => PaintBands([bitmap]));
        m_hidden.Clear();
        if (m_area > m_budget && m_made.Count > 0)
            DropOldest(m_budget * ShareLeft, seenSince: m_frame);
        LetGoOfRetired(all: m_made.Count == 0);
        m_frame++;
        m_paintedThisFrame = 0;
        m_made.Clear();
    }

    /// <summary>
    /// Drops all that was out of sight in the last frame but what stays painted, so that what is kept at a moment of rest, such
    /// as the main screen after a fight, does not depend on what came before it. What was dropped is let go of at once, since
    /// nothing is moving; large ones keep their squeezed copies as ever.
    /// </summary>
    public void DropUnseen()
    {
        DropOldest(keptArea: 0, seenSince: m_frame - 1);
        LetGoOfRetired(all: true);
    }

    public void Dispose()
    {
        Task.WaitAll(m_painting.Values);
        foreach (var bitmap in m_bitmaps.Values.Concat(m_retired))
            bitmap.Dispose();
        m_scratch.Dispose();
    }

    /// <summary>
    /// Paints on all cores, band by band. What is painted aside goes the same way, so that the first frame that waits for this finds
    /// it compiled: the start-up paints its first forms aside.
    /// </summary>
    private static void PaintBands(List<Bitmap> bitmaps)
    {
        foreach (var bitmap in bitmaps)
            bitmap.PrepareBands();
        var bands = bitmaps.SelectMany(bitmap => Enumerable.Range(0, bitmap.Bands).Select(band => (Bitmap: bitmap, Band: band)));
        Guard.Run(() => Parallel.ForEach(bands, job => job.Bitmap.Paint(job.Band)));
    }

    /// <summary>
    /// Paints on all cores. Where some are filled from squeezed copies, which is about as quick as moving them to the graphics
    /// card, each moves there as soon as its last band is done: only this thread may upload, and it does so between the bands
    /// that it paints itself, while the workers paint the rest. One that is squeezed when finished waits for the end, so that
    /// its squeezing does not take a core from the painting.
    /// </summary>
    private void PaintAndFinish(List<Bitmap> bitmaps)
    {
        bool isRefilling = bitmaps.Any(m_refilled.Contains);
        var squeezed = bitmaps.Where(bitmap => bitmap.KeepsDeflated && !m_refilled.Contains(bitmap)).ToList();
        m_refilled.ExceptWith(bitmaps);
        if (!isRefilling || bitmaps.Count == 1)
        {
            PaintBands(bitmaps);
            bitmaps.ForEach(bitmap => bitmap.Finish(context));
            return;
        }
        bitmaps.ForEach(bitmap => bitmap.PrepareBands());
        (int Index, int Band)[] bands = [.. bitmaps.SelectMany((bitmap, index) => Enumerable.Range(0, bitmap.Bands).Select(band => (index, band)))];
        var bandsLeft = bitmaps.Select(bitmap => bitmap.Bands).ToArray();
        var painted = new ConcurrentQueue<Bitmap>();
        using var ready = new SemaphoreSlim(0);
        int taken = -1;
        var helpers = Task.Run(() => Parallel.For(0, Environment.ProcessorCount - 1, _ =>
        {
            while (PaintNext())
            {
            }
        }));
        for (int finished = 0; finished < bitmaps.Count; finished++)
        {
            while (!ready.Wait(0))
            {
                if (!PaintNext())
                {
                    ready.Wait();
                    break;
                }
            }
            painted.TryDequeue(out var bitmap);
            if (!squeezed.Contains(bitmap!))
                bitmap!.Finish(context);
        }
        helpers.Wait();
        squeezed.ForEach(bitmap => bitmap.Finish(context));

        // A band that fails is logged, and its bitmap shows what was painted.
        bool PaintNext()
        {
            int next = Interlocked.Increment(ref taken);
            if (next >= bands.Length)
                return false;
            var (index, band) = bands[next];
            Guard.Run(() => bitmaps[index].Paint(band));
            if (Interlocked.Decrement(ref bandsLeft[index]) == 0)
            {
                painted.Enqueue(bitmaps[index]);
                ready.Release();
            }
            return true;
        }
    }

    private Bitmap Make(Raster raster, int step)
    {
        float scale = Math.Min(windowScale * MathF.Pow(2, step / 2f), LongestSide / Math.Max(raster.Bounds.Width, raster.Bounds.Height));
        m_deflated.Remove((raster, step), out var kept);
        m_deflatedLength -= kept.Pixels?.Length ?? 0;
        var spare = m_spares.TryPop(out var dropped) ? dropped : new Bitmap();
        var bitmap = m_bitmaps[(raster, step)] = spare.Show(raster, scale, longestPacked, kept.Pixels);
        if (!raster.StaysPainted)
            m_area += bitmap.Area;
        m_made.Add(bitmap);
        if (IsBehindCover)
        {
            m_hidden.Add(bitmap);
            return bitmap;
        }
        if (PaintsLater || bitmap.Bands > 1 || (m_paintedThisFrame += bitmap.Area) > MostPaintedAtOnce)
        {
            m_missing.Add(bitmap);
            if (kept.Pixels is not null)
                m_refilled.Add(bitmap);
            return bitmap;
        }
        PaintOnTheSpot(bitmap);
        return bitmap;
    }

    private void PaintOnTheSpot(Bitmap bitmap)
    {
        if (bitmap.Fits(m_scratch))
        {
            Guard.Run((Bitmap: bitmap, Scratch: m_scratch, Context: context), static job => job.Bitmap.PaintIn(job.Scratch, job.Context));
            return;
        }
        bitmap.PrepareBands();
        Guard.Run(bitmap, static bitmap => bitmap.Paint(0));
        bitmap.Finish(context);
    }

    private static Stack<Bitmap> Spares()
    {
        var spares = new Stack<Bitmap>(BitmapsAhead);
        for (int i = 0; i < SparesAhead; i++)
            spares.Push(new Bitmap());
        return spares;
    }

    private void TopUpSpares()
    {
        while (m_spares.Count < SparesAhead)
            m_spares.Push(new Bitmap());
    }

    /// <summary>
    /// Finishes the bitmaps that workers have painted, in a frame that has made none, but moves only one to the graphics card:
    /// an upload is a stall of its own. One that is asked for in sight before then is finished on the spot.
    /// </summary>
    private void FinishPaintedAside()
    {
        if (m_made.Count > 0)
            return;
        bool hasUploaded = false;
        foreach (var (bitmap, painting) in m_painting)
        {
            if (!painting.IsCompleted || (!bitmap.IsPacked && hasUploaded))
                continue;
            hasUploaded |= !bitmap.IsPacked;
            m_painting.Remove(bitmap);
            bitmap.Finish(context);
        }
    }

    /// <summary>
    /// Lets go of the small retired bitmaps, and of one that is drawn by itself: the frame that drops many, which is the frame
    /// that has brought many new ones, should not also free them all. A frame that has made none has the time to free them
    /// <paramref name="all"/>, and those that wait never come to more than a screen, for a host that draws only now and then.
    /// </summary>
    private void LetGoOfRetired(bool all)
    {
        bool mayFreeLarge = true;
        while (m_retired.TryPeek(out var bitmap) && (bitmap.IsPacked || mayFreeLarge || m_retiredArea > m_screenArea))
        {
            if (!bitmap.IsPacked)
                (mayFreeLarge, m_retiredArea) = (all, m_retiredArea - bitmap.Area);
            m_retired.Dequeue().Dispose();
            m_spares.Push(bitmap);
        }
    }

    /// <summary>Drops those that have gone unseen longest until no more than an area is left, but none seen since a frame.</summary>
    private void DropOldest(float keptArea, long seenSince)
    {
        foreach (var (key, bitmap) in m_bitmaps.OrderBy(pair => pair.Value.LastUse))
        {
            if (m_area <= keptArea || bitmap.LastUse >= seenSince)
                return;
            if (key.Raster.StaysPainted || m_hidden.Contains(bitmap) || m_painting.ContainsKey(bitmap))
                continue;
            m_bitmaps.Remove(key);
            m_area -= bitmap.Area;
            KeepDeflated(key, bitmap);
            m_retired.Enqueue(bitmap);
            if (!bitmap.IsPacked)
                m_retiredArea += bitmap.Area;
        }
    }

    /// <summary>
    /// Keeps the squeezed pixels of a dropped bitmap, such as a background, so that it is filled from them when it comes back
    /// instead of painted. The copies that have been dropped longest make room for new ones.
    /// </summary>
    private void KeepDeflated((Raster Raster, int Step) key, Bitmap bitmap)
    {
        if (bitmap.Deflated is not { IsCompletedSuccessfully: true, Result: var pixels })
            return;
        m_deflated[key] = (pixels, m_frame);
        m_deflatedLength += pixels.Length;
        while (m_deflatedLength > m_deflatedBudget)
        {
            var oldest = m_deflated.MinBy(pair => pair.Value.Dropped);
            m_deflated.Remove(oldest.Key);
            m_deflatedLength -= oldest.Value.Pixels.Length;
        }
    }
}
