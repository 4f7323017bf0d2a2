/*
 * Reads a section's lines in order and gathers placements, bones and anchors for Finish. The
 * static Read finds the section; the constructor takes the colour lines first, queues the others
 * and hands them to Read(Statement). A piece pulls its solids and finishes from that same queue,
 * so the main loop meets just the lines that no piece has claimed. A 'use' line runs a second
 * reader over another section and merges what it gathered into this one. Bones may be named before
 * they are declared, so they are checked in Finish.
 */
namespace Vexlor.Engine.Models;

/// <summary>Turns the lines of one section into pieces, bones and anchors. See docs/authoring.md.</summary>
sealed partial class ModelReader
{
    const string Keywords =
        "part, ball, limb, block, hoop, paint, decal, leaf, petal, horn, flame, rod, coil, plate, "
        + "box, orb, lathe, torus, use, bone, anchor, color or plan";

    readonly string name;
    readonly Func<string, IReadOnlyList<SourceLine>?> findSection;
    /// <summary>
    /// The models whose 'use' lines led here, outermost first; empty for the model that was asked
    /// for.
    /// </summary>
    readonly string[] users;
    readonly List<Placement> placements = [];
    readonly SkeletonBuilder bones = new();
    /// <summary>
    /// The line is kept so that a bone found missing in Finish can be reported where the anchor was
    /// written.
    /// </summary>
    readonly Dictionary<string, (Vector3 Position, string? Bone, Statement Line)> anchors = [];
    readonly Queue<Statement> pending;
    readonly Palette palette;
    BodyPlan? plan;

    ModelReader(
        string name,
        IReadOnlyList<SourceLine> lines,
        Palette palette,
        Func<string, IReadOnlyList<SourceLine>?> findSection,
        string[] users
    )
    {
        this.name = name;
        this.findSection = findSection;
        this.users = users;
        // Colours are folded in before any other line becomes a Statement, so a 'color' line may
        // stand below the pieces that use it.
        this.palette = lines.Where(line => line.Keyword == "color").Aggregate(palette, ReadColor);
        pending = new(
            lines
                .Where(line => line.Keyword != "color")
                .Select(line => new Statement(line, this.palette))
        );
        while (pending.TryDequeue(out var line))
        {
            Read(line);
            // This has to follow the reading, since a Statement learns which options it takes by
            // being asked for them.
            line.RejectLeftovers();
        }
    }

    public static Model Read(
        string name,
        Palette palette,
        Func<string, IReadOnlyList<SourceLine>?> findSection
    )
    {
        var lines =
            findSection(name)
            ?? throw new ContentException($"models/{name}", 0, "expected a model of this name");
        return new ModelReader(name, lines, palette, findSection, []).Finish();
    }

    static Palette ReadColor(Palette palette, SourceLine source)
    {
        // The palette gathered so far goes in, so a colour may refer to the $slot of an earlier
        // 'color' line.
        var line = new Statement(source, palette);
        string slot = line.Name("a slot name, as in 'color skin #ffd9b8'");
        line.RejectLeftovers();
        return palette.WithDefault(slot, line.Colors());
    }

    void Read(Statement line)
    {
        switch (line.Keyword)
        {
            case "plan":
                ReadPlan(line);
                break;
            case "bone":
                bones.Declare(line);
                break;
            case "anchor":
                line.Expect(line.Numbers.Count == 3, "a name and a point x,y,z");
                // Assigning here and TryAdd in ReadUse let a model's own anchor win over a used
                // one, whichever comes first. Of two own lines with one name, the later counts.
                anchors[line.Name("an anchor's name")] = (line.Point(0), line.Text("bone"), line);
                break;
            case "use":
                ReadUse(line);
                break;
            case "paint" or "decal":
                throw line.Error($"expected a piece above this '{line.Keyword}'");
            case var keyword when Solid.IsKeyword(keyword):
                throw line.Error(
                    $"expected '{keyword}' straight after a 'part' or its other solids"
                );
            default:
                ReadPiece(line);
                break;
        }
    }

    void ReadPlan(Statement line)
    {
        const string Plans =
            "two-legs, four-legs, flyer, swimmer, serpent, floater, person or prop";
        line.Expect(
            Enum.TryParse(line.Name(Plans).Replace("-", ""), true, out BodyPlan written),
            Plans
        );
        // The first plan stands. Shared lines follow the section's own, so the section's plan wins
        // over a shared one. ReadUse does not take over the plan of a used model.
        plan ??= written;
    }

