/*
 * Measures a section once its lines are read and builds the Model. Finish takes extents from the
 * placements, then has the SkeletonBuilder turn the gathered bones into a skeleton, which calls
 * back into CenterOf for the middle of the shapes on a bone. Anchors come after that, since they
 * are stored with bone indices. FleshOn needs those indices too and runs through a delegate set on
 * the built skeleton. X runs to the sides, Y up, and the face looks along +Z.
 */
namespace Vexlor.Engine.Models;

partial class ModelReader
{
    const float TopClearance = 0.1f;

    Model Finish()
    {
        // A section of bones and anchors alone fails here, yet another model may still pull it in
        // with 'use', because a used reader does not go through Finish. No single line is to
        // blame, hence the number 0.
        if (placements.Count == 0)
            throw new ContentException($"models/{name}", 0, "expected at least one piece");

        var whole = Extent.Of(placements.Select(placement => placement.Extent));
        // A piece without a bone counts as body. If no part, box or lathe hangs there, as in a
        // model made of sweeps, the trunk is the whole extent.
        var body = LargestOn(bone => bone is null or SkeletonBuilder.Body);
        var trunk = body?.Extent ?? whole;

        // A creature without a head wears its face on the first solid of its trunk.
        var face =
            Head()?.Extent
            ?? (body?.Piece as Part)?.Solids[0].Extent.Transformed(body!.Matrix)
            ?? trunk;
        // Thin pieces, such as spiky hair, a feather or a rod held up, reach over the crown, and nobody reads them
        // as the top of the head.
        float crown = placements
            .Where(placement => placement.Piece is not Sweep)
            .Select(placement => placement.Extent.Max.Y)
            .DefaultIfEmpty(whole.Max.Y)
            .Max();
        var skeleton = bones.Build(whole, trunk, CenterOf);
        skeleton.Flesh = new(() => FleshOn(skeleton));
        return new Model
        {
            Name = name,
            Plan = plan ?? BodyPlan.Prop,
            Skeleton = skeleton,
            Anchors = PlaceAnchors(skeleton, whole, trunk, face),
            Extent = whole,
            Face = face,
            Crown = crown,
            Placements = placements,
        };
    }

    Dictionary<string, ModelAnchor> PlaceAnchors(
        Skeleton skeleton,
        Extent whole,
        Extent trunk,
        Extent face
    )
    {
        int body = skeleton.IndexOf(SkeletonBuilder.Body);
        // A missing bone has a negative index, so Max falls back on the body. A head is listed
        // after the body and so has the higher index.
        int head = Math.Max(skeleton.IndexOf(SkeletonBuilder.Head), body);
        var snout = new Vector3(0, face.Center.Y, face.Max.Z);
        // With the trunk's centre at z 0 and the snout at z 1, the hit point lands at z 0.4. Bone
        // 0 is the root, and the top has -1 in place of a bone.
        Dictionary<string, ModelAnchor> placed = new()
        {
            [ModelAnchor.Hit] = new(Vector3.Lerp(trunk.Center, snout, 0.4f), body),
            [ModelAnchor.Fire] = new(snout + new Vector3(0, -0.05f, 0.15f), head),
            [ModelAnchor.Skill] = new(snout + new Vector3(0, 0.25f, 0.4f), 0),
            [ModelAnchor.Top] = new(new(0, whole.Max.Y + TopClearance, 0), -1),
        };
        foreach (var (anchor, (position, bone, line)) in anchors)
        {
            // The point's X goes along with the name, because a paired bone exists once on each
            // side of X = 0.
            int index = skeleton.IndexOf(bone ?? SkeletonBuilder.Body, position.X);
            line.Expect(index >= 0, "a bone that the model has");
            placed[anchor] = new(position, index);
        }
        return placed;
    }

    /// <summary>A person's hat or hair may be larger than the face under it, which is drawn first.</summary>
    Placement? Head() =>
        plan == BodyPlan.Person
            ? placements.Find(placement => placement.Bone == SkeletonBuilder.Head)
            : LargestOn(bone => bone == SkeletonBuilder.Head);

    Placement? LargestOn(Func<string?, bool> isBone) =>
        placements
            .Where(placement => isBone(placement.Bone) && placement.Piece is Part or Box or Lathe)
            .MaxBy(placement => placement.Extent.Volume);

    Lump[][] FleshOn(Skeleton skeleton)
    {
        // Boxes are moved into model space before a bone is looked up, so the two halves of a
        // mirrored limb are told apart by their centres. The lookup gives an empty list for a bone
        // without shapes, so each bone still gets an array.
        var lumps = placements
            .SelectMany(placement =>
                BoxesOf(placement)
                    .Select(item => (item.Bone, Box: item.Box.Transformed(placement.Matrix)))
            )
            .ToLookup(
                item => skeleton.IndexOf(item.Bone ?? SkeletonBuilder.Body, item.Box.Center.X),
                item => new Lump(item.Box.Center, item.Box.Size / 2)
            );
        return [.. Enumerable.Range(0, skeleton.Count).Select(bone => lumps[bone].ToArray())];
    }

    static IEnumerable<(string? Bone, Extent Box)> BoxesOf(Placement placement) =>
        placement.Piece is Part part
            ? part
                .Solids.Where(solid => !solid.IsCut)
                .SelectMany(solid =>
                    (solid.IsMirrored ? [1, -1] : (int[])[1]).Select(side =>
                        (
                            solid.Bone ?? placement.Bone,
                            solid.OwnExtent.Transformed(Matrix4x4.CreateScale(side, 1, 1))
                        )
                    )
                )
            : placement.Piece.Hull.Select(box => (placement.Bone, box));

    /// <summary>The middle of all that hangs on a bone; of a pair, on the right side alone.</summary>
    Vector3? CenterOf(string bone, bool paired)
    {
        var boxes = placements.SelectMany(placement =>
            (
                placement.Bone == bone
                    ? placement.Piece.Hull
                    : (placement.Piece as Part)
                        ?.Solids.Where(solid => solid.Bone == bone)
                        .Select(solid => solid.OwnExtent)
                        ?? []
            ).Select(box => box.Transformed(placement.Matrix))
        );
        // A mirrored bone has shapes on both sides, whose common middle would lie near X = 0,
        // between the two. A centre at exactly 0 counts as right.
        var extent = Extent.Of(boxes.Where(box => !paired || box.Center.X >= 0));
        return extent.IsEmpty ? null : extent.Center;
    }
}
