namespace Holtane.Game.Fight;

/// <summary>A figure that plays its one clip, at the game's speed, each time it comes out of the pool.</summary>
public sealed class EffectFigure : Figure
{
    private readonly string m_clipName;

    /// <param name="name">Both the figure's file and its clip.</param>
    public EffectFigure(string name) : base(name)
    {
        m_clipName = name;
        Data = Content.Figure(Path.Figure_RootPath.ToFullPath($"Effects/{name}"));
    }

    protected override void OnLiveChanged()
    {
        if (!IsLive)
            return;
        TimeScale = FightGameUtils.fightGame.gameSpeed;
        Play(m_clipName);
    }
}
