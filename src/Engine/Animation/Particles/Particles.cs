using System.Runtime.InteropServices;

namespace Holtane.Engine;

/// <summary>
/// An emitter and its particles, in the world or in the interface. A layered effect is an emitter with others as its children:
/// they play and stop with it. <see cref="Graphic.Color"/> tints all its particles.
/// </summary>
public sealed class Particles(ParticleStyle style, string name = "Particles") : Graphic(name)
{
    private const int MostParticles = 512;

    private readonly List<Particle> m_particles = new(style.MostAlive(MostParticles));
    private readonly Sprite? m_sprite = Content.Sprite(style.Sprite);
    private Matrix3x2 m_lastWorldMatrix;
    private bool m_isEmitting;
    private bool m_isBurstDue;
    private float m_time;
    private float m_owed;

    /// <summary>Whether it starts by itself each time it is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    public int Count => m_particles.Count;

    /// <summary>True until the last particle is gone.</summary>
    public bool IsPlaying => m_isEmitting || Count > 0;

    /// <summary>Starts from the beginning; particles still in the air live on.</summary>
    public void Play() => Switch(this, isOn: true);

    /// <summary>Emits no more; particles still in the air live on.</summary>
    public void Stop() => Switch(this, isOn: false);

    protected internal override void Advance(float deltaTime)
    {
        if (style.Trails)
            LeaveBehind();
        if (!IsPlaying)
            return;
        float speedKept = MathF.Exp(-style.Drag * deltaTime);
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_particles))
            particle.Age(deltaTime, speedKept, style.Gravity);
        if (m_isEmitting)
            Emit(deltaTime);
        RemoveDead();
    }

    protected internal override void Draw(Painter painter)
    {
        if (m_sprite is null)
            return;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(m_particles))
            particle.Draw(painter, m_sprite, style, Color);
    }

    protected override void OnLiveChanged()
    {
        if (!IsLive)
            m_particles.Clear();
        if (!IsLive || PlaysWhenShown)
            Restart(isOn: IsLive);
    }

    private static void Switch(Node node, bool isOn)
    {
        (node as Particles)?.Restart(isOn);
        for (int i = 0; i < node.Children.Count; i++)
            Switch(node.Children[i], isOn);
    }

    private void Restart(bool isOn) => (m_isEmitting, m_isBurstDue, m_time, m_owed) = (isOn, isOn, -style.Delay, 0);

    private void Emit(float deltaTime)
    {
        float start = Math.Max(m_time, 0);
        m_time += deltaTime;
        if (m_time < 0)
            return;
        m_owed += (m_isBurstDue ? style.Burst : 0) + style.Rate * (Math.Min(m_time, style.Duration) - start);
        m_isBurstDue = false;
        for (; m_owed >= 1; m_owed--)
        {
            if (Count < MostParticles)
                m_particles.Add(new Particle(style));
        }
        if (style.Loops && m_time >= style.Duration)
            (m_isBurstDue, m_time) = (true, 0);
        m_isEmitting = style.Loops || (style.Rate > 0 && m_time < style.Duration);
    }

    // In place and without a predicate, whose delegate would otherwise be made by the first emitter that plays, mid-fight.
    private void RemoveDead()
    {
        var particles = CollectionsMarshal.AsSpan(m_particles);
        int kept = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            if (!particles[i].IsDead)
                particles[kept++] = particles[i];
        }
        m_particles.RemoveRange(kept, particles.Length - kept);
    }

    private void LeaveBehind()
    {
        var world = WorldMatrix;
        if (world != m_lastWorldMatrix && Matrix3x2.Invert(world, out var toLocal))
        {
            foreach (ref var particle in CollectionsMarshal.AsSpan(m_particles))
                particle.Carry(m_lastWorldMatrix * toLocal);
            m_lastWorldMatrix = world;
        }
    }
}
