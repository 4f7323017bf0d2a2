/*
 * Checks the synthesiser, which turns a written score into samples or an error naming file and
 * line, and the mixer, which adds playing sources into a buffer. Expected loudness and pitch are
 * worked out by hand.
 */
namespace Vexlor.Engine.Tests;

public class SoundTests
{
    [Theory]
    [InlineData("tempo 120\nmelody kazoo: c", "a.score:2: expected one of flute")]
    [InlineData("melody flute: c d h", "a.score:1: expected a note")]
    [InlineData("\nphrase A: c d e |", "a.score:2: expected 8 steps in bar 1")]
    [InlineData("tone pure hz=440 loud=2", "a.score:1: expected no option \"loud\"")]
    [InlineData("tempo fast", "a.score:1: expected a number")]
    public void A_mistake_is_reported_with_its_line(string score, string message) =>
        Assert.StartsWith(
            message,
            Assert.Throws<ContentException>(() => Synthesiser.Render("a.score", score)).Message
        );

    [Fact]
    public void A_written_a_sounds_at_440_hertz()
    {
        short[] samples = Synthesiser.Render("a.score", "tempo 60\nmelody pure: a - -");

        // Samples interleave two channels, so a step of 2 stays on one. Each rise through zero is
        // one cycle, and a second of them gives the frequency.
        int rises = Enumerable
            .Range(1, AudioMixer.SampleRate)
            .Count(frame => samples[2 * frame - 2] <= 0 && samples[2 * frame] > 0);

        // One either way allows for a cycle cut by the ends of the second.
        Assert.InRange(rises, 439, 441);
    }

    [Fact]
    public async Task A_source_loops_at_its_own_volume_times_its_groups_until_it_is_stopped()
    {
        var clip = new AudioClip(
            "steady",
            () => [.. Enumerable.Repeat((short)(short.MaxValue / 2), 20)]
        );
        await clip.Samples;
        using var host = new HeadlessHost();
        AudioMixer.HasOutput = true;
        AudioMixer.SetFloat("MusicVolume", -20);
        var source = new AudioSource(AudioMixer.Music)
        {
            Clip = clip,
            Loop = true,
            Volume = 0.5f,
        };
        var output = new float[1000];

        source.Play();
        AudioMixer.Fill(output);
        // Half scale times volume 0.5 times 0.1 for -20 decibels is 0.025. The clip has just 20
        // samples, so sound at the end of the buffer proves the loop.
        Assert.Equal(0.025f, output[^1], 4);

        source.Stop();
        // The buffer still holds the old sound, so silence must be written over it.
        AudioMixer.Fill(output);
        Assert.Equal(0, output[^1]);
    }
}
