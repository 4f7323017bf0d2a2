namespace Vexlor.Engine.Tests;

public class CrownTests
{
    /// <summary>
    /// The rival's spiky hair rises well over his head, and a name set over its tips floated a body's length over
    /// him: the crown is the top of the head's solid shapes, under the spikes, while one whose head has nothing
    /// thin on top has their crown at the very top.
    /// </summary>
    [Theory]
    [InlineData("people/story/rival", true)]
    [InlineData("people/town/farmer", false)]
    [InlineData("people/town/tuck", false)]
    public void The_crown_is_the_top_of_the_head_under_spiky_hair(string name, bool spiky)
    {
        var model = ModelLibrary.Get(name);
        Assert.InRange(model.Crown, model.Face.Max.Y, model.Height);
        if (spiky)
            Assert.True(
                model.Height - model.Crown > 0.2f,
                $"The crown at {model.Crown} stands by the spikes' tips at {model.Height}"
            );
        else
            Assert.Equal(model.Height, model.Crown, 3);
    }
}
