/*
 * Keeps one shared Person, made from a name and a path, for each character of the story. Quests
 * hand them to the script that places talkers and trainers, and gates take one as their keeper, so
 * changing an entry changes that character wherever it is used.
 */
namespace Vexlor.Content;

/// <summary>The people of the story. docs/story.md says who they are.</summary>
public static class Cast
{
    public static readonly Person Rockford = new("Prof. Rockford", "story/rockford");
    public static readonly Person Pup = new("Pup", "story/pup");
    public static readonly Person Fitz = new("Fitz", "story/rival");
    public static readonly Person Mum = new("Mum", "town/mother");
    public static readonly Person Velour = new("Maestro Velour", "story/boss");
    /// <summary>
    /// Keeps Gate.Bridge and is also the first opponent of Quest5, at the same spot. The path is
    /// the same as for StageRight, so only the name tells the two apart here.
    /// </summary>
    public static readonly Person StageLeft = new("Stage Left", "story/stagehand");
    public static readonly Person StageRight = new("Stage Right", "story/stagehand");
    public static readonly Person Understudy = new("The Understudy", "trades/understudy");

    public static readonly Person GrannyTuck = new("Granny Tuck", "town/tuck");
    public static readonly Person Baker = new("Baker Bloom", "town/baker");
    public static readonly Person Grocer = new("Tally Junior", "folk/tally");
    public static readonly Person Miller = new("Miller Oats", "town/miller");
    /// <summary>
    /// Keeps every gate but Gate.Bridge.
    /// </summary>
    public static readonly Person Warden = new("Warden Boggs", "town/guard");
    public static readonly Person Keeper = new("Keeper?", "town/grandpa");
    public static readonly Person Bosun = new("Bosun Knott", "folk/knott");
    public static readonly Person Flint = new("Flint", "trainers/miner");
    public static readonly Person Breeze = new("Breeze", "folk/breeze");

    public static readonly Person Posy = new("Posy", "leaders/meadow");
    public static readonly Person Sprig = new("Sprig", "trades/sprig");
    public static readonly Person Daisy = new("Daisy", "trades/daisy");
    public static readonly Person Sal = new("Sal Cinder", "leaders/ember");
    public static readonly Person Bellows = new("Bellows", "folk/bellows");
    public static readonly Person Tongs = new("Tongs", "folk/tongs");
}
