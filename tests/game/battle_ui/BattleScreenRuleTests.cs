/*
 * Checks small rules of the battle and line-up screens by calling them directly, with no game
 * launched. Many rows stand on either side of a limit, where a changed comparison would show.
 */
namespace Vexlor.Game.Tests.BattleUI;

public class BattleScreenRuleTests
{
    /// <summary>
    /// The badge's number decides, not how many are held: badge 1 alone opens five.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 3)]
    [InlineData(new[] { 0 }, 4)]
    [InlineData(new[] { 1 }, 5)]
    [InlineData(new[] { 0, 1, 2, 3 }, 6)]
    public void The_highest_badge_decides_how_many_slots_are_open(int[] badges, int open) =>
        Assert.Equal(open, LineUpRules.OpenSlots(badges));

    /// <summary>
    /// Rows hold four: 12 owned and a spare make 13, rounded up to 16. Seven still get 12, though
    /// eight would hold them.
    /// </summary>
    [Theory]
    [InlineData(7, 12)]
    [InlineData(11, 12)]
    [InlineData(12, 16)]
    public void The_collection_has_whole_rows_and_a_spare_card(int owned, int places) =>
        Assert.Equal(places, Zel.CollectionGrid.PlacesFor(owned));

    /// <summary>
    /// A layout that does not exist gives null, not a bonus of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1.25f)]
    [InlineData(1, 3, 1f)]
    [InlineData(2, 2, 1f)]
    [InlineData(2, 3, 1.5f)]
    [InlineData(1, 5, 1.5f)]
    [InlineData(3, 0, null)]
    public void A_tick_has_its_layouts_bonus(int layout, int tick, float? bonus) =>
        Assert.Equal(bonus, DamageBonuses.At(layout, tick));

    /// <summary>
    /// Level 60 is past the last threshold, yet the index stays at 1.
    /// </summary>
    [Theory]
    [InlineData(9, -1)]
    [InlineData(10, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(60, 1)]
    [InlineData(100, 1)]
    public void A_skill_grows_on_the_level_after_its_threshold(int shownLevel, int index) =>
        Assert.Equal(index, SkillLook.LevelIndex([9, 29, 59], shownLevel));

    [Theory]
    [InlineData(0, "0% </color>")]
    [InlineData(30, "<color=#000CA4>30% </color>")]
    [InlineData(70, "<color=#ff9d1d>70% </color>")]
    [InlineData(71, "<color=#63ff2d>71% </color>")]
    [InlineData(200, "200% </color>")]
    public void A_catch_rate_is_coloured_by_its_band(int rate, string text) =>
        Assert.Equal(text, CatchPanel.GetTextColorAndValue(rate));

    /// <summary>
    /// √((1 + 1.25) × (1 + 0)) = 1.5, so 1000 becomes 1500.
    /// </summary>
    [Fact]
    public void Power_rises_by_the_root_of_both_bonuses() =>
        Assert.Equal(1500, LineUpRules.WithBonus(1000, new(125, 0)));

    [Theory]
    [InlineData(2, "2")]
    [InlineData(1, "1")]
    [InlineData(0, null)]
    [InlineData(-1, null)]
    public void A_status_badge_counts_only_the_turns_that_it_has(int turns, string? shown) =>
        Assert.Equal(shown, Vexlor.Game.BattleUI.StatusIcon.TurnsShown(turns));
}
