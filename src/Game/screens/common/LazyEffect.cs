namespace Holtane.Game.Screens;

/// <summary>An effect that is loaded when it is first played and then kept with its form.</summary>
public sealed class LazyEffect(string path, Node parent)
{
    private Node? m_effect;
    private Node? m_wantedOn;

    /// <summary>It becomes a child of its target, so that it scrolls with it.</summary>
    public bool RidesOnTarget { get; init; }

    /// <summary>Plays it over a node.</summary>
    public void PlayUIVFX(Node target)
    {
        m_wantedOn = target;
        App.assetsManager.LoadTemplate(path, parent, Start);
    }

    /// <summary>Removes the effect at once, sparks in the air included.</summary>
    public void Stop()
    {
        m_wantedOn = null;
        m_effect?.Active = false;
    }

    private void Start(Template template)
    {
        if (m_wantedOn is null)
            return;
        m_effect ??= template.Instantiate(parent);
        if (RidesOnTarget)
            m_effect.SetParent(m_wantedOn);
        m_effect.WorldPosition = m_wantedOn.WorldPosition;
        m_effect.Active = true;
        GameUtils.PlayParticalSystem(m_effect);
    }
}
