namespace Vexlor.Engine.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Walker walker = Walker.At(Vector3.Zero);

    public CharacterControllerTests() => Blocks.AddTiledFloor();

    Vector3 Position => walker.Object.Position;

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_slides_along_a_wall_of_tiles_without_catching_on_a_seam()
    {
        for (int z = 0; z < 20; z++)
            Blocks.Add(new(1, 0.5f, z), Vector3.One);
        walker.Pace = new(3, 0, 3);
        host.RunSeconds(0.5f);

        for (int frame = 0; frame < 240; frame++)
        {
            host.RunFrame();
            Assert.True(walker.Controller.IsGrounded);
            Assert.Equal(0, Vector3.Distance(new(0, 0, 3), walker.Controller.Velocity), 0.15f);
        }
        Assert.Equal(0.2f, Position.X, 0.01f);
    }

    [Theory]
    [InlineData(0.1f, 0.3f, true)]
    [InlineData(0.3f, 0.3f, true)]
    [InlineData(0.35f, 0.3f, false)]
    [InlineData(0.45f, 0.5f, true)]
    [InlineData(0.2f, 0.1f, false)]
    public void It_climbs_only_steps_within_its_limit(float height, float limit, bool climbs)
    {
        Blocks.Add(new(0, height / 2, 6), new(4, height, 10));
        walker.Controller.StepOffset = limit;
        walker.Pace = new(0, 0, 2);

        host.RunSeconds(2);

        Assert.Equal(climbs ? height : 0, Position.Y, 0.01f);
        Assert.Equal(climbs ? 4 : 0.7f, Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void It_climbs_and_rests_on_only_gentle_slopes(float degrees, bool climbs)
    {
        Blocks.Add(new(0, 0, 1), new(4, 0.01f, 30), new(-degrees, 0, 0));
        walker.Pace = new(0, 0, 3);
        host.RunSeconds(1.5f);
        walker.Pace = Vector3.Zero;
        var stoppedAt = Position;

        host.RunSeconds(2);

        Assert.True(climbs ? Position.Z > 4.3f : Position.Y < 0.01f, $"It ended at {Position}.");
        Assert.Equal(0, Vector3.Distance(stoppedAt, Position), 0.005f);
        Assert.True(walker.Controller.IsGrounded);
    }

    /// <summary>
    /// A rail from z 1 to 3 on x 0, with a wall across its far end on one side, as a cliff beside stairs; met
    /// dead on, or from outside its line on the side of the cliff, from as far out as the body still touches the
    /// rail's end, walking or riding at full speed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(-1, 0, 3)]
    [InlineData(1, 0.1f, 3)]
    [InlineData(-1, 0.15f, 3)]
    [InlineData(1, 0.15f, 7)]
    [InlineData(-1, 0.1f, 7)]
    [InlineData(1, 0.3f, 3)]
    [InlineData(-1, 0.35f, 3)]
    [InlineData(-1, 0.3f, 7)]
    [InlineData(1, 0.35f, 7)]
    [InlineData(1, 0.38f, 3)]
    [InlineData(-1, 0.38f, 7)]
    public void Meeting_a_rail_end_it_slides_to_the_side_that_stays_open(
        int walled,
        float outside,
        float speed
    )
    {
        Blocks.Add(new(0, 0.5f, 2), new(0.2f, 1, 2));
        Blocks.Add(new(walled * 2, 0.5f, 3.1f), new(4, 1, 0.2f));
        walker.Object.Position = new(walled * outside, 0, 0);
        walker.Pace = new(0, 0, speed);
        host.RunSeconds(2.5f);

        Assert.True(Position.Z > 3.5f && Math.Sign(Position.X) == -walled, $"{Position}");
    }

    /// <summary>
    /// Walking up past the end of the same rail, the side of a lane two wide, clear of it by up to the body's
    /// breadth, towards the corner between the rail's outer side and the cliff, a body that is meant to step round
    /// such ends does, into the lane; one that walks to a place of its own is left to its way, into the corner.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f, 3, true)]
    [InlineData(-1, 0.45f, 7, true)]
    [InlineData(1, 0.6f, 7, true)]
    [InlineData(-1, 0.8f, 3, true)]
    [InlineData(1, 0.95f, 3, true)]
    [InlineData(1, 0.6f, 3, false)]
    public void Walking_up_past_a_rail_end_it_turns_in_round_it_rather_than_into_the_corner(
        int walled,
        float outside,
        float speed,
        bool turnsIn
    )
    {
        Blocks.Add(new(0, 0.5f, 2), new(0.2f, 1, 2));
        Blocks.Add(new(-walled * 2, 0.5f, 2), new(0.2f, 1, 2));
        Blocks.Add(new(walled * 2, 0.5f, 3.1f), new(4, 1, 0.2f));
        walker.Controller.TurnsInPastRailEnds = turnsIn;
        walker.Object.Position = new(walled * outside, 0, -1);
        walker.Pace = new(0, 0, speed);
        host.RunSeconds(2.5f);

        Assert.True(
            turnsIn == (Position.Z > 3.5f && Math.Sign(Position.X) == -walled),
            $"{Position}"
        );
    }

    [Fact]
    public void No_speed_takes_it_through_a_thin_wall_or_the_floor()
    {
        Blocks.Add(new(0, 5, 3), new(10, 20, 0.01f));
        walker.Object.Position = new(0, 8, 0);

        walker.Controller.Move(new(0, -40, 25));

        Assert.Equal(0, Vector3.Distance(new(0, 0, 2.695f), Position), 0.01f);
    }

    [Fact]
    public void It_backs_out_of_a_narrowing_gap_and_walks_free_of_a_rock_dropped_on_it()
    {
        Blocks.Add(new(0.8f, 1, 3), new(0.2f, 2, 10), new(0, -10, 0));
        Blocks.Add(new(-0.8f, 1, 3), new(0.2f, 2, 10), new(0, 10, 0));
        walker.Pace = new(0, 0, 7);
        host.RunSeconds(2);
        Assert.Equal(5.25f, Position.Z, 0.15f);

        walker.Pace = new(0, 0, -7);
        host.RunSeconds(2);
        Assert.InRange(Position.Z, -9, -8.5f);

        Blocks.Add(Position + new Vector3(0.1f, 1, 0), new(1, 2, 1));
        host.RunSeconds(1);
        Assert.InRange(Position.Z, -17, -14);
        Assert.Equal(0, Position.Y, 0.01f);
    }

    [Fact]
    public void A_random_walk_among_rocks_never_leaves_the_ground_or_sticks()
    {
        var random = new Random(7);
        float Spread(float reach) => (random.NextSingle() * 2 - 1) * reach;
        for (int rock = 0; rock < 150; rock++)
        {
            var size = new Vector3(1.2f + Spread(1), 1.2f + Spread(1), 1.2f + Spread(1));
            var block = Blocks.Add(
                new(Spread(12), 0, Spread(12)),
                size,
                new(Spread(25), Spread(180), 0)
            );
            if (rock % 3 == 0)
                block.Object.Add(
                    new CapsuleCollider { Center = Vector3.UnitX, Direction = (Axis)(rock / 3 % 3) }
                );
        }
        walker.Object.Position = new(0, 4, 0);

        for (int leg = 0, legsStuck = 0; leg < 400; leg++)
        {
            var start = Position;
            walker.Pace =
                (new Vector3(Spread(1), 0, Spread(1)) - start.WithY(0) / 25).Normalized() * 7;
            host.RunSeconds(0.4f);
            legsStuck = Vector3.Distance(start, Position) < 0.05f ? legsStuck + 1 : 0;
            Assert.True(Position.Y > -0.01f && legsStuck < 8, $"Leg {leg} ended at {Position}.");
        }
    }

    /// <summary>
    /// Squeezed by someone against a wall, as a trainer walking back to her place may squeeze the player, it can
    /// neither be pushed clear of both nor sink into the floor it stands on, and walks free along the wall.
    /// </summary>
    [Fact]
    public void Pressed_against_a_wall_by_someone_it_stays_on_the_floor_and_walks_free()
    {
        Blocks.Add(new(0, 1, 0.4f), new(10, 2, 0.2f));
        var other = Walker.At(new(0, 0, -0.3f));
        other.Enabled = false;

        for (int step = 0; step < 30; step++)
        {
            host.RunFrame();
            Assert.True(Position.Y > -0.01f, $"It sank to {Position}.");
        }
        walker.Pace = new(-3, 0, 0);
        host.RunSeconds(1);

        Assert.Equal(0, Position.Y, 0.01f);
        Assert.True(Position.X < -1, $"It was held at {Position}.");
    }

    /// <summary>
    /// Someone put down on it, as a trainer set back at her place or a follower brought back, gives way to it as it
    /// walks free; pressed towards a thin wall beside it, it is pushed neither out of them through the wall nor
    /// round through it.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -0.1f)]
    [InlineData(2, 2, -0.2f)]
    [InlineData(3, 0, -0.1f)]
    [InlineData(0, 0, -0.3f)]
    public void Someone_put_down_on_it_by_a_thin_wall_never_pushes_it_through(
        float east,
        float north,
        float behind
    )
    {
        const float Wall = 0.32f;
        Blocks.Add(new(0, 1, Wall), new(10, 2, 0.01f));
        var other = Walker.At(new(0, 0, behind));
        other.Enabled = false;
        walker.Pace = new(east, 0, north);
        for (int frame = 0; frame < 90; frame++)
        {
            host.RunFrame();
            Assert.True(
                Position.Z < Wall,
                $"Frame {frame}: it went through the wall to {Position}."
            );
        }
    }

    [Fact]
    public void Characters_block_each_other_unless_their_layer_is_left_out()
    {
        var other = Walker.At(new(0, 0, 2));
        other.Object.Layer = 3;
        other.Enabled = false;
        walker.Controller.Move(new(0, 0, 4));
        Assert.Equal(1.4f, Position.Z, 0.01f);

        walker.Controller.BlockedBy = LayerMask.All.Without(3);
        walker.Controller.Move(new(0, 0, 4));
        Assert.Equal(5.4f, Position.Z, 0.01f);
    }

    /// <summary>
    /// A rider beside a wall who turns towards it, as towards the rail of a flight by the cliff it climbs, backs off
    /// as the carriage swings round, so that its front stays out of the wall, and the rider is never held from
    /// turning or riding away along it.
    /// </summary>
    [Fact]
    public void A_carriage_swung_towards_a_wall_backs_its_rider_off_it()
    {
        const float Ahead = 0.7f;
        const float WallFace = 0.4f;
        walker.Controller.Carriage = new(Ahead, Behind: 0.7f, HalfBreadth: 0.15f);
        Blocks.Add(new(0, 0.5f, WallFace + 0.1f), new(10, 1, 0.2f));
        walker.Object.Forward = Vector3.UnitX;
        walker.Pace = new(0, 0, 0.5f);
        host.RunSeconds(0.5f);
        Assert.Equal(WallFace - walker.Controller.Radius, Position.Z, 0.01f);

        walker.Object.Forward = Vector3.UnitZ;
        host.RunSeconds(0.3f);
        Assert.Equal(WallFace - Ahead, Position.Z, 0.02f);

        walker.Object.Forward = Vector3.UnitX;
        walker.Pace = new(3, 0, 0);
        host.RunSeconds(1);
        Assert.True(Position.X > 2.5f, $"Riding away along the wall: {Position}");
    }

    /// <summary>
    /// A rider's carriage meets a wall as the body does: head on it stops with its front at the wall, at a slant
    /// it slides along, near the wall's end it goes round, and a trigger before the wall that only the front
    /// reaches hears of the rider once. A step and a slope that the body climbs never stop it.
    /// </summary>
    [Fact]
    public void A_carriage_stops_at_walls_not_at_steps_and_sets_off_triggers_for_its_body()
    {
        const float Ahead = 0.9f;
        walker.Controller.Carriage = new(Ahead, Behind: 0.7f, HalfBreadth: 0.15f);
        Blocks.Add(new(0, 0.5f, 5), new(10, 1, 0.2f));
        var zone = Blocks.Add(new(0, 0.5f, 4.65f), new(1, 1, 0.4f));
        (zone.IsTrigger, zone.HearsCarriages) = (true, true);
        var heard = new List<string>();
        zone.TriggerEntered += visitor => heard.Add($"enter {visitor.Object.Name}");
        zone.TriggerExited += visitor => heard.Add($"exit {visitor.Object.Name}");

        walker.Pace = new(0, 0, 4);
        host.RunSeconds(2);
        Assert.Equal(4.9f - Ahead, Position.Z, 0.03f);
        Assert.Equal(["enter Walker"], heard);

        walker.Pace = new(3, 0, 3);
        host.RunSeconds(1);
        Assert.True(Position.X > 2.5f && Position.Z < 4.9f - Ahead + 0.03f, $"{Position}");

        walker.Pace = new(0, 0, -4);
        host.RunSeconds(1);
        Assert.Equal(["enter Walker", "exit Walker"], heard);

        Blocks.Add(new(22.7f, 0.5f, 5), new(5.4f, 1, 0.2f));
        walker.Object.Position = new(25.3f, 0, 0);
        walker.Pace = new(0, 0, 4);
        host.RunSeconds(2);
        Assert.True(Position.Z > 6, $"Round the wall's end: {Position}");

        Blocks.Add(new(-15, 0.15f, 6), new(2, 0.3f, 8));
        Blocks.Add(new(15, 0, 3), new(4, 0.01f, 8), new(-30, 0, 0));
        foreach (float x in (ReadOnlySpan<float>)[-15, 15])
        {
            walker.Object.Position = new(x, 0, 0);
            walker.Pace = new(0, 0, 3);
            host.RunSeconds(1.5f);
            Assert.True(Position.Z > 3.5f && Position.Y > 0.25f, $"From {x}: {Position}");
        }
    }
}
