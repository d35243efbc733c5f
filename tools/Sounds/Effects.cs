/*
 * Builds each sound effect as a list of layers, where a layer is a rendered instrument sound with
 * a start time and a gain. All joins five groups of recipes, and the caller renders each Effect,
 * which mixes its layers and then sets the level. At places one sound, Repeat places the same
 * sound several times, and Run plays a string of notes on one voice. Layer gains therefore only
 * balance the sounds within an effect, while the decibel figure decides how loud the whole is.
 */
using static Holtane.Sounds.Instruments;

namespace Holtane.Sounds;

/// <summary>The recipe of every effect. The more often one is heard, the shorter and softer it is.</summary>
internal static class Effects
{
    /// <summary>
    /// Targets for the loudest tenth of a second, in dB below full scale, so a figure nearer zero
    /// is louder: -28 is an RMS of about 0.04, -17 about 0.14. Signal.Level stops short of the
    /// target when the highest peak would pass 0.89, so a very spiky effect can come out softer
    /// than its figure.
    /// </summary>
    private const double Softest = -28, Frequent = -24, Ordinary = -21, Grand = -17;

    /// <summary>
    /// The spreads build the full list at once, so the instruments synthesise every layer during
    /// this call, before the first Render. An effect's name becomes its file name, so names must be
    /// unique or a later effect overwrites an earlier file.
    /// </summary>
    public static IEnumerable<Effect> All() => [.. Screens(), .. Fight(), .. Blades(), .. Arts(), .. Disciplines()];

    /// <summary>
    /// Timings here are meant to meet. In sound_win the flute enters at 0.39 seconds, just as the
    /// lute reaches its fourth note (3 * 0.13), and doubles the last three; flute, zither and gong
    /// then land together at 0.8. In sound_forge two light blows at 0 and 0.24 lead to the heavy
    /// one at 0.52.
    /// </summary>
    private static Effect[] Screens() =>
    [
        new("click1", Frequent, At(0, WoodBlock(784)), At(0.025, WoodBlock(1175), 0.5)),
        new("sound_giftUp", Grand, [.. Run(0, 0.06, "1 3 5 6 1'", Lute), .. Run(0.3, 0.09, "3' 1''", Bell, 0.8, 0.6)]),
        new("sound_forge", Grand,
            [.. Repeat(2, 0.24, Metal(988, 0.3)), At(0.52, Metal(1175, 0.9), 1.2), At(0.52, Drum(110, 0.3), 0.8),
                At(0.6, Whoosh(6000, 3500, 0.7, crest: 0.15), 0.18)]),
        new("sound_win", Grand,
            [.. Run(0, 0.13, "5, 1 2 3 5 6", Lute), .. Run(0.39, 0.13, "3 5 6", Flute, 0.1), .. Run(0.8, 0, "1'", Flute, 1.1),
                .. Run(0.8, 0.03, "1, 5, 3 1'", Zither, 0.6, 0.5), .. Repeat(4, 0.26, Drum(98, 0.35), 0.6),
                At(0.8, Gong(196, 1.8), 0.25)]),
        new("sound_fail", Grand,
            [.. Run(0, 0.3, "6 5 3 2", Zither), .. Run(1.2, 0, "6,", Flute, 0.8, 0.7), At(1.2, Gong(110, 1.8), 0.4)]),
    ];

    /// <summary>
    /// Layers starting at 0 fuse into one hit, with the gains setting the blend. sound_coin passes
    /// the array from Run directly as its layers; mixing Run or Repeat with At takes a collection
    /// expression with spreads.
    /// </summary>
    private static Effect[] Fight() =>
    [
        new("sound_attack3", Softest, At(0, WoodBlock(587)), At(0, Drum(220, 0.07), 0.6)),
        new("sound_crit", Frequent, At(0, Drum(196, 0.12)), At(0, Metal(1568, 0.2), 0.6), At(0, Crack(4000, 0.08), 0.5)),
        new("sound_dead2", Frequent, At(0, Glide(620, 170, 0.13)), At(0.02, Whoosh(1600, 450, 0.18, crest: 0.1), 0.5)),
        new("sound_roleHit", Grand, At(0, Drum(82, 0.45)), At(0, Crack(900, 0.3), 0.7), At(0.07, WoodBlock(247), 0.5)),
        new("sound_coin", Frequent, Run(0, 0.06, "3'' 6''", Bell, 0.26)),
    ];

