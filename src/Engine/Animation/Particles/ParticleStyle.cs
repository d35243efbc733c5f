namespace Holtane.Engine;

/// <summary>A range that each particle draws its own value from. A number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Chance.Looks.Range(Min, Max);
}

/// <summary>How particles are born and how they age, in pixels, seconds and degrees counter-clockwise.</summary>
/// <param name="Sprite">The path of a white picture, which the colours tint.</param>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>How many are born at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    /// <summary>Starts over, burst included, after each <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>The rectangle round the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction each one starts. With a negative speed they gather from there.</summary>
    public Between Radius { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>
    /// About how many are alive at once when it plays through with frames no longer than a tenth of a second, so that an
    /// emitter can make room for them all when it is made rather than in the middle of a fight.
    /// </summary>
    internal int MostAlive(int cap)
    {
        float life = Math.Max(Life.Min, Life.Max) + 0.1f;
        int bursts = Loops && Duration > 0 ? 1 + (int)MathF.Ceiling(life / Duration) : 1;
        return (int)Math.Min(cap, Burst * bursts + MathF.Ceiling(Rate * life) + 1);
    }

    public Between Speed { get; init; }

    /// <summary>0 is to the right, 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan round <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Downwards; below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down: at 5, a particle has lost most of its speed in a third of a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 32;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin are born at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns the picture's right side the way it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool Trails { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death; the same as at birth unless given.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life, at the start, in which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life, at the end, in which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;
}

/// <summary>The stock pictures for particles.</summary>
public static class ParticleSprites
{
    public const string Spark = Folder + "spark.png";
    public const string Smoke = Folder + "smoke.png";
    public const string Dot = Folder + "dot.png";
    public const string Ring = Folder + "ring.png";
    public const string Star = Folder + "star.png";
    public const string Shard = Folder + "shard.png";
    public const string Leaf = Folder + "leaf.png";

    private const string Folder = "Assets/Game/Arts/Effects/";
}
