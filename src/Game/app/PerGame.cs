namespace Holtane.Game.Shell;

/// <summary>A static value that lasts for one game: it is made on first use, and made anew when another game starts.</summary>
public sealed class PerGame<T>(Func<T> create)
{
    private Stage? m_stage;
    private T m_value = default!;

    public T Value
    {
        get => m_stage == Stage.Current ? m_value : Value = create();
        set => (m_value, m_stage) = (value, Stage.Current);
    }
}
