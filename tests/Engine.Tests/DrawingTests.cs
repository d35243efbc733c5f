/*
 * Checks what the engine paints, from single shapes up to the bitmap cache. Most tests build a
 * small scene on Canvas and compare a few pixels of a rendered frame through AssertPixels;
 * pictures are SVG texts that Write puts on disk for Sprite.FromFile. The cache tests skip the
 * stage and play frames by hand: At asks for a raster's bitmap, PaintMissing paints what is
 * lacking, and EndFrame closes the frame. Others count paintings, atlas writes or allocated bytes,
 * because a wrong number there would not show in the pixels.
 */
using SkiaSharp;

namespace Holtane.Engine.Tests;

public sealed class DrawingTests : StageTest
{
    /// <summary>
    /// Blue with a red top left corner of 20 by 20, just the size of a slice, so a stretched corner
    /// shows at once.
    /// </summary>
    private const string Frame = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 60" data-slice="20 20 20 20">
          <rect width="60" height="60" fill="#00f"/>
          <rect width="20" height="20" fill="#f00"/>
        </svg>
        """;

    /// <summary>
    /// A white body with a strip 30 high across its top, which is red or blue by the skin. Both
    /// hats hang from the body and must move with it.
    /// </summary>
    private const string Puppet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" data-clips="puppet">
          <g id="body"><rect x="-50" y="-50" width="100" height="100" fill="#fff"/></g>
          <g id="redHat" data-parent="body" data-skin="red"><rect x="-50" y="-50" width="100" height="30" fill="#f00"/></g>
          <g id="blueHat" data-parent="body" data-skin="blue"><rect x="-50" y="-50" width="100" height="30" fill="#00f"/></g>
        </svg>
        """;

    private static readonly Color m_red = new(1, 0, 0), m_blue = new(0, 0, 1);

    /// <summary>
    /// Lies behind all that a test adds at the default order, so a place where nothing is drawn
    /// reads as black.
    /// </summary>
    public DrawingTests() => Canvas.Add(new Box().Tinted(Color.Black).Fill().Ordered(-1));

    [Fact]
    public void Order_clipping_alpha_and_grey_pass_down_the_tree()
    {
        Canvas.With(
            new Widget().Ordered(1).With(new Box().Tinted(m_red).Sized(100)),
            new Widget().Sized(400).Clipped().With(new Box().Tinted(m_blue).Sized(800)),
            new Widget().At(0, 500).Faded(0.5f).With(new Box().Sized(100)),
            new Widget { Gray = true }.At(0, -500).With(new Box().Tinted(m_red).Sized(100)));
        // The red box comes first but has the higher order, so it covers the blue one. The blue
        // box is 800 wide but clipped to 400, so it shows at 150 and not at 250.
        AssertPixels((0, 0, m_red), (150, 0, m_blue), (250, 0, Color.Black));
        // Alpha and grey are set on the parents and read on their children. Pure red turns into a
        // grey of about 0.3.
        AssertPixels((0, 500, Color.White.Times(0.5f)), (0, -500, Color.White.Times(0.3f)));
    }

    [Fact]
    public void A_bar_keeps_its_round_ends_however_long_it_is()
    {
        Canvas.Add(new Box { Radius = Box.Round }.Tinted(m_red).Sized(800, 60));
        AssertPixels((-390, 0, m_red), (0, 24, m_red), (390, 0, m_red));
        // The radius is 30, half the height, so the left end is a circle around (-370, 0). The
        // point (-396, 26) is about 37 from there and stays black, though a square end would cover
        // it.
        AssertPixels((-396, 26, Color.Black), (396, -26, Color.Black), (0, 36, Color.Black));
    }

    [Fact]
    public void A_picture_hides_what_is_behind_it_only_while_it_is_solid_and_covers_the_screen()
    {
        var sky = Sprite.FromFile(Write("Assets/sky.svg", Frame.Replace("data-slice=\"20 20 20 20\"", "")));
        Canvas.Add(new Box().Tinted(m_red).Fill());
        var picture = Canvas.Add(new Image { Sprite = sky, Stretches = true }.Fill());
        // Stretched over the whole canvas the picture is solid here, so leaving out the red box
        // behind it makes no difference.
        AssertPixels((0, -800, m_blue));
        picture.Alpha = 0.5f;
        // Half blue over red: the box must be drawn again as soon as the picture lets it through.
        AssertPixels((0, -800, new Color(0.5f, 0, 0.5f)));
        (picture.Alpha, picture.Stretches) = (1, false);
        // Without stretching, the square picture keeps its shape on the tall canvas and leaves the
        // red box bare above and below.
        AssertPixels((0, -800, m_red), (0, 0, m_blue));
    }

