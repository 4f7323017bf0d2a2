/*
 * Turns the text of a score into a Score, working through its lines from the top. Each line
 * becomes a ScoreLine, and its verb either changes the reader's settings or adds notes. Tempo,
 * meter, key, swing, chords and phrases act only on lines below them, because notes get their
 * final times and pitches as soon as their line is read. A mistake ends the reading with a
 * ContentException.
 */
namespace Vexlor.Engine.Audio;

/// <summary>Reads the score language, which docs/authoring.md describes. A step is half a beat.</summary>
sealed class ScoreReader
{
    const string Hold = "-";
    const string Rest = ".";
    const string BarLine = "|";

    /// <summary>Notes end a little early, so that a repeated one is heard again.</summary>
    const float Legato = 0.92f;

    readonly Score score = new();
    /// <summary>
    /// One chord for each bar, as semitones from middle C before the key is added.
    /// </summary>
    readonly List<int[]> chords = [];
    readonly Dictionary<string, string[]> phrases = [];
    float stepSeconds = 0.25f;
    /// <summary>
    /// Steps in a bar.
    /// </summary>
    int meter = 8;
    int key;
    float swing;

    public static Score Read(string file, string text)
    {
        var reader = new ScoreReader();
        foreach (var (index, written) in text.Split('\n').Index())
        {
            if (written.Trim() is "" or ['#', ..])
                continue;
            // Lines are counted from 1 in messages; the 0 further down stands for the score as a
            // whole.
            var line = new ScoreLine(file, index + 1, written);
            reader.Read(line);
            line.RefuseLeftovers();
        }
        return reader.score.Notes.Count > 0
            ? reader.score
            : throw new ContentException(file, 0, "expected at least one note");
    }

    void Read(ScoreLine line)
    {
        switch (line.Verb)
        {
            case "tempo":
                // A beat lasts 60 / tempo seconds and a step half of that: 120 gives 0.25, the
                // same as the default.
                stepSeconds = 30 / line.Number(20, 2000);
                break;
            case "meter":
                meter = (int)line.Number(2, 32);
                break;
            case "key":
                key = (int)line.Number(-24, 24);
                break;
            case "swing":
                // Up to 0.5, a swung step still comes after the one before it and ahead of the
                // next.
                swing = line.Number(0, 0.5f);
                break;
            case "room":
                score.Room = line.Number(0, 1);
                break;
            case "gain":
                score.Gain = line.Number(-24, 3);
                break;
            case "chords":
                chords.AddRange(
                    line.Words.Select(word =>
                        Pitches.Chord(word)
                        ?? throw line.Expected($"a chord such as C, F#m or G7, not \"{word}\"")
                    )
                );
                break;
            case "loop":
                // Four chords of 8 steps at 0.25 seconds make a loop of 8 seconds. Chords, tempo
                // or meter given later do not change it.
                score.LoopSeconds =
                    chords.Count > 0
                        ? TimeOf(chords.Count * meter)
                        : throw line.Expected("the chords, which give the loop its length, first");
                break;
            case "phrase":
                // Stored already expanded, so a phrase can use those above it, and redefining one
                // leaves earlier uses as they were.
                phrases[line.Subject] = Expand(line);
                break;
            case "melody":
                Play(
                    line,
                    Expand(line),
                    repeats: false,
                    (word, _) => Pitches.Note(word) is { } note ? [note] : null
                );
                break;
            case "follow":
                Play(line, Expand(line), repeats: true, ChordTones);
                break;
            case "drum":
                Drum(line);
                break;
            case "tone":
                Tone(line);
                break;
            default:
                throw line.Expected(
                    $"tempo, meter, key, swing, room, gain, chords, loop, phrase, melody, follow, drum or tone, not \"{line.Verb}\""
                );
        }
    }

    /// <summary>
    /// Even steps stay in place and odd ones come late by the swing: with 0.5 and steps of 0.25
    /// seconds, step 1 starts at 0.375 and step 2 still at 0.5. Fractions of a step are delayed in
    /// proportion.
    /// </summary>
    float TimeOf(float step) => (step + swing * Maths.PingPong(step, 1)) * stepSeconds;

    /// <summary>The line's steps with its phrases written out, and its bars counted.</summary>
    string[] Expand(ScoreLine line)
    {
        List<string> steps = [];
        foreach (string word in line.Steps)
        {
            // Phrases are looked up before the word is taken as a step, so a phrase named like a
            // note hides that note.
            if (word != BarLine)
                steps.AddRange(phrases.GetValueOrDefault(word) ?? [word]);
            else if (steps.Count % meter != 0)
                throw line.Expected($"{meter} steps in bar {steps.Count / meter + 1}");
        }
        // Steps after the last bar line are not counted against the meter.
        return steps.Count > 0 ? [.. steps] : throw line.Expected("steps after a colon");
    }

    /// <summary>The steps from bar <c>from</c> to bar <c>to</c>, counted from 1.</summary>
    (int First, int End) Span(ScoreLine line) =>
        (
            ((int)line.Option("from", 1, 1, 999) - 1) * meter,
            (int)line.Option("to", Math.Max(chords.Count, 1), 1, 999) * meter
        );

