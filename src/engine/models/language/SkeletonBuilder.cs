/*
 * Collects bones by name while a model is read and turns them into a Skeleton at the end. Declare,
 * Mention and Adopt fill the entries, and Build runs once all are in, because parents and centres
 * depend on the full set. Build puts root and body first, adds each bone after its parent, then
 * appends the tips. A bone's parent is an index into that list, so the order must not change
 * afterwards.
 */
namespace Vexlor.Engine.Models;

/// <summary>
/// Gathers the bones that a model declares or merely mentions. A mentioned bone takes its pivot
/// from the first shape on it and its parent from its role, so most bodies declare none.
/// </summary>
sealed class SkeletonBuilder
{
    public const string Root = "root";
    public const string Body = "body";
    public const string Head = "head";

    /// <summary>How far towards the middle of a floppy bone its tip starts to bend.</summary>
    const float TipJoint = 0.8f;

    sealed record Entry(
        Vector3 Pivot,
        bool IsPaired,
        string? Parent,
        bool IsDeclared,
        Statement Line
    );

    /// <summary>
    /// Keyed by name. A declaration replaces what is there, while mentions and adopted bones leave
    /// an earlier entry alone.
    /// </summary>
    readonly OrderedDictionary<string, Entry> entries = [];

    public void Declare(Statement line)
    {
        string name = line.Name("a bone's name");
        line.Expect(line.Numbers.Count == 3 && name != Root, "a new name and a pivot x,y,z");
        entries[name] = new(line.Point(0), line.Flag("m"), line.Text("parent"), true, line);
    }

    public void Mention(string name, Vector3 pivot, bool paired, Statement line)
    {
        // Build makes root and body itself, so shapes on them need no entry. A declared body does
        // get one, and its pivot then replaces the trunk's centre.
        if (name is not (Root or Body))
            entries.TryAdd(
                name,
                new(pivot, paired && BoneRoles.MayPair(BoneRoles.Of(name)), null, false, line)
            );
    }

    public void Adopt(SkeletonBuilder used, Matrix4x4 matrix, bool mirrored)
    {
        foreach (var (name, entry) in used.entries)
            entries.TryAdd(
                name,
                entry with
                {
                    Pivot = Vector3.Transform(entry.Pivot, matrix),
                    IsPaired = entry.IsPaired || mirrored && BoneRoles.MayPair(BoneRoles.Of(name)),
                }
            );
    }

    public Skeleton Build(Extent whole, Extent trunk, Func<string, bool, Vector3?> centerOf)
    {
        List<Bone> bones =
        [
            new(Root, -1, Vector3.Zero),
            new(Body, 0, entries.GetValueOrDefault(Body)?.Pivot ?? trunk.Center),
        ];
        // Names whose adding has started, not finished. Marking a bone before its parent is
        // followed ends the recursion when parents form a circle.
        HashSet<string> begun = [Root, Body];
        foreach (string name in entries.Keys)
            Add(name);
        // Tips wait until all real bones are in, so they take up just the room that is left. A
        // floppy bone with a child is skipped, since the chain goes on there.
        foreach (var (name, entry) in entries)
            if (
                BoneRoles.IsFloppy(BoneRoles.Of(name))
                && !entries.Keys.Any(other => ParentOf(other) == name)
            )
                AddTips(name, centerOf(name, entry.IsPaired));
        return new(bones) { Bounds = new(whole.Min, whole.Max), Trunk = new(trunk.Min, trunk.Max) };

        void Add(string name)
        {
            if (!begun.Add(name))
                return;
            var entry = entries[name];
            // A mentioned name without a known role gives no hint of its parent, so such a bone
            // has to be declared.
            entry.Line.Expect(
                entry.IsDeclared || BoneRoles.Of(name) != BoneRole.Other,
                $"a 'bone {name} x,y,z' line, or one of {BoneRoles.Names}"
            );
            string parent = ParentOf(name);
            entry.Line.Expect(
                begun.Contains(parent) || entries.ContainsKey(parent),
                "a parent that the model has"
            );
            Add(parent);
            foreach (int side in entry.IsPaired ? [1, -1] : (int[])[0])
            {
                // The sign of the written X is dropped, so a pair comes out the same whichever
                // side was given.
                var pivot =
                    side == 0 ? entry.Pivot : entry.Pivot.WithX(MathF.Abs(entry.Pivot.X) * side);
                // Matches each side with its own parent: a pivot at x -0.4 fails against side 1
                // (-0.4) and passes against side -1 (0.4). A parent in the middle has side 0 and
                // fits both.
                int above = bones.FindIndex(bone =>
                    bone.Name == parent && bone.Side * pivot.X >= 0
                );
                // For a and b that name each other, a starts b, b finds a begun but not yet
                // listed, and the search for it gives -1.
                entry.Line.Expect(above >= 0, "a bone that is not its own ancestor");
                // The centre of a pair is measured on the right, so the left bone takes it with X
                // negated. Without shapes the pivot stands in.
                var middle =
                    (centerOf(name, entry.IsPaired) ?? pivot)
                    * new Vector3(side < 0 ? -1 : 1, 1, 1);
                bones.Add(
                    new(name, above, pivot, side) { Direction = (middle - pivot).Normalized() }
                );
            }
            entry.Line.Expect(
                bones.Count <= Skeleton.MaxBones,
                $"at most {Skeleton.MaxBones} bones"
            );
        }

        // Tips are a nicety: a body with very many bones goes without the last of them.
        void AddTips(string name, Vector3? center)
        {
            // ToList is needed because the loop below adds to the list being searched.
            var owners = bones.Index().Where(bone => bone.Item.Name == name).ToList();
            // A pair gets both its tips or neither.
            if (center is not { } middle || bones.Count + owners.Count > Skeleton.MaxBones)
                return;
            foreach (var (index, owner) in owners)
            {
                var towards = owner.Side < 0 ? middle.WithX(-middle.X) : middle;
                // From a pivot at z 0 and a middle at z -0.5, the tip bends at z -0.4. It keeps
                // its owner's name and side.
                bones.Add(
                    owner with
                    {
                        Parent = index,
                        Pivot = Vector3.Lerp(owner.Pivot, towards, TipJoint),
                        IsTip = true,
                    }
                );
            }
        }
    }

    /// <summary>
    /// A written parent comes before the one from the role. Of tails numbered 1, 2 and 4, the last
    /// hangs on 2, so gaps do no harm.
    /// </summary>
    string ParentOf(string name) =>
        entries[name].Parent
        ?? BoneRoles.Of(name) switch
        {
            BoneRole.Tail when BoneRoles.NumberOf(name) > 1 => LastOf(
                BoneRole.Tail,
                BoneRoles.NumberOf(name)
            ),
            BoneRole.Neck => LastOf(BoneRole.Neck, BoneRoles.NumberOf(name)),
            BoneRole.Head => LastOf(BoneRole.Neck, int.MaxValue),
            BoneRole.Ear or BoneRole.Jaw or BoneRole.Crest when entries.ContainsKey(Head) => Head,

            _ => Body,
        };

    /// <summary>
    /// The strict comparison keeps a bone from becoming its own parent. MaxBy gives null when none
    /// is lower, and the chain then starts at the body.
    /// </summary>
    string LastOf(BoneRole chain, int below) =>
        entries
            .Keys.Where(name => BoneRoles.Of(name) == chain && BoneRoles.NumberOf(name) < below)
            .MaxBy(BoneRoles.NumberOf)
        ?? Body;
}
