namespace Vexlor.Game.Battle;

/// <summary>
/// Where the faces of the monsters and trainers on the battle field are seen, and the ring that marks whom the
/// player aims at, for what would rather not cover them.
/// </summary>
public static class FieldFaces
{
    /// <summary>The aim's ring at its widest swell, and its arrow over it, in the mark's own units.</summary>
    static readonly Extent AimMark = new(new(-1.6f, 0, -1.6f), new(1.6f, 1.7f, 1.6f));

    /// <summary>In pixels from the bottom left, as a control's rectangle is; none for a face behind the camera.</summary>
    public static IReadOnlyList<Rect> OnScreen()
    {
        var faces = new List<Rect>();
        if (Camera.Main is not { } camera)
            return faces;
        var teams = CurrentBattle.Teams;
        SceneObject?[] bodies =
        [
            .. teams.GetSelectedMonster().Select(monster => monster.Object),
            teams.currentPlayer?.Object,
            teams.currentEnemy?.Object,
        ];
        foreach (var body in bodies)
        {
            if (
                body?.GetInChildren<ModelRenderer>() is { } skin
                && Seen(camera, skin.Object, skin.Model.Face) is { } face
            )
                faces.Add(face);
        }
        if (
            CurrentBattle.Fx.curMonsterTargetObj is { ActiveInHierarchy: true } aim
            && Seen(camera, aim, AimMark) is { } ring
        )
            faces.Add(ring);
        return faces;
    }

    /// <summary>
    /// The faces, and the plates over the monsters, for a lesson's note: across the foot of a plate it hid the
    /// mana bar that the fight turns on, since a bar has no words to keep it off.
    /// </summary>
    public static IReadOnlyList<Rect> WithPlates()
    {
        var areas = (List<Rect>)OnScreen();
        MonsterCanvas.GatherShown(areas);
        return areas;
    }

    /// <summary>
    /// The monsters on the field, whole as they are drawn, and the plates over them, for a lesson's note to
    /// keep off before the words: two a side, the note that spared the plates' words alone lay across the
    /// player's own monsters. A body not yet meshed counts by its face.
    /// </summary>
    public static IReadOnlyList<Rect> BodiesAndPlates()
    {
        var areas = new List<Rect>();
        if (Camera.Main is not { } camera)
            return areas;
        foreach (var monster in CurrentBattle.Teams.GetSelectedMonster())
        {
            if (monster.Object.GetInChildren<ModelRenderer>() is not { } skin)
                continue;
            if (skin.SeenBy(camera) is { } body)
                areas.Add(new(body.Min * camera.PixelSize, body.Size * camera.PixelSize));
            else if (Seen(camera, skin.Object, skin.Model.Face) is { } face)
                areas.Add(face);
        }
        MonsterCanvas.GatherShown(areas);
        return areas;
    }

    static Rect? Seen(Camera camera, SceneObject figure, Extent face)
    {
        var (low, high) = (
            new Vector2(float.PositiveInfinity),
            new Vector2(float.NegativeInfinity)
        );
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? face.Min.X : face.Max.X,
                (corner & 2) == 0 ? face.Min.Y : face.Max.Y,
                (corner & 4) == 0 ? face.Min.Z : face.Max.Z
            );
            var seen = camera.WorldToScreen(figure.TransformPoint(local));
            if (seen.Z <= 0)
                return null;
            low = Vector2.Min(low, new(seen.X, seen.Y));
            high = Vector2.Max(high, new(seen.X, seen.Y));
        }
        return Rect.FromMinMax(low, high);
    }
}
