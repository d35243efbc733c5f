namespace Holtane.Game.Skills;

/// <summary>One fist wave and how far it goes.</summary>
public sealed record ShanBengQuanData(Blow blow, Vector2 startPos, Vector2 moveDir, float moveDis);

/// <summary>A wave of the mountain fist: it drives a short way through whatever stands there.</summary>
[Template(Path.EntityShanBengQuanPath)]
public sealed class EntityShanBengQuan : PiercingWave<ShanBengQuanData>
{
    private const float m_moveSpeed = 8;
    private const float m_exitMaxTime = 5;
    private const float FadingDistance = 0.5f;

    private float m_totalMoveDis;

    protected override Node Draw() => ProjectileLooks.Fist();

    protected override void OnLaunch()
    {
        (Life, m_totalMoveDis) = (m_exitMaxTime, 0);
        SetOff(Data.blow, Data.startPos, Data.moveDir, size: 1);
    }

    protected override void Fly(float seconds)
    {
        Pierce(m_moveSpeed * seconds);
        m_totalMoveDis += m_moveSpeed * seconds;
        Node.Alpha = Math.Clamp((Data.moveDis - m_totalMoveDis) / FadingDistance, 0, 1);
        if (m_totalMoveDis >= Data.moveDis)
            End();
    }
}
