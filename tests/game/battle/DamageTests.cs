/*
 * Checks the arithmetic of a hit with plain numbers and no running game: how it is multiplied,
 * rounded, softened, split between shield and health, and written out. Two more tests cover the
 * spacing of chance-based luck, and the last one the staged blows of the first battle. No state
 * passes from one test to another; where chance matters, the random choice is replaced by a
 * function that the test supplies.
 */
namespace Vexlor.Game.Tests.Battle;

public class DamageTests
{
    /// <summary>
    /// A crit doubles the hit after the factor: 12.5 x 1.5 x 2 is 37.5, which goes to the even 38.
    /// </summary>
    [Theory]
    [InlineData(10, 1, false, 10)]
    [InlineData(7, 1.5f, false, 10)] // 10.5 goes down to even
    [InlineData(9, 1.5f, false, 14)] // 13.5 goes up to even
    [InlineData(12.5f, 1.5f, true, 38)] // 37.5, rounded once, at the end
    public void A_hit_is_multiplied_and_then_rounded_half_to_even(
        float damage,
        float factor,
        bool isCrit,
        float expected
    ) => Assert.Equal(expected, DamageRules.Multiply(damage, factor, isCrit));

    [Fact]
    public void Protection_cancels_only_its_own_kind_of_hit()
    {
        // A rejected crit loses the whole hit, not just its doubling.
        Assert.Equal(0, DamageRules.Multiply(10, 1, isCrit: true, rejectsCrits: true));
        Assert.Equal(15, DamageRules.Multiply(10, 1.5f, isCrit: false, rejectsCrits: true));
        // A factor above 1 is what counts as advantage here, so 1.5 is cancelled and the plain
        // factor of 1 in the next check is not.
        Assert.Equal(0, DamageRules.Multiply(10, 1.5f, isCrit: false, rejectsAdvantage: true));
        Assert.Equal(20, DamageRules.Multiply(10, 1, isCrit: true, rejectsAdvantage: true));
    }

    /// <summary>
    /// 10 x 0.11 is 1.1 and becomes 2. A cap of 0 means no cap, and a cap that applies is not
    /// rounded itself: 40 comes down to 12.5.
    /// </summary>
    [Theory]
    [InlineData(10, 0.55f, 0, 6)]
    [InlineData(10, 0.11f, 0, 2)]
    [InlineData(10, 0, 0, 0)]
    [InlineData(40, 1, 12.5f, 12.5f)]
    public void A_softened_hit_rounds_up_and_keeps_under_the_cap(
        float damage,
        float ratio,
        float cap,
        float expected
    ) => Assert.Equal(expected, DamageRules.Soften(damage, ratio, cap));

    [Theory]
    [InlineData(62, "62")]
    [InlineData(1.3f, "1")] // the last of a monster's health, as its plate showed it
    [InlineData(0.4f, "1")]
    [InlineData(0, "0")]
    [InlineData(250_000, "250<color=#ff9400>K</color>")]
    public void A_hit_is_written_whole_as_the_plate_writes_health(float amount, string written) =>
        Assert.Equal(written, MonsterCanvas.Figure(amount));

    /// <summary>
    /// The penetrating share goes straight to health and is the part counted. With 10 damage at
    /// 0.3, 3 reach health and 7 the shield, so 50 and 20 become 47 and 13. At 0.5 against a shield
    /// of 2, 5 go round it and 3 overflow: health is 42, but only 5 count. Health is kept to one
    /// decimal and stops at 0.
    /// </summary>
    [Theory]
    [InlineData(50, 5, 12, 0, 43, 0, 0)] // the overflow hurts, but is not counted
    [InlineData(50, 20, 10, 0.3f, 47, 13, 3)]
    [InlineData(50, 2, 10, 0.5f, 42, 0, 5)]
    [InlineData(7.25f, 0, 3, 0, 4.2f, 0, 3)]
    [InlineData(4, 0, 9, 0, 0, 0, 9)]
    public void A_shield_takes_what_does_not_go_round_it(
        float health,
        float shield,
        float damage,
        float penetration,
        float healthLeft,
        float shieldLeft,
        float counted
    ) =>
        Assert.Equal(
            (healthLeft, shieldLeft, counted),
            DamageRules.Absorb(health, shield, damage, penetration)
        );

    [Theory]
    [InlineData(25, 0, "..x.x......x")]
    [InlineData(25, 3, ".....x.x....")]
    [InlineData(33.33f, 0, "..xx....x")]
    public void Luck_comes_once_in_each_window_after_the_warm_up(
        float rate,
        int warmUps,
        string expected
    )
    {
        // These are the lucky places within successive windows. At a rate of 25 a window is four
        // attempts long, so 2, 0, 3 give "..x.", "x..." and "...x".
        var slots = new Queue<int>([2, 0, 3, 0]);
        // The limit keeps a scripted 3 inside the window of three that a rate of 33.33 gives.
        var cycle = new ChanceCycle(length => Math.Min(slots.Dequeue(), length - 1));
        cycle.SetRate(rate);

        // The expected text also sets the number of attempts, one for each character.
        Assert.Equal(
            expected,
            string.Concat(expected.Select(_ => cycle.Attempt(warmUps) ? 'x' : '.'))
        );
    }

    [Fact]
    public void The_ladder_of_rates_gives_windows_of_six_to_three()
    {
        var cycle = new ChanceCycle(_ => 0);

        Assert.Equal(
            [6, 5, 4, 3],
            MonsterFormulas
                .Ladder.ToArray()
                .Select(rate =>
                {
                    // The rate is set and the length read in one step, so a single cycle can serve
                    // the whole ladder.
                    cycle.SetRate(rate);
                    return cycle.Length;
                })
        );
    }

    [Fact]
    public void The_first_battle_wounds_the_player_and_then_hands_over_the_win()
    {
        // The blow starts with every kind of luck, so that whatever the staging takes away shows.
        var lucky = new Blow(9, 1.5f, IsCrit: true, IsDodged: true);
        Blow Staged(int attack, bool hitsPlayer) =>
            lucky.InFirstBattle(attack, hitsPlayer, health: 30, maxHealth: 80);

        Assert.Equal(new(9, 1, false, false), Staged(1, hitsPlayer: true));
        // The second blow on the player deals 15, half of the 30 health left.
        Assert.Equal(new(15, 1, false, false), Staged(2, hitsPlayer: true));
        Assert.True((lucky with { IsDodged = false }).InFirstBattle(3, true, 30, 80).IsDodged);
        Assert.Equal(new(9, 1.5f, false, false), Staged(2, hitsPlayer: false));
        // The third blow on the enemy deals its full 80, whatever health remains, and from the
        // fourth on the enemy's side a blow passes unchanged.
        Assert.Equal(new(80, 1.5f, true, false), Staged(3, hitsPlayer: false));
        Assert.Equal(lucky, Staged(4, hitsPlayer: false));
    }
}