    [Fact]
    public void A_soft_picture_has_coarser_bitmaps_and_still_fills_its_place()
    {
        const string Disc = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"{0}><circle cx="100" cy="100" r="100" fill="#f00"/></svg>
            """;
        var sharp = Sprite.FromFile(Write("Assets/sharp.svg", Disc.Replace("{0}", "")));
        // The detail halves the scale of the bitmap, not the size of the picture, which the pixels
        // below check.
        var soft = Sprite.FromFile(Write("Assets/soft.svg", Disc.Replace("{0}", " data-detail=\"0.5\"")));
        using (var cache = new BitmapCache(windowScale: 1, longestPacked: 64, context: null))
            Assert.Equal(0.5f, cache.At(soft.Raster, zoom: 2).Scale / cache.At(sharp.Raster, zoom: 2).Scale);

        Canvas.Add(new Image { Sprite = soft }.Sized(400));
        // The disc has a radius of 200 here. The point (150, 150) is about 212 from the centre, so
        // it is outside the disc although it is inside the widget.
        AssertPixels((0, 0, m_red), (-190, 0, m_red), (0, 190, m_red), (0, 220, Color.Black), (150, 150, Color.Black));
    }

    [Fact]
    public void A_hidden_page_painted_ahead_has_its_pictures_painted_on_workers_and_shows_them_when_it_opens()
    {
        // Holds the painting back until the test has seen it under way. If it ran on the test's
        // own thread, the next Render would wait for a gate that is opened only after it.
        using var gate = new ManualResetEventSlim();
        var raster = new Raster(SKRect.Create(100, 100), canvas =>
        {
            gate.Wait();
            canvas.Clear(SKColors.Red);
        });
        var page = Canvas.Add(new Widget().Fill().With(new Painted(raster).Sized(100).At(250, 50))).Hidden();
        Host.Render().Dispose();
        Stage.PaintAhead(page);
        Host.Render().Dispose();
        Assert.True(Stage.IsPaintingAhead);
        gate.Set();
        // Rendering goes on while the workers paint, and the count of frames turns a painting that
        // never ends into a failure instead of a hang.
        for (int frames = 0; Stage.IsPaintingAhead; frames++)
        {
            Assert.True(frames < 1000, "The painting ahead never ends.");
            Thread.Sleep(1);
            Host.Render().Dispose();
        }
        // The bitmap is ready by now, but the page is still hidden and must not show.
        AssertPixels((250, 50, Color.Black));
        page.Active = true;
        AssertPixels((250, 50, m_red));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_corners_and_shows_only_its_filled_share()
    {
        var image = Canvas.Add(new Image { Sprite = Sprite.FromFile(Write("Assets/frame.svg", Frame)) }.Sized(600));
        // The corner keeps its 20 pixels, so red ends at x = -280. If the picture were simply
        // scaled tenfold, the corner would be 200 wide and -270 would be red too.
        AssertPixels((-290, 290, m_red), (-270, 290, m_blue), (-290, -290, m_blue));
        (image.FillAmount, image.FillMethod) = (0.25f, FillMethod.Radial);
        // A quarter of a radial filling covers the top right quadrant alone.
        AssertPixels((100, 100, m_blue), (100, -100, Color.Black), (-100, 100, Color.Black));
    }

    [Fact]
    public void Pictures_stay_right_when_there_are_more_than_the_atlas_and_the_cache_hold()
    {
        const int PerFrame = 200;
        // Each round uses 200 new file names, so 800 different pictures pass through in all, and
        // bitmaps of destroyed pages have to make room.
        for (int frame = 0; frame < 4; frame++)
        {
            var page = Canvas.Add(new Widget());
            for (int i = 0; i < PerFrame; i++)
                page.Add(Square($"{frame}-{i}", i % 2 == 0 ? "#f00" : "#00f").At(0, i * 8 - 800));
            // Each square is 180 high and lies 8 above the one before, covering it but for a strip
            // of 8. At -886 only square 0 is there, at -878 square 1 is on top, at 698 square 198,
            // and at 800 the last one, 199. Even squares are red and odd ones blue.
            AssertPixels((0, -886, m_red), (0, -878, m_blue), (0, 698, m_red), (0, 800, m_blue));
            page.Destroy();
        }

        Image Square(string name, string fill) => new Image
        {
            Sprite = Sprite.FromFile(Write($"Assets/{name}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 180 180"><rect width="180" height="180" fill="{fill}"/></svg>
                """)),
        }.Sized(180);
    }

    [Fact]
    public void New_small_pictures_go_into_the_atlas_in_one_write_before_anything_is_drawn()
    {
        // Each square stands between two sliced frames, which are drawn by themselves and so end the run of squares before them.
        var frame = Sprite.FromFile(Write("Assets/frame.svg", Frame));
        for (int i = 0; i < 5; i++)
        {
            Canvas.Add(new Image { Sprite = frame }.Sized(100).At(150 * i - 300, 200));
            Canvas.Add(new Image
            {
                Sprite = Sprite.FromFile(Write($"Assets/square{i}.svg", """
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#f00"/></svg>
                    """)),
            }.Sized(100).At(150 * i - 300, -200));
        }
        Step();
        // A renderer of its own starts with an empty atlas, so its count of writes belongs to this
        // one frame.
        using var renderer = new Renderer(windowScale: 0.5f, context: null);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        renderer.Draw(surface.Canvas, new Viewport(540, 960), handOver: null);

        Assert.Equal(1, renderer.AtlasWrites);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // The surface is half the canvas size with y down: squares at y = -200 land on row 480 +
        // 100 = 580, frames at y = 200 on row 380. The first column is 270 - 300 / 2 = 120.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal((SKColors.Red, SKColors.Blue),
            (bitmap.GetPixel(270 + (150 * i - 300) / 2, 580), bitmap.GetPixel(270 + (150 * i - 300) / 2, 380))));
    }

    [Fact]
    public async Task A_large_bitmap_that_was_dropped_comes_back_from_its_squeezed_copy_with_the_same_pixels_and_a_kept_one_stays()
    {
        const float WindowScale = 0.5f;
        using var cache = new BitmapCache(WindowScale, longestPacked: 64, context: null);
        int paintings = 0;
        var background = new Raster(SKRect.Create(Screen.Width, Screen.Height), canvas =>
        {
            // A raster is painted band by band and the bands may run on several threads, so this
            // counts bands and not whole paintings.
            Interlocked.Increment(ref paintings);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(Screen.Width, Screen.Height), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp);
            canvas.DrawOval(Screen.Width / 2, Screen.Height / 2, Screen.Width * 0.4f, Screen.Height * 0.45f, paint);
        });
        // Shown once and never asked for again until the others have gone by, to prove that
        // StaysPainted alone keeps it.
        var kept = new Raster(SKRect.Create(Screen.Width, Screen.Height), canvas => canvas.Clear(SKColors.Gray)) { StaysPainted = true };
        Show(kept);
        // Its pixels and ink are read at once, since the object may later hold something else.
        var first = Show(background);
        (var pixels, var ink, int bandsPainted) = (Pixels(first), first.Ink, paintings);
        // The squeezed copy is made in the background. It has to be finished before the bitmap is
        // dropped, or there would be nothing to bring the pixels back from.
        await first.Deflated!;
        // Six more bitmaps of a whole screen push the background out of the cache.
        for (int other = 0; other < 6; other++)
            Show(new Raster(SKRect.Create(Screen.Width, Screen.Height), canvas => canvas.Clear(SKColors.Green)));

        // Dropped by now, so it is made again; a dropped bitmap may come back as the same object, showing it anew. One that
        // stays painted is not dropped at all.
        Assert.Equal((false, true), (cache.IsShort, cache.At(kept, zoom: 1).Image != 0));
        var again = cache.At(background, zoom: 1);
        Assert.True(cache.IsShort);
        cache.PaintMissing();
        cache.EndFrame();
        // An unchanged count shows that the pixels came from the copy and that no band was painted
        // again. The oval leaves the corners clear, so the bitmap must not pass for opaque.
        Assert.Equal((bandsPainted, ink, false), (paintings, again.Ink, again.IsOpaque));
        Assert.Equal(pixels, Pixels(again));

        Bitmap Show(Raster raster)
        {
            var bitmap = cache.At(raster, zoom: 1);
            cache.PaintMissing();
            cache.EndFrame();
            return bitmap;
        }

        // Draws the bitmap one to one with nearest sampling, so that no filtering changes a byte
        // before the comparison.
        static byte[] Pixels(Bitmap bitmap)
        {
            using var copy = new SKBitmap(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(copy))
                SkiaNative.DrawImage(canvas.Handle, bitmap.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), 0);
            return copy.Bytes;
        }
    }

    [Fact]
    public void Dropped_bitmaps_are_let_go_over_the_next_frames_but_never_more_than_a_screen_of_them_waits()
    {
        using var cache = new BitmapCache(windowScale: 0.5f, longestPacked: 64, context: null);
        var first = Show(5);
        // Five more screens push the first five out. Four of those are let go by the end of this
        // frame and one still waits.
        Show(5);
        Assert.Equal(1, first.Count(bitmap => bitmap.Image != 0));
        // An empty frame is enough to let the last one go.
        cache.EndFrame();
        Assert.All(first, bitmap => Assert.Equal(0, bitmap.Image));

        List<Bitmap> Show(int screens)
        {
            // Each raster is new, so the cache cannot answer with a bitmap it already has. ToList
            // asks for all of them before PaintMissing runs.
            var bitmaps = Enumerable.Range(0, screens)
                .Select(_ => cache.At(new Raster(SKRect.Create(Screen.Width, Screen.Height), canvas => canvas.Clear(SKColors.Green)), zoom: 1))
                .ToList();
            cache.PaintMissing();
            cache.EndFrame();
            return bitmaps;
        }
    }

    [Fact]
    public void Settling_drops_all_that_was_out_of_sight_in_the_last_frame_but_what_stays_painted()
    {
        using var cache = new BitmapCache(windowScale: 0.5f, longestPacked: 64, context: null);
        Raster[] pictures = [.. Enumerable.Range(0, 5)
            .Select(_ => new Raster(SKRect.Create(Screen.Width, Screen.Height * 0.5f), canvas => canvas.Clear(SKColors.Green)))];
        var kept = new Raster(SKRect.Create(Screen.Width, Screen.Height), canvas => canvas.Clear(SKColors.Gray)) { StaysPainted = true };

        // Well within the budget, so no frame drops anything; the first picture is seen again last.
        foreach (var picture in pictures.Prepend(kept).Append(pictures[0]))
        {
            cache.At(picture, zoom: 1);
            cache.PaintMissing();
            cache.EndFrame();
        }

        cache.DropUnseen();
        // Only the first picture was in the last frame. It stays, as does the kept one, which was
        // seen only in the first frame; the other four have to be made again.
        Assert.Equal(new[] { false, false, true, true, true, true }, ((Raster[])[pictures[0], kept, .. pictures[1..]]).Select(IsMadeAgain));

        // Once made, a bitmap waits for all cores, which is how one that had gone shows.
        bool IsMadeAgain(Raster picture)
        {
            cache.At(picture, zoom: 1);
            // Read before PaintMissing makes the bitmap. Painting it then keeps one picture's
            // answer from showing up in the next one's.
            bool isShort = cache.IsShort;
            cache.PaintMissing();
            return isShort;
        }
    }

    [Fact]
    public async Task Bitmaps_that_are_painted_together_are_each_finished_once_all_their_bands_are_painted()
    {
        using var cache = new BitmapCache(windowScale: 1, longestPacked: 64, context: null);
        int paintings = 0;
        // Widths run from 20 to 460, and every third raster is 30 high and the rest 600. Only the
        // first, 20 by 30, is within the 64 that may be packed, while the tall ones split into
        // bands. Quick and slow painters alternate.
        Raster[] rasters = [.. Enumerable.Range(0, 12)
            .Select(i => new Raster(SKRect.Create(20 + 40 * i, i % 3 == 0 ? 30 : 600), i % 2 == 0 ? Fill : FillSlowly))];
        // Waits for the squeezed copies, so that they are there once the bitmaps are dropped. A
        // bitmap without one has no task, and a finished task stands in for it.
        foreach (var bitmap in PaintTogether())
            await (bitmap.Deflated ?? Task.FromResult<DeflatedPixels>(null!));
        int firstPaintings = paintings;
        for (int other = 0; other < 6; other++)
        {
            cache.At(new Raster(SKRect.Create(Screen.Width, Screen.Height), canvas => canvas.Clear(SKColors.Green)), zoom: 1);
            cache.PaintMissing();
            cache.EndFrame();
        }

        PaintTogether();
        // Some rasters come back from their copies without painting, and at least one is painted
        // anew, so the count grows by less than in the first round.
        Assert.InRange(paintings - firstPaintings, 1, firstPaintings - 1);

        List<Bitmap> PaintTogether()
        {
            // While this is set, asking for a bitmap leaves its painting for later, so
            // PaintMissing gets all twelve in one go.
            cache.PaintsLater = true;
            var bitmaps = rasters.Select(raster => cache.At(raster, zoom: 1)).ToList();
            cache.PaintsLater = false;
            Assert.Contains(bitmaps, bitmap => bitmap.Bands > 2);
            Assert.Contains(bitmaps, bitmap => bitmap.IsPacked);
            cache.PaintMissing();
            cache.EndFrame();
            Assert.False(cache.IsShort);
            // Each raster fills its whole rectangle, so a bitmap finished before its last band
            // would have smaller ink or not be opaque.
            Assert.All(bitmaps, bitmap => Assert.Equal((true, true, SKRectI.Create(bitmap.Width, bitmap.Height)),
                (bitmap.Image != 0, bitmap.IsOpaque, bitmap.Ink)));
            return bitmaps;
        }

        void Fill(SKCanvas canvas)
        {
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.Red);
        }

        // While the quick ones leave the game's thread free, a bitmap that is finished before its last band is done shows it.
        void FillSlowly(SKCanvas canvas)
        {
            Thread.Sleep(20);
            Fill(canvas);
        }
    }

    [Fact]
    public void A_long_thin_picture_is_drawn_whole_and_tinted_as_a_small_one_is()
    {
        var streak = Sprite.FromFile(Write("Assets/streak.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 360 40">
              <rect width="180" height="40" fill="#fff"/><rect x="180" width="180" height="40" fill="#f00"/>
            </svg>
            """));
        var half = new Color(0.5f, 0.5f, 0.5f);
        Canvas.Add(new Image { Sprite = streak }.Sized(360, 40).Tinted(half));
        // The tint multiplies each pixel: white becomes half grey and red half red. The picture
        // ends at x = ±180 and y = ±20, so the last three points lie just outside.
        AssertPixels((-170, 0, half), (170, 0, m_red.Times(0.5f)), (-190, 0, Color.Black), (190, 0, Color.Black), (0, 30, Color.Black));
    }

    [Fact]
    public void A_mask_is_clear_only_in_its_hole()
    {
        Canvas.Add(new HoleMask { HoleCenter = new(400, 800), HoleRadius = 50 }.Tinted(m_blue).Fill());
        // The hole is measured from the centre of the canvas like the points. The second point is
        // 60 below its centre, just beyond the radius of 50.
        AssertPixels((400, 800, Color.Black), (400, 740, m_blue), (-530, -950, m_blue));
    }

    [Fact]
    public void A_figure_wears_its_skin_moves_parts_with_their_parent_and_reports_the_end_once()
    {
        // y runs down in the clip as it does in SVG, so -200 lifts the body by 200 on the canvas.
        Write("Assets/Game/Animation/Clips/puppet.json", """{"hop": {"duration": 1, "tracks": {"body": {"y": [[0, 0], [1, -200]]}}}}""");
        var figure = Canvas.Add(new Figure { Data = FigureData.FromFile(Write("puppet.svg", Puppet), new Content([Device.DataFolder])) });
        // No skin is set yet, and the figure wears the red one.
        AssertPixels((0, 35, m_red), (0, -35, Color.White));
        figure.Skin = "blue";
        figure.Play("hop", completed: () => Trace("landed"));
        Run(3);
        // The hat was at 20 to 50 and is now at 220 to 250. Three seconds are well past the clip's
        // one, so the last pose is held and the end is still reported just once.
        AssertPixels((0, 235, m_blue), (0, 0, Color.Black));
        AssertTrace("landed");
    }

    [Fact]
    public void A_layered_effect_plays_out_and_can_be_played_again()
    {
        var style = new ParticleStyle(ParticleSprites.Dot) { Burst = 3, Life = 1, Size = 100, Color = m_red };
        // It starts after 0.2 seconds and emits 10 a second for 0.55 seconds, which makes 5 whole
        // particles. None of them has lived its full second at about 0.9, when they are counted.
        var rain = new Particles(style with { Burst = 0, Rate = 10, Duration = 0.55f, Delay = 0.2f });
        var effect = Canvas.Add(new Particles(style).With(rain));
        // The second round repeats the same counts, so Play has to restart the inner effect along
        // with the outer one.
        for (int playing = 0; playing < 2; playing++)
        {
            Step();
            Assert.Equal((3, 0), (effect.Count, rain.Count));
            AssertPixels((0, 0, m_red));
            Run(0.9f);
            Assert.Equal(5, rain.Count);
            // The last particle is born by 0.75 and gone by 1.75, so both effects are over at
            // about 1.9.
            Run(1);
            Assert.False(effect.IsPlaying || rain.IsPlaying);
            effect.Play();
        }
    }

    [Fact]
    public void A_trail_stays_behind_its_emitter_and_a_busy_frame_allocates_nothing()
    {
        var style = new ParticleStyle(ParticleSprites.Dot) { Rate = 60, Loops = true, Life = 1, Size = 100, Color = m_red, Trails = true };
        var emitter = Canvas.Add(new Particles(style));
        // The fade lasts 10 seconds, so it is still running while the allocations are measured.
        Canvas.Add(new Stack(Axis.Vertical).At(0, 500).With(new Label { Text = "少侠" })).FadeTo(0.5f, 10);
        // Twice the life of a particle, so births and deaths are in balance before anything is
        // measured.
        Run(2);
        emitter.Position = new(300, 0);
        // Three frames are far less than a particle's life: old ones still stand at the first
        // place while new ones appear at the second.
        Step(3);
        AssertPixels((0, 0, m_red), (300, 0, m_red));

        // Made outside the measured action, since the surface itself allocates.
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        AssertAllocatesNothing(() =>
        {
            Stage.Frame(Host.FrameTime);
            Stage.Draw(surface.Canvas, 108, 192);
        });
    }

    [Fact]
    public void Pictures_and_texts_at_a_new_zoom_are_painted_without_garbage()
    {
        var style = new ParticleStyle(ParticleSprites.Dot) { Rate = 60, Loops = true, Life = 1, Size = 100, Color = m_red };
        var zoomed = Canvas.Add(new Stack(Axis.Vertical).With(new Label { Text = "7" }, new Label { Text = "少侠" }));
        zoomed.Add(new Particles(style));
        Run(2);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        // The first drawing at the plain zoom pays for what is made only once, so that the
        // measured frames show the cost of a new zoom alone.
        Stage.Draw(surface.Canvas, 108, 192);

        float zoom = 1;
        AssertAllocatesNothing(() =>
        {
            // Doubles at each run, so no run meets a zoom whose bitmaps are already there.
            zoomed.Scale = new Vector2(zoom *= 2);
            Stage.Frame(Host.FrameTime);
            Stage.Draw(surface.Canvas, 108, 192);
        });
    }

    /// <summary>
    /// Makes the folders on the way, replaces a file of the same name and returns the full path.
    /// </summary>
    private static string Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Device.DataFolder, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }

    /// <summary>The points are in canvas pixels from the centre, y up.</summary>
    private void AssertPixels(params (int X, int Y, Color Expected)[] points)
    {
        using var image = Host.Render(540, 960);
        using var bitmap = SKBitmap.FromImage(image);
        foreach (var (x, y, expected) in points)
        {
            // The picture is half the canvas size and its y runs down: (-390, 0) is read at pixel
            // (75, 480). The division drops the fraction, so odd coordinates share a pixel with an
            // even neighbour.
            var pixel = bitmap.GetPixel(270 + x / 2, 480 - y / 2);
            // The distance between the two colours with channels from 0 to 1. The tolerance of
            // 0.05 is about 13 of 255 steps in one channel, enough for rounding and smoothing.
            // Alpha is not compared.
            var error = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255 - new Vector3(expected.R, expected.G, expected.B);
            Assert.True(error.Length() < 0.05f, $"Expected {expected} at ({x}, {y}), but it is {pixel}.");
        }
    }

    /// <summary>A raster over the whole rectangle.</summary>
    private sealed class Painted(Raster raster) : Graphic
    {
        protected internal override void Draw(Painter painter) =>
            painter.DrawRaster(raster, Matrix3x2.CreateTranslation(LocalRect.Min), Color);
    }
}