    /// <summary>
    /// A swing should peak before its blow. In sound_dagougun the whoosh is loudest at 0.55 * 0.32
    /// = 0.176 seconds, and the wood blocks follow at 0.22 and 0.30. Changing a length or crest
    /// moves that peak, so the later starts must move too.
    /// </summary>
    private static Effect[] Blades() =>
    [
        new("sound_feidaoHit", Frequent,
            At(0, Crack(5000, 0.05), 0.6), At(0.015, WoodBlock(440)), At(0.015, Metal(2349, 0.16), 0.35)),
        new("sound_shoudaozhan", Ordinary, At(0, Whoosh(700, 4200, 0.26)), At(0.09, Metal(1976, 0.25), 0.12)),
        new("sound_shoudaozhan_hit", Frequent, At(0, Crack(3200, 0.12)), At(0, Drum(165, 0.1), 0.7)),
        new("sound_xiuzhenshu", Frequent, Repeat(5, 0.04, Whoosh(3500, 6500, 0.07))),
        new("sound_xiuzhenshu_hit", Softest + 2, At(0, Metal(2637, 0.08), 0.7), At(0, WoodBlock(1319))),
        new("sound_huixuanbiao", Frequent, [.. Repeat(3, 0.065, Whoosh(900, 2000, 0.08)), At(0, WoodBlock(988), 0.6)]),
        new("sound_dagougun", Ordinary,
            [At(0, Whoosh(250, 1100, 0.32, crest: 0.55)), .. Repeat(2, 0.08, WoodBlock(392), 1.2, 0.22)]),
    ];

    /// <summary>
    /// The two glides of sound_yuanqidanLaunch both rise two octaves from starts a fifth apart (294
    /// / 196 = 1.5). Glides move by equal ratios, so the fifth holds all the way up, provided that
    /// both keep the same length and the same ratio of end to start.
    /// </summary>
    private static Effect[] Arts() =>
    [
        new("sound_qibaofu", Ordinary, At(0, Drum(98, 0.35)), At(0, Crack(2200, 0.4), 0.9)),
        new("sound_heihuoyao", Ordinary, At(0, Drum(69, 0.5)), At(0, Crack(1000, 0.55), 1.1), At(0, Crack(3500, 0.1), 0.4)),
        new("sound_baguazhen", Frequent, At(0, Gong(Pitch.Hertz("5,"), 0.9)), At(0, Drum(147, 0.15), 0.5)),
        new("sound_hanbing", Ordinary,
            [At(0, Whoosh(2000, 6500, 0.55), 0.5), .. Run(0.05, 0.07, "6'' 3'' 5'' 2'' 6'", Metal, 0.45)]),
        new("sound_jingangzhang", Frequent, At(0, Drum(123, 0.22)), At(0, Crack(1500, 0.06), 0.6), At(0.01, Bell(392, 0.3), 0.4)),
        new("sound_yuleishuHit", Frequent, [.. Repeat(7, 0.021, Glide(3600, 500, 0.03), 0.6), At(0, Crack(5500, 0.22), 0.6)]),
        new("sound_qipao", Frequent, At(0, Glide(330, 1300, 0.08, crest: 0.3)), At(0.07, Glide(700, 1900, 0.06, crest: 0.3), 0.5)),
        new("sound_fenshenshu", Frequent,
            [At(0, Whoosh(1800, 600, 0.2, crest: 0.2), 0.6), .. Run(0.04, 0.07, "5 5'", Bell, 0.25)]),
        new("sound_huanying", Frequent, [At(0, Whoosh(600, 2600, 0.4, crest: 0.4), 0.4), .. Run(0.05, 0.09, "6' 3' 6", Bell, 0.4)]),
        new("sound_shanbengquan", Ordinary,
            [At(0, Whoosh(1200, 300, 0.12, crest: 0.7), 0.5), At(0.09, Drum(65, 0.55), 1.2),
                .. Repeat(4, 0.08, Crack(520, 0.2), 0.45, 0.09)]),
        new("sound_yuanqidanCharge", Softest + 1, At(0, Glide(523, 784, 0.18, crest: 0.4))),
        new("sound_yuanqidanLaunch", Ordinary,
            At(0, Glide(196, 784, 0.5, crest: 0.7)), At(0, Glide(294, 1175, 0.5, crest: 0.7), 0.5),
            At(0, Whoosh(400, 2500, 0.55, crest: 0.7), 0.4)),
        new("sound_yuanqidanHit", Ordinary, At(0, Glide(392, 98, 0.35)), At(0, Gong(294, 0.4), 0.3), At(0, Crack(1300, 0.3), 0.4)),
    ];

