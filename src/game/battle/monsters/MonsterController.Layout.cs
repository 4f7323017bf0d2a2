namespace Vexlor.Game.Battle;

public sealed partial class MonsterController
{
    const float WalkingSpeed = 2;
    const float RoomForPlayer = 0.6f;
    const float CapsuleRadius = 0.35f;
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
        var root = Bodies.Assemble(this, figure, CapsuleRadius, CapsuleHeight, BodyLayers.Monsters);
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
