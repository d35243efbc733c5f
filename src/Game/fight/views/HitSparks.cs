/*
 * Draws a short burst wherever a ball hits a brick. While the graphic is live, OnHit turns each
 * event into a Spark that holds its place, size, angle and end time, and stores it in a ring of
 * 32. Draw passes over the ring and works out a burst's look from its age alone, so sparks are not
 * updated or removed, only skipped once their time is up.
 */
namespace Holtane.Game.Fight;

/// <summary>The flashes where balls strike bricks. There are hundreds in a round, so one graphic draws them all.</summary>
public sealed class HitSparks() : Graphic(nameof(HitSparks))
{
    private const float Life = 0.2f;
    private const float PlayerSize = 130;
    private const float MinionSize = 88;
    private const float SplinterLength = 44;
    private const int Splinters = 4;

    private readonly Spark[] m_sparks = new Spark[32];
    private readonly Sprite m_flash = Art("Effects/impact")!;
    private readonly Sprite m_splinter = Art("Effects/spark")!;
    private int m_next;

    protected override void OnLiveChanged()
    {
        if (IsLive)
            App.Event.Subscribe<OnBeforeHitBricksArgs>(OnHit);
        else
            App.Event.Unsubscribe<OnBeforeHitBricksArgs>(OnHit);
    }

    protected override void Draw(Painter painter)
    {
        foreach (var spark in m_sparks)
        {
            // Age runs from 0 at the hit to 1 at the end: 0.05 s after a hit 0.15 s remain, so age
            // is 1 - 0.15 / 0.2 = 0.25.
            if (spark.Ends > Time.Elapsed)
                Draw(painter, spark, 1 - (spark.Ends - Time.Elapsed) / Life);
        }
    }

    private void OnHit(OnBeforeHitBricksArgs hit)
    {
        if (!GameSetting.isEffectOpen)
            return;
        float size = hit.dataBall.ballJob == EBallJob.PlayerBall ? PlayerSize : MinionSize;
        // The mark is moved one ball radius along the direction the ball had before the hit, then
        // put into this graphic's own space, in which Draw places it.
        var place = ToLocal(hit.hitPoint + hit.oldMoveDir * DataBall.Radius);
        // The 33rd hit lands in slot 0 again, over the oldest spark.
        m_sparks[m_next++ % m_sparks.Length] = new Spark(place, size, Chance.Looks.Range(0, MathF.Tau), Time.Elapsed + Life);
    }

    private void Draw(Painter painter, Spark spark, float age)
    {
        float reach = Ease.OutCubic.At(age);
        // Dividing by the sprite's width keeps its proportions: the splinter is 44 wide at first,
        // 22 at half its life and nothing at the end.
        var splinterSize = m_splinter.Size / m_splinter.Size.X * SplinterLength * (1 - age);
        // The offset lies along the unturned x axis, and Turned swings it round. For a minion's 88
        // it grows from 26.4 to 66.
        var splinter = Rect.Around(new Vector2(spark.Size * (0.3f + 0.45f * reach), 0), splinterSize);
        for (int i = 0; i < Splinters; i++)
            painter.DrawSprite(m_splinter, splinter, Color.White, spark.Turned(MathF.Tau * i / Splinters));
        var flash = Rect.Around(Vector2.Zero, new Vector2(spark.Size * (0.6f + 0.4f * reach)));
        painter.DrawSprite(m_flash, flash, Color.White.WithAlpha(1 - age * age * age), spark.Turned(0));
    }

    private readonly record struct Spark(Vector2 Place, float Size, float Angle, float Ends)
    {
        /// <summary>
        /// Setting the translation after the rotation makes the splinters circle Place and not the
        /// graphic's origin.
        /// </summary>
        public Matrix3x2 Turned(float radians) => Matrix3x2.CreateRotation(Angle + radians) with { Translation = Place };
    }
}
