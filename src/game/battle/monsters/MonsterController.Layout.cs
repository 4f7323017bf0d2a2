namespace Vexlor.Game.Battle;

public sealed partial class MonsterController
{
    const float WalkingSpeed = 2;
    const float RoomForPlayer = 0.6f;
    const float CapsuleRadius = 0.35f;

    /// <summary>The broadest capsule, so that a large monster still gets along stairs and paths beside the player.</summary>
    const float BroadestCapsule = 0.8f;

    /// <summary>How much of its side a figure may lean over a wall, as the player's arms do.</summary>
    const float Overhang = 0.05f;
    const float CapsuleHeight = 0.8f;

    /// <summary>The body of one form of a species.</summary>
    public static Template<MonsterController> TemplateOf(
        int species,
        string model,
        Element element,
        AudioClip cry
    ) => new(body => body.Build(species, model, element, cry));

    SceneObject Build(int species, string model, Element element, AudioClip cry)
    {
        var figure = Bodies.Figure(model);
        // As broad as its figure is at its narrowest, so that walls and logs keep it out, as they do the player.
        var extent = figure.Renderer.Model.Extent.Size;
        float radius = Math.Clamp(
            Math.Min(extent.X, extent.Z) / 2 - Overhang,
            CapsuleRadius,
            BroadestCapsule
        );
        var root = Bodies.Assemble(this, figure, radius, CapsuleHeight, BodyLayers.Monsters);
        skin = figure.Renderer;

        // Later forms grow more in height than in breadth.
        float girth = MathF.Sqrt(skin.Height);
        blobShadow = figure.Object.Get<BlobShadow>()!;
        blobShadow.Radius = 0.48f * girth;

        followDistance = MathF.Pow(skin.Model.Extent.Size.Z / 2 + RoomForPlayer, 2);
        // Beside the player it may turn its length towards them.
        followAside =
            Math.Max(skin.Model.Extent.Size.X, skin.Model.Extent.Size.Z) / 2 + RoomForPlayer;
        maxFollowSpeed = 1 / followDistance;

        (Id, voiceSfx, speed) = (species, cry, WalkingSpeed);
        hitPoint = skin.Anchor("hit");
        firePoint = skin.Anchor("fire");
        skillFirePoint = skin.Anchor("skill");
        specialSkillPrefab = SkillEffects.MissileOf(element);

        monsterCanvas = MonsterCanvas.Template.Build();

        warningSign = Warning.Template.Build();
        warningSign.Object.At(0, skin.Height + 0.5f, 0);
        return root.With(monsterCanvas, warningSign);
    }
}