    /// <summary>
    /// Picks tones from the chord of the bar that the step lies in; 8 and 10 are the root and third
    /// an octave up. Null, for an unknown word or a bar beyond the last chord, makes Play report a
    /// mistake.
    /// </summary>
    int[]? ChordTones(string word, int step) =>
        (word, chords.ElementAtOrDefault(step / meter)) switch
        {
            (_, null) => null,
            ("1", var chord) => [chord[0]],
            ("3", var chord) => [chord[1]],
            ("5", var chord) => [chord[2]],
            ("8", var chord) => [chord[0] + 12],
            ("10", var chord) => [chord[1] + 12],
            ("x", var chord) => chord,
            _ => null,
        };

    /// <summary>
    /// Adds a note for each tone of each step. A following pattern repeats from its first bar to
    /// its last, while a melody runs once, for as long as its steps.
    /// </summary>
    void Play(ScoreLine line, string[] steps, bool repeats, Func<string, int, int[]?> tonesOf)
    {
        var instrument = line.Choose(Instruments.Pitched);
        int shift = key + 12 * (int)line.Option("octave", 0, -3, 3);
        var (volume, pan) = Placement(line);
        var (first, end) = Span(line);
        if (!repeats)
            end = first + steps.Length;

        for (int step = first; step < end; step++)
        {
            // A hold reached here has no note before it to lengthen, so it is as silent as a rest.
            if (At(step) is Hold or Rest)
                continue;
            // Holds are consumed as part of the note: "c - - ." gives c three steps. In a repeated
            // pattern, holds at its start lengthen the last note of the previous round, but
            // nothing goes past the end.
            int until = step + 1;
            while (until < end && At(until) == Hold)
                until++;

            var tones =
                tonesOf(At(step), step)
                ?? throw line.Expected(
                    repeats
                        ? $"1, 3, 5, 8, 10 or x under a chord, not \"{At(step)}\""
                        : $"a note such as c, f# or bb', or a phrase, not \"{At(step)}\""
                );
            // Measured between swung times, so the note fills the gap that is really there.
            float seconds = (TimeOf(until) - TimeOf(step)) * Legato;
            foreach (int tone in tones)
                score.Notes.Add(
                    new(instrument, TimeOf(step), seconds, [Pitches.Hertz(tone + shift)])
                    {
                        Volume = volume,
                        Pan = pan,
                    }
                );
        }

        string At(int step) => steps[(step - first) % steps.Length];
    }

    /// <summary>The pattern spans one bar, however many marks it has.</summary>
    void Drum(ScoreLine line)
    {
        const float SoftHit = 0.5f;
        var drum = line.Choose(Instruments.Drums);
        var (volume, pan) = Placement(line);
        var (first, end) = Span(line);
        // Spaces are only for the eye. Phrases and bar lines have no meaning here, and a bar line
        // is refused.
        string marks = string.Concat(line.Steps);
        if (marks == "" || marks.Any(mark => !"xo.".Contains(mark)))
            throw line.Expected("a pattern of x (hit), o (soft hit) and . (rest)");

        for (int bar = first; bar < end; bar += meter)
        {
            foreach (var (index, mark) in marks.Index().Where(hit => hit.Item != '.'))
            {
                // With 16 marks in a bar of 8 steps, mark 3 falls on step 1.5.
                float start = TimeOf(bar + (float)index * meter / marks.Length);
                score.Notes.Add(
                    drum with
                    {
                        Start = start,
                        Volume = mark == 'x' ? volume : volume * SoftHit,
                        Pan = pan,
                    }
                );
            }
        }
    }

    /// <summary>
    /// Places one sound in seconds and hertz, so tempo, swing and key do not touch it.
    /// </summary>
    void Tone(ScoreLine line)
    {
        var timbre = line.Choose(Instruments.Pitched);
        // 0 lies below the allowed range, so it can only mean that no decay was given. A given one
        // also drops the sustain to 0, so that the sound dies away.
        float decay = line.Option("decay", 0, 0.005f, 5);
        timbre = timbre with
        {
            Attack = line.Option("attack", timbre.Attack, 0.001f, 5),
            Decay = decay > 0 ? decay : timbre.Decay,
            Sustain = decay > 0 ? 0 : timbre.Sustain,
            Vibrato = line.Option("warble", timbre.Vibrato, 0, 24),
            VibratoHertz = line.Option("rate", timbre.VibratoHertz, 0.1f, 200),
            Noise = line.Option("breath", timbre.Noise, 0, 4),
        };
        // Several values make a glide, spread evenly over the length of the note.
        float[] hertz = line.Options("hz", 20, 7000) is { Length: > 0 } given
            ? given
            : throw line.Expected("hz=");
        var (volume, pan) = Placement(line);
        score.Notes.Add(
            new(timbre, line.Option("at", 0, 0, 60), line.Option("for", 0.1f, 0.005f, 10), hertz)
            {
                Volume = volume,
                Pan = pan,
            }
        );
    }

    /// <summary>
    /// The limits on pan matter to Synthesiser, which takes the square roots of 1 - pan and 1 +
    /// pan.
    /// </summary>
    static (float Volume, float Pan) Placement(ScoreLine line) =>
        (line.Option("vol", 1, 0, 4), line.Option("pan", 0, -1, 1));
}
