/*
 * Runs every name in Tours.Names as a test case of its own.
 */
namespace Vexlor.Game.Tests;

public class TourTests
{
    public static TheoryData<string> Names => [.. Tours.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_tour_reaches_all_its_screens(string name) => Tours.Run(name, new());
}
