/*
 * Screen.Upright works out a missing side at 9 to 16, keeps two given sides as they are, and
 * returns null when neither is given.
 */
namespace Vexlor.Engine.Tests;

public class ScreenTests
{
    [Theory]
    [InlineData(1080, null, 1080, 1920)]
    [InlineData(null, 1920, 1080, 1920)]
    [InlineData(720, 720, 720, 720)]
    public void One_side_asked_for_gives_the_other_upright(
        int? width,
        int? height,
        int expectedWidth,
        int expectedHeight
    ) => Assert.Equal(new Vector2Int(expectedWidth, expectedHeight), Screen.Upright(width, height));

    [Fact]
    public void No_side_asked_for_leaves_the_size_to_the_host() =>
        Assert.Null(Screen.Upright(null, null));
}
