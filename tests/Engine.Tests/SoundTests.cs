/*
 * Checks the sound component, which hands out channels by group, and below it the mixer,
 * recordings and tape that produce samples. The component tests play by asset path and let frames
 * pass. The mixer tests make their own Mixer, prepare a file, and pull samples by hand, so no real
 * time passes. The two sides share only the audio files.
 */
using System.Runtime.InteropServices;

namespace Holtane.Engine.Tests;

public sealed class SoundTests : StageTest
{
    private const string Click = "Assets/Game/Audio/click1.mp3";
    private const string Music = "Assets/Game/Audio/bgm_main1.mp3";

    private readonly SoundComponent m_sound;

    public SoundTests()
    {
        // Music has one channel and gives it to the newcomer, while Hits has two and turns a third
        // sound away.
        m_sound = Framework.Sound;
        m_sound.AddSoundGroup("Music", 1, replacesWhenBusy: true);
        m_sound.AddSoundGroup("Hits", 2);
    }

    [Fact]
    public void A_full_group_drops_a_sound_until_a_channel_is_stopped_or_runs_out()
    {
        int[] ids = [Hit(), Hit(), Hit()];
        Assert.Equal([true, true, false], ids.Select(m_sound.IsPlaying));
        m_sound.StopSound(ids[0]);
        Assert.True(m_sound.IsPlaying(Hit()));
        Step();
        Assert.Equal(2, m_sound.Playing.Count);
        // The click lasts less than a second, so both channels run out.
        Run(1);
        Assert.Empty(m_sound.Playing);
    }

    [Fact]
    public void A_loop_holds_its_channel_until_it_is_replaced()
    {
        int first = m_sound.PlaySound(Click, "Music", loop: true);
        // Two seconds outlast the click, so only looping can keep it playing.
        Run(2);
        Assert.True(m_sound.IsPlaying(first));
        m_sound.PlaySound(Music, "Music", loop: true);
        Assert.Equal(Music, Assert.Single(m_sound.Playing).AssetName);
    }

    [Fact]
    public void A_missing_file_is_reported_once_and_takes_no_channel()
    {
        m_sound.PlaySound("Assets/none.mp3", "Hits");
        m_sound.PlaySound("Assets/none.mp3", "Hits");
        // Two plays must leave a single error, since ExpectError fails on a second one.
        ExpectError("Assets/none.mp3");
        Assert.Empty(m_sound.Playing);
    }

    [Fact]
    public async Task The_mixer_keeps_within_full_scale_and_falls_silent_after_an_end_or_a_stop()
    {
        var mixer = await MixerWith(Click);
        mixer.Play(1, FileOf(Click), volume: 50, loop: false);
        // A volume of 50 would go far beyond full scale; the peak must be held at 1 and still be
        // loud.
        Assert.InRange(Pull(mixer, seconds: 1).Max(Math.Abs), 0.9f, 1);
        Assert.Equal(0, Pull(mixer, seconds: 1).Max(Math.Abs));

        mixer.Play(2, FileOf(Click), volume: 1, loop: true);
        Pull(mixer, seconds: 1);
        Assert.NotEqual(0, Pull(mixer, seconds: 1).Max(Math.Abs));
        mixer.Stop(2);
        // This second is thrown away, as the voice need not be silent from the very first sample
        // after a stop.
        Pull(mixer, seconds: 1);
        Assert.Equal(0, Pull(mixer, seconds: 1).Max(Math.Abs));
    }

    [Fact]
    public async Task Music_repeats_on_the_beat_with_no_gap()
    {
        const int LapSeconds = 80;
        var mixer = await MixerWith(Music);
        mixer.Play(1, FileOf(Music), volume: 1, loop: true);
        float[] firstLap = Pull(mixer, LapSeconds);
        // The 81st second equals the first sample for sample, so the laps must fit exactly into 80
        // seconds. A gap of even one sample would shift the music.
        Assert.True(firstLap.AsSpan(0, Mixer.SampleRate).SequenceEqual(Pull(mixer, seconds: 1)));
    }

    [Fact]
    public void Music_is_decoded_as_it_plays_into_the_samples_of_the_whole_file_lap_after_lap()
    {
        // With no limit on length the whole file is decoded at once, as the yardstick for the
        // tape. Under the default limit the recording keeps its file instead.
        var whole = Recording.Decode(FileOf(Music), longestDecodedSeconds: double.PositiveInfinity).Samples.ToArray();
        Assert.NotNull(Recording.Decode(FileOf(Music)).File);
        var tape = new Tape(File.ReadAllBytes(FileOf(Music)));
        for (int lap = 0; lap < 2; lap++)
        {
            short[] samples = new short[whole.Length], nexts = new short[whole.Length];
            // Each read gives a sample and the one after it, and the last wraps round: for samples
            // a, b, c the nexts are b, c, a.
            for (int i = 0; i < whole.Length; i++)
                Assert.True(tape.TryRead(i, out samples[i], out nexts[i]));
            Assert.Equal(whole, samples);
            Assert.Equal([.. whole[1..], whole[0]], nexts);
            // Reading past the end fails but does not spoil the tape, as the second lap starts
            // again at 0.
            Assert.False(tape.TryRead(whole.Length, out _, out _));
            Assert.Equal(whole.Length, tape.Length);
        }
    }

    [Fact]
    public void A_decoded_sound_keeps_its_samples_and_no_spare_room()
    {
        var samples = Recording.Decode(FileOf(Click)).Samples;
        Assert.True(MemoryMarshal.TryGetArray(samples, out var array));
        // The backing array starts at the first sample and ends with the last.
        Assert.Equal((0, samples.Length), (array.Offset, array.Array!.Length));
    }

    // A fight plays a sound on every bounce; a list that grows the first time many play at once makes garbage in a volley.
    [Fact]
    public async Task Every_channel_at_once_and_as_many_voices_in_the_mixer_make_no_garbage()
    {
        m_sound.AddSoundGroup("Effects", 10);
        // One sound is played and stopped on either side before measuring, so that first-time
        // costs are not counted.
        m_sound.StopSound(Hit());
        var mixer = await MixerWith(Click);
        string file = FileOf(Click);
        mixer.Play(0, file, volume: 1, loop: false);
        mixer.Stop(0);
        string[] groups = ["Music", "Hits", "Hits", .. Enumerable.Repeat("Effects", 10)];

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string group in groups)
            m_sound.PlaySound(Click, group);
        // Twice the 13 channels makes 26 voices. Ids start at 1 because 0 served for the warm-up.
        for (int voice = 1; voice <= 2 * m_sound.Playing.Count; voice++)
            mixer.Play(voice, file, volume: 1, loop: false);
        Assert.Equal((13, 0L), (m_sound.Playing.Count, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    private static string FileOf(string path) => Path.Combine(AppContext.BaseDirectory, path);

    private static async Task<Mixer> MixerWith(string path)
    {
        var mixer = new Mixer();
        // Play follows only once the file is prepared.
        await mixer.Prepare(FileOf(path));
        return mixer;
    }

    private static float[] Pull(Mixer mixer, int seconds)
    {
        // One float per sample; a further pull goes on where the last one ended.
        float[] samples = new float[seconds * Mixer.SampleRate];
        mixer.Mix(samples);
        return samples;
    }

    private int Hit() => m_sound.PlaySound(Click, "Hits");
}