    /// <summary>The skills that change the balls, the shields or the home instead of attacking.</summary>
    private static Effect[] Disciplines() =>
    [
        new("sound_tigudaofa", Ordinary, [.. Repeat(2, 0.16, Whoosh(3000, 6000, 0.14), 0.7), At(0.3, Metal(1760, 0.45))]),
        new("sound_beidouzhenfa", Ordinary, Run(0, 0.06, "6 1' 2' 3' 5' 3' 6'", Bell, 0.35)),
        new("sound_daliwan", Ordinary, At(0, Glide(440, 196, 0.1)), At(0.14, Drum(110, 0.3)), At(0.14, Bass(196, 0.1), 0.6)),
        new("sound_fengwangjiang", Ordinary, [At(0, Glide(294, 587, 0.22, crest: 0.6), 0.6), .. Run(0.2, 0.08, "3' 5'", Lute)]),
        new("sound_zhaomuling", Ordinary, [.. Run(0, 0.14, "5 1'", Flute, 0.14), .. Repeat(3, 0.09, WoodBlock(494), 0.6, 0.3)]),
        new("sound_shengguangjianfa", Ordinary, [At(0, Whoosh(1500, 6500, 0.25), 0.4), .. Run(0.16, 0, "1' 5' 3''", Bell, 0.8)]),
        new("sound_nuqidaofa", Ordinary, At(0, Whoosh(300, 2200, 0.22, crest: 0.7)), At(0.18, Metal(587, 0.5)), At(0.18, Drum(82, 0.3))),
        new("sound_nuqixinfa", Frequent, [.. Repeat(2, 0.15, Drum(87, 0.16)), At(0.1, Whoosh(400, 1400, 0.35), 0.3)]),
        new("sound_youlingbufa", Ordinary, At(0, Whoosh(2400, 500, 0.6, crest: 0.5), 0.5), At(0.05, Glide(1175, 659, 0.55, crest: 0.5))),
        new("sound_zhangu", Ordinary, [.. Repeat(2, 0.09, Drum(131, 0.16), 0.6), At(0.2, Drum(98, 0.45))]),
        new("sound_suohunlian", Ordinary, [.. Repeat(5, 0.055, Metal(1319, 0.09), 0.7), At(0.28, Metal(440, 0.35))]),
        new("sound_duohunshu", Ordinary, At(0, Gong(147, 0.5), 0.5), At(0.05, Glide(440, 1568, 0.45, crest: 0.3), 0.6)),
        new("sound_podunshu", Frequent, At(0, Metal(784, 0.22)), At(0, Crack(2600, 0.12), 0.8)),
        new("sound_xinpodunshu", Frequent, [At(0, Crack(6000, 0.2)), .. Run(0.02, 0.04, "6'' 3'' 1''", Metal, 0.18, 0.6)]),
        new("sound_xiufuka", Ordinary, [.. Repeat(3, 0.11, WoodBlock(330)), .. Run(0.34, 0.08, "3 5 1'", Bell, 0.4, 0.6)]),
    ];

    /// <summary>
    /// The start must not be negative: Signal.Add wraps round, so a layer at -0.1 would begin a
    /// tenth of a second before the effect's end.
    /// </summary>
    private static Layer At(double start, Signal sound, double gain = 1) => new(start, sound, gain);

    /// <summary>A burst of noise that darkens as it dies.</summary>
    private static Signal Crack(double hertz, double seconds) => Whoosh(hertz, hertz / 5, seconds, crest: 0.02);

    /// <summary>
    /// Renders nothing itself: the one signal is shared by all the layers, so the strokes are
    /// identical. The gap runs from start to start, and a gap shorter than the sound makes them
    /// overlap, as with five whooshes of 0.07 seconds set 0.04 apart.
    /// </summary>
    private static Layer[] Repeat(int count, double gap, Signal sound, double gain = 1, double start = 0) =>
        [.. Enumerable.Range(0, count).Select(i => At(start + i * gap, sound, gain))];

    /// <summary>
    /// The words must be notes with single spaces between them; the rests and holds that
    /// Score.Melody reads would throw in Pitch.Parse, and so would the empty word from a double
    /// space. For example, "3' 1''" from 0.3 with a gap of 0.09 puts 16 semitones above the tonic
    /// at 0.3 and 24 at 0.39. A gap of 0 sounds a chord.
    /// </summary>
    private static Layer[] Run(double start, double gap, string notes, Voice voice, double seconds = 0.15, double gain = 1) =>
        [.. notes.Split(' ').Select((note, i) => At(start + i * gap, voice(Pitch.Hertz(note), seconds), gain))];
}
