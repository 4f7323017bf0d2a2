/*
 * Feeds made-up frame times to the QualityChooser and records the levels it sets.
 */
namespace Vexlor.Engine.Tests;

public class QualityChooserTests
{
    [Fact]
    public void Only_lasting_slowness_lowers_the_quality_and_it_does_not_swing_back()
    {
        using var host = new HeadlessHost();
        List<int> changes = [];
        Quality.Changed += () => changes.Add(Quality.Level);

        // Long slowness before changes are allowed must not count later, nor may the single 5
        // second frame below.
        Run(framesPerSecond: 10, seconds: 20);
        QualityChooser.MayChangeQuality = true;
        Run(framesPerSecond: 60, seconds: 1);
        QualityChooser.CountFrame(5);
        Assert.Empty(changes);

        Run(framesPerSecond: 15, seconds: 5);
        // A minute of fast frames must not raise the level again.
        Run(framesPerSecond: 60, seconds: 60);
        Assert.Equal([Quality.Default - 1], changes);
    }

    static void Run(int framesPerSecond, int seconds)
    {
        for (int frame = 0; frame < framesPerSecond * seconds; frame++)
            QualityChooser.CountFrame(1f / framesPerSecond);
    }
}