    void ReadPiece(Statement line)
    {
        // A part empties its solids from the queue while it is being built, before the finishes
        // below are read, so the written order has to be part, solids, finishes.
        Piece piece = line.Keyword switch
        {
            "part" => new Part(line, ReadFollowing(Solid.IsKeyword, Solid.Read)),
            "leaf" or "petal" or "horn" or "flame" or "rod" or "coil" => new Sweep(line),
            "plate" => new Plate(line),
            "box" or "orb" => new Box(line),
            "lathe" or "torus" => new Lathe(line),
            _ => throw line.Error($"expected {Keywords}, not '{line.Keyword}'"),
        };
        piece.Finishes.AddRange(
            ReadFollowing<Finish>(
                keyword => keyword is "paint" or "decal",
                next => next.Keyword == "paint" ? new Paint(next) : new Decal(next)
            )
        );

        string? bone = line.Text("bone");
        var copies = Repetition.Read(line);
        var first = copies[0].Matrix;
        // The first copy of a ring is shifted by 'at' alone, so its translation is the middle of
        // the ring. A single piece or a row bends at the root of its first copy instead.
        var joint =
            line.Count("ring", 1) > 1 ? first.Translation : Vector3.Transform(piece.Root, first);
        if (bone is not null)
            bones.Mention(bone, joint, line.Flag("m"), line);
        foreach (var solid in (piece as Part)?.Solids ?? [])
            if (solid.Bone is { } limb)
                bones.Mention(
                    limb,
                    Vector3.Transform(solid.Root, first),
                    solid.IsMirrored || line.Flag("m"),
                    line
                );
        // The copies share one Piece object, which lets the Mesher build its surface once for them
        // all.
        placements.AddRange(
            copies.Select(copy => new Placement(piece, copy.Matrix, bone, copy.Brightness))
        );
    }

    List<T> ReadFollowing<T>(Func<string, bool> belongs, Func<Statement, T> read)
    {
        List<T> items = [];
        // The first line that does not belong stays queued for the caller. Peek and Dequeue give
        // the same Statement, so the leftovers are checked after it was read.
        while (pending.TryPeek(out var line) && belongs(line.Keyword))
        {
            items.Add(read(pending.Dequeue()));
            line.RejectLeftovers();
        }
        return items;
    }

    void ReadUse(Statement line)
    {
        var used = ReadUsedModel(line);
        string? bone = line.Text("bone");
        bool mirrored = line.Flag("m");
        var copies = Repetition.Read(line);
        var first = copies[0].Matrix;
        // The bone of the 'use' line goes in before the adopted ones, because the first entry of a
        // name is kept.
        if (bone is not null)
            bones.Mention(bone, first.Translation, mirrored, line);
        // Bones and anchors come from the first copy alone. Further copies add placements that
        // hang on the same bones.
        bones.Adopt(used.bones, first, mirrored);
        foreach (var (anchor, point) in used.anchors)
            anchors.TryAdd(
                anchor,
                (Vector3.Transform(point.Position, first), point.Bone ?? bone, point.Line)
            );
        // The inner matrix applies first, then that of the 'use' line. Pieces that already have a
        // bone keep it, and the others take the bone of this line.
        foreach (var (matrix, brightness) in copies)
            placements.AddRange(
                used.placements.Select(inner => new Placement(
                    inner.Piece,
                    inner.Matrix * matrix,
                    inner.Bone ?? bone,
                    inner.Brightness * brightness
                ))
            );
    }

    ModelReader ReadUsedModel(Statement line)
    {
        string written = line.Name("a model's name, as in 'use bloom' or 'use shared/bits/bloom'");
        // A bare name is looked for beside the current model: 'bloom' within 'shared/bits/rose'
        // becomes 'shared/bits/bloom'. Without a slash LastIndexOf gives -1, so the prefix is
        // empty.
        string usedName = written.Contains('/')
            ? written
            : name[..(name.LastIndexOf('/') + 1)] + written;
        // Stops a circle such as a, b, a, which would otherwise recurse without end. Using one
        // model twice side by side is allowed, since users holds just the chain above.
        line.Expect(
            usedName != name && !users.Contains(usedName),
            "a model that does not use itself"
        );
        var lines = findSection(usedName) ?? throw line.Error($"expected a model named {usedName}");
        // Walking through Recolorings also marks each $slot= option as known, without which
        // RejectLeftovers would refuse it.
        var colors = line.Recolorings.Aggregate(
            palette,
            (all, slot) => all.With(slot.Slot, slot.Ramp)
        );
        return new(usedName, lines, colors, findSection, [.. users, name]);
    }
}
