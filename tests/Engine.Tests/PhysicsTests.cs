/*
 * Checks ray and point queries against square bricks laid on a grid. Brick puts a collider on the
 * stage, and the tests then query Physics with the mask of the brick layer. Two tests draw random
 * rays through CsCheck to reach seams and corners that fixed cases would miss. Their samples share
 * the bricks of one stage, so they run on a single thread and leave the bricks alone.
 */
using CsCheck;

namespace Holtane.Engine.Tests;

public sealed class PhysicsTests : StageTest
{
    private const float Cell = 1.2f;
    private static readonly int m_bricks = Physics.LayerMask("Bricks");

    [Theory]
    [InlineData(0.6f, -1, 0, 1, 0.6f, 0, 0, -1, 1)]
    [InlineData(3, 0.5f, -4, 0, 1.2f, 0.5f, 1, 0, 1.8f)]
    [InlineData(0.6f, 0, 1, 1, 0.6f, 0, 0, -1, 0)] // on the face, heading in
    [InlineData(0.5f, 0.5f, 0, 1, 0.5f, 0.5f, 0, -1, 0)] // inside
    [InlineData(0.5f, 0.5f, 0, 0, 0.5f, 0.5f, 0, 0, 0)] // inside, with no direction
    public void A_hit_tells_the_point_the_normal_and_the_distance(
        float x, float y, float dx, float dy, float hitX, float hitY, float normalX, float normalY, float distance)
    {
        // This brick covers 0 to 1.2 on both axes. The direction's length does not count: from x =
        // 3 along -4 the distance is still 3 - 1.2 = 1.8. A ray that starts inside hits at
        // distance 0, with a normal straight against its direction.
        Brick(0, 0);
        Assert.True(Physics.Raycast(new(x, y), new(dx, dy), 5, m_bricks, out var hit));
        AssertNear(new(hitX, hitY), hit.Point);
        AssertNear(new(normalX, normalY), hit.Normal);
        Assert.Equal(distance, hit.Distance, 1e-3f);
    }

    [Theory]
    [InlineData(0.6f, -1, 0, 1, 0.99f)] // too short
    [InlineData(0.6f, -0.001f, 1, -1, 5)] // just bounced off
    [InlineData(0.6f, 0, 1, -1, 5)] // on the face, heading out
    [InlineData(1.21f, -1, 0, 1, 5)] // past the side
    [InlineData(-1, 0.98f, 1, -1, 5)] // past the corner
    public void A_ray_misses(float x, float y, float dx, float dy, float length)
    {
        // Touching a face is a hit only when heading inwards, or a ball that has just bounced
        // would be caught again. The corner case passes x = 0 at y = 0.98 - 1 = -0.02, just below
        // the brick.
        Brick(0, 0);
        Assert.False(Physics.Raycast(new(x, y), new(dx, dy), length, m_bricks, out _));
    }

    [Fact]
    public void A_ray_at_a_seam_hits_the_face_that_the_bricks_share()
    {
        // Builds a row whose lower face is at y = 8.4 and a column whose left face is at x = 24,
        // both flat across seven seams.
        for (int i = 0; i < 8; i++)
        {
            Brick(i, 7);
            Brick(20, i);
        }
        var degrees = Gen.OneOf(Gen.Float[-85, 85], Gen.Int[-1, 1].Select(side => side * 45f));
        Gen.Select(Gen.Int[1, 7], Gen.Int[-30, 30], degrees, Gen.Float[0.01f, 3], Gen.Bool).Sample((seam, off, turn, reach, isRow) =>
        {
            // Aims within 0.0003 of a seam, where rounding could let a ray slip between two bricks
            // or report the side of one.
            float along = seam * Cell + off * 1e-5f;
            var (target, inwards) = isRow ? (new Vector2(along, 7 * Cell), Vector2.UnitY) : (new(20 * Cell, along), Vector2.UnitX);
            var direction = inwards.Rotated(turn);
            // Starts outside, reach away from the target, and goes 0.01 further so that rounding
            // cannot make it fall short.
            Assert.True(Physics.Raycast(target - direction * reach, direction, reach + 0.01f, m_bricks, out var hit));
            AssertNear(-inwards, hit.Normal);
        }, iter: 5000, threads: 1);
    }

    [Fact]
    public void Two_bricks_that_touch_at_a_corner_send_a_ray_back()
    {
        Brick(2, 3);
        Brick(3, 2);
        // The bricks meet only at (3.6, 3.6), straight ahead of the ray. Neither face's normal
        // would do, since reflecting off one would send the ball into the other brick; the normal
        // points back along the ray.
        Assert.True(Physics.Raycast(new(3, 3), Vector2.One, 2, m_bricks, out var hit));
        AssertNear(-Vector2.One.Normalized(), hit.Normal);
    }

