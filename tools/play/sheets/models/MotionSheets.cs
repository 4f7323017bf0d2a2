using static Vexlor.Play.CardSheet;

namespace Vexlor.Play;

/// <summary>
/// A strip of frames for each state of a body. "motion" draws one body of each plan, and
/// "motion/species/02/1" the one named.
/// </summary>
public sealed class MotionSheets : ISheets
{
    const string Family = "motion";
    const int Pixels = 176;
    const int StripsOnPage = 8;

    /// <summary>Uneven, to catch each wind-up, blow and landing at its furthest.</summary>
    static readonly float[] Moments = [0.02f, 0.15f, 0.28f, 0.42f, 0.53f, 0.68f, 0.83f, 0.99f];

    public void Draw(Driver stage, string folder, string filter)
    {
        foreach (string name in filter.Split(',').SelectMany(Subjects))
        {
            var controller = BodyControllers.For(ModelLibrary.Get(name).Plan);
            foreach (var (index, states) in controller.StateNames.Chunk(StripsOnPage).Index())
                Save(
                    Path.Combine(folder, $"{Family}-{name.Replace('/', '-')}-page{index + 1}.png"),
                    [.. states.SelectMany(state => Strip(name, state, controller.ClipOf(state)!))],
                    Moments.Length
                );
        }
    }

    static IEnumerable<string> Subjects(string filter) =>
        filter.StartsWith(Family + "/") ? Bodies(filter[(Family.Length + 1)..])
        : Family.StartsWith(filter) ? Bodies("").DistinctBy(name => ModelLibrary.Get(name).Plan)
        : [];

    static IEnumerable<string> Bodies(string prefix) =>
        ModelLibrary.Names(prefix).Where(name => ModelLibrary.Get(name).Plan != BodyPlan.Prop);

    static IEnumerable<Card> Strip(string name, string state, AnimationClip clip) =>
        Moments.Select(moment => new Card(
            ModelStudio.InMotion(name, state, moment * clip.Seconds, speed: 1, Pixels),
            $"{state} {moment * clip.Seconds:0.00}"
        ));
}