    [Fact]
    public void A_bouncing_ball_never_leaves_a_room_of_bricks_or_enters_one()
    {
        // Walls surround the room, and a chequerboard in the upper rows gives many bricks that
        // touch only at corners.
        var bricks = (from column in Enumerable.Range(0, 8)
                      from row in Enumerable.Range(0, 8)
                      where column % 7 == 0 || row % 7 == 0 || (row > 3 && (row + column) % 2 == 0)
                      select Brick(column, row)).ToArray();
        // Bricks are shrunk and the room is widened by a hair, so that a ball resting on a face
        // does not fail through rounding.
        var cores = Array.ConvertAll(bricks, brick => Rect.Around(brick.Bounds.Center, new(Cell - 0.001f)));
        var room = new Rect(new(Cell - 0.001f), new(7 * Cell + 0.001f));
        var degrees = Gen.OneOf(Gen.Float[0, 360], Gen.Int[0, 7].Select(eighth => eighth * 45f));
        Gen.Select(Gen.Int[3, 13], degrees).Sample((halfCells, turn) =>
        {
            // Starts in the empty second row, at x from 1.8 to 7.8. Each step goes 0.6 ahead, or
            // on a hit stops 0.15 off the face and reflects.
            var (position, direction) = (new Vector2(halfCells * Cell / 2, 2 * Cell), Vector2.UnitX.Rotated(turn));
            for (int step = 0; step < 200; step++)
            {
                (position, direction) = Physics.Raycast(position, direction, 0.6f, m_bricks, out var hit)
                    ? (hit.Point + hit.Normal * 0.15f, Vector2.Reflect(direction, hit.Normal))
                    : (position + direction * 0.6f, direction);
                Assert.True(room.Contains(position) && !cores.Any(core => core.Contains(position)), $"At {position}");
            }
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void All_hits_come_nearest_first_beginning_with_the_box_round_the_origin()
    {
        BoxCollider[] bricks = [Brick(0, 2), Brick(0, 0), Brick(0, 1), Brick(0, 9)];
        // The stale entry must be gone afterwards, as the query replaces what the list holds. The
        // bricks are added out of order, and the last begins at 10.8, beyond the ray's end at 4.5.
        List<RaycastHit> hits = [default];
        Physics.RaycastAll(new(0.5f, 0.5f), Vector2.UnitY, 4, m_bricks, hits);
        Assert.Equal([bricks[1], bricks[2], bricks[0]], hits.Select(hit => hit.Collider));
    }

    [Fact]
    public void A_box_counts_where_its_node_is_now_while_live_enabled_and_on_an_asked_layer()
    {
        var brick = Brick(0, 0);
        var parent = Root.Add(new Node { Position = new(10, 0), Scale = new(2) });
        // The brick keeps its local position, so the parent's offset and scale carry it to 10 to
        // 12.4 by 0 to 2.4, around the probed point (12, 2).
        brick.Node.SetParent(parent);
        Assert.True(IsFound(m_bricks));
        Assert.False(IsFound(Physics.LayerMask("Wall")));
        brick.Enabled = false;
        // Asking for every layer leaves the disabled box as the only reason for a miss.
        Assert.False(IsFound(Physics.AllLayers));
        (brick.Enabled, parent.Active) = (true, false);
        Assert.False(IsFound(Physics.AllLayers));
        parent.Active = true;
        Assert.True(IsFound(Physics.LayerMask("Wall", "Bricks")));
        parent.Destroy();
        Assert.False(IsFound(Physics.AllLayers));

        static bool IsFound(int mask)
        {
            List<BoxCollider> found = [];
            Physics.OverlapPoint(new(12, 2), mask, found);
            return found.Count == 1;
        }
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        Brick(0, 1);
        Brick(1, 1);
        List<RaycastHit> hits = [];
        AssertAllocatesNothing(() =>
        {
            Physics.Raycast(Vector2.Zero, Vector2.One, 5, m_bricks, out _);
            Physics.RaycastAll(Vector2.Zero, Vector2.One, 5, m_bricks, hits);
        });
    }

    /// <summary>
    /// Column and row name the cell, not the centre: Brick(0, 0) covers 0 to 1.2, and neighbours
    /// share an edge.
    /// </summary>
    private BoxCollider Brick(int column, int row) =>
        Root.Add(new Node { Position = new(column * Cell + Cell / 2, row * Cell + Cell / 2) }).Attach(new BoxCollider(new(Cell), "Bricks"));
}
